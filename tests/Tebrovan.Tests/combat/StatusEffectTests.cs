/*
 * Plays status effects on enemies in a running game and checks how they combine, when they end and
 * what they do to position, speed and damage. Each test places enemies in an Arena, applies
 * effects and advances the game with Run, in seconds, or Step, in frames, before it reads the
 * result. EffectsOn shows whether repeated effects share one node and whether that node goes when
 * they end.
 */
using static Tebrovan.Combat.CombatUnit_Enemy;

namespace Tebrovan.Tests;

public sealed class StatusEffectTests : IDisposable
{
    private readonly Arena _arena = new();

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void AnEnemyIsHeldUntilTheLastOfFreezeAndStunEnds()
    {
        var enemy = _arena.Place(0, 15, speed: 1);
        enemy.Freeze(2);
        enemy.Stun(3);
        Game.Run(0.5f);
        // This freeze alone would end at 1.5 seconds. The enemy is still frozen at 1.9, so a
        // shorter freeze does not cut the first one short.
        enemy.Freeze(1);

        Game.Run(1.4f);
        Assert.True(enemy.IsFrozen());
        Game.Run(1);
        // At 2.9 seconds the freeze is over, but the stun holds until 3. By 4.0 the enemy has
        // walked for one second at speed 1, from 15 to 14.
        Assert.Equal((false, State.LOCKED, 15), (enemy.IsFrozen(), enemy.m_State, enemy.Position.Z));
        Game.Run(1.1f);
        Assert.Equal(14, enemy.Position.Z, 0.05f);
        Assert.Empty(EffectsOn(enemy));
    }

    [Fact]
    public void AKnockbackPushesAFrozenEnemyWithoutFreeingIt()
    {
        var enemy = _arena.Place(0, 10, speed: 1);
        enemy.Freeze(3);
        enemy.Knockback(Directions.Forward, force: 10, reduction: 5);

        // The 53rd step still moves the enemy and the second after it does not, so the push comes
        // to rest there.
        Game.Step(52);
        var nearlyThere = enemy.Position.Z;
        Game.Step();
        var rest = enemy.Position.Z;
        Game.Run(1);

        Assert.True(rest > nearlyThere);
        Assert.Equal(11.98f, rest, 0.01f);
        Assert.Equal((State.LOCKED, rest), (enemy.m_State, enemy.Position.Z));
    }

    [Fact]
    public void AnEnemyPushedWhileStunnedAttacksNoFasterAfterwards()
    {
        var enemy = _arena.Place(0, _arena.Base.Position.Z + 0.5f, attack: 1);
        enemy.Stun(1);
        enemy.Knockback(Directions.Forward, force: 0.5f, reduction: 20);
        Game.Run(5);

        // The stun takes one second of the five, and four points of damage fit in the rest;
        // attacks doubled by the push would show as more.
        Assert.Equal(4, Arena.Hurt(_arena.Base));
    }

    [Fact]
    public void NothingMakesTheDeadWalk()
    {
        var enemy = _arena.Place(0, 10, speed: 5);
        TestGame.Slay(enemy);
        enemy.Knockback(Directions.Forward, force: 1, reduction: 20);
        // So short that it ends within the run, since the end of a freeze could set a dead enemy
        // moving as well.
        enemy.Freeze(0.01f);
        Game.Run(0.2f);

        Assert.Equal((State.DIE, 10), (enemy.m_State, enemy.Position.Z));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BurnsAndPoisonsMergeIntoTheWorstOfBoth(bool burn)
    {
        var enemy = _arena.Place(0, 10);
        Action<Pill, float, float, float> apply = burn ? enemy.Burn : enemy.Poison;
        var doubler = new IdlePill();
        doubler.ApplyStatMultiplier(Constants.c_PillDamageOnRegularEnemiesKey, 2);

        apply(new IdlePill(), 3.3f, 0.5f, 10);
        apply(doubler, 2, 1, 20);
        Assert.Single(EffectsOn(enemy));
        Game.Run(0.45f);
        Assert.Equal((0, burn, !burn), (Arena.Hurt(enemy), enemy.IsBurned(), enemy.IsPoisoned()));

        Game.Run(4);
        // The merged effect keeps the longer time, 3.3, the shorter interval, 0.5, and the higher
        // damage, 20 doubled by its pill. It ticks at 0.5, 1 and so on up to 3, six times 40,
        // which is 240.
        Assert.Equal(6 * 20 * 2, Arena.Hurt(enemy));
        Assert.Empty(EffectsOn(enemy));
    }

    [Fact]
    public void DeathExplosionsChainAndNeedTheirEffectToBeRunning()
    {
        var pill = new IdlePill(damage: 100);
        var (burning, poisoned, cured) = (
            _arena.Place(-4, 10),
            _arena.Place(-2, 10, life: 50),
            _arena.Place(0, 10, life: 20)
        );
        var (reached, spared) = (_arena.Place(-2, 12), _arena.Place(2, 10));
        burning.Burn(pill, 5, 10, 0);
        burning.ExplodeAfterBurnDeath(radius: 2.5f, damageFactor: 0.5f);
        poisoned.Poison(pill, 5, 10, 0);
        poisoned.ExplodeAfterPoisonDeath(radius: 2.5f, damageFactor: 0.25f);
        cured.Burn(pill, 0.1f, 10, 0);
        cured.ExplodeAfterBurnDeath(radius: 2.5f, damageFactor: 1);
        Game.Run(0.2f);

        // The burst of 100 * 0.5 = 50 kills the poisoned one, 2 away. That one bursts for 100 *
        // 0.25 = 25, which hurts the reached one and kills the cured one, both 2 away. The cured
        // one's burn ended after 0.1 seconds, so it does not burst, or the spared one would take
        // 100.
        TestGame.Slay(burning);

        Assert.Equal([reached, spared], _arena.Enemies);
        Assert.Equal((25, 0), (Arena.Hurt(reached), Arena.Hurt(spared)));
    }

    [Fact]
    public void TheStrongestSlowdownLastsForTheLongestTime()
    {
        var enemy = _arena.Place(0, 17, speed: 2);
        enemy.Slowdown(2, 0.5f);
        enemy.Slowdown(4, 0.8f);
        Game.Run(3.9f);
        // The later slowdown is weaker but longer: the factor stays 0.5, the time becomes 4
        // seconds, and the speed is 2 * 0.5 = 1.
        Assert.Equal(1, enemy.m_Speed);
        Assert.Single(EffectsOn(enemy));

        Game.Run(0.2f);
        Assert.Equal((false, 2), (enemy.IsSlowed(), enemy.m_Speed));
        // The speed becomes 2 * 0.75 = 1.5, so the stronger slowdown that has ended no longer
        // counts.
        enemy.Slowdown(1, 0.75f);
        Assert.Equal(1.5f, enemy.m_Speed);
    }

    [Fact]
    public void TheLatestMarkMultipliesDamageWhileItLasts()
    {
        var enemy = _arena.Place(0, 10);
        enemy.Mark(2, 2);
        enemy.Mark(1, 1.5f);
        Assert.Single(EffectsOn(enemy));
        Game.Run(1.5f);
        enemy.TakeDamage(10);
        Game.Run(0.6f);
        enemy.TakeDamage(100);

        // The later mark sets the factor to 1.5 without shortening the 2 seconds: 10 * 1.5 at 1.5
        // seconds and a plain 100 at 2.1 make 115.
        Assert.Equal(115, Arena.Hurt(enemy));
    }

    [Fact]
    public void TheImmuneStillBurnAndArePushed()
    {
        var enemy = _arena.Place(0, 10);
        enemy.m_DisableSpecialEffects = true;
        enemy.Freeze(5);
        enemy.Stun(5);
        enemy.Slowdown(5, 0.5f);
        enemy.Mark(5, 2);
        enemy.Burn(new IdlePill(), 5, 0.3f, 10);
        enemy.Knockback(Directions.Forward, 5, 5);
        Game.Run(0.5f);

        Assert.False(enemy.IsFrozen() || enemy.IsStunned() || enemy.IsSlowed() || enemy.IsMarked());
        // One burn tick, at 0.3 seconds; a working mark would have doubled it to 20.
        Assert.Equal(10, Arena.Hurt(enemy));
        Assert.True(enemy.Position.Z > 10.5f);
    }

    /// <summary>
    /// Effects are components on nodes in the enemy's tree, so counting these nodes tells merged
    /// effects from stacked ones.
    /// </summary>
    private static IEnumerable<Node> EffectsOn(CombatUnit_Enemy enemy) =>
        enemy.Node.Tree().Where(node => node.Get<Effect>() is not null);
}
