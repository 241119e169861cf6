/*
 * Builds a passive tile whose parts the caller switches one by one. It has no button and keeps no
 * state of its own: the gauge, the lock and the unlock text are set independently, and showing one
 * does not hide another. The lock and the text start hidden, while the gauge starts visible.
 */
namespace Tebrovan.Ui;

/// <summary>A plain tile of one pill or accessory, for screens that only show it.</summary>
public sealed class ShardableUI : Component
{
    private readonly Image m_ShardableIcon;
    private readonly Image m_ShardableBackground;
    /// <summary>
    /// Sits in the same strip at the bottom as m_UnlockLevelText, so a caller that shows the text
    /// should hide the gauge with EnableShard(false).
    /// </summary>
    private readonly ShardGauge m_ShardContainer;
    private readonly Element m_LockContainer;
    private readonly Label m_UnlockLevelText;

    public ShardableUI() =>
        new Element()
            .Sized(240, 300)
            .With(
                m_ShardableBackground = Kit.Plate(Palette.Raised),
                m_ShardableIcon = Kit.Icon(170).At(Anchor.Top, 0, -20),
                m_ShardContainer = new ShardGauge(Kit.Caption(), 44).At(Anchor.Bottom, 0, 18).Across(86, 18),
                m_LockContainer = Kit.Plate(Palette.Dim).With(Kit.Icon("icons/lock", 88)).Inactive(),
                m_UnlockLevelText = Kit.Caption().At(Anchor.Bottom, 0, 18).Across(86, 18).Inactive()
            )
            .Attach(this);

    public void SetIcon(Sprite? icon) => m_ShardableIcon.Sprite = icon;

    public void SetBgColor(Color color) => m_ShardableBackground.Color = color;

    public void EnableShard(bool enabled) => m_ShardContainer.SetActive(enabled);

    /// <summary>
    /// Takes the level counted from 0, since the gauge adds 1 for display.
    /// </summary>
    public void RefreshShard(int level, int count, int goal) => m_ShardContainer.Show(level, count, goal);

    public void EnableLocker(bool enabled) => m_LockContainer.SetActive(enabled);

    public void RefreshUnlockInfos(bool shown, string text)
    {
        m_UnlockLevelText.SetActive(shown);
        if (shown)
            m_UnlockLevelText.Text = text;
    }
}
