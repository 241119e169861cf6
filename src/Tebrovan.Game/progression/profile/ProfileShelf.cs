/*
 * Holds one kind of profile item in display order, with one index for the item worn and one for
 * the item picked in the popup. Select moves only the pick; Apply makes the pick the worn item and
 * saves its key. Each change ends in RefreshSelection, which redraws every entry of this kind and
 * the apply button.
 */
namespace Tebrovan.Progression;

/// <summary>The avatars, or the frames: which of them the player wears, and which the popup has picked out.</summary>
internal sealed class ProfileShelf
{
    private readonly ProfileType m_Type;
    private readonly string m_UnlockTitleLocaId;
    private int m_SelectedIndex;
    private int m_EquipedIndex;

    public ProfileShelf(ProfileType type, string folder, string equipedKey, string unlockTitleLocaId)
    {
        (m_Type, m_UnlockTitleLocaId) = (type, unlockTitleLocaId);
        Items = [.. Assets.LoadAll<ProfileData>(folder).OrderBy(item => item.m_Order)];
        // A key that matches nothing gives -1, which Max turns into 0, so the first item counts as
        // worn. The folder must hold at least one item, since Selected and Equiped index without a
        // check.
        m_SelectedIndex = m_EquipedIndex = Math.Max(0, Items.FindLastIndex(item => item.m_SaveKey == equipedKey));
    }

    public List<ProfileData> Items { get; }

    public ProfileData Selected => Items[m_SelectedIndex];

    public ProfileData Equiped => Items[m_EquipedIndex];

    private bool CanApply => m_SelectedIndex != m_EquipedIndex && Selected.IsUnlocked();

    public void Select(int index)
    {
        m_SelectedIndex = index;
        RefreshSelection();
    }

    /// <returns>Whether the player now wears something else.</returns>
    public bool Apply()
    {
        if (!CanApply)
            return false;

        m_EquipedIndex = m_SelectedIndex;
        // The index has to move first, because Equiped reads it to find the item whose key is
        // saved.
        Equiped.SetEquiped();
        RefreshSelection();
        return true;
    }

    /// <summary>Unlocks, each with its popup, the locked items that have now been earned.</summary>
    public void UnlockWhere<T>(Func<T, bool> isEarned)
        where T : ProfileData
    {
        // Items already unlocked are skipped, so a repeated event brings no second popup.
        foreach (var item in Items.OfType<T>().Where(item => !item.IsUnlocked() && isEarned(item)))
        {
            item.Unlock();
            PopupManager.Instance.RegisterNewUnlockPopup(
                LocaManager.Format(m_UnlockTitleLocaId),
                item.m_Icon,
                LocaManager.Format("General_OK")
            );
            RefreshSelection();
        }
    }

    /// <summary>
    /// The list pattern matches only a non-empty list, so Pick always has something to choose from.
    /// </summary>
    public Sprite? PickForRival(int leagueIndex) =>
        Items.FindAll(item => item.IsBotElligible(leagueIndex)) is [_, ..] eligible
            ? Chance.Looks.Pick(eligible).m_Icon
            : null;

    public void RefreshSelection()
    {
        var popup = ProfilePopup.Instance;
        foreach (var (index, item) in Items.Index())
        {
            popup.SetProfileLocked(m_Type, index, !item.IsUnlocked());
            popup.SetProfileSelected(m_Type, index, index == m_SelectedIndex);
            popup.SetProfileEquiped(m_Type, index, index == m_EquipedIndex);
        }
        popup.SetApplyButtonInteractable(CanApply);
    }
}
