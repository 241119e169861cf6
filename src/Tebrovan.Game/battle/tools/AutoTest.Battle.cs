/*
 * Plays one battle from the menu to the reload of the scene. Play starts the campaign battle or
 * the special battle named by the run, then polls until the game phase ends, turning down revives
 * and answering card choices. It records the outcome while the old scene still exists, and Leave
 * presses the end screen's button and waits for the reload.
 */
namespace Tebrovan.Battle;

// Playing the newest battle, and getting back to the menu.
public sealed partial class AutoTest
{
    private static IEnumerator<Wait> Leave(GameManager game)
    {
        if (game.IsBattleWon())
            SuccessView.Instance.OnContinueButton();
        else
            FailureView.Instance.OnContinueButton();
        Log.Info("[AutoTest] Play end");

        // The reload may wait behind the currency offer and then the league's ranking.
        yield return Beat;
        // The old manager is destroyed with its scene, so its end shows that the reload has
        // happened and the next round can begin.
        while (game.Exists())
        {
            if (EndCurrencyRVPopup.Instance.IsVisible())
                EndCurrencyRVPopup.Instance.OnContinueButton();
            else if (LeagueRankScrollingPopup.Instance.IsVisible())
                LeagueRankScrollingPopup.Instance.OnContinueButton();
            yield return Beat;
        }
    }

    private IEnumerator<Wait> Play()
    {
        var game = GameManager.Instance;
        // Read before the battle, since a win can move the save on. For a special battle it is
        // still the campaign's index.
        var battleIndex = SaveManager.Instance.GetBattle();
        Log.Info("[AutoTest] Play start");
        var isCampaign = run.m_SpecialBattleKey is "";
        if (isCampaign)
        {
            PreparationView.Instance.OnCombatButton();
            yield return Beat;
        }

        var startTime = Time.Now;
        if (isCampaign)
            PreparationView.Instance.m_CombatPanel.OnPlayButton();
        else
            PlaySpecialBattle(run.m_SpecialBattleKey);
        // Gives the phase time to become GAME; otherwise the loop below could end before the
        // battle began.
        yield return Beat;
        while (FSMManager.Instance.CurrentPhase == GamePhase.GAME)
        {
            if (ReviveView.Instance.IsVisible())
                ReviveView.Instance.OnNoThanksButton();
            // A choice is answered to its end before the next poll, so the same choice is not
            // answered twice.
            yield return CardChoiceView.Instance.IsVisible() ? Wait.For(AnswerChoice()) : Wait.Frame;
        }

        var seconds = (float)(Time.Now - startTime);
        yield return Wait.RealSeconds(1);
        game.SetTargetTimeScale(1);
        // Copies the keys out before Leave, which lets the scene and its managers go.
        var picks = CardManager.Instance.m_PickedCards.ConvertAll(card => card.m_Key);
        run.Record(new AutoTestBattle(battleIndex, game.IsBattleWon(), game.GetWaveIndex(), seconds, picks));
        yield return Wait.For(Leave(game));
    }

    /// <summary>Gives the key that a special battle costs, and starts it as its popup's button does.</summary>
    private static void PlaySpecialBattle(string key)
    {
        // Single throws when no mode has the key, or when more than one has it.
        var mode = Assets.LoadAll<SpecialBattleData>("SpecialBattles").Single(mode => mode.m_Key == key);
        // Earns exactly the entry price, which PlaySpecialBattle spends again at once.
        CurrencyManager.Instance.EarnCurrency(
            mode.m_EnterCurrencyType,
            mode.m_EnterCurrencyAmount,
            TrackingCurrencyPlacement.Cheat
        );
        SpecialBattleManager.Instance.PlaySpecialBattle(mode);
    }

    private IEnumerator<Wait> AnswerChoice()
    {
        Log.Info("[AutoTest] Choice start");
        yield return Beat;
        ChooseCard().OnSelect();
        Log.Info("[AutoTest] Choice end");
        yield return Beat;
        GameManager.Instance.SetTargetTimeScale(run.m_TimeScale);
    }

    /// <summary>A card that costs a video which cannot be paid is passed over, or the choice would never close.</summary>
    private CardUI ChooseCard()
    {
        var shown = CardChoiceView.Instance.m_CardUIs;
        var mustPay = RemoteClasses.CardByRV.GetConfig().enableSystem && !VideoRequest.CanBePaid;
        // The list pattern accepts only a non-empty result. Of three cards with one by video, two
        // remain; if all three are by video, the full list is kept so that there is something to
        // pick.
        var cards = mustPay && shown.FindAll(face => !face.GetCardData().m_IsByRV) is [_, ..] free ? free : shown;
        // A card for the preferred pill wins over either way of playing.
        return cards.Find(face => face.GetCardData() is CardData_Pill card && card.m_PillKey == run.m_PreferredPillKey)
            ?? (run.m_Player == AutoTestPlayer.Sensible ? ChooseSensibly(cards) : Chance.Play.Pick(cards));
    }
}
