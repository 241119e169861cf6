/*
 * Plays the skill shop as a player would: buy a draw, perhaps reroll, take a tile, then look at
 * the currencies and skill steps. OnPanel starts a game with fixed prices and odds and opens the
 * tab; Buy, Reroll, Take and Learn are the moves built on it. Tiles must be revealed before they
 * respond, so the helpers let game time pass after tapping. Further tests cover restarts, battle
 * effects, extreme saves, the refund and the timed pack offer.
 */
using static Tebrovan.Foundation.GameCurrencyType;

namespace Tebrovan.Tests;

public class SkillTests
{
    private static List<SkillData> Skills => Assets.LoadAll<SkillData>("Skills");

    /// <summary>
    /// Reads the tiles now on screen, so it must be called again after a reroll and before a tile
    /// is taken.
    /// </summary>
    private static List<SkillData> Offered => Tiles().ConvertAll(tile => tile.Get<SkillUI>()!.m_SkillData);

    [Fact]
    public void TicketsGoFirstAndOnlyCoinsRaiseThePrice()
    {
        using var game = OnPanel(("SoftCurrency", 1000), ("SkillChoice", 1));

        var first = Learn(game);
        Assert.Equal((1000, 0), (Balance(SC), Balance(SKILL_CHOICE)));
        Learn(game);
        Learn(game);
        // The ticket paid for the first skill and left the price at 100, so the next two cost 100
        // + 150. All three pay 7 league points, ticket or not, and the following price is 200.
        Assert.Equal((750, 21), (Balance(SC), Balance(LEAGUE_POINT)));

        game.Kill();
        game.Start().Tap("Skills");
        Assert.Equal(3, Skills.Sum(skill => skill.GetStep()));
        Assert.Contains(SkillManager.Instance.GetSkill(first).GetTitle(), TestGame.Texts());
        Assert.Contains("200", TestGame.Texts(TestGame.FindButton("New skill")));
    }

    [Fact]
    public void EachRerollCostsMoreAndDrawsByItsOwnOdds()
    {
        using var game = OnPanel(("SkillChoice", 2), ("HardCurrency", 100));

        Buy(game);
        AssertOffers(SkillRarity.COMMON);
        Reroll(game);
        AssertOffers(SkillRarity.RARE);
        Reroll(game);
        AssertOffers(SkillRarity.LEGENDARY);
        // This third tap is past the limit of 2 rerolls and must cost nothing, although the cost
        // list has a third entry.
        Reroll(game);
        Assert.Equal(100 - 1 - 2, Balance(HC));

        Take(game);
        Buy(game);
        AssertOffers(SkillRarity.COMMON);
        Reroll(game);
        // Taking a skill resets the rerolls, so the new choice starts again with the common odds
        // and the price of 1.
        Assert.Equal(100 - 1 - 2 - 1, Balance(HC));

        // Three entries must be left after Distinct, so the offer holds three different skills.
        static void AssertOffers(SkillRarity rarity) =>
            Assert.Equal([rarity, rarity, rarity], Offered.Distinct().Select(skill => skill.m_Rarity));
    }

    [Fact]
    public void AChoiceThatTheGameEndsOnIsOfferedAgainUntilASkillIsTaken()
    {
        using var game = OnPanel(("SkillChoice", 1), ("HardCurrency", 100));

        Buy(game);
        Reroll(game);
        var offered = Offered.ConvertAll(skill => skill.m_Key);
        // The ticket and the first reroll are already paid here, so the same tiles have to come
        // back without a second charge.
        game.Restart();
        game.Run(2.5f);
        Assert.Equal(offered, Offered.ConvertAll(skill => skill.m_Key));
        Assert.Equal((0, 99, 0), (Balance(SKILL_CHOICE), Balance(HC), Skills.Sum(skill => skill.GetStep())));

        // The reroll bought before the game ended counts: the next one costs the second price, and is the last.
        Reroll(game);
        Assert.Equal(99 - 2, Balance(HC));
        Assert.False(TestGame.FindButton("Reroll")!.Interactable);

        var taken = Take(game);
        // Once a skill is taken the pending choice is over, and another start must neither offer
        // it again nor lose the step.
        game.Restart();
        game.Run(2.5f);
        Assert.False(SkillRewardPopup.Instance.IsVisible());
        Assert.Equal(1, SkillManager.Instance.GetSkill(taken).GetStep());
    }

    [Fact]
    public void NothingAnswersUntilItIsRevealed()
    {
        using var game = OnPanel(("SkillChoice", 1), ("HardCurrency", 100));

        // No game time is run between these taps, so the tile and the reroll button are still
        // hidden and must ignore them.
        game.Tap("New skill");
        game.Tap(Tiles()[0]);
        game.Tap("Reroll");
        Assert.Equal((0, 100), (Skills.Sum(skill => skill.GetStep()), Balance(HC)));

        game.RunUntil(() => Tiles()[0].CanBeTapped);
        // Tiles are revealed one after another: the first answers while the third is still closed.
        Assert.False(Tiles()[2].CanBeTapped);
    }

    [Fact]
    public void ShortOfCoinsThePlayerConvertsTheWholePriceAndTapsAgain()
    {
        using var game = OnPanel(("SoftCurrency", 99), ("HardCurrency", 100));
        Assert.Contains("<color=red>100</color>", TestGame.Texts());

        game.Tap("New skill");
        game.Settle();
        game.Tap("Convert");
        // One coin is missing but the full price of 100 is converted, giving 99 + 100. The
        // purchase itself doesn't go on by itself and needs another tap.
        Assert.Equal(199, Balance(SC));
        Assert.False(SkillRewardPopup.Instance.IsVisible());

        Learn(game);
        Assert.Equal(99, Balance(SC));
    }

    [Fact]
    public void AnEmptyDrawOffersWhatIsLeftAndThenNothingIsCharged()
    {
        using var game = OnPanel(("SkillChoice", 2));
        // Changes the loaded records after the start, leaving a single rare skill that can be
        // learnt once. This relies on the manager drawing from these same records.
        Skills.ForEach(skill => skill.m_IAPOnly = true);
        var last = Skills.First(skill => skill.m_Rarity == SkillRarity.RARE);
        (last.m_IAPOnly, last.m_MaxStep) = (false, 1);

        // The paid draw's odds reach only common skills.
        Buy(game);
        Assert.Equal([last], Offered);
        Take(game);

        // The only skill left has reached its last step, so there is nothing to offer, and the
        // second ticket must stay unspent.
        game.Tap("New skill");
        Assert.False(SkillRewardPopup.Instance.IsVisible());
        Assert.Equal(1, Balance(SKILL_CHOICE));
    }

    [Fact]
    public void LearntSkillsAreFeltInTheNextBattle()
    {
        // The two runs differ only in the saved steps. Each has its own game, disposed before the
        // next one starts.
        var plain = FirstPick(0);
        var skilled = FirstPick(1);

        Assert.Equal(plain.Life + 300, skilled.Life);
        // The attack skill's 0.5 is added to a factor of 1, hence 1.5 times the damage.
        Assert.Equal(plain.Damage * 1.5f, skilled.Damage, 0.001f);
        Assert.Equal((false, true), (plain.PicksAgain, skilled.PicksAgain));

        static (float Life, float Damage, bool PicksAgain) FirstPick(int step)
        {
            using var game = new TestGame
            {
                Save =
                {
                    ["Skill_Life"] = step,
                    ["Skill_Attack"] = step,
                    ["Skill_StartingChoice"] = step,
                },
                Content =
                {
                    ["data/Skills/Life.json"] = """{ "m_ValueOffset": 300 }""",
                    ["data/Skills/Attack.json"] = """{ "m_ValueOffset": 0.5 }""",
                },
            }.Start();
            game.Tap("Play");
            game.Run(1);
            game.PickCard();
            // Time for a second card choice to open, which only the starting choice skill should
            // bring.
            game.Run(1);
            return (
                GameManager.Instance.GetPlayerBase().GetPermanentStat(CombatUnit.StatType.LIFE),
                Stage.FindAll<Pill>().Single().GetDamage(),
                CardChoiceView.Instance.IsVisible()
            );
        }
    }

    /// <summary>
    /// A negative step could turn the price into a payment and a huge one could overflow it. The
    /// balance must stay 0, and both skill values must stay within playable bounds.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void WildStepsNeitherPayOutNorStallTheGame(int wild)
    {
        using var game = OnPanel(("SkillPriceStep", wild), ("Skill_LaserProjectile", wild), ("Skill_Cooldown", wild));

        game.Tap("New skill");
        Assert.Equal(0, Balance(SC));
        Assert.InRange(SkillManager.Instance.GetSkill("Skill_LaserProjectile").GetValue(), 0, 20);
        Assert.InRange(SkillManager.Instance.GetSkill("Skill_Cooldown").GetValue(), 0.1f, 1);
    }

    [Fact]
    public void RefundingTheSkillsReturnsTheCoinsAlone()
    {
        using var game = OnPanel(("SkillPriceStep", 3), ("Skill_Attack", 4));

        SkillManager.Instance.RefundSystem();
        // The coins follow the price step, 100 + 150 + 200 for 3 paid steps, and not the 4 steps
        // held by the skill.
        Assert.Equal(
            (100 + 150 + 200, 0, 0),
            (Balance(SC), SkillManager.PriceStep, Skills.Sum(skill => skill.GetStep()))
        );
    }

    [Fact]
    public void ThePackIsOfferedOnceItsHoursHavePassedSinceTheFirstVisit()
    {
        using var game = new TestGame
        {
            Publisher = PublisherKind.Sandbox,
            Content = { ["scene/SkillManager.json"] = """{ "m_HourCountToTriggerPackPopup": 2 }""" },
        }.Start();

        // The 5 hours before the first visit don't count. After it 1.5 hours are too few, 2.1
        // reach the limit of 2, and the last visit shows that the offer doesn't come back. Select
        // is lazy, so the visits happen in this order while the assertion walks the list.
        Assert.Equal([false, false, true, false], ((double[])[5, 1.5, 0.6, 1.5]).Select(IsOfferedAfter));

        bool IsOfferedAfter(double hours)
        {
            // Closes a popup left from the visit before, which would otherwise be taken for a new
            // offer.
            SkillBoosterPopup.Instance.Hide();
            game.Clock.Advance(TimeSpan.FromHours(hours));
            game.Tap("Skills");
            game.Run(1);
            return SkillBoosterPopup.Instance.IsVisible();
        }
    }

    /// <summary>
    /// The first odds set serves the paid draw and the next two the rerolls, giving common, rare
    /// and legendary in turn. Save values are written before Start so that the game loads them, and
    /// the caller disposes the game.
    /// </summary>
    private static TestGame OnPanel(params (string Key, int Value)[] save)
    {
        var game = new TestGame
        {
            Content =
            {
                ["scene/SkillManager.json"] = """
                    {
                      "m_BasePrice": 100, "m_PriceOffset": 50, "m_UnlockLeagueReward": 7, "m_RerollMaxCount": 2,
                      "m_ProbaSets": [{ "m_Probas": [1] }, { "m_Probas": [0, 1] }, { "m_Probas": [0, 0, 1] }]
                    }
                    """,
                ["scene/SkillRewardPopup.json"] = """{ "m_RerollCosts": [1, 2, 4] }""",
            },
        };
        foreach (var (key, value) in save)
            game.Save[key] = value;
        game.Start().Tap("Skills");
        return game;
    }

    private static int Balance(GameCurrencyType currency) => CurrencyManager.Instance.GetCurrency(currency);

    /// <summary>
    /// Keeps only buttons carrying a SkillUI, which leaves out others in the popup such as Reroll.
    /// </summary>
    private static List<Button> Tiles() =>
        TestGame.Shown<Button>(SkillRewardPopup.Instance.Node).FindAll(button => button.Get<SkillUI>() is not null);

    private static void Buy(TestGame game) => TapAndWatch(game, "New skill");

    private static void Reroll(TestGame game) => TapAndWatch(game, "Reroll");

    private static void TapAndWatch(TestGame game, string button)
    {
        game.Tap(button);
        // Long enough for the whole reveal, so that the tiles and the reroll button accept the
        // next tap.
        game.Run(2.5f);
    }

    private static string Take(TestGame game)
    {
        // The key is read before the tap because the tile may be gone once the skill is taken.
        var key = Offered[0].m_Key;
        game.Tap(Tiles()[0]);
        game.Settle();
        return key;
    }

    private static string Learn(TestGame game)
    {
        Buy(game);
        return Take(game);
    }
}
