namespace Tebrovan.Combat;

/// <summary>Keeps its actor parallel to the screen, however its parents turn.</summary>
public class FollowCamera : Component
{
    private Camera? m_MainCamera;

    public void Refresh()
    {
        if (!m_MainCamera.Exists())
            m_MainCamera = Camera.Main;
        if (m_MainCamera is not null)
            Actor.Rotation = m_MainCamera.Actor.Rotation;
    }

    protected override void Wake() => m_MainCamera = Camera.Main;

    protected override void Start() => Refresh();

    protected override void LateUpdate() => Refresh();
}
