namespace Tebrovan.Ui;

/// <summary>One accessory in its pill's row.</summary>
public sealed class PillAccessoryUI() : ShardableButtonUI("Accessory", new Vector2(222, 316), Kit.Caption(), 78, 0)
{
    private string m_Key = "";

    public void Init(string key, string name, Sprite? icon, Color color)
    {
        m_Key = key;
        Describe(name, icon, color);
    }

    protected override void Open() => AccessoryManager.Instance.OnAccessoryButton(m_Key);
}
