namespace Tebrovan.Engine.Maths;

/// <summary>Headings in the world, where y is up, z runs up the screen and x to its right.</summary>
public static class Directions
{
    private const float Epsilon = 0.00001f;

    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        var length = vector.Length();
        return length > Epsilon ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector turned about the vertical axis; positive angles turn +z towards +x.</summary>
    public static Vector3 Turned(this Vector3 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(vector.X * cos + vector.Z * sin, vector.Y, vector.Z * cos - vector.X * sin);
    }

    /// <summary>The rotation that turns as <see cref="Turned"/> does.</summary>
    public static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Up, float.DegreesToRadians(degrees));

    /// <summary>The upright rotation whose forward axis is the direction; none for a zero direction.</summary>
    public static Quaternion LookAlong(Vector3 direction)
    {
        var unit = direction.Unit();
        var pitch = -MathF.Asin(Math.Clamp(unit.Y, -1, 1));
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(unit.X, unit.Z), pitch, 0);
    }
}
