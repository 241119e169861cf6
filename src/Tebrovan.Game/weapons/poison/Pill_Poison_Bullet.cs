/*
 * Strikes an enemy and then hands over the effects that were loaded into the dart before it was
 * fired. The poison's length and strength come from the Affliction, while the time between ticks
 * belongs to the dart. The blast and the mark are optional, and null leaves them out.
 */
namespace Tebrovan.Weapons;

/// <summary>A dart, which hurts and then poisons every enemy that it enters.</summary>
public class Pill_Poison_Bullet : Bullet
{
    public float m_PoisonTickDuration;

    private Affliction m_Poison;
    private (float Duration, float DamageFactor)? m_Mark;

    protected override bool HomesOnlyAhead => true;

    protected override bool SteersAfterMoving => true;

    public void SetPoison(Affliction poison) => m_Poison = poison;

    public void EnableMark(float duration, float damageFactor) => m_Mark = (duration, damageFactor);

    protected override void Touch(CombatUnit_Enemy enemy)
    {
        // The strike precedes the mark, so it gains nothing from a mark that this same touch
        // leaves.
        Hurt(enemy, 1, canCrit: true);
        enemy.Poison(m_Pill, m_Poison.Duration, m_PoisonTickDuration, m_Poison.TickDamage);
        if (m_Poison.Blast is { } blast)
            enemy.ExplodeAfterPoisonDeath(blast.Radius, blast.DamageFactor);
        if (m_Mark is { } mark)
            enemy.Mark(mark.Duration, mark.DamageFactor);
        CountHit();
    }

    [Template(nameof(Pill_Poison_Bullet))]
    private static Pill_Poison_Bullet Build(ShotBody body) => body.Carry(new Pill_Poison_Bullet());
}
