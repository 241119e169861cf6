namespace Tebrovan.Combat;

/// <summary>A shot that always arrives: it follows its target for a time that the first distance fixes.</summary>
public sealed class CombatDamager_DeterministicBullet : CombatDamager
{
    /// <summary>A step shorter than this leaves the shot facing as it was.</summary>
    private const float TurningStep = 0.1f;

    public bool m_HasRandomTargetRange;

    /// <summary>How far the aim may stray: x sideways and y upwards.</summary>
    public Vector2 m_RandomTargetRange;

    /// <summary>Seconds of flight for each unit of distance.</summary>
    public float m_DurationFactor;

    public override void Play(CombatUnit from, CombatUnit to, Actor throwOrigin, float damage) =>
        StartRoutine(Fly(to, damage));

    /// <summary>The sprite's tail points up, and so is turned to trail behind.</summary>
    [Template("EnemyShot")]
    private static CombatDamager_DeterministicBullet Build(Sprite sprite, Color color, float scale) =>
        new Actor()
            .On(DrawLayer.Shots)
            .With(new SpriteActor(sprite) { Color = color, LocalRotation = Directions.Turn(180) }.Scaled(scale))
            .Attach(new CombatDamager_DeterministicBullet());

    private IEnumerator<Wait> Fly(CombatUnit target, float damage)
    {
        var start = Position;
        var aim = target.m_Target.GetTarget(start);
        var duration = Vector3.Distance(start, aim) * m_DurationFactor;
        var offset = m_HasRandomTargetRange ? DrawOffset((aim - start).Unit()) : Vector3.Zero;
        aim += offset;

        for (var progress = 0f; progress < 1; )
        {
            if (target.IsStanding())
                aim = target.m_Target.GetTarget(start) + offset;
            progress += Scalar.Progress(Time.Delta, duration);
            MoveTo(Vector3.Lerp(start, aim, Scalar.Clamp01(progress)));
            yield return Wait.Frame;
        }

        if (target.IsStanding())
            MakeDamage(null, target, aim, damage);
        Stop();
    }

    private Vector3 DrawOffset(Vector3 direction)
    {
        var sideways = Chance.Play.Range(-m_RandomTargetRange.X, m_RandomTargetRange.X);
        var upwards = Chance.Play.Range(-m_RandomTargetRange.Y, m_RandomTargetRange.Y);
        return Vector3.Cross(direction, Directions.Up) * sideways + Directions.Up * upwards;
    }

    private void MoveTo(Vector3 position)
    {
        var step = position - Position;
        Position = position;
        if (step.LengthSquared() > TurningStep * TurningStep)
            Actor.Face(step);
    }
}
