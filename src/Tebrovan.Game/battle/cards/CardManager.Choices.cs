using RemoteClasses;

namespace Tebrovan.Battle;

// Opening, answering and closing a choice.
public sealed partial class CardManager
{
    private const string c_CardRVName = "Card";

    /// <summary>Seconds of real time between a choice opening and a full-screen advertisement.</summary>
    private const float c_FSDelay = 0.2f;

    private readonly List<CardData> m_ChoiceCards = [];

    /// <summary>The choices that were earned while another was open.</summary>
    private readonly Queue<(bool IsFirst, bool IsBonus)> m_WaitingChoices = new();
    private bool m_IsChoiceOpen;
    private bool m_IsFirstPick;
    private bool m_HasExtraPick;

    /// <summary>The card whose video is playing; until it closes, no other card can be selected.</summary>
    private CardData? m_PendingRVCard;

    /// <summary>Opens a choice, now or after those that are still to be answered. One with no card to offer is skipped.</summary>
    public void PickChoice(bool isFirstPick, bool isBonus)
    {
        m_WaitingChoices.Enqueue((isFirstPick, isBonus));
        OpenWaitingChoice();
    }

    /// <summary>Takes the player's tap on a card of the open choice.</summary>
    public void SelectCard(CardData card)
    {
        if (!IsOffered(card) || m_PendingRVCard is not null)
            return;

        if (CardByRV.GetConfig().enableSystem && card.m_IsByRV)
        {
            m_PendingRVCard = card;
            VideoRequest.Ask(c_CardRVName, PickPendingCard, refused: () => m_PendingRVCard = null);
        }
        else
        {
            PickCard(card);
        }
    }

    public void OnRerollChoices()
    {
        if (m_IsChoiceOpen)
            TryOpenChoice(m_IsFirstPick, isBonus: false);
    }

    public void OnTakeAllChoices()
    {
        if (!m_IsChoiceOpen)
            return;

        // An ultimate may win the battle, which closes the choice.
        foreach (var card in m_ChoiceCards.TakeWhile(_ => m_IsChoiceOpen))
        {
            Take(card);
            onCardPicked?.Invoke(card.m_Key);
        }
        RefreshTakeAllButton();
        CloseChoice();
        OpenWaitingChoice();
    }

    public void OnBonusChoiceTaken()
    {
        ProgressionView.Instance.EnableBonusChoice(false);
        if (m_IsChoiceOpen && !m_HasExtraPick)
            EnableExtraPick();
        else
            PickChoice(false, true);
    }

    /// <summary>Lets a bonus choice follow the next pick.</summary>
    public void EnableExtraPick() => m_HasExtraPick = true;

    private static IEnumerator<Wait> WaitAndTriggerFS()
    {
        yield return Wait.RealSeconds(c_FSDelay);

        var gate = EnableFSAfterWaveX.GetConfig();
        if (!gate.enableSystem || GameManager.Instance.GetWaveIndex() >= gate.minWaveIndex)
            AdManager.Instance.TriggerFS();
    }

    private bool IsOffered(CardData card) => m_IsChoiceOpen && m_ChoiceCards.Contains(card);

    private void OpenWaitingChoice()
    {
        while (!m_IsChoiceOpen && m_WaitingChoices.TryDequeue(out var choice))
            TryOpenChoice(choice.IsFirst, choice.IsBonus);
    }

    private void TryOpenChoice(bool isFirstPick, bool isBonus)
    {
        if (GameManager.Instance.IsBattleEnded() || BuildPool(isFirstPick) is not [_, ..] pool)
            return;

        m_IsChoiceOpen = true;
        m_IsFirstPick = isFirstPick;
        m_ChoiceCards.Clear();
        m_ChoiceCards.AddRange(pool.Take(m_MaxChoiceCount).Select(MakeOffer));

        View.SetTitleText(LocaManager.Instance.GetText(isBonus ? "Card_BonusChoice_Title" : "Card_Choice_Title"));
        View.ClearCards();
        m_ChoiceCards.ForEach(View.RegisterCard);
        View.EnableRVRerollChoices(pool.Count > m_MaxChoiceCount);
        RefreshTakeAllButton();
        if (!isFirstPick)
            StartRoutine(WaitAndTriggerFS());

        SoundManager.Instance.PlaySFX(Constants.c_SoundChoiceAppearKey, 1);
        View.Show();
        onChoiceDisplayed?.Invoke(true);
    }

    private void RefreshTakeAllButton() =>
        View.EnableRVTakeAllChoices(!CardByRV.GetConfig().enableSystem && !m_IsFirstPick);

    /// <summary>A card whose video outlasted its choice is not picked.</summary>
    private void PickPendingCard()
    {
        var card = m_PendingRVCard;
        m_PendingRVCard = null;
        if (card is not null && IsOffered(card))
            PickCard(card);
    }

    private void PickCard(CardData card)
    {
        Take(card);
        View.Hide();
        onCardPicked?.Invoke(card.m_Key);
        CloseChoice();
        if (m_HasExtraPick)
        {
            m_HasExtraPick = false;
            TryOpenChoice(false, isBonus: true);
        }
        OpenWaitingChoice();
    }

    private void Take(CardData card)
    {
        card.Select();
        m_PickedCards.Add(card);
        m_PickedCardKeys.Add(card.m_Key);
    }

    private void CloseChoice()
    {
        if (!m_IsChoiceOpen)
            return;

        m_IsChoiceOpen = false;
        if (View.IsVisible())
            View.Hide();
        onChoiceDisplayed?.Invoke(false);
    }
}
