/*
 * Loads the special battle modes, keeps their cards in the popup current and opens them as the
 * campaign advances. Wake registers a card for each mode, unlocks the feature once the saved
 * battle index is high enough, then unlocks single modes and prepares the daily gift. Start
 * announces a fresh unlock, and PlaySpecialBattle takes the price and hands the mode to
 * GameManager. A mode's position in m_SpecialBattles is also its card index in the popup, so the
 * list must keep its order after registration.
 */
namespace Tebrovan.Battle;

/// <summary>Unlocks the special battles, hands out their keys and starts them.</summary>
public sealed partial class SpecialBattleManager : SingletonMB<SpecialBattleManager>
{
    public int m_UnlockBattleIndex;
    public Sprite? m_UnlockIcon;

    private List<SpecialBattleData> m_SpecialBattles = [];
    /// <summary>
    /// Set only in the session in which the feature is unlocked, so the announcement is not
    /// repeated at later starts.
    /// </summary>
    private bool m_DisplayUnlockPopup;

    public bool m_Unlocked { get; private set; }

    private static SpecialBattlePopup Popup => SpecialBattlePopup.Instance;

    public bool IsUnlocked() => m_Unlocked;

    public void OnSpecialBattleButton() => Popup.Show();

    public void PlaySpecialBattle(SpecialBattleData mode)
    {
        Popup.Hide();
        mode.Enter();
        // The mode is loaded before the phase changes, because GameManager listens for that change
        // and must find the right battle in place.
        GameManager.Instance.LoadSpecialBattle(mode);
        FSMManager.Instance.ChangePhase(GamePhase.GAME);
    }

    public void OnRVRewardGranted(SpecialBattleData mode, Vector2 position) =>
        GiveKey(mode, TrackingCurrencyPlacement.SpecialBattleDailyRV, position);

    protected override void Wake()
    {
        m_SpecialBattles = [.. Assets.LoadAll<SpecialBattleData>("SpecialBattles").OrderBy(mode => mode.m_Order)];
        foreach (var (index, mode) in m_SpecialBattles.Index())
        {
            // Registration comes first, since RefreshCard addresses the card by its index.
            Popup.RegisterSpecialBattle(mode);
            RefreshCard(index);
        }
        // Subscribed before any unlock gift is given below, so that the cards can follow the keys
        // that it adds.
        CurrencyManager.Instance.onCurrencyChanged += OnCurrencyChanged;

        m_Unlocked = SaveManager.Instance.AreSpecialBattlesUnlocked();
        if (!m_Unlocked && SaveManager.Instance.GetBattle() >= m_UnlockBattleIndex)
            UnlockFeature();
        PreparationView.Instance.EnableSpecialBattleButton(m_Unlocked);
        // While the feature is locked, the gift's date stays unset; Update tests m_Unlocked for
        // the same reason.
        if (!m_Unlocked)
            return;

        UnlockModes();
        PrepareDailyGift();
    }

    protected override void Start()
    {
        if (!m_DisplayUnlockPopup)
            return;

        PopupManager.Instance.RegisterNewUnlockPopup(
            LocaManager.Format("SpecialBattles_Unlock_Name"),
            m_UnlockIcon,
            LocaManager.Format("General_OK")
        );
    }

    protected override void OnDestroySpecific() => CurrencyManager.Instance.onCurrencyChanged -= OnCurrencyChanged;

    /// <param name="from">Where on the screen the key flies from; with none it is given unseen.</param>
    private static void GiveKey(SpecialBattleData mode, TrackingCurrencyPlacement placement, Vector2? from = null) =>
        CurrencyManager.Instance.EarnCurrency(mode.m_EnterCurrencyType, 1, placement, from);

    private void UnlockFeature()
    {
        m_Unlocked = m_DisplayUnlockPopup = true;
        SaveManager.Instance.UnlockSpecialBattles();
        // Reaches the modes that are open already, such as those unlocked at the start. The others
        // get their first key in UnlockModes when they open, so no mode is given two.
        foreach (var mode in m_SpecialBattles.Where(mode => mode.IsUnlocked()))
            GiveKey(mode, TrackingCurrencyPlacement.UnlockSpecialBattleGift);
    }

    private void UnlockModes()
    {
        foreach (var (index, mode) in m_SpecialBattles.Index())
        {
            // The test of IsUnlocked limits the gift to the moment of unlocking, though this loop
            // runs at each scene load.
            if (!mode.IsUnlocked() && SaveManager.Instance.GetBattle() >= mode.m_UnlockBattleIndex)
            {
                mode.Unlock();
                GiveKey(mode, TrackingCurrencyPlacement.UnlockSpecialBattleGift);
            }

            var isLocked = !mode.IsUnlocked();
            var text = isLocked
                ? LocaManager.Format("General_BattleNumber", ("Number", mode.m_UnlockBattleIndex + 1))
                : "";
            Popup.SetLocked(index, isLocked, text);
        }
    }

    private void OnCurrencyChanged(GameCurrencyType currency)
    {
        // Goes through the whole list, as several modes may share one currency.
        for (var index = 0; index < m_SpecialBattles.Count; index++)
        {
            if (m_SpecialBattles[index].m_EnterCurrencyType == currency)
                RefreshCard(index);
        }
    }

    private void RefreshCard(int index)
    {
        var mode = m_SpecialBattles[index];
        var held = CurrencyManager.Instance.GetCurrency(mode.m_EnterCurrencyType);
        Popup.RefreshEnterable(index, mode.CanEnter(), held, mode.m_EnterCurrencyAmount);
        Popup.RefreshLevel(index, mode.GetLevel());
    }
}
