namespace Tebrovan.Combat;

/// <summary>One point, the same for every attacker.</summary>
public sealed class Target_Point : Target
{
    public override Vector3 GetTarget(Vector3 from) => Position;
}
