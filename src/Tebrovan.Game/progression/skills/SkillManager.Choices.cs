namespace Tebrovan.Progression;

public sealed partial class SkillManager
{
    private const int c_HighestPriceStep = 1_000_000;
    private const string c_RerollCountColor = "#69E91C";

    private int m_RerollCount;

    /// <summary>The number of choices bought with soft currency so far.</summary>
    public static int PriceStep
    {
        get => Math.Clamp(SaveManager.Instance.GetSkillPriceStep(), 0, c_HighestPriceStep);
        set => SaveManager.Instance.SetSkillPriceStep(value);
    }

    private static int TicketCount => CurrencyManager.Instance.GetCurrency(GameCurrencyType.SKILL_CHOICE);

    /// <summary>The soft currency that a choice costs after so many others.</summary>
    public int GetPrice(int priceStep) => int.CreateSaturating(m_BasePrice + (long)priceStep * m_PriceOffset);

    /// <summary>Buys a choice with a ticket, or else with soft currency.</summary>
    public void OnUnlockButton(Vector2 _UIPos)
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey);
        if (!HasSkillToDraw())
            return;

        var (currency, price) =
            TicketCount > 0 ? (GameCurrencyType.SKILL_CHOICE, 1) : (GameCurrencyType.SC, GetPrice(PriceStep));
        if (!CurrencyManager.Instance.HasCurrency(currency, price))
        {
            Purchase.OfferConversion(currency, price);
            return;
        }

        m_RerollCount = 0;
        GiveSkillChoice(m_RerollCount);
        Purchase.EarnLeaguePoints(m_UnlockLeagueReward, _UIPos, TrackingCurrencyPlacement.SkillUnlock);
        if (currency == GameCurrencyType.SC)
            PriceStep++;
        CurrencyManager.Instance.SpendCurrency(currency, price, TrackingCurrencyPlacement.SkillUnlock);
        RefreshPriceStep();
        SkillRewardPopup.Instance.ResetRerollButton();
        RefreshRerollCount();
    }

    /// <summary>Whether the menu marks the button that buys a choice: there is one to draw, and it can be paid.</summary>
    public bool InvitesChoice => DescribeNextChoice().CanBuy;

    public void OnRerollGranted()
    {
        m_RerollCount++;
        RefreshRerollCount();
        GiveSkillChoice(m_RerollCount);
    }

    public void OnSkillButton(SkillData _SkillData)
    {
        SaveManager.Instance.SetPendingSkillChoice([], 0);
        UpgradeSkill(_SkillData);
    }

    public void GiveSkillChoice(int _RerollIndex)
    {
        var skills = PickSkills(m_ProbaSets[_RerollIndex]);

        // Taking a skill is the only way out of the popup, and the player has paid for one.
        if (skills.Count == 0)
        {
            if (!HasSkillToDraw())
                return;
            skills.Add(Chance.Play.Pick(m_Skills.FindAll(CanBeDrawn)));
        }

        // Kept until a skill is taken, so that a game that ends on the choice offers it again.
        SaveManager.Instance.SetPendingSkillChoice(skills.ConvertAll(skill => skill.m_Key), _RerollIndex);
        ShowSkillChoice(skills);
    }

    /// <summary>Offers again the paid choice that the game last ended on, rerolls and all, if no skill was taken from it.</summary>
    private void ResumePendingChoice()
    {
        var (keys, rerolls) = SaveManager.Instance.GetPendingSkillChoice();
        var skills = keys.Where(m_SkillDic.ContainsKey).Select(GetSkill).ToList();
        if (skills.Count == 0)
            return;

        m_RerollCount = Math.Clamp(rerolls, 0, m_RerollMaxCount);
        SkillRewardPopup.Instance.ResumeRerollButton(m_RerollCount);
        RefreshRerollCount();
        ShowSkillChoice(skills);
    }

    private static void ShowSkillChoice(List<SkillData> skills)
    {
        var popup = SkillRewardPopup.Instance;
        popup.Clear();
        skills.ForEach(popup.RegisterSkill);
        popup.Show();
        popup.PlayReveal();
        SoundManager.Instance.PlaySFX(Constants.c_SoundOpenSkillChoiceKey);
    }

    /// <summary>Draws up to three different skills.</summary>
    public List<SkillData> PickSkills(SkillProbaSet _ProbaSet)
    {
        var pool = m_Skills.FindAll(CanBeDrawn);
        List<SkillData> drawn = [];
        for (var draw = 0; draw < SkillRewardPopup.c_SlotCount; draw++)
        {
            if (_ProbaSet.FindGroup(pool, Chance.Play.Value()) is not [_, ..] group)
                continue;

            var skill = Chance.Play.Pick(group);
            pool.Remove(skill);
            drawn.Add(skill);
        }
        return drawn;
    }

    public void RefreshPriceStep()
    {
        var (currency, text, canBuy) = DescribeNextChoice();
        m_Panel.RefreshUnlockButton(CurrencyManager.Instance.GetCurrencyIcon(currency), text, canBuy);
        m_Panel.EnableUnlockButtonNotif(canBuy);
        PreparationView.Instance.EnableSkillNotif(canBuy);
    }

    public void RefreshRerollCount()
    {
        var left = m_RerollMaxCount - m_RerollCount;
        var popup = SkillRewardPopup.Instance;
        popup.SetRerollText(
            LocaManager.Format("Skill_Popup_RerollLeft", ("Count", $"<color={c_RerollCountColor}>{left}</color>"))
        );
        popup.SetRerollButtonInteractable(left > 0);
    }

    private static bool CanBeDrawn(SkillData skill) => !skill.m_IAPOnly && !skill.IsMax(skill.GetStep());

    private bool HasSkillToDraw() => m_Skills.Exists(CanBeDrawn);

    private (GameCurrencyType Currency, string Text, bool CanBuy) DescribeNextChoice()
    {
        if (!HasSkillToDraw())
            return (GameCurrencyType.SKILL_CHOICE, LocaManager.Format("General_Max"), false);
        if (TicketCount > 0)
            return (GameCurrencyType.SKILL_CHOICE, $"{TicketCount}", true);

        var price = GetPrice(PriceStep);
        var canBuy = CurrencyManager.Instance.HasCurrency(GameCurrencyType.SC, price);
        return (GameCurrencyType.SC, canBuy ? $"{price}" : $"<color=red>{price}</color>", canBuy);
    }

    private void OnCurrencyChanged(GameCurrencyType _CurrencyType)
    {
        if (_CurrencyType is GameCurrencyType.SC or GameCurrencyType.SKILL_CHOICE)
            RefreshPriceStep();
    }

    /// <summary>The odds of one draw.</summary>
    public sealed class SkillProbaSet
    {
        /// <summary>By <see cref="SkillRarity"/>.</summary>
        public List<float> m_Probas = [];

        /// <summary>The skills of the rarity that a roll from 0 to 1 lands on, or of the next rarer one that has any.</summary>
        public List<SkillData> FindGroup(List<SkillData> pool, float roll)
        {
            var sum = 0f;
            for (var rarity = 0; rarity < m_Probas.Count; rarity++)
            {
                sum += m_Probas[rarity];
                if (roll <= sum && pool.FindAll(skill => (int)skill.m_Rarity == rarity) is [_, ..] group)
                    return group;
            }
            return [];
        }
    }
}
