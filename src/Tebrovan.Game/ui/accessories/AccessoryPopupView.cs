namespace Tebrovan.Ui;

/// <summary>The sheet of one accessory.</summary>
public sealed class AccessoryPopupView() : ShardablePopupView<AccessoryPopupView, AccessoryData>(Tone.Teal)
{
    public void Init(AccessoryData accessory) =>
        Build(accessory, accessory.GetPillData()!.m_Color, [accessory.m_Stat], accessory.m_Unlocks);

    protected override void Upgrade(AccessoryData accessory, Vector2 position) =>
        AccessoryManager.Instance.OnUpgradeAccessoryButton(accessory, position);
}
