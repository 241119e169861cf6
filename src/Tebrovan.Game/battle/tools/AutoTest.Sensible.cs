namespace Tebrovan.Battle;

// The choices of a sensible newcomer.
public sealed partial class AutoTest
{
    /// <summary>
    /// A new pill while a spot is free; else a card that makes a placed pill stronger without a price; else one that
    /// also weakens it somewhat, or helps the whole battle. Among equals, at random.
    /// </summary>
    private static CardUI ChooseSensibly(List<CardUI> cards)
    {
        var best = cards.Max(face => Worth(face.GetCardData()));
        return Chance.Play.Pick(cards.FindAll(face => Worth(face.GetCardData()) == best));
    }

    private static int Worth(CardData card) =>
        card switch
        {
            CardData_Pill_Add => 3,
            CardData_Pill_ModifyStats stats => stats.m_Modifiers.Exists(entry => entry.WeakensPill) ? 1 : 2,
            CardData_Pill => 2,
            _ => 1,
        };

    /// <summary>Buys skill choices for as long as the menu marks its button, and takes any skill of each.</summary>
    private static IEnumerator<Wait> BuySkills()
    {
        var skills = SkillManager.Instance;
        if (!skills.InvitesChoice)
            yield break;

        Log.Info("[AutoTest] Skills start");
        PreparationView.Instance.OnSkillButton();
        yield return Beat;
        while (skills.InvitesChoice)
        {
            skills.OnUnlockButton(default);
            yield return Beat;
            var offered = SkillRewardPopup.Instance.OfferedSkills;
            if (!SkillRewardPopup.Instance.IsVisible() || offered.Count == 0)
                break;
            skills.OnSkillButton(Chance.Play.Pick(offered));
            yield return Beat;
        }
        Log.Info("[AutoTest] Skills end");
    }

    /// <summary>Starts each timed bonus that is free to start and not running.</summary>
    private static IEnumerator<Wait> StartFreeBonuses()
    {
        var bonuses = TimedBonusManager.Instance;
        if (!SaveManager.Instance.IsTimedBonusUnlocked(TimedBonusManager.c_IncrementalTimedBonusesKey))
            yield break;

        foreach (
            var bonus in bonuses.IncrementalTimedBonuses.Where(bonus => bonus.IsFreeUseEnabled() && !bonus.IsActive())
        )
        {
            bonuses.OnTimedBonusButton(bonus.m_Key);
            yield return Beat;
        }
    }
}
