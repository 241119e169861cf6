namespace Tebrovan.Battle;

/// <summary>A developer tool that plays the game through the operations that the player's taps reach.</summary>
/// <remarks>It plays round after round of summons, upgrades and a battle, and outlives the scenes.</remarks>
public sealed partial class AutoTest(AutoTestRun run) : Component
{
    /// <summary>Long enough for a screen to fade, and for a person to follow.</summary>
    private static Wait Beat => Wait.RealSeconds(0.5f);

    protected override void Wake()
    {
        // Every reloaded scene brings another copy.
        if (Stage.FindAll<AutoTest>().Count > 1)
        {
            Node.Destroy();
            return;
        }

        Node.SurviveSceneLoads();
        StartRoutine(PlayForever());
    }

    /// <summary>Closes the popups that the menu opens with, so that they do not hide the battle.</summary>
    private static IEnumerator<Wait> DismissPopups()
    {
        while (PopupManager.Instance.CloseCurrentPopup())
            yield return Beat;
    }

    private IEnumerator<Wait> PlayForever()
    {
        while (true)
        {
            yield return Beat;
            yield return Wait.For(DismissPopups());
            yield return Wait.For(CheckPills());
            if (run.m_Player == AutoTestPlayer.Sensible)
            {
                yield return Wait.For(BuySkills());
                yield return Wait.For(StartFreeBonuses());
            }
            yield return Wait.For(DismissPopups());
            yield return Wait.For(Play());
        }
    }
}
