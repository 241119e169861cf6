/*
 * Updates a shard tile and turns a tap into a sound followed by Open, which the derived class
 * defines. Describe sets the fixed look once the item is known; RefreshShardInfos and SetUnlocked
 * can then run whenever the state changes.
 */
namespace Tebrovan.Ui;

/// <summary>The tile of a pill or an accessory in its panel: its level and shards, or why it is locked.</summary>
public abstract partial class ShardableButtonUI : Component
{
    private readonly Label m_NameText;
    private readonly Image m_Icon;
    private readonly Image m_Background;
    private readonly Image _glow;
    private readonly ShardGauge _gauge;
    private readonly Element m_NotifContainer;
    private readonly Element m_LockContainer;
    private readonly Label m_LockText;

    public void RefreshShardInfos(int level, int count, int goal)
    {
        _gauge.Show(level, count, goal);
        // Uses the same test as the gauge's green colour, so both appear at the same count.
        m_NotifContainer.SetActive(count >= goal);
    }

    public void SetUnlocked(bool unlocked, string lockText)
    {
        _gauge.SetActive(unlocked);
        m_LockContainer.SetActive(!unlocked);
        // The text is ignored for an unlocked tile, whose lock is hidden.
        if (!unlocked)
            m_LockText.Text = lockText;
    }

    public void OnButtonTap()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey);
        Open();
    }

    protected void Describe(string name, Sprite? icon, Color color)
    {
        (m_NameText.Text, m_Icon.Sprite, m_Background.Color) = (name, icon, color);
        // Takes the new hue but keeps the opacity set in the constructor, so the glow stays faint
        // for whatever colour is passed.
        _glow.Color = color.WithAlpha(_glow.Color.A);
    }

    protected abstract void Open();
}
