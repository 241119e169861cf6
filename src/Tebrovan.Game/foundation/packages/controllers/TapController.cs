namespace CustomPackages;

/// <summary>Hears where a press begins.</summary>
public interface ITapController
{
    void OnTap(Vector3 _Pos);
}

/// <summary>Reports the beginning of each press.</summary>
public sealed class TapController : InputController
{
    private ITapController? m_TapController;

    protected override void Wake()
    {
        base.Wake();
        m_TapController = Node.Get<ITapController>();
    }

    protected override void OnTouchDown() => m_TapController?.OnTap(Convert(Touch, Canvas.Screen.Size));
}
