/*
 * Checks the game's content against rules that the battle flow relies on: usable goals, offers and
 * prices, distances that fit together, and a drawing for each stat or feature that a card changes.
 * Most tests start a game and read the loaded managers and assets. One instead lets the enemies
 * walk for a minute and looks at where they stop.
 */
namespace Tebrovan.Tests;

public class BattleFlowContentTests
{
    [Fact]
    public void GoalsLanesOffersAndPricesKeepTheirRules()
    {
        using var game = new TestGame().Start();
        var flow = GameManager.Instance;

        Assert.True(flow.m_PosIntervalCount >= 2);
        Assert.All([flow.m_XPPointOffsets, flow.m_FirstVariantXPPointOffsets, flow.m_SecondVariantXPPointOffsets], Assert.NotEmpty);
        Assert.All(flow.m_EndCurrencyRVs, offer => Assert.True(offer.GetAmount(0) > 0, offer.m_RVName));
        Assert.All([.. ReviveView.Instance.m_ReviveCosts, .. RestoreLifePopup.Instance.m_RestoreCosts], (int price) => Assert.True(price > 0));
    }

    [Fact]
    public void TheUltimatesReachAGermHeldWhereThePillsAimWhereEveryGermStandsWholeBelowTheTopBar()
    {
        using var game = Skirmish.Game().Fighting();
        // InRange includes its ends, so float.Epsilon as the lower one asks for a reach strictly
        // beyond the aim. A germ held exactly at the aim is then nearer than the reach and counts.
        var (aim, reach) = (CombatManager.Instance.m_MaxZDetection, GameManager.Instance.FieldDepth);
        // The ultimates count the germs strictly nearer than their reach; the pills and the pushes stop at their aim.
        Assert.InRange(reach - aim, float.Epsilon, 0.01f);

        Assert.All(
            Assets.LoadAll<EnemyData>(""),
            data =>
                Assert.All(
                    data.m_EnemyPrefab.Build().m_Models,
                    look =>
                    {
                        // Half of the body lies beyond the point where it stands: one 2 high at
                        // the reach ends at reach + 1, which must stay short of the bar.
                        var body = look.Build().Body.Children.ToArray().OfType<SpriteActor>().First();
                        Assert.True(reach + body.Size.Y / 2 < ProgressionView.BarEdgeDepth, $"{data.Name} {body.Size.Y}");
                    }
                )
        );
    }

    [Fact]
    public void EveryGermThatStopsShortOfTheBaseStopsWhereThePillsSeeIt()
    {
        // A germ that stood beyond the pills' sight would shell the base for ever, and its battle would never end.
        var game = new TestGame();
        // The repository's scene file goes in before the arena takes the game, so that the sight
        // read below comes from the real content.
        game.Content["scene/CombatManager.json"] = File.ReadAllText(
            Path.Combine(Repository.Content, "scene", "CombatManager.json")
        );
        using var arena = new Arena(game);
        var kinds = Assets
            .LoadAll<EnemyData>("Enemies")
            .Where(data => data.m_EnemyType != EnemyData.EnemyType.FINAL_BOSS && data.Name != "Dummy")
            .Select(data => data.Name)
            .ToList();
        // ConvertAll keeps the order, so the Zip below pairs each germ with its own name.
        var germs = kinds.ConvertAll(kind => arena.Place(kind, 0, 19.8f));
        // Lets the base outlast a minute of attacks by all these kinds at once, so that the fight
        // does not end before the germs have stopped.
        arena.Base.OverrideStat(CombatUnit.StatType.LIFE, 1e9f);
        arena.Game.Run(60);

        var sight = CombatManager.Instance.m_MaxZDetection;
        Assert.All(germs.Zip(kinds), pair => Assert.True(pair.First.Position.Z < sight - 0.5f, $"{pair.Second} stops at {pair.First.Position.Z}"));
    }

    [Fact]
    public void EveryStatThatACardChangesAndEveryFeatureThatItSwitchesOnHasItsEmblem()
    {
        using var game = new TestGame().Start();
        var stats = Assets
            .LoadAll<CardData_Pill_ModifyStats>(CardManager.c_DefaultFolder)
            .SelectMany(card => card.m_Modifiers)
            .Select(entry => StatEmblem.SpriteName(entry.m_StatKey));
        var features = Assets
            .LoadAll<CardData_Pill_EnableFeature>(CardManager.c_DefaultFolder)
            .Select(card => StatEmblem.FeatureSpriteName(card.m_FeatureKey));

        Assert.DoesNotContain(stats.Concat(features).Distinct(), name => Assets.Art.Find(name) is null);
    }

    /// <summary>
    /// A capital after a small letter starts a new word, a run of capitals such as AOE counts as
    /// one, and digits stay with the word before them.
    /// </summary>
    [Theory]
    [InlineData("Damage", "stats/damage", "features/damage")]
    [InlineData("DamageOnBosses", "stats/damage_on_bosses", "features/damage_on_bosses")]
    [InlineData("AOEInstant", "stats/aoe_instant", "features/aoe_instant")]
    [InlineData("DamageVirus70", "stats/damage_virus70", "features/damage_virus70")]
    public void ADrawingIsNamedByTheWordsOfItsKey(string key, string stat, string feature)
    {
        Assert.Equal(stat, StatEmblem.SpriteName(key));
        Assert.Equal(feature, StatEmblem.FeatureSpriteName(key));
    }
}
