/*
 * Draws a style's particles by replaying, on each paint, a random stream that starts from the
 * actor's seed and the particle's index. Paint works out life and age and passes over particles
 * that are not alive; PaintParticle takes further draws from the same stream for place, angle and
 * size. The order of the draws is therefore part of the look: one added or moved changes those
 * after it.
 */
namespace Tebrovan.Engine.World;

/// <summary>Draws particles in its own space and in game time.</summary>
/// <remarks>A particle is a pure function of its number and age, so none is stored, and unseen ones cost nothing.</remarks>
public sealed class ParticleActor(ParticleStyle style) : VisibleActor
{
    private readonly uint _seed = (uint)Chance.Looks.Range(0, int.MaxValue);
    private double _startTime = Time.Now;

    /// <summary>The colour that the particles are born with.</summary>
    public Color Color { get; set; } = style.Color;

    /// <summary>
    /// Keeps the seed, so the same particles play again from the start.
    /// </summary>
    public void Restart() => _startTime = Time.Now;

    internal override void Paint(Painter painter, in Matrix3x2 toCanvas, float alpha)
    {
        var elapsed = (float)(Time.Now - _startTime);
        for (var i = 0; i < style.Count; i++)
        {
            var draws = new Draws(_seed + (uint)i * 7919);
            var life = draws.From(style.Life);
            var age = elapsed - draws.From(style.Delay);
            if (style.Loop)
            {
                // Spreads the births over one life: with four particles of life 2, index 1 runs
                // 0.5 seconds ahead.
                age += life * i / style.Count;
                // Finished lives move the stream on, so each rebirth looks new. At age 5 and life
                // 2, two lives are skipped and age becomes 1. Life and delay are drawn before
                // this, so they stay constant between rebirths.
                draws.Skip((uint)(age / life));
                age %= life;
            }
            if (age >= 0 && age < life)
                PaintParticle(painter, toCanvas, alpha, i, age, age / life, ref draws);
        }
    }

    private void PaintParticle(
        Painter painter,
        in Matrix3x2 toCanvas,
        float alpha,
        int index,
        float age,
        float progress,
        ref Draws draws
    )
    {
        // Each index has its own slice of the range: of four particles over 0 to 360, index 1
        // heads between 90 and 180.
        var heading = float.Lerp(style.Heading.X, style.Heading.Y, (index + draws.Next()) / style.Count);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        // Speed's exponential decay summed over age, which levels off at 1 / Drag; zero drag needs
        // its own case to avoid dividing by zero.
        var flight = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var position =
            style.Offset
            + style.Area * new Vector2(draws.Next() - 0.5f, draws.Next() - 0.5f)
            + new Vector2(sin, cos) * (draws.From(style.Radius) + draws.From(style.Speed) * flight)
            - new Vector2(0, style.Gravity * age * age / 2);

        var angle = (style.FaceHeading ? heading : 0) + draws.From(style.Angle) + draws.From(style.Spin) * age;
        // Negated because the style's angles run clockwise, while a positive rotation turns x
        // towards y, which points up here.
        var placement = Matrix3x2.CreateRotation(-float.DegreesToRadians(angle));
        placement.Translation = position;

        var scale = draws.From(style.Size) * style.SizeOverLife.Evaluate(progress) / style.Sprite.Size.X;
        var color = Color.Faded(alpha * style.AlphaOverLife.Evaluate(progress));
        var area = Rect.Around(Vector2.Zero, style.Sprite.Size * scale);
        if (style.Round)
            painter.DrawRound(style.Sprite, area, placement * toCanvas, color);
        else
            painter.Draw(style.Sprite, area, placement * toCanvas, color, scale);
    }

    /// <summary>The same stream of random values every time that a particle is drawn.</summary>
    private struct Draws(uint state)
    {
        public void Skip(uint lives) => state += lives * 104729;

        public float From(Vector2 range) => float.Lerp(range.X, range.Y, Next());

        public float Next()
        {
            var bits = state += 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x21F0AAAD;
            bits = (bits ^ bits >> 15) * 0x735A2D97;
            // The top 24 bits fit a float exactly, so the result stays below 1.
            return (bits >> 8) / (float)(1 << 24);
        }
    }
}
