namespace Tebrovan.Combat;

/// <summary>A burn or a poison on one enemy: ticks of damage dealt by a pill, and an explosion if the enemy dies meanwhile.</summary>
internal sealed class DamageOverTime
{
    private Pill? _source;
    private float _remTime;
    private float _tickDuration;
    private float _tickRemTime;
    private float _tickDamage;
    private (float Radius, float DamageFactor)? _explosion;

    public bool IsRunning => _source is not null;

    /// <summary>The enemy would explode if it died now.</summary>
    public bool IsExplosive => IsRunning && _explosion is not null;

    /// <summary>Starts the effect, or merges into the running one whatever is worse for the enemy. The latest pill deals the ticks.</summary>
    public void Apply(Pill source, float duration, float tickDuration, float tickDamage)
    {
        if (!IsRunning)
            (_remTime, _tickDuration, _tickRemTime, _tickDamage) = (duration, tickDuration, tickDuration, tickDamage);

        _source = source;
        _remTime = MathF.Max(_remTime, duration);
        _tickDuration = MathF.Min(_tickDuration, tickDuration);
        _tickRemTime = MathF.Min(_tickRemTime, _tickDuration);
        _tickDamage = MathF.Max(_tickDamage, tickDamage);
    }

    /// <summary>The explosion stays armed for later applications too.</summary>
    public void ArmExplosion(float radius, float damageFactor) => _explosion = (radius, damageFactor);

    /// <summary>Runs one frame, with at most one tick, and says whether the effect ends in it.</summary>
    public bool TickAndRunsOut(CombatUnit_Enemy victim)
    {
        if (_source is null || !victim.IsAlive())
            return false;

        _remTime -= Time.Delta;
        _tickRemTime -= Time.Delta;
        if (_tickRemTime <= 0)
        {
            _tickRemTime = _tickDuration;
            _source.MakeDamage(_tickDamage, victim, false);
        }
        if (_remTime > 0)
            return false;
        _source = null;
        return true;
    }

    /// <summary>Hurts the enemies around a place, if the effect is running and its explosion is armed.</summary>
    public void Explode(Vector3 position)
    {
        if (_source is null || _explosion is not var (radius, damageFactor))
            return;

        using var around = Scratch<CombatUnit>.Borrow();
        foreach (var unit in CombatManager.Instance.FindUnitsAround(position, Teams.Enemies, radius, around.Items))
        {
            // A victim's own explosion may have killed those later in the list.
            if (unit is CombatUnit_Enemy { m_IsAlive: true } enemy)
                _source.MakeDamageWithMult(damageFactor, enemy, false);
        }
    }
}
