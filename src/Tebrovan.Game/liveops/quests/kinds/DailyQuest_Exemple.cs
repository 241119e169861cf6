namespace Tebrovan.LiveOps;

/// <summary>The skeleton to copy for a new kind of quest. It counts nothing, so it belongs in no pool.</summary>
public sealed class DailyQuest_Exemple : DailyQuest
{
    public string m_QuestText = "";
    public int m_BaseReward;

    public override int Goal => 1;

    protected override string CountKey => "Count";

    /// <summary>A real kind leaves this out.</summary>
    protected override void StartCounting() { }

    protected override void Listen() { }

    protected override void StopListening() { }
}
