/*
 * Draws a hand that follows the pointer and changes its picture while the pointer is held. Update
 * flips m_IsInputHold on a press or a release and then picks the sprites, and LateUpdate moves the
 * hand.
 */
namespace Tebrovan.Ui;

/// <summary>Draws a hand at the pointer, for demos and recordings; the game itself never shows it.</summary>
public sealed partial class HandView : View<HandView>
{
    private readonly Element m_ContainerTr;
    private readonly Element m_HandTr;
    private readonly Image m_Hand;
    private readonly Sprite m_HandHoldSprite;
    private readonly Sprite m_HandReleaseSprite;
    private readonly Image m_HandOutline;
    private readonly Sprite m_HandOutlineHoldSprite;
    private readonly Sprite m_HandOutlineReleaseSprite;
    private bool m_IsInputHold;

    protected override void Update()
    {
        // Waits just for the change that can come next: a release while held, otherwise a press.
        // Other frames leave the sprites alone.
        if (!(m_IsInputHold ? Pointer.WentUp : Pointer.WentDown))
            return;

        m_IsInputHold = !m_IsInputHold;
        m_Hand.Sprite = m_IsInputHold ? m_HandHoldSprite : m_HandReleaseSprite;
        m_HandOutline.Sprite = m_IsInputHold ? m_HandOutlineHoldSprite : m_HandOutlineReleaseSprite;
    }

    protected override void LateUpdate() => m_HandTr.ScreenPosition = Pointer.Position;
}
