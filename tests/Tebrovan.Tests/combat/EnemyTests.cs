/*
 * Follows enemies from their walk to the rim of the base through attacks, shots and death, down to
 * the bar and flash that show a hit. Units are placed relative to Rim, the base's Z, which enemies
 * approach from larger Z values. The tests let simulated time run and then compare positions,
 * states and the damage that Arena.Hurt reports for the base or another target.
 */
using static Tebrovan.Combat.CombatUnit_Enemy;

namespace Tebrovan.Tests;

public sealed class EnemyTests : IDisposable
{
    private readonly Arena _arena = new();

    private TestGame Game => _arena.Game;

    private float Rim => _arena.Base.Position.Z;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void AnEnemyWalksStraightToTheRimAndHitsOnceAPeriod()
    {
        List<double> hits = [];
        _arena.Base.onDamageTaken += (_, _) => hits.Add(Time.Now);
        var enemy = _arena.Place(3, Rim + 5, speed: 2, attack: 10);

        Game.Run(1);
        Assert.Equal(Rim + 3, enemy.Position.Z, 0.1f);
        Game.RunUntil(() => hits.Count == 3);

        Assert.Equal(3, enemy.Position.X);
        Assert.Equal(Rim + Arena.StopDistance, enemy.Position.Z, 0.05f);
        // Three hits span two periods, so the attack period is one second.
        Assert.Equal(2, hits[2] - hits[0], 0.1);
        Assert.Equal(30, Arena.Hurt(_arena.Base));
    }

    [Fact]
    public void OneLongFrameDoesNotCarryAnEnemyThroughTheBase()
    {
        // At speed 300 the 2 units to the rim take less than a hundredth of a second. The enemy
        // has to end exactly on the rim, not behind it.
        var enemy = _arena.Place(0, Rim + 2, speed: 300);
        Game.Step(5);

        Assert.Equal((State.ATTACK, Rim), (enemy.m_State, enemy.Position.Z));
    }

    /// <summary>
    /// In 2.15 seconds a frequency of 4 gives 8 hits, and 100 is capped to 5, which gives 10.
    /// Attack is 1, so damage counts hits, and one hit fewer is accepted for timing.
    /// </summary>
    [Theory]
    [InlineData(4, 8)]
    [InlineData(100, 10)]
    [InlineData(0, 0)]
    public void TheAttackFrequencySetsTheHitsUpToItsCap(float frequency, int hits)
    {
        var enemy = _arena.Place(0, Rim + 0.5f, attack: 1);
        (enemy.m_HasMaxAttackFrequency, enemy.m_MaxAttackFrequency) = (true, 5);
        enemy.OverrideStat(CombatUnit.StatType.ATTACK_FREQUENCY, frequency);
        Game.Run(2.15f);

        Assert.InRange(Arena.Hurt(_arena.Base), Math.Max(hits - 1, 0), hits);
    }

    [Fact]
    public void AnEnemyWhoseFirstAttackFindsNoTargetTriesAgain()
    {
        Game.Run(1);
        var enemy = _arena.Place(0, Rim + 0.5f, attack: 10);
        // The range of 0.1 does not reach the base half a unit away, so the first attacks hit
        // nothing. Once it is widened, the enemy has to attack without being placed or started
        // again.
        enemy.m_Attack.m_Range = 0.1f;
        Game.Run(1);
        Assert.Equal(0, Arena.Hurt(_arena.Base));

        enemy.m_Attack.m_Range = 3;
        Game.Run(0.8f);
        Assert.Equal(10, Arena.Hurt(_arena.Base));
    }

    [Fact]
    public void EnemiesWaitWhileTheBaseIsDown()
    {
        var (walker, attacker) = (_arena.Place(0, 15, speed: 1), _arena.Place(0, Rim + 0.5f));
        Game.Run(1);
        TestGame.Slay(_arena.Base);
        // Sets the clock to normal speed after the base's death, so that the 1.2 seconds below
        // count in full.
        Time.Scale = 1;
        Game.Run(1.2f);
        Assert.Equal((State.WAIT, State.WAIT), (walker.m_State, attacker.m_State));

        _arena.Base.Revive(1);
        Game.Step(3);
        Assert.Equal((State.MOVE, State.ATTACK), (walker.m_State, attacker.m_State));
    }

    [Theory]
    [InlineData(EnemyData.EnemyType.REGULAR, "RegularEnemyDeath")]
    [InlineData(EnemyData.EnemyType.BOSS, "BossEnemyDeath")]
    public void TheDeadShrinkAwayButTheirShotsStillLand(EnemyData.EnemyType type, string sound)
    {
        var enemy = _arena.Place(0, Rim + 1, attack: 10, type: type);
        // The enemy is killed with its shot still in the air, and the damage of 10 at the end must
        // come from that shot.
        Game.RunUntil(() => Stage.FindAll<CombatDamager>().Count > 0);
        TestGame.Slay(enemy);
        Assert.Single(Game.Audio.Played, voice => voice.Clip == sound);

        Game.Run(0.2f);
        // The body is still there after 0.2 seconds and gone by 0.3.
        Assert.True(enemy.Exists());
        Game.Run(0.1f);
        Assert.False(enemy.Exists());
        Game.Run(2);
        Assert.Equal(10, Arena.Hurt(_arena.Base));
    }

    [Fact]
    public void AShotFliesForItsDistanceAndOneOfNoDistanceLandsEvenInAPause()
    {
        var target = _arena.Place(0, 10);
        // Flight time is the distance to the target's edge times the duration factor: 6 * 0.5 is 3
        // seconds, so nothing lands at 2.95 and the hit is in by 3.05.
        Shoot(from: 10 + Arena.EnemyRadius + 6);
        Game.Run(2.95f);
        Assert.Equal(0, Arena.Hurt(target));
        Game.Run(0.1f);
        Assert.Equal(7, Arena.Hurt(target));

        // With time stopped, a shot that starts at the target still has to land, which raises the
        // damage from 7 to 14.
        Time.Scale = 0;
        Game.Step();
        var shot = Shoot(from: 10);
        Game.Step();
        Assert.Equal((14, target.Position), (Arena.Hurt(target), shot.Position));

        CombatDamager Shoot(float from)
        {
            var bullet = Stage
                .Spawn(new Actor().At(0, from))
                .Attach(new CombatDamager_DeterministicBullet { m_DurationFactor = 0.5f });
            bullet.Play(_arena.Base, target, bullet.Actor, 7);
            return bullet;
        }
    }

    [Fact]
    public void ASplitterLeavesItsPiecesOnAHalfCircleBehindIt()
    {
        var splitter = _arena.Place("Splitter", 1, 10);
        var mitose = splitter.Node.Get<EnemyMitose>()!;
        (mitose.m_MitoseCount, mitose.m_MitoseDistance) = (3, 1);
        TestGame.Slay(splitter);

        // Three pieces at distance 1 stand at 45, 90 and 135 degrees on the side away from the
        // base. Cosine and sine of 45 degrees are 0.71, hence 1 - 0.71 = 0.29 and 10 + 0.71 =
        // 10.71.
        Assert.Equal(
            [(0.29, 10.71), (1, 11), (1.71, 10.71)],
            _arena.Enemies.Select(piece => (Math.Round(piece.Position.X, 2), Math.Round(piece.Position.Z, 2)))
        );
        Assert.All(_arena.Enemies, piece => Assert.Same(mitose.m_EnemyData, piece.m_EnemyData));
    }

    [Fact]
    public void AHitShowsOnTheBarAndInAFlashThatASecondHitRestarts()
    {
        var enemy = _arena.Place(0, 10, life: 100);
        var (bar, glow) = ((LifeBar)enemy.m_Model.m_LifeVisual!, enemy.m_Model.m_Glow!);
        glow.m_GlowDuration = 0.3f;

        enemy.TakeDamage(25);
        Game.Run(0.2f);
        enemy.TakeDamage(25);
        Game.Run(0.2f);
        // At 0.4 seconds the first flash of 0.3 would be over, so the glow comes from the second
        // hit, which ends at 0.5.
        Assert.True(glow.m_BodyRenderer.Color.A > 0);
        Game.Run(0.2f);
        Assert.Equal(0, glow.m_BodyRenderer.Color.A);

        var width = bar.m_BarBack.Size.X;
        // At half life the fill is half as wide and its centre moves left by a quarter, which
        // keeps its left edge in place.
        Assert.Equal((width / 2, -width / 4), (bar.m_BarFill.Size.X, bar.m_BarFillTr.LocalPosition.X));
    }
}
