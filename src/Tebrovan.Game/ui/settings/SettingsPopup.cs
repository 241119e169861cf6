/*
 * Shows the saved sound and vibration settings and the player's id. Wake loads the switches from
 * SaveManager and the id from the platform singleton; after that, a switch reports its changes to
 * SoundManager or VibrationManager. The popup itself writes nothing to the save.
 */
using NomvaraForCommon = Nomvara.Platform.NomvaraForCommon;

namespace Tebrovan.Ui;

/// <summary>The switches for music, sound effects and vibration, and the player's id.</summary>
public sealed partial class SettingsPopup : View<SettingsPopup>
{
    private readonly Toggle m_SoundMusicToggle;
    private readonly Toggle m_SoundSFXToggle;
    private readonly Toggle m_VibrationToggle;
    private readonly Button m_UserIdCopy;
    private readonly Label m_UserIdText;
    private readonly Element m_UserIdContainer;
    /// <summary>
    /// Kept without the label's prefix, so that copying gives the bare id.
    /// </summary>
    private string _userId = "";

    public void OnSoundMusicStatusChanged(bool on) => SoundManager.Instance.EnableSoundMusic(on);

    public void OnSoundSFXStatusChanged(bool on) => SoundManager.Instance.EnableSoundSFX(on);

    public void OnVibrationStatusChanged(bool on) => VibrationManager.Instance.EnableVibrations(on);

    /// <summary>The hook of a privacy button; the game asks for no consent, so it shows none.</summary>
    public void OnGDPRButton() { }

    public void OnCloseButton() => Dismiss();

    protected override void Wake()
    {
        base.Wake();
        var save = SaveManager.Instance;
        // The constructor gives the switches no position, so they take it from the save here.
        m_SoundMusicToggle.IsOn = save.IsSoundMusicEnabled();
        m_SoundSFXToggle.IsOn = save.IsSoundSFXEnabled();
        m_VibrationToggle.IsOn = save.IsVibrationEnabled();

        // A null id is replaced, so the label and the clipboard get a string in any case.
        _userId = NomvaraForCommon.getInstance().ksdid ?? "";
        m_UserIdContainer.SetActive(true);
        m_UserIdText.Text = "玩家ID:" + _userId;
    }

    private void CopyUserId()
    {
        Log.Warning("复制UseId: " + _userId);
        Device.Platform.CopyToClipboard(_userId);
    }
}
