namespace Tebrovan.Ui;

/// <summary>Reveals the skills of a choice, which the player may reroll and must take one of.</summary>
public sealed partial class SkillRewardPopup : View<SkillRewardPopup>
{
    public const int c_SlotCount = 3;

    /// <summary>Real seconds from one tile's reveal to the next.</summary>
    private const float c_RevealInterval = 0.25f;

    /// <summary>Real seconds from the reveal's sound until a reroll can be bought.</summary>
    private const float c_RerollDelay = 1.75f;

    public Vector2 m_SkillLocalPos;

    private readonly Template<SkillUI> m_SkillUIPrefab = new(nameof(SkillUI), () => Assets.Tuned(new SkillUI()));
    private readonly Element[] m_SlotContainers;
    private readonly Label m_RerollText;
    private readonly CurrencyButton m_RerollButton;
    private readonly List<SkillUI> m_SkillUIs = [];
    private bool m_CanReroll;
    private Routine? m_Reveal;

    public List<int>? m_RerollCosts
    {
        get => m_RerollButton.m_UsageCosts;
        set => m_RerollButton.m_UsageCosts = value;
    }

    public List<SkillData> OfferedSkills => m_SkillUIs.ConvertAll(tile => tile.m_SkillData);

    public void Clear()
    {
        m_SkillUIs.ForEach(tile => tile.Node.Destroy());
        m_SkillUIs.Clear();
        foreach (var slot in m_SlotContainers)
            slot.SetActive(false);
    }

    /// <summary>Adds a tile that shows the skill as it would be once taken.</summary>
    public void RegisterSkill(SkillData _SkillData)
    {
        var slot = m_SlotContainers[m_SkillUIs.Count];
        slot.SetActive(true);

        var tile = m_SkillUIPrefab.SpawnUnder(slot);
        tile.Element.Offset = m_SkillLocalPos;
        tile.Init(_SkillData, _SkillData.GetStep() + 1);
        tile.EnableButton(false);
        tile.Node.SetActive(false);
        m_SkillUIs.Add(tile);
    }

    public void PlayReveal()
    {
        m_Reveal?.Stop();
        m_Reveal = StartRoutine(Reveal());
    }

    public void ResetRerollButton() => m_RerollButton.ResetUsageCount();

    /// <summary>Prices the next reroll of a choice offered again after so many of its rerolls were bought.</summary>
    public void ResumeRerollButton(int _RerollCount) => m_RerollButton.SetUsageCount(_RerollCount);

    public void SetRerollButtonInteractable(bool _IsInteractable) =>
        m_RerollButton.SetInteractable(m_CanReroll = _IsInteractable);

    public void SetRerollText(string _RerollText) => m_RerollText.Text = _RerollText;

    protected override void Wake()
    {
        base.Wake();
        m_RerollButton.onRewardGranted += OnRerollGranted;
    }

    protected override void OnDestroySpecific() => m_RerollButton.onRewardGranted -= OnRerollGranted;

    private static void OnRerollGranted() => SkillManager.Instance.OnRerollGranted();

    private static void OnRevealEnded(SkillUI _SkillUI) => _SkillUI.EnableButton(true);

    private IEnumerator<Wait> Reveal()
    {
        foreach (var (index, tile) in m_SkillUIs.Index())
        {
            tile.Node.SetActive(true);
            tile.PlayReveal(c_RevealInterval * index, OnRevealEnded);
        }
        yield return Wait.Frame;

        m_RerollButton.SetInteractable(false);
        yield return Wait.RealSeconds(c_RevealInterval);
        SoundManager.Instance.PlaySFX(Constants.c_SoundOpenSkillChoiceKey);
        yield return Wait.RealSeconds(c_RerollDelay);
        m_RerollButton.SetInteractable(m_CanReroll);
    }
}
