using Tebrovan.Scenes;
using CurrencyOfferSwitch = RemoteClasses.EndCurrencyRVPopup;

namespace Tebrovan.Battle;

// The ways back to the menu, some of which lead past a currency offer and the league's ranking.
public sealed partial class GameManager
{
    /// <summary>Offered in turn, one after each battle that the switch selects.</summary>
    public List<EndCurrencyRV> m_EndCurrencyRVs = [];

    private GameCurrencyType m_EndCurrencyRVType;
    private int m_EndCurrencyRVAmount;
    private int m_OldLeaguePoints;

    /// <summary>Abandons the battle, with no reward.</summary>
    public void OnCancelBattleButton() => SceneLoader.Load(GameScene.Name);

    public void OnEndContinueButton()
    {
        if (IsCurrencyOfferDue())
            TriggerEndCurrencyRV();
        else
            OnEndCurrencyContinue();
    }

    public void TriggerEndCurrencyRV()
    {
        var index = Math.Max(0, Save.GetEndCurrencyRVIndex());
        if (OfferAt(index).m_CurrencyType == GameCurrencyType.EQUIPMENT_PART && !AreAccessoriesUnlocked)
            index++;
        Save.SetEndCurrencyRVIndex(index + 1);
        Save.ForceSave();

        var (offer, popup) = (OfferAt(index), EndCurrencyRVPopup.Instance);
        m_EndCurrencyRVType = offer.m_CurrencyType;
        if (offer.GetAmount(m_LastBattleIndex) is { } amount)
        {
            m_EndCurrencyRVAmount = amount;
            popup.SetReward(CurrencyManager.Instance.GetCurrencyIcon(offer.m_CurrencyType), amount, offer.m_RVName);
        }
        popup.SetContinueText(LocaManager.Instance.GetText("General_NoThanks"));
        popup.Show();

        EndCurrencyRV OfferAt(int turn) => m_EndCurrencyRVs[Math.Abs(turn % m_EndCurrencyRVs.Count)];
    }

    public void OnEndCurrencyRVGranted()
    {
        var popup = EndCurrencyRVPopup.Instance;
        popup.SetContinueText(LocaManager.Instance.GetText("General_Continue"));
        Earn(m_EndCurrencyRVType, m_EndCurrencyRVAmount, TrackingCurrencyPlacement.EndCurrencyRV, popup.GetRewardPos());
        Save.ForceSave();
    }

    public void OnEndCurrencyContinue()
    {
        if (!m_IsBattleWon || !AreLeaguesUnlocked)
        {
            SceneLoader.Load(GameScene.Name);
            return;
        }

        SuccessView.Instance.Hide();
        EndCurrencyRVPopup.Instance.Hide();
        LeagueManager.Instance.DisplayRankScrollingIfNeeded(m_OldLeaguePoints);
    }

    /// <summary>Counts this battle, and says whether it is the first of a round of three.</summary>
    private static bool CountEveryThirdBattle()
    {
        var count = Save.GetEndCurrencyGameCount();
        Save.SetEndCurrencyGameCount(count + 1);
        Save.ForceSave();
        return count % 3 == 0;
    }

    private bool IsCurrencyOfferDue() =>
        m_EndCurrencyRVs.Count > 0
        && CurrencyOfferSwitch.GetConfig() switch
        {
            { enableSystem: false } => false,
            { variant: 0 } => m_IsBattleWon,
            { variant: 1 } => !m_IsBattleWon,
            { variant: 2 } => CountEveryThirdBattle(),
            _ => false,
        };

    /// <summary>Currency for a rewarded video after a battle.</summary>
    public sealed class EndCurrencyRV
    {
        public required string m_RVName;
        public GameCurrencyType m_CurrencyType;
        public int m_Amount;

        /// <summary>Soft currency grows with the player's progress; a currency that cannot be offered has no amount.</summary>
        public int? GetAmount(int lastBattleIndex) =>
            m_CurrencyType switch
            {
                GameCurrencyType.SC => int.CreateSaturating(m_Amount * (lastBattleIndex + 1L)),
                GameCurrencyType.HC or GameCurrencyType.EQUIPMENT_PART => m_Amount,
                _ => null,
            };
    }
}
