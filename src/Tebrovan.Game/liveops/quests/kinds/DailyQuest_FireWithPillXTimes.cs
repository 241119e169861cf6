/*
 * Adds up the shot counts of the onPillFire events whose pill has the key m_PillKey.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the shots of one kind of pill.</summary>
public sealed class DailyQuest_FireWithPillXTimes : DailyQuest
{
    public string m_PillKey = "";
    public int m_FireGoal;

    public override int Goal => m_FireGoal;

    protected override string CountKey => "FireCount";

    protected override void Listen() => GameManager.Instance.onPillFire += OnPillFire;

    protected override void StopListening() => GameManager.Instance.onPillFire -= OnPillFire;

    private void OnPillFire(Pill pill, int shotCount)
    {
        // One event may stand for several shots: a shotCount of 3 advances the count by 3.
        if (pill.m_PillKey == m_PillKey)
            Advance(shotCount);
    }
}
