namespace Tebrovan.Ui;

/// <summary>One pill with its accessories, under a lock while the pill is locked.</summary>
public sealed class PillAccessoriesUI : Component
{
    private readonly Image m_PillIcon;
    private readonly Image m_PillColorImage;
    private readonly Element m_PillLockContainer;
    private readonly Element m_Container;
    private readonly List<PillAccessoryUI> m_PillAccessoryUIs = [];

    public PillAccessoriesUI() =>
        new Element()
            .Across(346, 14)
            .With(
                Kit.Plate(Palette.Panel),
                m_PillColorImage = Kit.Plate(Color.White.Faded(0.3f)),
                m_PillIcon = new Image().Sized(108, 200).At(Anchor.Left, 14),
                m_Container = new Row(4).At(Anchor.Left, 132),
                m_PillLockContainer = Kit.Plate(Palette.Night.Faded(0.55f))
                    .With(Kit.Icon("icons/lock", 88).At(Anchor.Left, 24))
            )
            .Attach(this);

    public void InitPill(Sprite? icon, Color color) =>
        (m_PillIcon.Sprite, m_PillColorImage.Color) = (icon, color.WithAlpha(m_PillColorImage.Color.A));

    public void SetPillLocked(bool locked) => m_PillLockContainer.SetActive(locked);

    public void RegisterAccessory(string key, string name, Sprite? icon, Color color)
    {
        var slot = new PillAccessoryUI();
        m_Container.Add(slot.Node);
        slot.Init(key, name, icon, color);
        m_PillAccessoryUIs.Add(slot);
    }

    public void RefreshAccessoryShardInfos(int slot, int level, int count, int goal) =>
        m_PillAccessoryUIs[slot].RefreshShardInfos(level, count, goal);

    public void SetAccessoryUnlocked(int slot, bool unlocked, string lockText) =>
        m_PillAccessoryUIs[slot].SetUnlocked(unlocked, lockText);
}
