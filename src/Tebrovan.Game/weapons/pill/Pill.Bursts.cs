namespace Tebrovan.Weapons;

// The ways in which weapons pick their targets and space their shots.
public abstract partial class Pill
{
    /// <summary>Seconds between the shots of a burst.</summary>
    private const float ShotInterval = 0.25f;

    /// <summary>Shots of an attack after the first.</summary>
    public int m_ExtraShotCount;

    private float? m_DoubleShotProba;

    protected CombatUnit_Enemy? FindNearestEnemy() => Enemies.Nearest(Position);

    /// <summary>The shot that "DoubleShot" adds to an attack when the draw is lucky: 1 or 0.</summary>
    protected int DrawDoubleShot() => m_DoubleShotProba is { } chance && Chance.Play.Value() < chance ? 1 : 0;

    /// <summary>Fires the attack's shots one after the other, reports them, and ends the attack.</summary>
    /// <param name="shoot">Fires the shot of a number and says what it counts for; 0 ends the burst early.</param>
    protected void Burst(Func<int, int> shoot) => StartRoutine(PlayBurst(shoot));

    /// <summary>A burst that goes round the enemies that are there now, nearest first.</summary>
    /// <param name="shoot">Is given an enemy, who may have died since, and where it stood when the burst began.</param>
    protected void BurstInTurn(Action<CombatUnit_Enemy, Vector3> shoot)
    {
        var targets = Enemies.NearestFirst(Position).ConvertAll(enemy => (Enemy: enemy, enemy.Position));
        Burst(shot =>
        {
            var (enemy, position) = targets[shot % targets.Count];
            shoot(enemy, position);
            return 1;
        });
    }

    /// <summary>Spawns a projectile of this pill, at the muzzle unless told otherwise. It waits to be played.</summary>
    protected T Load<T>(Template<T> template, Vector3? position = null)
        where T : Projectile => template.SpawnFor(this, position ?? Muzzle);

    private IEnumerator<Wait> PlayBurst(Func<int, int> shoot)
    {
        var count = shoot(0);
        var extraShots = m_ExtraShotCount + DrawDoubleShot();
        for (var shot = 1; shot <= extraShots; shot++)
        {
            yield return Wait.Seconds(ShotInterval);
            var fired = shoot(shot);
            if (fired == 0)
                break;
            count += fired;
        }
        Fire(count);
        StopAttack();
    }
}
