/*
 * Loads the four hand pictures and puts the outline and the hand under one element, so that moving
 * it moves both.
 */
namespace Tebrovan.Ui;

public sealed partial class HandView
{
    public HandView()
    {
        m_HandHoldSprite = Assets.Sprite("icons/hand_hold");
        m_HandReleaseSprite = Assets.Sprite("icons/hand_release");
        m_HandOutlineHoldSprite = Assets.Sprite("icons/hand_hold_outline");
        m_HandOutlineReleaseSprite = Assets.Sprite("icons/hand_release_outline");
        m_HandTr = new Element().With(
            m_HandOutline = ByFingertip(m_HandOutlineReleaseSprite),
            m_Hand = ByFingertip(m_HandReleaseSprite)
        );
        Present(m_ContainerTr = new Element().Filling().With(m_HandTr));
    }

    /// <summary>
    /// One offset for both images keeps the hand and its outline aligned.
    /// </summary>
    private static Image ByFingertip(Sprite sprite) => new Image(sprite).At(Anchor.TopLeft, -78, 14);
}
