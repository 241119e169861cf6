/*
 * Shows the player's name, avatar and frame and the tiles to choose from, but keeps no choice
 * itself: setters write what they are given to the widgets, and handlers pass the player's actions
 * to ProfileManager. Tiles have to be registered before they can be addressed, since setters with
 * an index look it up in the tab's list. A click on a tile reaches the manager straight from the
 * tile, not through this popup.
 */
namespace Tebrovan.Ui;

/// <summary>Lets the player change their name, and pick an avatar and a frame on two tabs.</summary>
public sealed partial class ProfilePopup : View<ProfilePopup>
{
    private readonly TextField m_PseudoField;
    private readonly Image m_PlayerFrameIcon;
    private readonly Image m_PlayerAvatarIcon;
    private readonly KitButton m_ApplyButton;
    private readonly Tab m_AvatarTab;
    private readonly Tab m_FrameTab;

    public void SetPseudo(string text) => m_PseudoField.Text = text;

    public void LimitPseudo(int length) => m_PseudoField.MaxLength = length;

    public void SetAvatarIcon(Sprite icon) => m_PlayerAvatarIcon.Sprite = icon;

    public void SetFrameIcon(Sprite icon) => m_PlayerFrameIcon.Sprite = icon;

    public void RegisterAvatar(Sprite icon) => Register(ProfileType.AVATAR, icon, null);

    public void RegisterFrame(Sprite icon) => Register(ProfileType.FRAME, null, icon);

    /// <summary>
    /// Indices count from 0 on each tab, in order of registration; one without a tile throws
    /// ArgumentOutOfRangeException.
    /// </summary>
    public void SetProfileSelected(ProfileType type, int index, bool on) => TabOf(type).Tiles[index].SetSelected(on);

    public void SetProfileEquiped(ProfileType type, int index, bool on) => TabOf(type).Tiles[index].SetEquiped(on);

    public void SetProfileLocked(ProfileType type, int index, bool on) => TabOf(type).Tiles[index].SetLocked(on);

    public void SetApplyButtonInteractable(bool on) => m_ApplyButton.Interactable = on;

    public void EnableAvatarPanel(bool on) => m_AvatarTab.Enable(on);

    public void EnableFramePanel(bool on) => m_FrameTab.Enable(on);

    public void SetAvatarDesc(string text) => m_AvatarTab.DescText.Text = text;

    public void SetFrameDesc(string text) => m_FrameTab.DescText.Text = text;

    /// <summary>
    /// A frame tile holds a whole portrait, so the avatar inside the frame is set apart from the
    /// frame's own sprite.
    /// </summary>
    public void SetFrameAvatarIcon(int index, Sprite icon) => m_FrameTab.Tiles[index].SetFrameAvatarIcon(icon);

    public void OnPseudoFieldChanged(string text) => ProfileManager.Instance.OnPseudoChanged(text);

    public void OnAvatarPanelButton() => ProfileManager.Instance.OnPanelButton(ProfileType.AVATAR);

    public void OnFramePanelButton() => ProfileManager.Instance.OnPanelButton(ProfileType.FRAME);

    public void OnApplyButton() => ProfileManager.Instance.OnApplyButton();

    public void OnCloseButton() => Hide();

    /// <summary>
    /// A type other than FRAME falls to the avatar tab.
    /// </summary>
    private Tab TabOf(ProfileType type) => type == ProfileType.FRAME ? m_FrameTab : m_AvatarTab;

    private void Register(ProfileType type, Sprite? avatar, Sprite? frame)
    {
        var tab = TabOf(type);
        var tile = Template.Of<ProfileUI>().SpawnUnder(tab.Grid);
        // The count is read before the tile is added, so it equals the tile's later place in the
        // list: 0 for the first, 2 for the third.
        tile.Init(type, tab.Tiles.Count);
        // The tile hides the picture whose sprite is null, so an avatar tile loses its portrait
        // and a frame tile its plain image.
        tile.EnableAvatar(avatar is not null, avatar);
        tile.EnableFrame(frame is not null, frame);
        tab.Tiles.Add(tile);
    }
}
