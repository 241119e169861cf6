namespace Tebrovan.Progression;

/// <summary>The items that accessories have replaced: its tab is hidden, but old saves are refunded and rewards still give items.</summary>
public sealed partial class EquipmentManager : SingletonMB<EquipmentManager>
{
    /// <summary>A pill has one slot for each <see cref="EquipmentType"/>.</summary>
    public const int c_SlotCount = 4;

    public int m_UnlockBattleIndex;
    public List<Color> m_RarityColors = [];
    public Sprite? m_CombineUnknownSprite;

    /// <summary>Equipment parts for each copy owned, by rarity.</summary>
    public List<float> m_RefundAmountByRarity = [];

    private readonly Dictionary<EquipmentData, OwnedEquipment> m_OwnedEquipmentDic = [];

    public delegate void OnEquipmentUnlocked(EquipmentData _EquipmentData, bool _FromCombine);

    public delegate void OnEquipmentChestOpened(EquipmentChestOffer _Offer);

    /// <summary>Raised with an item that was given, or with one that was combined away.</summary>
    public event OnEquipmentUnlocked? onEquipmentUnlocked;

    public event OnEquipmentChestOpened? onEquipmentChestOpened;

    public bool m_SystemEnabled { get; set; }

    public bool m_Unlocked { get; set; }

    /// <summary>Every item, in the order of the panel. Like the other tables, it is built at its first use.</summary>
    private List<EquipmentData> m_Equipments =>
        field ??= [.. Assets.LoadAll<EquipmentData>("Equipments").Order(Comparer<EquipmentData>.Create(EquipmentSort))];

    private Dictionary<string, EquipmentData> m_EquipmentDic =>
        field ??= m_Equipments.ToDictionary(item => item.m_EquipmentKey);

    private static PanelUI_Equipment m_Panel => PreparationView.Instance.m_EquipmentPanel;

    public static string GetEquipmentTypeName(EquipmentType _Type) => LocalizedName("Equipment_Category_", _Type);

    public static string GetEquipmentRarityName(EquipmentRarity _Rarity) => LocalizedName("Equipment_Rarity_", _Rarity);

    public bool AreEquipmentUnlocked() => m_Unlocked;

    public Color GetRarityColor(EquipmentRarity _Rarity) => m_RarityColors[(int)_Rarity];

    public EquipmentData? GetEquipmentData(string? _EquipmentKey) =>
        m_EquipmentDic.GetValueOrDefault(_EquipmentKey ?? "");

    public List<EquipmentData> GetEquipmentsByRarity(EquipmentRarity _Rarity) =>
        m_Equipments.FindAll(item => item.m_EquipmentRarity == _Rarity);

    public EquipmentData PickEquipmentByRarity(EquipmentRarity _Rarity) =>
        Chance.Play.Pick(GetEquipmentsByRarity(_Rarity));

    public EquipmentData PickRandomByTypeAndRarity(EquipmentType _Type, EquipmentRarity _Rarity) =>
        Chance.Play.Pick(GetEquipmentsByRarity(_Rarity).FindAll(item => item.m_EquipmentType == _Type));

    /// <summary>Turns every item owned into equipment parts, and empties the pills' slots.</summary>
    public void RefundSystem()
    {
        var owned = m_Equipments.FindAll(item => item.GetCount() > 0);
        var sum = owned.Sum(item => m_RefundAmountByRarity[(int)item.m_EquipmentRarity] * item.GetCount());
        var amount = Scalar.Round(sum);
        Log.Info(FormattableString.Invariant($"Equipment refund : {sum} / {amount}"));
        if (amount > 0)
            CurrencyManager.Instance.EarnCurrency(
                GameCurrencyType.EQUIPMENT_PART,
                amount,
                TrackingCurrencyPlacement.SystemRefund
            );

        foreach (var pill in Assets.LoadAll<PillData>("Pills"))
        {
            for (var slot = 0; slot < c_SlotCount; slot++)
                SaveManager.Instance.SetPillEquipment(pill.m_Key, slot, "");
        }
        owned.ForEach(item => item.SetCount(0));
    }

    protected override void Wake()
    {
        m_SystemEnabled = false;
        PreparationView.Instance.EnableEquipmentButton(false);
        // Closing the reward popup takes the chest-opening view down and shows the next queued reward; unheard, the
        // second item of a reward would never show and the chest view would stay up over the menu.
        EquipmentRewardPopup.onHide += OnEquipmentRewardClosed;
    }

    protected override void Start()
    {
        if (m_SystemEnabled && m_Unlocked)
            Init();
    }

    protected override void OnDestroySpecific()
    {
        EquipmentRewardPopup.onHide -= OnEquipmentRewardClosed;
        CurrencyManager.Instance.onCurrencyChanged -= OnCurrencyChanged;
    }

    /// <summary>The rarest first, and within a rarity the highest type.</summary>
    private static int EquipmentSort(EquipmentData first, EquipmentData second) =>
        (second.m_EquipmentRarity, second.m_EquipmentType).CompareTo((first.m_EquipmentRarity, first.m_EquipmentType));

    private static string LocalizedName<T>(string prefix, T value)
        where T : struct, Enum =>
        Enum.GetName(value) is [var initial, .. var rest]
            ? LocaManager.Format(prefix + initial + rest.ToLowerInvariant())
            : "";

    private OwnedEquipment OwnedOf(EquipmentData item)
    {
        if (!m_OwnedEquipmentDic.TryGetValue(item, out var owned))
            m_OwnedEquipmentDic[item] = owned = new OwnedEquipment(item);
        return owned;
    }

    /// <summary>The copies of one item, and the pills that wear them in the order they put them on.</summary>
    public sealed record OwnedEquipment(EquipmentData m_EquipmentData)
    {
        public readonly List<PillData> m_EquipedPills = [];

        public int m_Count => m_EquipmentData.GetCount();
    }
}
