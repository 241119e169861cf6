namespace Tebrovan.Engine.Animation;

/// <summary>A change to how a node is drawn, about its own origin.</summary>
/// <param name="Offset">In world units for an actor, in canvas pixels for an element; y is up the screen.</param>
/// <param name="Angle">In degrees, anticlockwise.</param>
public record struct Pose(Vector2 Offset, Vector2 Scale, float Angle, float Alpha)
{
    public static Pose Rest => new(Vector2.Zero, Vector2.One, 0, 1);

    /// <summary>The pose, followed by the transform of the node that holds it.</summary>
    internal readonly Matrix3x2 Then(in Matrix3x2 outer)
    {
        if (Offset == Vector2.Zero && Scale == Vector2.One && Angle == 0)
            return outer;

        var matrix = Matrix3x2.CreateScale(Scale);
        if (Angle != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        matrix.Translation = Offset;
        return matrix * outer;
    }
}
