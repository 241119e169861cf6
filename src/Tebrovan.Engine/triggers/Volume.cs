namespace Tebrovan.Engine.Triggers;

/// <summary>A trigger's shape in the world: a box when it has half edges, else a sphere.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    /// <summary>The radius of a sphere that holds the whole shape.</summary>
    public float Reach { get; } = Radius + HalfSize.Length();

    /// <summary>Half the shape's width where it is thinnest.</summary>
    public float Thickness => Radius + MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z));

    private bool IsSphere => HalfSize == Vector3.Zero;

    public bool Overlaps(in Volume other)
    {
        if (IsSphere)
            return other.DistanceTo(Center) <= Radius;
        return other.IsSphere ? DistanceTo(other.Center) <= other.Radius : BoxesOverlap(other);
    }

    /// <summary>How far along the ray the shape begins, if the ray meets it.</summary>
    public float? Meet(Ray ray)
    {
        var origin = ToLocal(ray.Origin - Center);
        var direction = ToLocal(ray.Direction);
        float enter,
            leave;
        if (IsSphere)
        {
            var nearest = -Vector3.Dot(origin, direction);
            var halfChord = MathF.Sqrt(Radius * Radius - (origin + direction * nearest).LengthSquared());
            (enter, leave) = (nearest - halfChord, nearest + halfChord);
        }
        else
        {
            var (a, b) = ((-HalfSize - origin) / direction, (HalfSize - origin) / direction);
            var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
            enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
            leave = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        }

        // A miss makes the chord not a number, which fails both tests.
        return enter <= leave && leave >= 0 ? MathF.Max(enter, 0) : null;
    }

    private Vector3 ToLocal(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));

    private float DistanceTo(Vector3 point)
    {
        if (IsSphere)
            return Vector3.Distance(point, Center) - Radius;

        var local = ToLocal(point - Center);
        return Vector3.Distance(local, Vector3.Clamp(local, -HalfSize, HalfSize));
    }

    /// <summary>Two boxes overlap unless a face normal of either, or a cross of their edges, separates them.</summary>
    private bool BoxesOverlap(in Volume other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (Separates(Axis(i), other) || Separates(other.Axis(i), other))
                return false;

            for (var j = 0; j < 3; j++)
            {
                if (Separates(Vector3.Cross(Axis(i), other.Axis(j)), other))
                    return false;
            }
        }
        return true;
    }

    private Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1f), Rotation);

    private bool Separates(Vector3 axis, in Volume other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > HalfWidthAlong(axis) + other.HalfWidthAlong(axis);

    private float HalfWidthAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), HalfSize);
}
