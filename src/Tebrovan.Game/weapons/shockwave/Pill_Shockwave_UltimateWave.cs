namespace Tebrovan.Weapons;

/// <summary>The wave of the ultimate, which pushes every enemy back and hurts none.</summary>
public sealed class Pill_Shockwave_UltimateWave : SweepingWave
{
    protected override void Hit(CombatUnit_Enemy enemy) => Push(enemy);

    [Template(nameof(Pill_Shockwave_UltimateWave))]
    private static Pill_Shockwave_UltimateWave Build(ShotBody body) => body.Carry(new Pill_Shockwave_UltimateWave());
}
