/*
 * Tests the offer to revive a fallen base: how it is paid for, how its countdown runs, and how it
 * shares the screen and the stopped clock with card choices, popups and the end of a battle. The
 * usual path is to build a game with Skirmish, kill the base with TestGame.Slay, move the game on
 * by frames or seconds, and read the views through their static instances. The timings rest on
 * Skirmish's m_ReviveDuration of 4 seconds: 3.8 seconds into a full countdown the offer still
 * stands, and at 4.2 the failure screen has replaced it.
 */
using static Tebrovan.Tests.Skirmish;

namespace Tebrovan.Tests;

public class ReviveTests
{
    private static PlayerBase Base => Flow.GetPlayerBase();

    private static bool IsOffered => ReviveView.Instance.IsVisible();

    /// <summary>
    /// A null saveKey stands for a game without means in the save, which plays in the sandbox and
    /// pays by watching a video. The paid row starts with 15 and the first revive costs 10, which
    /// leaves 5.
    /// </summary>
    [Theory]
    [InlineData("VideoTicket", 1, "Revive", 0)]
    [InlineData("FreeRV_IAPFeatureUnlocked", 1, "Revive", 0)]
    [InlineData("HardCurrency", 15, "PaidRevive", 5)]
    [InlineData(null, 0, "Revive", 0)]
    public void EachWayOfPayingRevivesOnce(string? saveKey, int amount, string button, int hardLeft)
    {
        using var game = (saveKey is null ? Game().InSandbox() : Game().Saved(saveKey, amount)).Fighting();
        var revives = 0;
        Flow.onRevive += () => revives++;
        TestGame.Slay(Base);
        Assert.Equal(0, Time.Scale);

        game.Tap(button);
        game.RunUntil(() => !IsOffered);

        // Half life comes from m_ReviveLifePercent, and the count of 1 shows that one payment
        // raises onRevive once.
        Assert.Equal((1, 0.5f, 1f), (revives, Base.GetLifePercent(), Time.Scale));
        Assert.Equal((hardLeft, 0), (Balance(GameCurrencyType.HC), Balance(GameCurrencyType.VIDEO_TICKET)));
        // The second fall finds the means used up: the ticket is spent, m_MaxRVCount allows 1, and
        // the next price is 20 against the 5 left. The tap therefore leaves the offer open.
        game.Settle();
        TestGame.Slay(Base);
        game.Tap(button);
        Assert.True(IsOffered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCountdownRestartsAfterAnAbsenceAndThenLoses(bool absenceInOneFrame)
    {
        using var game = Game().Fighting();
        TestGame.Slay(Base);
        // With 3.5 of 4 seconds gone, the half second left is shown rounded up, as 1.
        game.Run(3.5f);
        Assert.Contains("1", TestGame.Texts(ReviveView.Instance.Node));

        // The minute away is far longer than the countdown, yet it must not use it up. Afterwards
        // the offer lasts 3.9 seconds and is gone at 4.1, so the countdown began again from 4.
        game.LeaveFor(TimeSpan.FromMinutes(1), absenceInOneFrame);
        game.Run(3.9f);
        Assert.True(IsOffered);
        game.Run(0.2f);
        Assert.True(!IsOffered && FailureView.Instance.IsVisible());
    }

    [Fact]
    public void SlowFramesTakeTheirWholeLengthOffTheCountdown()
    {
        using var game = Game().Fighting();
        TestGame.Slay(Base);

        // Thirteen frames of 0.3 seconds make 3.9, so the display is at its last 1; two more make
        // 4.5 and end the offer. If long frames were cut short, it would still be open.
        game.Step(13, frameSeconds: 0.3f);
        Assert.Contains("1", TestGame.Texts(ReviveView.Instance.Node));
        game.Step(2, frameSeconds: 0.3f);
        Assert.True(!IsOffered && FailureView.Instance.IsVisible());
    }

    [Fact]
    public void ThePacksThatAShortBalanceOpensHoldTheCountdownFull()
    {
        using var game = Game().InSandbox().Fighting();
        TestGame.Slay(Base);
        game.Run(3);

        // The balance is 0 and the price 10, so the tap opens the packs instead of reviving. The
        // 10 seconds spent there exceed the whole countdown, and the 3 used before are given back
        // as well.
        game.Tap("PaidRevive");
        game.Run(10);
        game.Tap("Close", IAPPacksPopup.Instance.Node);

        game.Run(3.8f);
        Assert.True(IsOffered);
        game.Run(0.4f);
        Assert.True(FailureView.Instance.IsVisible());
    }

    [Fact]
    public void WhatATicketIsHoldsTheCountdownFullSoThatItNeverRunsOutUnderTheExplanation()
    {
        using var game = Game().Fighting();
        TestGame.Slay(Base);
        game.Run(3);

        // The explanation opens above the offer, which must still be there after 10 seconds;
        // closing it gives a full 4 seconds again.
        game.Tap("TicketHint", ReviveView.Instance.Node);
        game.Run(10);
        Assert.True(IsOffered && TestGame.FindButton("OK", InfoPopup.Instance.Node) is not null);
        game.Tap("OK", InfoPopup.Instance.Node);

        game.Run(3.8f);
        Assert.True(IsOffered);
        game.Run(0.4f);
        Assert.True(FailureView.Instance.IsVisible() && !InfoPopup.Instance.IsVisible());
    }

    [Fact]
    public void AMessageLeftOpenOverTheBattleMakesWayForTheOfferAndItsCountdown()
    {
        using var game = Game();
        // The speed bonus is opened from battle 0 so that its ticket hint can be tapped during the
        // fight. The content has to be set before Fighting, which starts the game.
        game.Content["scene/TimedBonusManager.json"] = """
            { "m_UnlockSpeedBonusBattleIndex": 0, "m_SpeedTimedBonusData": { "m_Key": "SpeedUp", "m_Duration": 1 } }
            """;
        game.Fighting();
        game.RunUntil(() => TestGame.FindButton("TicketHint", SpeedView.Instance.Node) is not null);
        game.Tap("TicketHint", SpeedView.Instance.Node);
        Assert.True(InfoPopup.Instance.IsVisible());

        TestGame.Slay(Base);
        game.Settle();
        Assert.False(InfoPopup.Instance.IsVisible());
        game.RunUntil(FailureView.Instance.IsVisible);
    }

    [Fact]
    public void ABaseThatFallsInTheFrameOfItsReviveGetsOneWholeCountdown()
    {
        using var game = Game().Fighting();
        TestGame.Slay(Base);
        game.Run(3);

        // No frame runs between the grant and the second fall. Had the old countdown gone on, only
        // 1 of its 4 seconds would be left and the offer would be gone well before 3.8.
        Flow.OnReviveGranted();
        TestGame.Slay(Base);

        game.Run(3.8f);
        Assert.True(IsOffered);
    }

    [Fact]
    public void InTheLastFrameAVideoHoldsTheOfferAndAGrantWins()
    {
        using var game = Game().InSandbox().Fighting();
        TestGame.Slay(Base);
        // Waits for the frame in which the display reads 0 while the offer is still up, then
        // starts the video there. The grant must win over the loss that is due.
        game.RunUntil(() => TestGame.Texts(ReviveView.Instance.Node).Contains("0"));

        VideoRequest.Watch("Revive", Flow.OnReviveGranted);
        game.RunUntil(() => !IsOffered);
        game.Settle();

        Assert.True(Base.IsAlive() && !Flow.IsBattleEnded());
    }

    [Fact]
    public void TimeStandsUntilEveryReasonToPauseIsGone()
    {
        using var game = Game().InSandbox().Fighting();
        // Ten points reach m_XPPointBase and open a card choice, so the choice and the revive
        // offer both hold the clock at 0.
        Flow.EarnXP(10);
        TestGame.Slay(Base);
        Flow.SetTargetTimeScale(2);

        Cards.SelectCard(Offered[0]);
        AdManager.Instance.OnRVResult(false);
        Assert.Equal(0, Time.Scale);

        // The next level takes 10 + 5 = 15 points and opens a second choice. Reviving now removes
        // one reason to pause but leaves the other, and only the last pick lets time run, at the
        // target of 2 set while it stood still.
        Flow.EarnXP(15);
        Flow.OnReviveGranted();
        Assert.Equal(0, Time.Scale);
        Cards.SelectCard(Offered[0]);
        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void ATapMeantForNoThanksDoesNotAlsoPassTheFailureScreen()
    {
        using var game = Game().Fighting();
        TestGame.Slay(Base);
        game.Settle();

        game.Tap("NoThanks", ReviveView.Instance.Node);
        // This tap comes straight after the one on NoThanks and must be ignored. Once the screen
        // has settled, the same tap leads on to the currency offer.
        game.Tap("Continue", FailureView.Instance.Node);
        Assert.False(EndCurrencyRVPopup.Instance.IsVisible());
        game.Settle();
        game.Tap("Continue", FailureView.Instance.Node);
        Assert.True(EndCurrencyRVPopup.Instance.IsVisible());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOfferOverAChoiceGivesItBackOrEndsOnAnAnswerableScreen(bool revive)
    {
        // A balance of 15 covers the first price of 10, so the paid button works in the row that
        // revives.
        using var game = Game().Saved("HardCurrency", 15).Fighting();
        Flow.EarnXP(10);
        TestGame.Slay(Base);
        game.Settle();

        game.Tap(revive ? "PaidRevive" : "NoThanks", ReviveView.Instance.Node);
        game.Settle();
        if (!revive)
        {
            game.ReturnToMenu();
            Assert.NotNull(TestGame.FindButton("Play"));
            return;
        }
        // The choice that was open before the fall is back and still stops time until a card is
        // picked.
        Assert.Equal(0, Time.Scale);
        game.PickCard();
        Assert.True(Time.Scale > 0 && !CardChoiceView.Instance.IsVisible());
    }

    [Fact]
    public void WhenBossAndBaseFallTogetherNothingStaysOpenOrGoesOn()
    {
        using var game = Game().Fighting();
        // The elite's death opens a choice, and 10 and 15 points earn two more, so several screens
        // are waiting when the base falls.
        TestGame.Slay(SpawnFoe("Elite"));
        Flow.EarnXP(10);
        Flow.EarnXP(15);
        TestGame.Slay(Base);

        // The win is settled first, so the skip that follows must not turn it into a loss: the
        // streaks end at 1 and 0. The 30 seconds give leftover screens or waves time to show up.
        Flow.End(true);
        Flow.OnReviveSkipButton();
        game.Run(30);

        Assert.False(IsOffered || CardChoiceView.Instance.IsVisible() || FailureView.Instance.IsVisible());
        Assert.Empty(TestGame.LivingEnemies());
        Assert.Equal((0, 1, 0), (Flow.GetWaveIndex(), Save.GetWinStreak(), Save.GetLoseStreak()));
    }

    [Fact]
    public void TheLifeBonusIsReplacedAndRestoringFillsTheBase()
    {
        using var game = Game().Saved("VideoTicket", 1).Fighting();
        var life = Base.GetPermanentStat(CombatUnit.StatType.LIFE);
        // The second multiplier replaces the first, giving twice the life, so damage of one base
        // life leaves 0.5. Had 3 stayed, two thirds would be left, and had both been multiplied,
        // five sixths.
        Flow.SetBonusLifeMultiplier(3);
        Flow.SetBonusLifeMultiplier(2);
        Base.TakeDamage(life);
        Assert.Equal(0.5f, Base.GetLifePercent());

        RestoreLifePopup.Instance.Show();
        game.Tap("RestoreLife");

        Assert.Equal(1, Base.GetLifePercent());
    }
}
