namespace Tebrovan.Combat;

/// <summary>A sphere, hit on the side that faces the attacker.</summary>
public sealed class Target_Circle : Target
{
    public float m_Radius;

    public override Vector3 GetTarget(Vector3 from) => Position + (from - Position).Unit() * m_Radius;
}
