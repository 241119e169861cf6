using CustomPackages;

namespace Tebrovan.Combat;

/// <summary>A level line across the target, hit at its nearest point and at the attacker's own height.</summary>
public sealed class Target_Segment : Target
{
    /// <summary>Half the line's length.</summary>
    public float m_Size;

    public override Vector3 GetTarget(Vector3 from)
    {
        var heading = (Actor.Forward with { Y = 0 }).Unit();
        var halfLine = new Vector2(heading.Z, -heading.X) * m_Size;
        var centre = new Vector2(Position.X, Position.Z);
        var (left, right) = (centre - halfLine, centre + halfLine);

        var aim = centre;
        if (halfLine != Vector2.Zero)
        {
            Geometry.NearestPointOnSegment(
                left,
                right,
                new Vector2(from.X, from.Z),
                out var isLeft,
                out var isRight,
                ref aim
            );
            // Past either end the nearer end is hit: the projection is not written there, and the world's origin,
            // which the aim would otherwise keep, may lie far from the target.
            if (isLeft || isRight)
                aim = isLeft ? left : right;
        }
        return new Vector3(aim.X, from.Y, aim.Y);
    }
}
