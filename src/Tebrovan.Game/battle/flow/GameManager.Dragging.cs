/*
 * Turns pointer input into moves and swaps of pills between spots. While nothing is held,
 * UpdateDrag passes the spot under a press to Grab; during a drag it moves the shadow and, on
 * release, lets MovePill settle the spots. Grab fills the spot, pill and shadow fields together,
 * and they are only meaningful while m_IsDragingPill is true.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tebrovan.Battle;

// Dragging a pill to another spot. A marker follows the pointer; the pill fights on where it stands until it is dropped.
public sealed partial class GameManager
{
    private const string m_PillSpotMask = CombatLayers.PillSpot;
    private const float c_SpotReach = 50;

    private readonly Plane m_DragingPillPlane = new(Directions.Up, 0);
    private PlayerSpot? m_DragingSpot;
    private Pill? m_DragingPill;
    private Pill_Shadow? m_DragingPillShadow;

    [MemberNotNullWhen(true, nameof(m_DragingSpot), nameof(m_DragingPill), nameof(m_DragingPillShadow))]
    private bool m_IsDragingPill { get; set; }

    private Ray PointerRay => m_MainCamera.ScreenToRay(Pointer.Position);

    private PlayerSpot? SpotUnderPointer =>
        Trigger.Cast(PointerRay, c_SpotReach, m_PillSpotMask)?.Node.Get<PlayerSpot>();

    /// <summary>
    /// A pill on the target goes back to the origin, so the two swap. The target is read before it
    /// is locked, or the displaced pill would be lost.
    /// </summary>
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
        if (!m_IsDragingPill)
        {
            if (Pointer.WentDown)
                Grab(SpotUnderPointer);
            return;
        }

        // When the pointer's ray misses the plane, the shadow keeps its last position.
        m_DragingPillShadow.Position = PointerRay.Meet(m_DragingPillPlane) ?? m_DragingPillShadow.Position;
        if (!Pointer.WentUp)
            return;

        // A release over no spot, or over the starting one, leaves the pill where it was.
        if (SpotUnderPointer is { } target && target != m_DragingSpot)
            MovePill(m_DragingPill, m_DragingSpot, target);
        m_DragingPillShadow.Node.Destroy();
        m_IsDragingPill = false;
    }

    private void Grab(PlayerSpot? spot)
    {
        m_DragingSpot = spot;
        m_DragingPill = spot?.GetPill();
        m_DragingPillShadow = m_DragingPill?.CreatePillShadow();
        // Set last: pressing on nothing or on an empty spot leaves the pill null and starts no
        // drag.
        m_IsDragingPill = m_DragingPill is not null;
    }
}
