namespace Tebrovan.LiveOps;

/// <summary>Runs the leagues.</summary>
public sealed partial class LeagueManager : SingletonMB<LeagueManager>
{
    public bool m_Unlocked { get; private set; }

    public void OnLeagueButton() { }
}
