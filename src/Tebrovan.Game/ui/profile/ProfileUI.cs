/*
 * Draws one choice as a button with several layers, which setters turn on and off. A tile can hold
 * both a plain avatar image and a portrait, so whoever registers it calls Init and then enables
 * the one it needs. A click sends the type and index from Init to ProfileManager, and the tile
 * looks the same until a setter is called.
 */
namespace Tebrovan.Ui;

/// <summary>The tile of one avatar or frame.</summary>
public sealed class ProfileUI : Component
{
    private readonly Element m_SelectedGo;
    private readonly Element m_EquipedGo;
    private readonly Element m_LockedContainer;
    private readonly Image m_AvatarIcon;
    private readonly Portrait m_FrameContainer;
    private ProfileType m_Type;
    private int m_Index;

    public ProfileUI() =>
        new Button("Tile", OnSelectButton)
            .With(
                m_SelectedGo = Kit.Highlight(Palette.Gold).Filling(-8),
                m_AvatarIcon = new Image().Filling(6),
                m_FrameContainer = new Portrait(180),
                m_LockedContainer = Kit.Patch(Palette.Ink.Faded(0.55f)).Filling(6).With(Kit.Icon("icons/lock", 76)),
                m_EquipedGo = Kit.Icon("icons/check", 76).CenteredOn(Anchor.BottomRight, -26, 26)
            )
            .Attach(this);

    /// <summary>
    /// Has to run before the tile is clicked, as OnSelectButton reports these two values.
    /// </summary>
    public void Init(ProfileType type, int index)
    {
        (m_Type, m_Index) = (type, index);
        // Joins type and index, such as AVATAR0 or FRAME3.
        Node.Name = $"{type}{index}";
    }

    public void SetSelected(bool on) => m_SelectedGo.SetActive(on);

    public void SetEquiped(bool on) => m_EquipedGo.SetActive(on);

    public void SetLocked(bool on) => m_LockedContainer.SetActive(on);

    public void EnableAvatar(bool on, Sprite? icon)
    {
        m_AvatarIcon.SetActive(on);
        m_AvatarIcon.Sprite = icon;
    }

    public void EnableFrame(bool on, Sprite? icon)
    {
        // Hides or shows the whole portrait, its avatar included, but sets just the frame's
        // sprite.
        m_FrameContainer.SetActive(on);
        m_FrameContainer.Frame.Sprite = icon;
    }

    public void SetFrameAvatarIcon(Sprite icon) => m_FrameContainer.Avatar.Sprite = icon;

    public void OnSelectButton() => ProfileManager.Instance.OnSelectProfile(m_Type, m_Index);
}
