namespace Tebrovan.Weapons;

/// <summary>A capsule that bursts on the first enemy that it touches, and leaves a zone of fire there.</summary>
public sealed class Pill_FireZone_Bullet : Bullet
{
    public Template<Pill_FireZone_BurnZone> m_BurnZone = null!;

    private Affliction m_Burn;
    private float m_BurnSizeFactor = 1;

    protected override bool SteersAfterMoving => true;

    public void SetBurn(Affliction burn) => m_Burn = burn;

    public void SetBurnSizeFactor(float factor) => m_BurnSizeFactor = factor;

    protected override void Touch(CombatUnit_Enemy enemy)
    {
        Hurt(enemy, 1, canCrit: true);

        var zone = m_BurnZone.Spawn(ImpactOn(enemy));
        zone.SetPill(m_Pill);
        zone.SetBurn(m_Burn);
        zone.SetSizeFactor(m_BurnSizeFactor);
        Node.Destroy();
    }

    [Template(nameof(Pill_FireZone_Bullet))]
    private static Pill_FireZone_Bullet Build(ShotBody body) => body.Carry(new Pill_FireZone_Bullet());
}
