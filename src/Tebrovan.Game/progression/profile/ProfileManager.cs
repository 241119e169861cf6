/*
 * Joins two shelves, one of avatars and one of frames, to the profile popup, the preparation view
 * and the save. Wake builds the shelves and registers their icons before anything is drawn; Start
 * settles the pseudonym, unlocks avatars already earned and opens the avatar panel. After that,
 * taps select an item on a shelf and the apply button makes it the worn one, while pill unlocks
 * and league results unlock further items.
 */
namespace Tebrovan.Progression;

/// <summary>Keeps the player's pseudonym, avatar and frame, unlocks more of them, and dresses the league's rivals.</summary>
public sealed class ProfileManager : SingletonMB<ProfileManager>
{
    /// <summary>Bounds the lengths of the rivals' names; y is also the longest pseudonym.</summary>
    public IntRange m_PseudoSizeLimits;
    public string m_Pseudo = "";

    private ProfileShelf m_Avatars = null!;
    private ProfileShelf m_Frames = null!;
    /// <summary>
    /// The panel last opened, whose shelf the apply button acts on and whose description is shown.
    /// </summary>
    private ProfileType m_SelectedPanel;

    private static SaveManager Save => SaveManager.Instance;

    private static ProfilePopup Popup => ProfilePopup.Instance;

    public string GetPseudo() => m_Pseudo;

    public IntRange GetPseudoSizeLimits() => m_PseudoSizeLimits;

    public Sprite GetSelectedAvatar() => m_Avatars.Selected.m_Icon;

    public Sprite GetSelectedFrame() => m_Frames.Selected.m_Icon;

    /// <summary>
    /// Null when no avatar is allowed for rivals of that league.
    /// </summary>
    public Sprite? GetRandomAvatar(int leagueIndex) => m_Avatars.PickForRival(leagueIndex);

    public Sprite? GetRandomFrame(int leagueIndex) => m_Frames.PickForRival(leagueIndex);

    public void OnProfileButton() => Popup.Show();

    public void OnPanelButton(ProfileType type)
    {
        m_SelectedPanel = type;
        Popup.EnableAvatarPanel(type == ProfileType.AVATAR);
        Popup.EnableFramePanel(type == ProfileType.FRAME);
        // The apply button is shared by both panels, so it has to be set again from the shelf now
        // in front.
        ShelfOf(type).RefreshSelection();
        RefreshDesc();
    }

    public void OnSelectProfile(ProfileType type, int index)
    {
        ShelfOf(type).Select(index);
        RefreshDesc();
    }

    public void OnApplyButton()
    {
        // Apply refuses an item that is locked or already worn; then neither the pictures nor the
        // league need updating.
        if (!ShelfOf(m_SelectedPanel).Apply())
            return;

        ShowPicture();
        LeagueManager.Instance.SetDirty();
    }

    /// <summary>Takes a pseudonym of a permitted length as it is, and otherwise puts the last one back.</summary>
    public void OnPseudoChanged(string text)
    {
        // The upper bound is included: with a y of 12, twelve characters pass and thirteen do not.
        // An empty text is refused too.
        if (text.Length >= 1 && text.Length <= m_PseudoSizeLimits.y)
        {
            LeagueManager.Instance.SetDirty();
            StorePseudo(text);
        }
        // Runs for a refused text as well, which puts m_Pseudo back into the input.
        ShowPseudo();
    }

    protected override void Wake()
    {
        m_Avatars = new ProfileShelf(
            ProfileType.AVATAR,
            "Profiles/Avatars",
            Save.GetProfileEquipedAvatar(),
            "Profile_Unlock_Avatar"
        );
        m_Frames = new ProfileShelf(
            ProfileType.FRAME,
            "Profiles/Frames",
            Save.GetProfileEquipedFrame(),
            "Profile_Unlock_Frame"
        );
        // Registration follows the shelf's order, because the shelf later addresses the popup's
        // entries by index.
        m_Avatars.Items.ForEach(avatar => Popup.RegisterAvatar(avatar.m_Icon));
        m_Frames.Items.ForEach(frame => Popup.RegisterFrame(frame.m_Icon));
        Popup.LimitPseudo(m_PseudoSizeLimits.y);
        ShowPicture();

        PillManager.Instance.onPillUnlocked += OnPillUnlocked;
        LeagueManager.Instance.onLeagueResult += OnLeagueResult;
    }

    protected override void Start()
    {
        // A null or empty saved name fails this pattern. The player then gets a name with a random
        // four-digit number, saved at once so that the next start finds it.
        if (Save.GetLeaguePseudo() is { Length: > 0 } saved)
            m_Pseudo = saved;
        else
            StorePseudo($"Player{Chance.Looks.Range(1000, 9999)}");
        ShowPseudo();

        // Battle progress is tested only here; no event in this class repeats the test.
        m_Avatars.UnlockWhere<ProfileAvatarData>(avatar => avatar.IsEarnedByProgress());
        OnPanelButton(ProfileType.AVATAR);
    }

    protected override void OnDestroySpecific()
    {
        PillManager.Instance.onPillUnlocked -= OnPillUnlocked;
        LeagueManager.Instance.onLeagueResult -= OnLeagueResult;
    }

    private ProfileShelf ShelfOf(ProfileType type) => type == ProfileType.FRAME ? m_Frames : m_Avatars;

    private void OnPillUnlocked(PillData pill) =>
        m_Avatars.UnlockWhere<ProfileAvatarData>(avatar => avatar.IsEarnedBy(pill));

    /// <summary>
    /// Frames for reaching a league look at the next league, the others at the finished one and the
    /// rank. Rank 6 of 21 players gives 5 / 20 = 0.25, which earns a frame whose m_ConditionValue
    /// is 0.25 or more.
    /// </summary>
    private void OnLeagueResult(LeagueData finished, LeagueData next, int rank, int playerCount) =>
        m_Frames.UnlockWhere<ProfileFrameData>(frame => frame.IsEarnedBy(finished, next, rank, playerCount));

    private void RefreshDesc()
    {
        if (m_SelectedPanel == ProfileType.FRAME)
            Popup.SetFrameDesc(m_Frames.Selected.GetUnlockDesc());
        else
            Popup.SetAvatarDesc(m_Avatars.Selected.GetUnlockDesc());
    }

    /// <summary>
    /// Sets the field and the save together, then forces the save out.
    /// </summary>
    private void StorePseudo(string pseudo)
    {
        Save.SetLeaguePseudo(m_Pseudo = pseudo);
        Save.ForceSave();
    }

    private void ShowPseudo()
    {
        PreparationView.Instance.SetPseudo(m_Pseudo);
        Popup.SetPseudo(m_Pseudo);
    }

    private void ShowPicture()
    {
        PreparationView.Instance.SetProfileAvatar(m_Avatars.Equiped.m_Icon);
        PreparationView.Instance.SetProfileFrame(m_Frames.Equiped.m_Icon);
        Popup.SetAvatarIcon(m_Avatars.Equiped.m_Icon);
        Popup.SetFrameIcon(m_Frames.Equiped.m_Icon);
    }
}
