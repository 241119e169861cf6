/*
 * Loads the accessories of playable pills, unlocks the feature once the saved battle is far
 * enough, and handles upgrades, summons and refunds. Wake loads the records and decides the
 * unlock; Start then fills the panel and announces an unlock that has just happened. The three
 * collections hold the same records as a list, by key, and by pill in m_Order. Upgrades arrive
 * through OnUpgradeAccessoryButton and summons through InvocationManager's event, and both end by
 * redrawing the accessories concerned and the tab's notification.
 */
using RemoteClasses;

namespace Tebrovan.Progression;

/// <summary>Owns the pills' accessories: their records, the feature's unlock, and their upgrades.</summary>
public sealed partial class AccessoryManager : SingletonMB<AccessoryManager>
{
    private const string c_DefaultFolder = "Accessories";

    public List<string> m_CoreBalancingFolders = [];
    public int m_UnlockBattleIndex;

    /// <summary>Equipment parts given with the unlock.</summary>
    public int m_UnlockReward;
    public Sprite? m_UnlockIcon;

    /// <summary>League points for each level reached, times that level.</summary>
    public float m_LeagueUpgradeMultiplier;

    /// <summary>The premium offer returns after every so many summons; with 0 it never does.</summary>
    public int m_PremiumInvocationCount;
    public string m_PremiumOfferKey = "";

    /// <summary>In seconds.</summary>
    public float m_PremiumOfferDuration;

    /// <summary>Equipment parts that <see cref="RefundSystem"/> pays for each shard spent.</summary>
    public float m_RefundAmountByShard;

    private readonly List<AccessoryData> m_RawAccessories = [];
    private readonly Dictionary<string, AccessoryData> m_RawAccessoryDic = [];
    private readonly Dictionary<PillData, List<AccessoryData>> m_Accessories = [];
    /// <summary>
    /// Carries the news of an unlock from Wake to Start, and stays false in sessions that begin
    /// unlocked.
    /// </summary>
    private bool m_DisplayUnlockPopup;

    public bool m_Unlocked { get; private set; }

    public bool AreAccessoryUnlocked() => m_Unlocked;

    public IReadOnlyList<AccessoryData> GetRawAccessories() => m_RawAccessories;

    public IReadOnlyDictionary<PillData, List<AccessoryData>> GetAccessories() => m_Accessories;

    /// <summary>A pill's accessories in their order, or none.</summary>
    public List<AccessoryData>? GetPillAccessories(PillData pill) => m_Accessories.GetValueOrDefault(pill);

    public void OnAccessoryButton(string key)
    {
        // The indexer throws on an unknown key, so the key must be of a record that
        // LoadAccessories kept, as those that FillPanel registers are.
        AccessoryPopupView.Instance.Init(m_RawAccessoryDic[key]);
        AccessoryPopupView.Instance.Refresh();
        AccessoryPopupView.Instance.Show();
    }

    /// <summary>Spends one level's shards; the caller has seen that there are enough.</summary>
    public void OnUpgradeAccessoryButton(AccessoryData accessory, Vector2 position)
    {
        // Comes first, so that the reward and the redrawing below use the new level.
        accessory.LevelUp();
        UpgradeReward.Pay(
            m_LeagueUpgradeMultiplier,
            accessory.GetLevel(),
            1,
            position,
            TrackingCurrencyPlacement.AccessoryUpgrade
        );
        RefreshAccessory(accessory);
        RefreshPanelNotif();
        AccessoryPopupView.Instance.Refresh();
        SoundManager.Instance.PlaySFX(Constants.c_SoundUIUpgradeKey);
    }

    public void OnShopRedirectionButton()
    {
        PreparationView.Instance.m_ShopPanel.SetScrollPos(PanelUI_Shop.ScrollElement.EQUIPMENT);
        PreparationView.Instance.OnShopButton();
    }

    /// <summary>Takes every accessory back to its first level, and pays for the shards in equipment parts.</summary>
    public void RefundSystem()
    {
        var shards = 0;
        // Reads the folder and not m_RawAccessories, so it works before LoadAccessories has run
        // and includes records that LoadAccessories would leave out.
        foreach (var accessory in Assets.LoadAll<AccessoryData>(c_DefaultFolder))
        {
            // Adds up the price of each level gained. With a base of 10, an increment of 5 and
            // level 3, that is 20 + 15 + 10 = 45 shards; at level 0 the loop does not run.
            for (var level = accessory.GetLevel() - 1; level >= 0; level--)
                shards += accessory.m_BaseShardGoal + level * accessory.m_ShardGoalIncrement;
            // Must follow the sum, which starts from the level.
            accessory.SetLevel(0);
        }

        // Rounded once, on the total, so the fractions of single accessories add up first: 45
        // shards at 0.2 give 9 parts.
        var refund = Scalar.Round(m_RefundAmountByShard * shards);
        Log.Info($"Accessory refund : {shards} / {refund}");
        if (refund > 0)
            GiveParts(refund, TrackingCurrencyPlacement.SystemRefund);
    }

    protected override void Wake()
    {
        NewPillIAP.Init();
        // Set up before LoadAccessories asks it which folder to use.
        CoreBalancing.Init();
        ReplaceLegacyEquipment();
        LoadAccessories();
        // Decided before SetUpTab, which shows the tab as locked or unlocked by this flag.
        m_Unlocked = SaveManager.Instance.AreAccessoriesUnlocked();
        if (!m_Unlocked && SaveManager.Instance.GetBattle() >= m_UnlockBattleIndex)
            Unlock();
        SetUpTab();
        CurrencyManager.Instance.onCurrencyChanged += OnCurrencyChanged;
    }

    protected override void Start()
    {
        // Filled before the two handlers below are added, since both redraw rows that must exist.
        FillPanel();
        if (m_DisplayUnlockPopup)
        {
            PopupManager.Instance.RegisterNewUnlockPopup(
                LocaManager.Format("Accessory_Unlock_Name"),
                m_UnlockIcon,
                LocaManager.Format("General_OK")
            );
            BeginPremiumOffer();
        }
        InvocationManager.Instance.onShardsInvoked += OnShardsInvoked;
        PillManager.Instance.onPillUnlocked += OnPillUnlocked;
    }

    protected override void OnDestroySpecific()
    {
        // Undoes the subscriptions of Wake and Start alike; a handler added in either needs its
        // removal here.
        CurrencyManager.Instance.onCurrencyChanged -= OnCurrencyChanged;
        InvocationManager.Instance.onShardsInvoked -= OnShardsInvoked;
        PillManager.Instance.onPillUnlocked -= OnPillUnlocked;
    }

    private static void ReplaceLegacyEquipment()
    {
        // The flag set below ends this early on later starts, so the old equipment is refunded
        // once for a save.
        if (SaveManager.Instance.IsAccessorySystemEnabled())
            return;

        EquipmentManager.Instance.RefundSystem();
        SaveManager.Instance.SetAccessorySystemEnabled(true);
        SaveManager.Instance.SetEquipmentSystemEnabled(false);
        SaveManager.Instance.ForceSave();
    }

    private static void GiveParts(int amount, TrackingCurrencyPlacement placement) =>
        CurrencyManager.Instance.EarnCurrency(GameCurrencyType.EQUIPMENT_PART, amount, placement);

    private void LoadAccessories()
    {
        foreach (
            var accessory in Assets.LoadAll<AccessoryData>(
                CoreBalancing.ChooseFolder(m_CoreBalancingFolders, c_DefaultFolder)
            )
        )
        {
            // A record without a pill, or with one that is not playable, is left out, and of two
            // with the same key the first loaded stays. TryAdd is tested last because it also
            // stores: a record refused for its pill must not take up the key.
            if (
                accessory.GetPillData() is { } pill
                && PillManager.IsPlayable(pill)
                && m_RawAccessoryDic.TryAdd(accessory.m_Key, accessory)
            )
                m_RawAccessories.Add(accessory);
        }

        // The pill cannot be null here, as each kept record has passed the test above. The sort is
        // stable, so records with equal m_Order keep their loading order.
        foreach (var set in m_RawAccessories.GroupBy(accessory => accessory.GetPillData()!))
            m_Accessories[set.Key] = [.. set.OrderBy(accessory => accessory.m_Order)];
    }

    /// <summary>
    /// Wake calls this only while the save is still locked, so the gift is not given again on later
    /// starts.
    /// </summary>
    private void Unlock()
    {
        m_Unlocked = m_DisplayUnlockPopup = true;
        GiveParts(m_UnlockReward, TrackingCurrencyPlacement.UnlockAccessoriesGift);
        SaveManager.Instance.UnlockAccessories();
        SaveManager.Instance.ForceSave();
    }

    private void BeginPremiumOffer() =>
        PremiumOffer.Begin(ShopManager.TimedOfferType.EQUIPMENT_KEYS, m_PremiumOfferKey, m_PremiumOfferDuration);

    private void OnShardsInvoked(InvocationType type, InvocationOffer offer, int amount)
    {
        if (type != InvocationType.ACCESSORY)
            return;

        // Counts events, not shards: a summon of 10 shards adds 1.
        var summons = SaveManager.Instance.GetAccessoryInvocationCount() + 1;
        SaveManager.Instance.SetAccessoryInvocationCount(summons);
        SaveManager.Instance.ForceSave();
        // With 10, the offer begins at summons 10, 20 and 30. The test for 0 must come first,
        // since a remainder by 0 throws; -10 works like 10.
        if (m_PremiumInvocationCount != 0 && summons % Math.Abs(m_PremiumInvocationCount) == 0)
            BeginPremiumOffer();
        // The event does not say which accessories gained shards, so all are redrawn.
        RefreshAllAccessories();
        RefreshPanelNotif();
    }
}
