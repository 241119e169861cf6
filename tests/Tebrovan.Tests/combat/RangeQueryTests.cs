/*
 * Checks that CombatManager's indexed unit queries return the same units, in the same order, as
 * its plain walk of a team. A Scene spawns a crowd, then alternates one random change with one
 * random query; Compare runs the query twice, flipping the static CombatManager.IsIndexOff in
 * between. The seed fixes the random draws, so that a failing run can be replayed. The second test
 * covers a unit that leaves its team and comes back, with and without a query in between.
 */
namespace Tebrovan.Tests;

public sealed class RangeQueryTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose()
    {
        // The switch is static and outlives the test: if a query throws while Compare has it on,
        // later tests would compare the walk with itself.
        CombatManager.IsIndexOff = false;
        _arena.Dispose();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheIndexedQueriesFindWhatAWalkOfTheTeamFindsInTheSameOrder(int seed)
    {
        var scene = new Scene(_arena, new Random(seed));
        for (var i = 0; i < 80; i++)
            scene.Spawn();
        for (var i = 0; i < 5; i++)
            scene.SpawnStranger();

        // Half of the changes and queries happen amid the units' own moves, half between frames.
        var mover = new Actor("Mover");
        mover.Attach(new Mover(() => scene.Play(4)));
        Stage.Spawn(mover);
        for (var frame = 0; frame < 60; frame++)
        {
            scene.Play(4);
            _arena.Game.Step();
        }

        // 60 frames with 4 rounds here and 4 in the mover's Update make 480 queries, so this asks
        // for over four units each on average. Without such a floor the comparisons could pass on
        // empty lists.
        Assert.True(scene.Found > 2000, $"{scene.Found} units found: the scene is too quiet to show anything.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AUnitThatLeavesAndComesBackIsListedOnceAndStays(bool askedBetween)
    {
        var combat = CombatManager.Instance;
        CombatUnit first = _arena.Place(0, 5);
        CombatUnit second = _arena.Place(1, 6);

        combat.UnregisterUnit(first);
        // Without this query, the leaving and the return reach the next query together.
        if (askedBetween)
            Assert.Equal([second], combat.GetUnits(Teams.Enemies));
        combat.RegisterUnit(first);

        // It comes back behind those that stayed, as a unit that registers anew does.
        Assert.Equal([second, first], combat.GetUnits(Teams.Enemies));
        _arena.Game.Step();
        Assert.Equal([second, first], combat.GetUnits(Teams.Enemies));
        Assert.Same(first, combat.FindNearestUnit(first.Position, Teams.Enemies));
    }

    /// <summary>
    /// Runs the given action from its own Update, which puts the scene's changes and queries inside
    /// a game step.
    /// </summary>
    private sealed class Mover(Action update) : Component
    {
        protected override void Update() => update();
    }

    /// <summary>
    /// A crowd on a coarse grid, so that many stand equally far from a point, some walking, some carried by a moving
    /// actor, some dying, leaving, joining, changing team or standing nowhere; and queries of every kind about it.
    /// </summary>
    private sealed class Scene(Arena arena, Random random)
    {
        /// <summary>Of the team that some units join.</summary>
        private const int OtherTeam = 7;

        /// <summary>
        /// Holds what Spawn made. Strangers are left out, so Change does not pick them; slain units
        /// stay in until their node is doomed.
        /// </summary>
        private readonly List<CombatUnit_Enemy> _units = [];
        private readonly Actor _carrier = Stage.Spawn(new Actor("Carrier"));
        private readonly EnemyData _data = Assets.Load<EnemyData>("Enemies/Dummy").Copy<EnemyData>();

        /// <summary>Units that the queries returned, all told.</summary>
        public int Found { get; private set; }

        /// <summary>A unit of the enemies' team that is no enemy, which the weapons' questions pass over.</summary>
        public void SpawnStranger()
        {
            var stranger = new Actor { LocalPosition = GridPoint() }.Attach(new CombatUnit { m_BaseLife = 1 });
            Stage.Spawn(stranger.Node);
            stranger.Play(Teams.Enemies, Teams.Player, null, null);
        }

        /// <summary>An enemy that stands still or walks to the base.</summary>
        /// <remarks>Not through the arena, which takes every unit of the team for an enemy.</remarks>
        public void Spawn()
        {
            GameManager.Instance.SpawnEnemy(_data, GridPoint());
            // A unit registers at the end of its team's list, so the last one is the enemy just
            // spawned.
            var enemy = (CombatUnit_Enemy)CombatManager.Instance.GetUnits(Teams.Enemies)[^1];
            enemy.m_BaseSpeed = random.Next(3) == 0 ? 1 : 0;
            enemy.RefreshStat(CombatUnit.StatType.SPEED);
            enemy.OverrideStat(CombatUnit.StatType.LIFE, 1000);
            _units.Add(enemy);
        }

        /// <summary>Some changes to the crowd, each followed by a query.</summary>
        public void Play(int times)
        {
            for (var i = 0; i < times; i++)
            {
                Change();
                Query();
            }
        }

        private void Change()
        {
            // Doomed units go first, so that the pick below falls on one whose node still stands.
            // An empty list would throw there, so Spawn has to run before this.
            _units.RemoveAll(unit => unit.Node.IsDoomed);
            var unit = _units[random.Next(_units.Count)];
            switch (random.Next(14))
            {
                case < 4:
                    unit.Position += new Vector3(Spread(0.3f), 0, Spread(0.6f));
                    break;
                case 4:
                    unit.Position = GridPoint();
                    break;
                case 5:
                    TestGame.Slay(unit);
                    break;
                case 6:
                    unit.Revive(1);
                    break;
                case 7:
                    unit.Node.Destroy();
                    break;
                // A tenth of the eights, one change in 140, adds a stranger; the others add an
                // enemy, which roughly makes up for those that case 7 destroys.
                case 8 when random.Next(10) == 0:
                    SpawnStranger();
                    break;
                case 8:
                    Spawn();
                    break;
                case 9:
                    _carrier.Add(unit.Actor);
                    break;
                case 10:
                    Stage.Spawn(unit.Actor);
                    break;
                case 11:
                    // Carries along the units attached to the carrier without setting their own
                    // Position, so the index has to notice a move made higher up.
                    _carrier.LocalPosition += new Vector3(Spread(1), 0, Spread(2));
                    _carrier.LocalRotation = Directions.Turn(random.Next(4) * 90);
                    break;
                case 12:
                    unit.Play(random.Next(2) == 0 ? OtherTeam : Teams.Enemies, Teams.Player, null, null);
                    break;
                default:
                    // NaN is neither less nor greater than any number, so comparing distances to
                    // such a unit fails both ways, and the index must treat it just as the walk
                    // does.
                    unit.Position = new Vector3(float.NaN, 0, random.Next(0, 22));
                    break;
            }
        }

        private void Query()
        {
            var combat = CombatManager.Instance;
            var team = random.Next(8) switch
            {
                0 => Teams.Player,
                1 => OtherTeam,
                _ => Teams.Enemies,
            };
            var from = random.Next(4) switch
            {
                0 => _units[random.Next(_units.Count)].Position,
                1 => new Vector3(Spread(4), 0, Spread(12) + 10),
                2 => arena.Base.Position,
                _ => GridPoint(),
            };
            // Whole radii from 0 to 5 often match a grid distance exactly: from (0, 0) a unit at
            // (3, 4) stands at 5, right on the edge. The others are infinite, negative or a
            // fraction between 0 and 10.
            var radius = random.Next(12) switch
            {
                0 => float.PositiveInfinity,
                1 => -1,
                2 => Spread(5) + 5,
                _ => random.Next(6),
            };
            var minZ = random.Next(3) == 0 ? random.Next(0, 20) : float.MinValue;
            // The list is filled here, once; drawn inside the query, it would differ between the
            // two runs that Compare makes.
            List<CombatUnit>? except = random.Next(3) == 0 ? [.. _units.OrderBy(_ => random.Next()).Take(3)] : null;
            var count = random.Next(6) == 0 ? 500 : random.Next(0, 7);

            switch (random.Next(4))
            {
                case 0:
                    Compare(() => combat.FindUnitsAround(from, team, radius));
                    break;
                case 1:
                    Compare(() => combat.FindNearestUnit(from, team, except, minZ) is { } unit ? [unit] : []);
                    break;
                case 2:
                    Compare(() => combat.FindDistanceOrderedUnits(from, team, count));
                    break;
                default:
                    // Often the one left out stands first, and a stranger next.
                    var target = _units[random.Next(_units.Count)];
                    if (random.Next(2) == 0)
                        from = target.Position;
                    // Spreading into a list runs the query to its end inside the lambda, while the
                    // switch stands as Compare set it.
                    Compare(() => [.. Enemies.NearestFirst(from, count, except: target)]);
                    // The one left out must not use up a place: with a count of 3 and the target
                    // nearest, the second to the fourth nearest are expected.
                    Assert.Equal(
                        Enemies.NearestFirst(from).Where(enemy => enemy != target).Take(count),
                        Enemies.NearestFirst(from, count, except: target)
                    );
                    break;
            }
        }

        private void Compare(Func<List<CombatUnit>> query)
        {
            var indexed = query();
            CombatManager.IsIndexOff = true;
            var walked = query();
            CombatManager.IsIndexOff = false;
            // Equality of lists covers their order, so units equally far away must come out in the
            // same sequence both ways.
            Assert.Equal(walked, indexed);
            Found += walked.Count;
        }

        /// <summary>
        /// 7 by 22 whole points, 154 in all, for a crowd that starts at 85, so shared points and
        /// equal distances are common.
        /// </summary>
        private Vector3 GridPoint() => new(random.Next(-3, 4), 0, random.Next(0, 22));

        /// <summary>
        /// Maps a draw between 0 and 1 to between -half and half: 0.25 with a half of 4 gives (0.5
        /// - 1) * 4 = -2.
        /// </summary>
        private float Spread(float half) => (random.NextSingle() * 2 - 1) * half;
    }
}
