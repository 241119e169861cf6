namespace Tebrovan.Weapons;

/// <summary>A small bullet that a hit breaks off, which is spent on the first enemy that it can hurt.</summary>
public abstract class Splinter : Bullet
{
    private float m_DamageFactor;

    protected override bool SteersAfterMoving => true;

    public void SetDamageFactor(float factor) => m_DamageFactor = factor;

    protected abstract bool Ignores(CombatUnit_Enemy enemy);

    protected override void Touch(CombatUnit_Enemy enemy)
    {
        if (Ignores(enemy))
            return;

        Hurt(enemy, m_DamageFactor, canCrit: false);
        Node.Destroy();
    }
}
