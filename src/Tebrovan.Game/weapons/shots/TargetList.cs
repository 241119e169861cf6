namespace Tebrovan.Weapons;

/// <summary>The enemies that a group of beams holds, so that the beams spread out over the field.</summary>
/// <param name="doublesUp">When every enemy is held, a beam takes the nearest one anyway.</param>
public sealed class TargetList(bool doublesUp)
{
    private readonly List<CombatUnit> _held = [];

    public CombatUnit_Enemy? Take(Vector3 from)
    {
        var enemy = Enemies.Nearest(from, except: _held) ?? (doublesUp ? Enemies.Nearest(from) : null);
        if (enemy is not null)
            _held.Add(enemy);
        return enemy;
    }

    public void Leave(CombatUnit unit) => _held.Remove(unit);
}
