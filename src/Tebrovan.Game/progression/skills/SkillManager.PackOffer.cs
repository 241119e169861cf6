/*
 * Shows the skill pack's popup when the player opens the skill panel, at most once per
 * m_HourCountToTriggerPackPopup hours and not once the pack is unlocked.
 */
namespace Tebrovan.Progression;

public sealed partial class SkillManager
{
    private const float c_PackPopupDelay = 0.5f;

    private void OnPanelChanged(PreparationView.Panel _Panel)
    {
        if (_Panel == PreparationView.Panel.SKILL)
            TryToShowSkillPackPopup();
    }

    /// <summary>Offers the skill pack now and then; the first visit only starts the wait.</summary>
    private void TryToShowSkillPackPopup()
    {
        const string Pack = Constants.c_SkillPackFeature;
        var save = SaveManager.Instance;
        if (!ShopManager.Instance.m_IAPInitialized || save.IsIAPFeatureUnlocked(Pack))
            return;

        // Null when no date is saved yet. The comparison below is then false, so the first visit
        // goes on to save a date. With a limit of 24, a visit after 23.5 hours returns and leaves
        // the old date.
        var sinceLast = Calendar.Now - SavedDate.Read(save.GetPopupLastDate(Pack));
        if (sinceLast?.TotalHours < m_HourCountToTriggerPackPopup)
            return;

        save.SetPopupLastDate(Pack, SavedDate.Write(Calendar.Now));
        if (sinceLast is not null)
            StartRoutine(WaitAndShowSkillPackPopup());
    }

    private static IEnumerator<Wait> WaitAndShowSkillPackPopup()
    {
        yield return Wait.RealSeconds(c_PackPopupDelay);
        SkillBoosterPopup.Instance.Show();
    }
}
