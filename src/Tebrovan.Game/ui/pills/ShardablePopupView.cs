/*
 * Shows one item at a time and lets the player upgrade it. Build stores the item and makes a row
 * for each stat and bonus; Refresh then writes what depends on the level into those rows. Build
 * does not call Refresh, so a caller must do so after it, and again when the level or shards
 * change. Upgrading is left to the derived class.
 */
namespace Tebrovan.Ui;

/// <summary>The sheet of a pill or an accessory: its level, stats and level bonuses, and the way to the next level.</summary>
public abstract partial class ShardablePopupView<TView, TData> : View<TView>
    where TView : View<TView>
    where TData : ShardableData
{
    private readonly Label m_NameText;
    private readonly Image m_Icon;
    private readonly Image _glow;
    private readonly Image _rays;
    private readonly ShardGauge _gauge;
    private readonly Button m_UpgradeButton;
    private readonly Element m_UpgradeNotif;
    private readonly Element m_StatContainer;
    private readonly Element m_UnlockContainer;
    private readonly ScrollView _details;
    private readonly Animator _cheer;

    /// <summary>
    /// Pairs each stat with its row, so that Refresh can update the values without making the rows
    /// again.
    /// </summary>
    private readonly List<(PillStatData Stat, ShardableStatUI Row)> m_StatUIs = [];
    private readonly List<(PillUnlockData Bonus, ShardableUnlockUI Row)> m_UnlockUIs = [];
    /// <summary>
    /// Null until Build runs; Refresh and OnUpgradeButton do nothing before then.
    /// </summary>
    private TData? _item;

    public void Refresh()
    {
        if (_item is null)
            return;

        var level = _item.GetLevel();
        _gauge.Show(level, _item.GetShardCount(), _item.GetShardGoal());
        foreach (var (stat, row) in m_StatUIs)
        {
            var offset = "";
            row.SetValue(stat.GetDisplayValue(level));
            // Arguments are evaluated from left to right, so the call has already written offset
            // by the time it is passed as the text. Swapping the two would pass the empty string.
            row.SetOffset(stat.GetDisplayOffset(level, ref offset), offset);
        }
        foreach (var (bonus, row) in m_UnlockUIs)
            row.SetLocked(level < bonus.m_LevelIndex);

        m_UpgradeButton.Interactable = _item.IsUpgradable();
        m_UpgradeNotif.SetActive(_item.IsUpgradable());
    }

    public void OnUpgradeButton()
    {
        if (_item is null)
            return;

        // The button's position goes along with the item. The sheet's figures are not updated
        // here; that takes a call to Refresh.
        Upgrade(_item, m_UpgradeButton.ScreenPosition);
        _cheer.Play("Cheer");
    }

    public void OnCloseButton() => Dismiss();

    protected abstract void Upgrade(TData item, Vector2 position);

    protected void Build(TData item, Color color, IEnumerable<PillStatData> stats, IEnumerable<PillUnlockData> bonuses)
    {
        (_item, m_NameText.Text, m_Icon.Sprite) = (item, item.GetDisplayName(), item.m_Icon);
        _glow.Color = _rays.Color = color.Faded(0.65f);

        // Rows and list are emptied together, or Refresh would go on writing to the destroyed rows
        // of the item before.
        m_StatContainer.DestroyChildren();
        m_StatUIs.Clear();
        foreach (var stat in stats)
        {
            var row = Template.Of<ShardableStatUI>().SpawnUnder(m_StatContainer);
            row.SetName(stat.GetDisplayName());
            m_StatUIs.Add((stat, row));
        }

        m_UnlockContainer.DestroyChildren();
        m_UnlockUIs.Clear();
        foreach (var bonus in bonuses)
        {
            var row = Template.Of<ShardableUnlockUI>().SpawnUnder(m_UnlockContainer);
            row.SetUnlockText(bonus.GetDesc());
            row.SetLevelText(bonus.m_LevelIndex);
            m_UnlockUIs.Add((bonus, row));
        }

        // Comes after the rows are made, since the height depends on them; longer content scrolls
        // within the limit.
        _details.ShrinkToContent(DetailsMaxHeight);
        // Returns the portrait to rest, in case the last item left it cheering.
        _cheer.Play("Idle");
    }
}
