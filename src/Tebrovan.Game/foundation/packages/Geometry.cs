namespace CustomPackages;

/// <summary>Points and segments in a plane.</summary>
public static class Geometry
{
    // Within a twentieth of either end, the end itself counts as the nearest point.
    private const float FirstSnap = 0.05f;
    private const float SecondSnap = 0.95f;

    /// <summary>Where a point projects onto a line: 0 at its first point and 1 at its second, not clamped.</summary>
    public static float PointTimeOnLine(Vector2 _P1, Vector2 _P2, Vector2 _P)
    {
        var lengthSquared = Vector2.DistanceSquared(_P1, _P2);
        return lengthSquared > 0 ? Vector2.Dot(_P - _P1, _P2 - _P1) / lengthSquared : 0;
    }

    /// <summary>The distance from a point to a segment. The projection is written only when neither end is the nearest.</summary>
    public static float NearestPointOnSegment(
        Vector2 _P1,
        Vector2 _P2,
        Vector2 _P,
        out bool _IsFirst,
        out bool _IsSecond,
        ref Vector2 _Projection
    )
    {
        var t = PointTimeOnLine(_P1, _P2, _P);
        (_IsFirst, _IsSecond) = (t < FirstSnap, t > SecondSnap);
        if (_IsFirst || _IsSecond)
            return Vector2.Distance(_P, _IsFirst ? _P1 : _P2);

        _Projection = _P1 + (_P2 - _P1) * t;
        return Vector2.Distance(_P, _Projection);
    }
}
