/*
 * Checks the player's base: the text of its life, its protection after battle, the life-steal
 * effect, the spots for pills and the wave sent out on revival. Some tests start a TestGame or an
 * Arena and let time run, while the text formats are checked on a bare LifeText.
 */
namespace Tebrovan.Tests;

public class PlayerBaseTests
{
    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2, 57.5 becomes 58, 1 of 8 is 12.5% and reads
    /// 12%, and 3 of 8 is 37.5% and reads 38%. Life of -0.5 is written as 0, without a sign.
    /// </summary>
    [Theory]
    [InlineData(LifeText.DisplayMode.LIFE, 2.5f, 8, "2")]
    [InlineData(LifeText.DisplayMode.LIFE, -0.5f, 8, "0")]
    [InlineData(LifeText.DisplayMode.LIFE_AND_TOTAL_LIFE, 57.5f, 120, "58/120")]
    [InlineData(LifeText.DisplayMode.LIFE_PERCENT, 1, 8, "12%")]
    [InlineData(LifeText.DisplayMode.LIFE_PERCENT, 3, 8, "38%")]
    public void LifeIsWrittenRoundedToEven(LifeText.DisplayMode mode, float life, float total, string text)
    {
        var display = new LifeText { m_LifeText = new Label(), m_DisplayMode = mode };
        display.SetLife(total, total);
        display.SetLife(life, total);

        Assert.Equal(text, display.m_LifeText.Text);
    }

    [Fact]
    public void TheBaseShowsItsLifeInBattleAndCannotBeHurtAfterIt()
    {
        using var game = new TestGame().Start();
        var playerBase = GameManager.Instance.GetPlayerBase();
        Assert.False(playerBase.m_LifeText.Node.IsActive);

        game.StartBattle();
        playerBase.OverrideStat(CombatUnit.StatType.LIFE, 500);
        playerBase.TakeDamage(20);
        // The END phase makes the base invulnerable, so the second hit of 20 must not bring the
        // text down to 460.
        FSMManager.Instance.ChangePhase(GamePhase.END);
        playerBase.TakeDamage(20);

        Assert.Equal(["480"], TestGame.Texts(playerBase.Node));
    }

    [Fact]
    public void StolenLifeRestartsTheBlinkButSparesTheParticles()
    {
        using var arena = new Arena();
        var (playerBase, text) = (arena.Base, arena.Base.m_LifeText);
        (playerBase.m_StealLifeBlinkDuration, playerBase.m_StealLifeEffectFrequency) = (0.3f, 0.3f);

        playerBase.PlayStealLifeEffect();
        arena.Game.Run(0.2f);
        playerBase.PlayStealLifeEffect();
        arena.Game.Run(0.15f);
        // At 0.35 seconds the first blink would be over, so the colour shows the restart at 0.2.
        // The second call came within 0.3 seconds of the first and therefore adds no particles.
        Assert.Single(Stage.FindAll<Effect>(), effect => effect.Node.Name == playerBase.m_StealLifeEffect!.Name);
        Assert.NotEqual(Color.White, text.m_LifeText.Color);

        arena.Game.Run(0.2f);
        Assert.Equal((Color.White, Vector3.One), (text.m_LifeText.Color, text.Actor.LocalScale));
    }

    [Fact]
    public void SpotsKeepWhichPillStandsWhere()
    {
        using var arena = new Arena();
        var spots = arena.Spots;
        var pills = spots.m_Spots.ConvertAll(Pill (_) => new IdlePill { m_PillKey = "Twin" });
        pills[1].m_PillKey = "Odd";
        pills.ForEach(pill => spots.LockSpot(spots.GetFirstFreeSpot(), pill));

        // All spots are taken, so the free spot is -1 and the lock has to be ignored.
        spots.LockSpot(spots.GetFirstFreeSpot(), new IdlePill { m_PillKey = "Late" });
        Assert.Equal((-1, 0, false), (spots.GetFirstFreeSpot(), spots.GetFreeSpotCount(), spots.HasPill("Late")));
        Assert.Equal(spots.m_Spots[1].Position, pills[1].Position);
        // Twins are returned in spot order, without the odd pill on spot 1.
        Assert.Equal([pills[0], .. pills[2..]], spots.GetPills("Twin"));

        spots.UnlockSpot(1);
        Assert.Equal((1, 1, false), (spots.GetFirstFreeSpot(), spots.GetFreeSpotCount(), spots.HasPill("Odd")));
    }

    [Fact]
    public void TheReviveWaveTakesItsShareOnceAndEndsAtTheFarBoundary()
    {
        using var arena = new Arena();
        var (small, large) = (arena.Place(-4, 6, life: 100), arena.Place(4, 9, life: 1000));
        var wave = GameManager.Instance.m_ReviveWavePrefab.Spawn(arena.Base.Position);

        // The push is faster than the wave, which so meets each enemy twice.
        (wave.m_Speed, wave.m_Timeout, wave.m_DamagePercent) = (5, 60, 0.25f);
        (wave.m_KnockbackForce, wave.m_KnockbackReduction) = (30, 10);
        // The timeout of 60 lies far beyond this limit of 5 seconds, so the wave must have ended
        // at the boundary.
        arena.Game.RunUntil(() => !wave.Exists(), limitSeconds: 5);

        // A quarter of 100 and of 1000: a second meeting that counted would show more.
        Assert.Equal((25, 250), (Arena.Hurt(small), Arena.Hurt(large)));
        Assert.Equal(9, small.Position.Z, 0.1f);
    }
}
