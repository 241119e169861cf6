using RemoteClasses;

namespace Tebrovan.Battle;

/// <summary>Runs the card choices of one battle, and remembers what was picked.</summary>
public sealed partial class CardManager : SingletonMB<CardManager>
{
    public const string c_DefaultFolder = "Cards";

    /// <summary>The most cards shown in one choice.</summary>
    public int m_MaxChoiceCount;
    public List<string> m_CoreBalancingFolders = [];

    public readonly List<CardData> m_PickedCards = [];

    private readonly List<string> m_PickedCardKeys = [];
    private readonly List<CardData> m_BannedCards = [];
    private readonly List<PillCardModifier> m_PillCardModifiers = [];
    private List<CardData> m_Cards = [];

    public delegate void OnChoiceDisplayed(bool _Displayed);

    public delegate void OnCardPicked(string _CardKey);

    /// <summary>Raised with true when a choice opens or is rerolled, and with false when it closes.</summary>
    public event OnChoiceDisplayed? onChoiceDisplayed;

    public event OnCardPicked? onCardPicked;

    private static CardChoiceView View => CardChoiceView.Instance;

    public bool IsCardPicked(string key) => m_PickedCardKeys.Contains(key);

    public int GetPickCount(string key) => m_PickedCardKeys.Count(picked => picked == key);

    public int GetPickedCardCount() => m_PickedCards.Count;

    public int GetPickedPillCardCount(string pillKey) => m_PickedCards.Count(card => PillKeyOf(card) == pillKey);

    public List<CardData> GetPickedCards() => m_PickedCards;

    /// <summary>Changes a stat on every card of a pill that is offered from now on.</summary>
    public void RegisterCardModifier(
        string pillKey,
        string cardStatKey,
        float value,
        ModifierType type,
        bool onlyOnStatUp
    ) => m_PillCardModifiers.Add(new PillCardModifier(pillKey, cardStatKey, value, type, onlyOnStatUp));

    public void BanCard(CardData card) => m_BannedCards.Add(card);

    /// <summary>The effect of a generic card; an unknown key, or too few parameters, does nothing.</summary>
    public void ApplyGeneric(string key, List<float> parameters)
    {
        switch (key, parameters)
        {
            case (Constants.c_GenericLifeBoostKey, [var factor, ..]):
                GameManager
                    .Instance.GetPlayerBase()
                    .RegisterModifier(
                        key,
                        true,
                        CombatUnit.StatType.LIFE,
                        CombatUnit.StatModifierType.MULTIPLIER,
                        factor
                    );
                break;
            case (Constants.c_GenericSlowDownEffectKey, [var duration, var factor, ..]):
                GameManager.Instance.ApplyGenericSlowDown(duration, factor);
                break;
        }
    }

    protected override void Wake()
    {
        EnableFSAfterWaveX.Init();
        CoreBalancing.Init();
        CardByRV.Init();
        m_Cards = Assets.LoadAll<CardData>(CoreBalancing.ChooseFolder(m_CoreBalancingFolders, c_DefaultFolder));

        View.m_RVRerollChoicesButton.onRewardGranted += OnRerollChoices;
        View.m_RVTakeAllChoicesButton.onRewardGranted += OnTakeAllChoices;
        FSMManager.onGamePhaseChanged += OnGamePhaseChanged;
    }

    protected override void OnDestroySpecific()
    {
        View.m_RVRerollChoicesButton.onRewardGranted -= OnRerollChoices;
        View.m_RVTakeAllChoicesButton.onRewardGranted -= OnTakeAllChoices;
        FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;
    }

    private static string? PillKeyOf(CardData card) => (card as CardData_Pill)?.m_PillKey;

    private void OnGamePhaseChanged(GamePhase oldPhase, GamePhase newPhase)
    {
        if (newPhase == GamePhase.GAME)
        {
            PickChoice(true, false);
            ProgressionView.Instance.EnableBonusChoice(AdManager.Instance.IsRVAvailable());
        }
        else if (newPhase == GamePhase.END)
        {
            CloseChoice();
            ProgressionView.Instance.EnableBonusChoice(false);
        }
    }

    /// <summary>A change to one stat of a pill's cards, made as they are offered.</summary>
    public sealed record PillCardModifier(
        string m_PillKey,
        string m_CardStatKey,
        float m_Value,
        ModifierType m_ModifierType,
        bool m_OnlyOnStatUp
    );
}
