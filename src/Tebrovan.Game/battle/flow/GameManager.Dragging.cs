namespace Tebrovan.Battle;

// Dragging a pill to another spot. A marker follows the pointer; the pill fights on where it stands until it is dropped.
public sealed partial class GameManager
{
    private const string m_PillSpotMask = CombatLayers.PillSpot;
    private const float c_SpotReach = 50;

    private readonly Plane m_DragingPillPlane = new(Directions.Up, 0);
    private (PlayerSpot Spot, Pill Pill, Pill_Shadow Shadow)? m_Drag;

    private Ray PointerRay => m_MainCamera.ScreenToRay(Pointer.Position);

    private PlayerSpot? SpotUnderPointer =>
        Trigger.Cast(PointerRay, c_SpotReach, m_PillSpotMask)?.Node.Get<PlayerSpot>();

    private static void MovePill(Pill pill, PlayerSpot from, PlayerSpot to)
    {
        if (to.GetPill() is { } displaced)
            from.Lock(displaced);
        else
            from.Unlock();
        to.Lock(pill);
    }

    private void UpdateDrag()
    {
        if (m_Drag is var (origin, pill, shadow))
        {
            shadow.Position = PointerRay.Meet(m_DragingPillPlane) ?? shadow.Position;
            if (!Pointer.WentUp)
                return;

            if (SpotUnderPointer is { } target && target != origin)
                MovePill(pill, origin, target);
            shadow.Node.Destroy();
            m_Drag = null;
        }
        else if (Pointer.WentDown && SpotUnderPointer is { } spot && spot.GetPill() is { } held)
        {
            m_Drag = (spot, held, held.CreatePillShadow());
        }
    }
}
