/*
 * Dresses a portrait for a given battle. Portray asks BossManager for the colour, the sprites and
 * the eyes, passes them to the setters, and ends with SetLocked, which turns the result into a
 * silhouette or shows it in full. The setters can also be called singly, but colour and lock
 * affect each other, so their order matters.
 */
namespace Tebrovan.Ui;

/// <summary>The portrait of a battle's boss, alive, or as a silhouette while the battle is out of reach.</summary>
public sealed partial class BossUI : Component
{
    private readonly Image m_ShapeImage;
    private readonly Animator m_EyesAnimator;
    private readonly Image m_MouthImage;
    private readonly Image m_TopAccessoryImage;
    private readonly Image m_MiddleAccessoryImage;
    private readonly Image m_BottomAccessoryImage;
    private readonly Element m_LockerGo;
    private readonly Image _shine;
    private readonly Animator _body;

    public void Portray(int battle, bool locked)
    {
        var looks = BossManager.Instance;
        SetColor(looks.GetColor(battle));
        // A silhouette takes other sprites too: the glow in place of the shape, and the masks in
        // place of the accessories.
        SetShape(locked ? looks.GetGlow(battle) : looks.GetShape(battle));
        SetMouth(looks.GetMouth(battle));
        SetEyeAnimator(looks.GetUIEyeController(battle));
        // The three lookups share the variables accessory and mask, so each result has to be used
        // before the next call overwrites it.
        looks.GetTopAccessory(battle, out var accessory, out var mask);
        SetTopAccessory(locked ? mask : accessory);
        looks.GetMiddleAccessory(battle, out accessory, out mask);
        SetMiddleAccessory(locked ? mask : accessory);
        looks.GetBottomAccessory(battle, out accessory, out mask);
        SetBottomAccessory(locked ? mask : accessory);
        // Comes last because it paints the shape dark when locked, which a later SetColor would
        // undo.
        SetLocked(locked);
    }

    /// <summary>Drops the boss into its place, after which it breathes again.</summary>
    public void Hop() => _body.Play("Hop");

    /// <summary>
    /// Changes visibility and colours but no sprites. Unlocking leaves the shape's colour as it is,
    /// so the caller sets that with SetColor, as Portray does beforehand.
    /// </summary>
    public void SetLocked(bool locked)
    {
        m_EyesAnimator.Node.SetActive(!locked);
        m_MouthImage.SetActive(!locked);
        _shine.SetActive(!locked);
        m_LockerGo.SetActive(locked);
        if (locked)
            SetColor(m_LockedColor);
        m_TopAccessoryImage.Color =
            m_MiddleAccessoryImage.Color =
            m_BottomAccessoryImage.Color =
                locked ? m_LockedColor : Color.White;
    }

    public void SetColor(Color color) => m_ShapeImage.Color = color;

    public void SetShape(Sprite? shape) => m_ShapeImage.Sprite = shape;

    public void SetEyeAnimator(AnimationController? controller) => m_EyesAnimator.Controller = controller;

    public void SetMouth(Sprite? mouth) => m_MouthImage.Sprite = mouth;

    public void SetTopAccessory(Sprite? sprite) => Wear(m_TopAccessoryImage, sprite);

    public void SetMiddleAccessory(Sprite? sprite) => Wear(m_MiddleAccessoryImage, sprite);

    public void SetBottomAccessory(Sprite? sprite) => Wear(m_BottomAccessoryImage, sprite);

    /// <summary>
    /// A boss without an accessory passes null, which hides the layer, and the next sprite brings
    /// it back.
    /// </summary>
    private static void Wear(Image image, Sprite? accessory)
    {
        image.Sprite = accessory;
        image.SetActive(accessory is not null);
    }
}
