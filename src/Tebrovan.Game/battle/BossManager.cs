namespace Tebrovan.Battle;

/// <summary>Picks the parts of each battle's boss.</summary>
public sealed partial class BossManager : SingletonMB<BossManager>
{
    public Color GetColor(int battleIndex) => Color.White;

    public Sprite? GetShape(int battleIndex) => null;

    public Sprite? GetGlow(int battleIndex) => null;

    public Sprite? GetMouth(int battleIndex) => null;

    public AnimationController? GetUIEyeController(int battleIndex) => null;

    public void GetTopAccessory(int battleIndex, out Sprite? sprite, out Sprite? mask) => sprite = mask = null;

    public void GetMiddleAccessory(int battleIndex, out Sprite? sprite, out Sprite? mask) => sprite = mask = null;

    public void GetBottomAccessory(int battleIndex, out Sprite? sprite, out Sprite? mask) => sprite = mask = null;
}
