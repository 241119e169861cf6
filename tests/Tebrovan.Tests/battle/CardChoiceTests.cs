/*
 * Drives the choice of cards that opens at the start of a battle and at level-ups: which cards may
 * be offered, how waiting choices follow one another, and what videos, tickets and advertisements
 * do to them. Tests write their cards as JSON through the Skirmish helpers, start a game and act
 * through buttons or managers. Most results are read from the offer, from whether the view is open
 * and from the time scale, which is 0 while a choice holds the battle and 1 once it goes on.
 */
using static Tebrovan.Tests.Skirmish;

namespace Tebrovan.Tests;

public class CardChoiceTests
{
    private const string ByVideo = "\"m_IsByRV\": true";

    private static bool IsOpen => CardChoiceView.Instance.IsVisible();

    /// <summary>
    /// Sorted and joined, so that a test can compare an offer without knowing the order in which it
    /// was drawn.
    /// </summary>
    private static string OfferedKeys => string.Concat(Offered.Select(card => card.m_Key).Order());

    /// <summary>
    /// A percentage is given as a multiplier and shown as its distance from 1: 1.25 gives +25%, and
    /// 0.8 gives 20% when no sign is wanted. Zero gets no plus even with a sign.
    /// </summary>
    [Theory]
    [InlineData(1.25f, true, 0, true, "+25%")]
    [InlineData(0.8f, true, 0, false, "20%")]
    [InlineData(3f, false, 1, true, "+3.0")]
    [InlineData(-5f, false, 0, true, "-5")]
    [InlineData(0f, false, 0, true, "0")]
    public void ValuesAreFormatted(float value, bool percent, int digits, bool sign, string text) =>
        Assert.Equal(text, CardData.GetFormatedValue(value, percent, digits, sign));

    /// <summary>
    /// Before is judged with nothing picked and full life, after with A picked once and 40% of life
    /// left. The fourth case shows that the two lists count for nothing without their m_Has flags.
    /// </summary>
    [Theory]
    [InlineData("\"m_MaxPickCount\": 0", false, false)]
    [InlineData("\"m_HasCardDependency\": true, \"m_CardDependencies\": [\"A\"]", false, true)]
    [InlineData("\"m_HasExcludingCard\": true, \"m_ExcludingCards\": [\"A\"]", true, false)]
    [InlineData("\"m_ExcludingCards\": [\"A\"], \"m_CardDependencies\": [\"Z\"]", true, true)]
    [InlineData("\"m_HasMinChoiceCount\": true, \"m_MinChoiceCount\": 1", false, true)]
    [InlineData("\"m_HasLifeRange\": true, \"m_LifeRange\": [0.5, 1]", true, false)]
    public void ConditionsDecideBeforeAndAfterAPickAndAWound(string fields, bool before, bool after)
    {
        // B may not come first, so the opening offer is A alone and the pick below is sure to be
        // A.
        using var game = Game(0, Card("A"), Card("B", fields, canBeFirst: false)).Start();
        var card = Assets.Load<CardData>("TestCards/B");
        game.StartBattle();
        Assert.Equal(("A", before), (OfferedKeys, card.IsElligible()));

        game.PickCard();
        // Losing 60% leaves a share of 0.4, outside the life range of 0.5 to 1 in the last case.
        Flow.GetPlayerBase().TakeDamage(Flow.GetPlayerBase().m_BaseLife * 0.6f);

        Assert.Equal(after, card.IsElligible());
    }

    [Fact]
    public void LevelUpsQueueBehindTheOpenChoiceAndARerollReplacesIt()
    {
        // Four choices wait in line: the opening one, the bonus and two level-ups. They give 1 + 1
        // + 3 + 1 = 6 cards, as the third is taken whole; the reroll and that button cost a ticket
        // each, so 5 become 3.
        using var game = Game().Saved("VideoTicket", 5).Start();
        game.StartBattle();
        Assert.Null(TestGame.FindButton("TakeAll"));
        Cards.EnableExtraPick();
        Flow.EarnXP(10);
        Flow.EarnXP(15);

        var first = Offered;
        game.Tap("Reroll");
        Assert.Empty(Offered.Intersect(first));
        game.PickCard();
        Assert.Contains("Bonus choice!", TestGame.Texts());
        game.PickCard();
        game.Tap("TakeAll");
        // The last level-up is still waiting, so time must not have started again between the two
        // choices.
        Assert.Equal(0, Time.Scale);
        game.PickCard();

        Assert.Equal(
            (false, 1f, 6, 3),
            (IsOpen, Time.Scale, Cards.GetPickedCardCount(), Balance(GameCurrencyType.VIDEO_TICKET))
        );
    }

    [Fact]
    public void AChoiceWithNothingToOfferIsSkipped()
    {
        // One card can be picked only once and the other is banned, so the level-up's choice finds
        // nothing left.
        using var game = Game(0, Card("A", "\"m_MaxPickCount\": 1"), Card("Banned")).Start();
        Cards.BanCard(Assets.Load<CardData>("TestCards/Banned"));
        game.StartBattle();
        Assert.Null(TestGame.FindButton("Reroll"));
        Flow.EarnXP(10);

        game.PickCard();

        Assert.Equal((false, 1f), (IsOpen, Time.Scale));
    }

    [Fact]
    public void TheBonusVideoOpensAChoiceOnce()
    {
        using var game = Game().InSandbox().Fighting();

        game.Tap("BonusChoice");
        // The tap does not open the choice at once, so the game has to run on until it does.
        game.RunUntil(() => IsOpen);
        game.PickCard();

        Assert.Null(TestGame.FindButton("BonusChoice"));
    }

    [Fact]
    public void OneCardAtMostCostsAVideoAndADroppedRequestLeavesNothingPending()
    {
        using var game = Game(0, Card("A"), Card("V", ByVideo), Card("W", ByVideo))
            .Switched("CardByRV.enableSystem")
            .Start();
        game.StartBattle();
        // Two video cards are eligible and only one is offered, which leaves the offer at two
        // cards.
        Assert.Matches("^A[VW]$", OfferedKeys);
        var costly = Offered.FindIndex(card => card.m_IsByRV);

        game.PickCard(costly);
        // A result that arrives after its request was dropped must not hand out the card.
        AdManager.Instance.OnRVResult(true);
        Assert.True(IsOpen);

        // With a ticket in hand the same card is picked at once, and the ticket is spent.
        CurrencyManager.Instance.EarnCurrency(GameCurrencyType.VIDEO_TICKET, 1, TrackingCurrencyPlacement.Cheat);
        game.PickCard(costly);
        Assert.Equal((false, 0), (IsOpen, Balance(GameCurrencyType.VIDEO_TICKET)));
    }

    [Fact]
    public void ACardWaitsForItsVideoAndOneThatFailsLeavesTheChoiceOpen()
    {
        using var game = Game(0, Card("A"), Card("V", ByVideo)).Switched("CardByRV.enableSystem").InSandbox().Start();
        game.StartBattle();
        var costly = Offered.FindIndex(card => card.m_IsByRV);

        game.PickCard(costly);
        game.CloseVideo();
        Assert.Equal((true, 0f), (IsOpen, Time.Scale));

        // After the closed video the next one takes a while to be ready, and asking earlier would
        // get none.
        game.RunUntil(AdManager.Instance.IsRVAvailable);
        game.PickCard(costly);
        // The offer has two cards, so 1 - costly is the other one. Picking it while the video is
        // pending must have no effect, as the single picked card below confirms.
        Cards.SelectCard(Offered[1 - costly]);
        game.WatchVideo();
        Assert.Equal(("V", false, 1f), (Cards.GetPickedCards().Single().m_Key, IsOpen, Time.Scale));
    }

    [Theory]
    [InlineData("0", 1)]
    [InlineData("1", 0)]
    public void OnlyLaterChoicesFromTheSwitchsWaveOnBringAnAdvertisement(string minWave, int expected)
    {
        using var game = Game()
            .Saved("FSEnabled", 1)
            .Switched("EnableFSAfterWaveX.enableSystem")
            .Switched("EnableFSAfterWaveX.minWaveIndex", minWave)
            .Start();
        // Counted from before the battle, so that a request made by the opening choice would show:
        // with the switch at wave 0, two choices must give 1 and not 2.
        var asked = 0;
        AdManager.Instance.onFSAsked += _ => asked++;
        game.StartBattle();
        game.Settle();
        game.PickCard();

        Flow.EarnXP(10);
        game.Settle();

        Assert.Equal(expected, asked);
    }

    [Fact]
    public void LifeBoostsDoNotStack()
    {
        using var game = Game(0, Card("GenericLifeBoost", """ "m_Parameters": [{ "m_Value": 1.5 }] """)).Fighting();
        Flow.EarnXP(10);
        game.PickCard();

        var playerBase = Flow.GetPlayerBase();
        // Two picks of 1.5 must leave 1.5 times the base life; stacked, they would give 2.25.
        Assert.Equal(1.5f * playerBase.m_BaseLife, playerBase.GetPermanentStat(CombatUnit.StatType.LIFE));
    }

    [Theory]
    [InlineData(PublisherKind.Desktop, 0, false)]
    [InlineData(PublisherKind.Sandbox, 0, true)]
    [InlineData(PublisherKind.Sandbox, 1, false)]
    public void TheNoAdsButtonShowsOnlyWhileItsOfferIsOnSale(PublisherKind publisher, int bought, bool shown)
    {
        using var game = Game().Saved("ShopOffer_NoAds_IAPBought", bought);
        game.Publisher = publisher;

        game.Start().StartBattle();

        // Only the choice's own node is searched, so that a button of the same name elsewhere does
        // not count.
        Assert.Equal(shown, TestGame.FindButton("NoAds", CardChoiceView.Instance.Node) is not null);
    }
}
