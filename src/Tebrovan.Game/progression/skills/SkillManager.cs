/*
 * Loads the skill assets in Wake, indexes them by key and by rarity, and fills the skill panel
 * from them. Steps are read and written through each skill's GetStep and SetStep, so the
 * collections here hold no progress of their own. UpgradeSkill raises a step, then refreshes the
 * panel and tells the listeners. Wake has to come before Start, which resumes a pending choice
 * through the dictionary that Wake fills.
 */
namespace Tebrovan.Progression;

/// <summary>Holds the skills, sells choices of three, and applies what was learnt to every battle.</summary>
public sealed partial class SkillManager : SingletonMB<SkillManager>
{
    private const string c_Folder = "Skills";

    public int m_BasePrice;
    public int m_PriceOffset;

    /// <summary>By <see cref="SkillRarity"/>.</summary>
    public List<Color> m_RarityColors = [];

    /// <summary>The set of the paid draw, then one for each reroll.</summary>
    public List<SkillProbaSet> m_ProbaSets = [];

    /// <summary>
    /// GiveSkillChoice indexes m_ProbaSets by the reroll count, so 2 rerolls need 3 sets.
    /// </summary>
    public int m_RerollMaxCount;
    public int m_HourCountToTriggerPackPopup;
    public int m_UnlockLeagueReward;

    private readonly List<SkillData> m_Skills = [];
    private readonly Dictionary<string, SkillData> m_SkillDic = [];
    private readonly OrderedDictionary<SkillRarity, List<SkillData>> m_SkillByRarityDic = [];
    private bool m_SystemEnabled;
    private PanelUI_Skill m_Panel = null!;

    public delegate void OnSkillChanged(SkillData _SkillData);

    /// <summary>Raised once the new step is saved.</summary>
    public event OnSkillChanged? onSkillUpgraded;

    public SkillData GetSkill(string _Key) => m_SkillDic[_Key];

    public Color GetRarityColor(SkillRarity _Rarity) => m_RarityColors[(int)_Rarity];

    /// <summary>Raises a skill by one step, even past its maximum: only the draw looks at that.</summary>
    public void UpgradeSkill(SkillData _SkillData)
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUIUpgradeKey);
        _SkillData.SetStep(_SkillData.GetStep() + 1);
        // Also covers the pending choice that OnSkillButton clears just before it calls this
        // method.
        SaveManager.Instance.ForceSave();
        SkillRewardPopup.Instance.Hide();
        m_Panel.RefreshSkill(_SkillData.m_Key, _SkillData.GetStep());
        // The step just taken may have been the last one left to draw, which turns the unlock
        // button to its maximum text.
        RefreshPriceStep();
        onSkillUpgraded?.Invoke(_SkillData);
    }

    /// <summary>Gives back the soft currency that choices have cost, and forgets every skill.</summary>
    public void RefundSystem()
    {
        // Walks through the prices already paid. With a base price of 100, an offset of 50 and 3
        // choices bought, it gives back 100 + 150 + 200 = 450. Choices paid with tickets do not
        // raise PriceStep, so they add nothing.
        for (var step = 0; step < PriceStep; step++)
            CurrencyManager.Instance.EarnCurrency(
                GameCurrencyType.SC,
                GetPrice(step),
                TrackingCurrencyPlacement.SystemRefund
            );
        // Reset after the loop, whose bound reads it again on each pass.
        PriceStep = 0;
        foreach (var skill in Assets.LoadAll<SkillData>(c_Folder))
            skill.SetStep(0);
    }

    protected override void Wake()
    {
        m_SystemEnabled = true;
        RefundIncrementalsOnce();
        // The panel comes first, since LoadSkills registers the skills in it. RefreshPriceStep
        // comes after both, because with no skills loaded it would report that nothing is left to
        // draw.
        m_Panel = PreparationView.Instance.m_SkillPanel;
        LoadSkills();
        RefreshPriceStep();

        FSMManager.onGamePhaseChanged += OnGamePhaseChanged;
        CurrencyManager.Instance.onCurrencyChanged += OnCurrencyChanged;
        if (ShopManager.Instance.IsIapDisplay())
            PreparationView.Instance.onPanelChanged += OnPanelChanged;
    }

    protected override void Start()
    {
        PreparationView.Instance.EnableSkillButton(m_SystemEnabled);
        if (m_SystemEnabled)
            ResumePendingChoice();
    }

    protected override void OnDestroySpecific()
    {
        FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;
        CurrencyManager.Instance.onCurrencyChanged -= OnCurrencyChanged;
        // Removing a handler that was not added does nothing, so this needs no test of the shop's
        // display.
        PreparationView.Instance.onPanelChanged -= OnPanelChanged;
    }

    private static void RefundIncrementalsOnce()
    {
        var save = SaveManager.Instance;
        if (save.IsSkillSystemEnabled())
            return;

        IncrementalManager.Instance.RefundSystem();
        // The saved flag makes later launches return early, so the refund is not given twice.
        save.SetSkillSystemEnabled(true);
        save.ForceSave();
    }

    private void LoadSkills()
    {
        m_Skills.AddRange(Assets.LoadAll<SkillData>(c_Folder));
        // Add throws on a duplicate key, so each skill asset needs its own.
        foreach (var skill in m_Skills)
            m_SkillDic.Add(skill.m_Key, skill);
        // Rarities keep the order in which the loaded list first shows them, and the panel
        // receives them in that order, sorted by m_Order within each.
        foreach (var skills in m_Skills.GroupBy(skill => skill.m_Rarity))
            m_SkillByRarityDic.Add(skills.Key, [.. skills.OrderBy(skill => skill.m_Order)]);
        foreach (var skill in m_SkillByRarityDic.Values.SelectMany(skills => skills))
            m_Panel.RegisterSkill(skill, skill.GetStep());
    }
}
