/*
 * Covers currency from the shortened text and the conversion price to the balance, the bar and the
 * widgets that spend it. The first two tests need no game. The others start a TestGame, whose Save
 * sets the opening balances, then change them through CurrencyManager or by tapping, and read the
 * result from the manager and from the texts on screen. Currencies looks the manager up again at
 * each use, because it belongs to the running game.
 */
using static Tebrovan.Foundation.GameCurrencyType;

namespace Tebrovan.Tests;

public class CurrencyTests
{
    private const TrackingCurrencyPlacement Cheat = TrackingCurrencyPlacement.Cheat;

    private static CurrencyManager Currencies => CurrencyManager.Instance;

    /// <summary>
    /// Digits are cut and not rounded, so 1999 gives 1.9K and 999,999 stays below 1M. A zero
    /// decimal is dropped, as in 1K for 1099, and negative amounts are left whole.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1099, "1K")]
    [InlineData(1999, "1.9K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(int.MaxValue, "2.1B")]
    [InlineData(-2500, "-2500")]
    public void LargeAmountsAreShortened(int amount, string text) => Assert.Equal(text, CurrencyStr.Format(amount));

    /// <summary>
    /// At 100 SC for one HC, 1250 SC cost 12.5, which goes up to 15 with a step of 5, while 1000 SC
    /// cost 10, already a multiple. A type without a deal gives false and a price of 0.
    /// </summary>
    [Theory]
    [InlineData(SC, 1250, 5, true, 15)]
    [InlineData(SC, 1000, 5, true, 10)]
    [InlineData(SC, 1000, 2.5f, true, 8)]
    [InlineData(RAID_TICKET, 5, 5, false, 0)]
    public void ADealIsRoundedUpToItsStep(GameCurrencyType type, int amount, float step, bool isDeal, int price)
    {
        var manager = new CurrencyManager { m_SCValueForOneHC = 100, m_HCDealRoundValue = step };

        Assert.Equal((isDeal, price), (manager.FindHCConversionDeal(type, amount, out var asked), asked));
    }

    [Fact]
    public void ChangesReachListenersAndTheBarAndNeverWrapRound()
    {
        using var game = new TestGame { Save = { ["SoftCurrency"] = 20, ["HardCurrency"] = int.MaxValue - 1 } }.Start();
        CurrencyView.Instance.Show();
        var heard = new List<(GameCurrencyType, int Offset, int Balance)>();
        // Reads the balance inside the event, which shows that it is already updated when
        // listeners are called.
        Currencies.onCurrencyAddOffset += (type, offset) => heard.Add((type, offset, Currencies.GetCurrency(type)));

        Currencies.SpendCurrency(SC, 30, Cheat);
        // Only 1 fits below int.MaxValue, so the balance stops there, yet listeners hear the 5
        // that was asked for. Spending has no such stop at zero: 20 - 30 gives -10.
        Currencies.EarnCurrency(HC, 5, Cheat);

        Assert.Equal([(SC, -30, -10), (HC, 5, int.MaxValue)], heard);
        Assert.Equal(["-10", "2.1B"], TestGame.Texts(CurrencyView.Instance.Node));
    }

    [Fact]
    public void AnEarningFliesToTheBarWhileTheGameIsPaused()
    {
        using var game = new TestGame().Start();
        BonusFeedbacksView.Instance.Show();
        // With game time standing still, the line can reach the bar only if its flight runs on
        // real time.
        Time.Scale = 0;

        Currencies.EarnCurrency(SC, 1500, Cheat, new Vector2(100, 100));
        var line = BonusFeedbacksView.Instance.Node.Find(nameof(CurrencyLine)) as Element;
        Assert.Equal(["1500"], TestGame.Texts(line));
        game.RunUntil(() => !line.Exists(), limitSeconds: 5);

        // The target is a fraction of the screen, hence the product. The line's last offset can
        // still be read after it is destroyed.
        Assert.True(Vector2.Distance(Currencies.m_RewardUITarget * Canvas.Screen.Size, line!.Offset) < 1);
    }

    [Fact]
    public void AButtonsPriceRisesUntilItIsSpent()
    {
        using var game = new TestGame { Save = { ["HardCurrency"] = 25 } }.Start();
        var button = new CurrencyButton("Buy") { m_CurrentyType = HC, m_UsageCosts = [10, 20] };
        Stage.Spawn(new Canvas("Test", 10).With(button.Element));
        var rewards = 0;
        button.onRewardGranted += () => rewards++;

        game.Tap(button.m_Button);
        // The first tap paid 10 of the 25. The next price is 20 and 15 are left, so this one must
        // neither pay nor reward.
        game.Tap(button.m_Button);
        Assert.Equal((1, 15, false), (rewards, Currencies.GetCurrency(HC), button.m_Button.Interactable));
        Assert.Equal([Currencies.MarkPrice("20", false)], TestGame.Texts(button.Node));

        Currencies.EarnCurrency(HC, 100, Cheat);
        game.Tap(button.m_Button);
        // The tap before paid 20 of 115. Both prices are now used up, so this one changes nothing
        // and the button shows Max.
        game.Tap(button.m_Button);
        Assert.Equal((2, 95), (rewards, Currencies.GetCurrency(HC)));
        Assert.Equal(["Max"], TestGame.Texts(button.Node));

        button.ResetUsageCount();
        Assert.Equal(["10"], TestGame.Texts(button.Node));
    }

    [Fact]
    public void AConversionWaitsUntilItCanBePaid()
    {
        using var game = new TestGame { Save = { ["HardCurrency"] = 10 } }.Start();
        var popup = OfferConversion(game);

        // 10 HC do not cover the price of 15. The popup has to stay open, or the second tap would
        // have no button to find.
        game.Tap("Convert");
        Assert.Equal(0, Currencies.GetCurrency(SC));
        Currencies.EarnCurrency(HC, 10, Cheat);
        game.Tap("Convert");

        Assert.Equal((750, 5, false), (Currencies.GetCurrency(SC), Currencies.GetCurrency(HC), popup.IsVisible()));
    }

    /// <summary>
    /// Init comes before Show, so that the popup opens with its amounts set, and Settle lets it
    /// come to rest before a caller taps it.
    /// </summary>
    internal static CurrencyConversionPopup OfferConversion(TestGame game)
    {
        var popup = CurrencyConversionPopup.Instance;
        popup.Init(SC, 750, HC, 15);
        popup.Show();
        game.Settle();
        return popup;
    }
}
