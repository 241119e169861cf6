/*
 * Shows a level bonus in one of two looks, which SetLocked switches as a whole. The lock with its
 * level and the check mark share the left edge, so just one of them may be visible. Both are
 * active when the row is built, so SetLocked must run before the row is complete;
 * ShardablePopupView does this in Refresh.
 */
namespace Tebrovan.Ui;

/// <summary>One level bonus of a pill or accessory: reached, or locked with the level that reaches it.</summary>
public sealed class ShardableUnlockUI : Component
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the colour is ready for the plate
    /// made there.
    /// </summary>
    private readonly Color m_LockedColor = Palette.Raised;
    private readonly Color m_UnlockedColor = Palette.Teal;

    private readonly Image m_ColorImage;
    private readonly Label m_UnlockText;
    private readonly Element m_DarkFilter;
    private readonly Element m_LockContainer;
    private readonly Label m_LevelText;
    private readonly Element _check;

    public ShardableUnlockUI() =>
        new Element()
            .Across(100)
            .With(
                m_ColorImage = Kit.Plate(m_LockedColor),
                m_UnlockText = Kit.Body().Aligned(Anchor.Left).Filling(new Insets(168, 6, 20, 6)),
                m_DarkFilter = Kit.Plate(Palette.Night.Faded(0.3f)),
                _check = Kit.Icon("icons/check", 64).CenteredOn(Anchor.Left, 86),
                m_LockContainer = new Row(4)
                    .At(Anchor.Left, 16)
                    .Sized(138, 68)
                    .With(Kit.Capsule(), Kit.Icon("icons/lock", 46), m_LevelText = Kit.Body())
            )
            .Attach(this);

    public void SetUnlockText(string text) => m_UnlockText.Text = text;

    /// <summary>
    /// The index counts from 0 and the player's levels from 1, as in ShardGauge: index 4 is shown
    /// as 5.
    /// </summary>
    public void SetLevelText(int levelIndex) => m_LevelText.Text = $"{levelIndex + 1}";

    public void SetLocked(bool locked)
    {
        m_ColorImage.Color = locked ? m_LockedColor : m_UnlockedColor;
        m_DarkFilter.SetActive(locked);
        m_LockContainer.SetActive(locked);
        _check.SetActive(!locked);
    }
}
