namespace Tebrovan.Tests;

/// <summary>A pill outside the scene, to be the source of a burn or to stand on a spot.</summary>
public sealed class IdlePill : Pill
{
    public IdlePill(float damage = 0)
    {
        m_Damage = damage;
        new Actor().Attach(this);
    }

    protected override void Attack() { }
}
