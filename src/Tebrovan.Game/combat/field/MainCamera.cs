namespace Tebrovan.Combat;

/// <summary>Holds the scene's camera, which has the near edge of the field, z = 0, at the bottom of the screen.</summary>
public sealed class MainCamera : SingletonMB<MainCamera>
{
    /// <summary>The depth that is seen in the middle of the screen.</summary>
    public const float CentreDepth = Canvas.ScreenHeight / Camera.PixelsPerUnit / 2;

    public readonly Camera m_Camera = Camera.Over(CentreDepth);

    public MainCamera() => m_Camera.Node.Attach(this);
}
