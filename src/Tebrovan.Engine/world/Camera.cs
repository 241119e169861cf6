namespace Tebrovan.Engine.World;

/// <summary>An orthographic camera that looks down on the field; height lifts a thing up the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Canvas pixels in one world unit, for the camera and for the size of every sprite.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>How far up the screen one unit of height moves a thing.</summary>
    private const float Lift = 0.5f;

    private const float Distance = 20;

    private static readonly Vector3 s_sight = new Vector3(0, -1, Lift).Unit();

    static Camera() => Statics.OnReset(() => Main = null);

    /// <summary>The scene's camera; without one the world is not drawn.</summary>
    public static Camera? Main
    {
        get => field.Exists() ? field : field = Stage.FindAll<Camera>().FirstOrDefault();
        private set;
    }

    /// <summary>Width over height.</summary>
    public static float Aspect => Canvas.ScreenWidth / (float)Canvas.ScreenHeight;

    /// <summary>From the flattened world to canvas pixels.</summary>
    internal Matrix3x2 ToCanvas =>
        Matrix3x2.CreateTranslation(-Flatten(Position))
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Canvas.Screen.Center);

    /// <summary>A camera that has the ground at x = 0 and this depth in the middle of the screen.</summary>
    public static Camera Over(float z) =>
        new Actor(nameof(Camera))
        {
            LocalPosition = Directions.Forward * z - s_sight * Distance,
            LocalRotation = Directions.LookAlong(s_sight),
        }.Attach(new Camera());

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(Flatten(world), ToCanvas);

    /// <summary>The point seen at a pixel that lies at a depth along the camera's forward axis.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth) => ScreenToRay(screen).At(depth);

    public Ray ScreenToRay(Vector2 screen)
    {
        var offset = (screen - Canvas.Screen.Center) / PixelsPerUnit;
        var onGround = new Vector3(offset.X, 0, offset.Y);
        return new Ray(Position + onGround - s_sight * Vector3.Dot(onGround, s_sight), s_sight);
    }

    internal static Vector2 Flatten(Vector3 point) => new(point.X, point.Z + point.Y * Lift);
}
