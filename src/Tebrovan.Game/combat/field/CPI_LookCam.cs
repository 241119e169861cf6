namespace Tebrovan.Combat;

/// <summary>Holds its actor at an offset from its parent and tilts it along the camera's view, never turning it sideways.</summary>
public sealed class CPI_LookCam : Component
{
    public Vector3 m_LocalOffset;

    private Actor m_CameraTr = null!;

    protected override void Wake() => m_CameraTr = MainCamera.Instance.m_Camera.Actor;

    protected override void LateUpdate()
    {
        Actor.LocalPosition = m_LocalOffset;
        Actor.Face((Position - m_CameraTr.Position) with { X = 0 });
    }
}
