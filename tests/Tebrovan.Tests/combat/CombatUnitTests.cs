/*
 * Checks a combat unit's stats, modifiers and life, the manager's searches for units, and the
 * aiming point on a segment target. The tests share an Arena, created anew for each test because
 * xUnit builds a new instance of the class per test, and disposed afterwards. Most place units in
 * it and read their state directly after a call, running the game where time matters.
 */
using static Tebrovan.Combat.CombatUnit.StatModifierType;
using static Tebrovan.Combat.CombatUnit.StatType;

namespace Tebrovan.Tests;

public sealed class CombatUnitTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void ModifiersActInOrderAndKeepTheMissingLife()
    {
        var unit = _arena.Place(0, 10, life: 100);
        unit.TakeDamage(40);

        unit.RegisterModifier("Double", permanent: false, LIFE, MULTIPLIER, 2);
        unit.RegisterModifier("Plus", permanent: true, LIFE, OFFSET, 10);
        // The multiplier acts before the offset: 100 * 2 + 10 is 210. The 40 life lost earlier
        // stays lost, which leaves 170. The permanent stat skips the temporary doubling and gives
        // 110.
        Assert.Equal((210, 170, 110), (unit.m_TotalLife, unit.m_Life, unit.GetPermanentStat(LIFE)));

        unit.RegisterModifier("Double", permanent: false, LIFE, MULTIPLIER, 3);
        Assert.Equal(310, unit.m_TotalLife);
        Assert.Contains(
            _arena.Game.Log.Lines,
            line => line.Contains("already existing modifier with key Double on Dummy")
        );

        unit.SetModifierValue("Plus", 50);
        // Without the multiplier the total is 100 + 50, and the same 40 missing life leaves 110.
        // Removing an unknown key changes nothing.
        unit.UnregisterModifier("Double");
        unit.UnregisterModifier("Unknown");
        Assert.Equal((150, 110), (unit.m_TotalLife, unit.m_Life));
    }

    [Fact]
    public void AKeyThatMovesToAnotherStatLeavesTheFirst()
    {
        var unit = _arena.Place(0, 10, life: 100, attack: 5);
        unit.RegisterModifier("Boost", permanent: true, LIFE, OFFSET, 50);
        unit.RegisterModifier("Boost", permanent: true, ATTACK, OFFSET, 50);

        Assert.Equal((100, 55), (unit.m_TotalLife, unit.m_AttackDamage));
    }

    [Fact]
    public void ATemporaryModifierEndsOnTime()
    {
        var unit = _arena.Place(0, 10, life: 100);
        unit.TakeDamage(50);
        unit.RegisterTemporaryModifier("Healing", permanent: false, REGEN_LIFE, OFFSET, 10, duration: 2);
        // Running a second past the end exposes a modifier that stays: 2 seconds heal 50 to 70,
        // while 3 would reach 80.
        _arena.Game.Run(3);

        Assert.Equal(70, unit.m_Life, 0.4f);
        Assert.False(unit.HasModifier("Healing"));
    }

    [Fact]
    public void OnlyAPlayingVulnerableUnitIsHurtAndItsDeathIsToldFirst()
    {
        List<string> heard = [];
        CombatUnit.OnDamageTaken onDamage = (_, damage) => heard.Add($"hurt {damage}");
        CombatUnit.OnDie onDie = _ => heard.Add("died");
        var unit = new Actor().Attach(new CombatUnit { m_BaseLife = 200 });
        Stage.Spawn(unit.Node);
        _arena.Game.Step();

        unit.TakeDamage(1);
        unit.Play(7, 8, onDamage, onDie);
        unit.Stop();
        unit.TakeDamage(2);
        unit.Play(7, 8, onDamage, onDie);
        unit.SetInvincible(true);
        unit.TakeDamage(3);
        unit.SetInvincible(false);
        // Negative regeneration can empty the life without killing; death comes through
        // TakeDamage.
        unit.RegenLife(-500);
        Assert.Equal((0, true), (unit.m_Life, unit.IsAlive()));

        unit.RegenLife(500);
        unit.TakeDamage(200);
        unit.TakeDamage(4);
        // The hits of 1, 2, 3 and 4 leave no trace, as the unit was not playing, stopped,
        // invincible or dead. Playing again after Stop does not double the handlers either.
        Assert.Equal(["died", "hurt 200"], heard);

        unit.Revive(0.5f);
        Assert.Equal((100, true), (unit.m_Life, unit.IsAlive()));
    }

    [Fact]
    public void QueriesSeeTheLivingOfOneTeamWithinTheDepth()
    {
        var combat = CombatManager.Instance;
        var from = new Vector3(0, 0, 10);
        var edge = _arena.Place(0, combat.m_MaxZDetection);
        var beyond = _arena.Place(0, combat.m_MaxZDetection + 0.1f);
        var first = _arena.Place(2, 10);
        var second = _arena.Place(-2, 10);
        var near = _arena.Place(0, 9);
        // The slain unit stands on the search point itself, so it would win the searches below if
        // the dead were counted.
        TestGame.Slay(_arena.Place(0, 10));

        Assert.Same(near, combat.FindNearestUnit(from, Teams.Enemies));
        // With near cut off by minZ, first and second tie at distance 2 and the one placed earlier
        // wins.
        Assert.Same(first, combat.FindNearestUnit(from, Teams.Enemies, minZ: 9.5f));
        Assert.Same(second, combat.FindNearestUnit(from, Teams.Enemies, [near, first]));
        Assert.Same(_arena.Base, combat.FindNearestUnit(from, Teams.Player));
        Assert.Null(combat.FindNearestUnit(from, teamId: 5));
        // Units at exactly the radius, here first and second, are left out.
        Assert.Equal([near], combat.FindUnitsAround(from, Teams.Enemies, 2));
        // Shifting the point by 0.1 breaks the tie in favour of second. The unit beyond the depth
        // is missing here, but GetUnits still lists it.
        Assert.Equal(
            [near, second, first, edge],
            combat.FindDistanceOrderedUnits(new Vector3(-0.1f, 0, 10), Teams.Enemies)
        );
        Assert.Equal([edge, beyond, first, second, near], combat.GetUnits(Teams.Enemies));
    }

    /// <summary>
    /// The ends lie 5 from the centre on either side. From x 2 the target is x 2, but from 4.8 it
    /// is already the end at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 2, -10, 2, 3)]
    [InlineData(0, 4.8f, -10, 5, 3)]
    [InlineData(0, -9, 20, -5, 3)]
    [InlineData(90, 7, 5, 0, 5)]
    public void ASegmentIsHitAtItsNearestPointOrEnd(float turn, float fromX, float fromZ, float x, float z)
    {
        var segment = new Actor { LocalRotation = Directions.Turn(turn) }
            .At(0, 3)
            .Attach(new Target_Segment { m_Size = 5 });

        Assert.Equal(
            0,
            Vector3.Distance(new Vector3(x, 1, z), segment.GetTarget(new Vector3(fromX, 1, fromZ))),
            0.001f
        );
    }
}
