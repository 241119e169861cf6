/*
 * Loads the pill records, sorts them and keeps two lists: the whole catalogue, which is searched
 * by key, and the playable pills, which the panel's buttons follow by index. Wake registers a
 * button for each playable pill and subscribes to the events that can change shards, unlocks or
 * the shop; Start then unlocks what is due and fills in the shard figures. Levels come either from
 * the upgrade button or as a grant by key. Both ways raise the level first, then redraw, then pay
 * league points and raise onPillUpgraded.
 */
using RemoteClasses;

namespace Tebrovan.Progression;

/// <summary>Owns the catalogue of pills: which are playable, when they unlock, and their upgrades.</summary>
public sealed partial class PillManager : SingletonMB<PillManager>
{
    private const string c_DefaultFolder = "Pills";

    /// <summary>Canvas pixels below the offer at which granted levels begin their flight.</summary>
    private const float GrantFlightDrop = 200;

    public List<string> m_CoreBalancingFolders = [];

    /// <summary>League points for each level reached, times that level.</summary>
    public float m_LeagueUpgradeMultiplier;

    private bool m_PillsInitialized;
    private PanelUI_Pills m_PillsPanel = null!;
    private List<PillData> m_RawPills = [];

    /// <summary>The playable pills; a pill's index here is that of its button.</summary>
    private List<PillData> m_Pills = [];

    public delegate void OnPillChanged(PillData _PillData);

    /// <summary>
    /// Raised after a bought pill has taken on its reference level, so listeners read the final
    /// level. ProfileManager unlocks avatars on it.
    /// </summary>
    public event OnPillChanged? onPillUnlocked;

    /// <summary>
    /// Raised once for each upgrade, however many levels it brought, and after the league points
    /// are paid.
    /// </summary>
    public event OnPillChanged? onPillUpgraded;

    /// <summary>A pill that only the shop unlocks leaves the game while that offer is switched off.</summary>
    public static bool IsPlayable(PillData pill) =>
        pill.m_UnlockCondition != PillData.PillUnlockCondition.IAP || NewPillIAP.GetConfig().enableSystem;

    public void InitPills()
    {
        // Set before the loading, so that a call to GetPills or GetPillData from within it would
        // not start InitPills again.
        m_PillsInitialized = true;
        CoreBalancing.Init();
        var folder = CoreBalancing.ChooseFolder(m_CoreBalancingFolders, c_DefaultFolder);
        m_RawPills = [.. Assets.LoadAll<PillData>(folder).OrderBy(pill => pill.m_Order)];
        // The filter keeps the sorted order, but positions differ from those in m_RawPills once a
        // pill is left out. The offer's switch is read only here, so a later change of it does not
        // alter the list by itself.
        m_Pills = m_RawPills.FindAll(IsPlayable);
    }

    public IReadOnlyList<PillData> GetPills()
    {
        EnsureLoaded();
        return m_Pills;
    }

    /// <summary>The record of a key, playable or not, or none.</summary>
    public PillData? GetPillData(string key)
    {
        // Searches the whole catalogue, so a pill that IsPlayable rejects is still found. If two
        // records share a key, the one earlier in the order wins.
        EnsureLoaded();
        foreach (var pill in m_RawPills)
        {
            if (pill.m_Key == key)
                return pill;
        }
        return null;
    }

    /// <summary>
    /// Only unlocked pills count; with none unlocked the answer is 1, where Min alone would throw
    /// on an empty sequence.
    /// </summary>
    public int GetMinShardGoal() =>
        GetPills().Where(pill => pill.IsUnlocked()).Select(pill => pill.GetShardGoal()).DefaultIfEmpty(1).Min();

    public void OnButtonPill(int index)
    {
        var pill = m_Pills[index];
        // A pill for sale opens the shop's popup only while purchases can be displayed. Otherwise
        // it falls through to the ordinary view, as an unlocked pill does.
        if (IsForSale(pill))
        {
            if (ShopManager.Instance.IsIapDisplay())
            {
                PlasmaPillPopup.Instance.Show();
                return;
            }
            Log.Warning("没有开启内购...");
        }

        PillPopupView.Instance.Init(pill);
        PillPopupView.Instance.Refresh();
        PillPopupView.Instance.Show();
    }

    public void OnIAPButton() => ShopManager.Instance.ShowIAPPacksPopup(PanelUI_Shop.SmallIAPType.PILL_PACKS);

    /// <summary>Spends one level's shards; the caller has seen that there are enough.</summary>
    public void OnUpgradePillButton(PillData pill, Vector2 position)
    {
        pill.LevelUp();
        Refresh();
        Reward(pill, 1, position);
    }

    /// <summary>Grants levels without spending shards.</summary>
    public void UpgradePill(string key, int levels, Vector2 position)
    {
        if (GetPillData(key) is not { } pill)
        {
            Log.Error($"[PillManager] No pill {key} can take the granted levels");
            return;
        }

        // Adds to the present level and leaves the shard count alone, unlike LevelUp.
        pill.SetLevel(pill.GetLevel() + levels);
        Refresh();
        CurrencyManager.Instance.PlayEarnAnim(
            levels,
            pill.m_Icon,
            false,
            new Vector3(position.X, position.Y - GrantFlightDrop, 0)
        );
        Reward(pill, levels, position);
    }

    public void Refresh()
    {
        // The index must match the order in which Wake registered the buttons, which is that of
        // m_Pills.
        foreach (var (index, pill) in m_Pills.Index())
            m_PillsPanel.RefreshShardInfos(index, pill.GetLevel(), pill.GetShardCount(), pill.GetShardGoal());
        PreparationView.Instance.EnablePillsNotif(m_Pills.Exists(pill => pill.IsUpgradable()));
        if (PillPopupView.Instance.IsVisible())
            PillPopupView.Instance.Refresh();
    }

    protected override void Wake()
    {
        // The first loading of the pills asks NewPillIAP for its config, so this has to come
        // before GetPills below.
        NewPillIAP.Init();
        PillAndEquipmentIAPS.Init();
        m_PillsPanel = PreparationView.Instance.m_PillsPanel;
        foreach (var pill in GetPills())
            m_PillsPanel.RegisterPill(pill.GetDisplayName(), pill.m_Icon, pill.m_Color);
        m_PillsPanel.EnableIAPButton(false);

        InvocationManager.Instance.onShardsInvoked += OnShardsInvoked;
        DailyQuestManager.Instance.onDailyQuestClaimed += OnDailyQuestClaimed;
        ShopManager.Instance.onIAPInitialized += OnIAPInitialized;
        ShopManager.Instance.onIAPFeatureUnlocked += OnIAPFeatureUnlocked;
    }

    protected override void Start()
    {
        // Unlocking comes first because it can change a bought pill's level, which Refresh then
        // shows.
        RefreshUnlocked();
        Refresh();
    }

    protected override void OnDestroySpecific()
    {
        InvocationManager.Instance.onShardsInvoked -= OnShardsInvoked;
        DailyQuestManager.Instance.onDailyQuestClaimed -= OnDailyQuestClaimed;
        ShopManager.Instance.onIAPInitialized -= OnIAPInitialized;
        ShopManager.Instance.onIAPFeatureUnlocked -= OnIAPFeatureUnlocked;
    }

    private void EnsureLoaded()
    {
        if (!m_PillsInitialized)
            InitPills();
    }

    /// <summary>
    /// Call it after the level has been raised, since the pill's level is read as the one reached.
    /// With a multiplier of 1.5, two levels gained up to level 5 pay 7 for level 5 and 6 for level
    /// 4, 13 in all; each level is rounded down by itself.
    /// </summary>
    private void Reward(PillData pill, int levelsGained, Vector2 position)
    {
        UpgradeReward.Pay(
            m_LeagueUpgradeMultiplier,
            pill.GetLevel(),
            levelsGained,
            position,
            TrackingCurrencyPlacement.PillUpgrade
        );
        onPillUpgraded?.Invoke(pill);
    }

    private void OnShardsInvoked(InvocationType type, InvocationOffer offer, int amount)
    {
        if (type == InvocationType.PILL)
            Refresh();
    }

    private void OnIAPInitialized()
    {
        if (PillAndEquipmentIAPS.GetConfig().enableSystem)
            m_PillsPanel.EnableIAPButton(true);
    }
}
