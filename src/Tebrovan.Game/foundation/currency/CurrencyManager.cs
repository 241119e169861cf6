namespace Tebrovan.Foundation;

/// <summary>Earns and spends the currencies, whose balances live in the save, and announces every change.</summary>
public sealed partial class CurrencyManager : SingletonMB<CurrencyManager>
{
    public delegate void OnCurrencyChanged(GameCurrencyType _CurrencyType);

    public delegate void OnCurrencyAddOffset(GameCurrencyType _CurrencyType, int _Offset);

    public event OnCurrencyChanged? onCurrencyChanged;

    public event OnCurrencyAddOffset? onCurrencyAddOffset;

    public string GetSaveKey(GameCurrencyType _Type) =>
        _Type switch
        {
            GameCurrencyType.SC => Constants.c_SCSaveKey,
            GameCurrencyType.HC => Constants.c_HCSaveKey,
            GameCurrencyType.MITOSIS_KEY => Constants.c_MitosisKeySaveKey,
            GameCurrencyType.BOSS_RUSH_KEY => Constants.c_BossRushKeySaveKey,
            GameCurrencyType.EQUIPMENT_PART => Constants.c_EquipmentPartKeySaveKey,
            GameCurrencyType.SKILL_CHOICE => Constants.c_SkillChoiceSaveKey,
            GameCurrencyType.CROWD_KEY => Constants.c_CrowdKeySaveKey,
            GameCurrencyType.RAID_TICKET => Constants.c_RaidTicketSaveKey,
            GameCurrencyType.LEAGUE_POINT => Constants.c_LeaguePointSaveKey,
            GameCurrencyType.VIDEO_TICKET => Constants.c_VideoTicketSaveKey,
            _ => "",
        };

    public int GetCurrency(GameCurrencyType _Type) => SaveManager.Instance.GetCurrency(GetSaveKey(_Type));

    public bool HasCurrency(GameCurrencyType _Type, int _Amount) => GetCurrency(_Type) >= _Amount;

    /// <param name="_FromWorldSpace">Whether the animation starts at a point of the field, rather than of the screen.</param>
    public void EarnCurrency(
        GameCurrencyType _Type,
        int _Amount,
        bool _WithAnim,
        bool _FromWorldSpace,
        Vector3 _FromPos,
        TrackingCurrencyPlacement _Placement,
        string _SubPlacementId = ""
    )
    {
        EarnCurrency(GetSaveKey(_Type), _Amount);
        if (_WithAnim)
            PlayEarnAnim(_Amount, GetCurrencyIcon(_Type), _FromWorldSpace, _FromPos);
        RefreshCounter(_Type);
        Announce(_Type, _Amount);
    }

    /// <summary>Earns with an animation from a point of the screen, or with none where no point is given.</summary>
    public void EarnCurrency(
        GameCurrencyType _Type,
        int _Amount,
        TrackingCurrencyPlacement _Placement,
        Vector2? _From = null
    ) => EarnCurrency(_Type, _Amount, _From.HasValue, false, new Vector3(_From ?? default, 0), _Placement);

    /// <summary>Changes a saved amount and tells nobody.</summary>
    public void EarnCurrency(string _SaveKey, int _Amount) => Add(_SaveKey, _Amount);

    public void EarnCurrency(
        string _SaveKey,
        int _Amount,
        Sprite? _Sprite,
        bool _FromWorldSpace,
        Vector3 _FromPos,
        Vector3 _ToPos
    )
    {
        EarnCurrency(_SaveKey, _Amount);
        PlayEarnAnim(_Amount, _Sprite, _FromWorldSpace, _FromPos, _ToPos);
    }

    /// <summary>Does not check the balance: ask <see cref="HasCurrency"/> first.</summary>
    public void SpendCurrency(
        GameCurrencyType _Type,
        int _Amount,
        TrackingCurrencyPlacement _Placement,
        string _SubPlacementId = ""
    )
    {
        Add(GetSaveKey(_Type), -(long)_Amount);
        Announce(_Type, -_Amount);
        RefreshCounter(_Type);
    }

    /// <summary>A hook for reporting the economy; nothing is reported.</summary>
    public void TrackEarnCurrency(
        GameCurrencyType _Type,
        int _Amount,
        TrackingCurrencyPlacement _Placement,
        string _SubPlacementId
    ) { }

    /// <inheritdoc cref="TrackEarnCurrency"/>
    public void TrackSpendCurrency(
        GameCurrencyType _Type,
        int _Amount,
        TrackingCurrencyPlacement _Placement,
        string _SubPlacementId
    ) { }

    protected override void Wake()
    {
        RefreshCounter(GameCurrencyType.HC);
        RefreshCounter(GameCurrencyType.SC);
    }

    /// <summary>Stops at the limits of an int, so that a fortune never wraps round into a debt.</summary>
    private static void Add(string key, long amount)
    {
        var save = SaveManager.Instance;
        save.SetCurrency(key, int.CreateSaturating(save.GetCurrency(key) + amount));
    }

    private void Announce(GameCurrencyType type, int offset)
    {
        onCurrencyChanged?.Invoke(type);
        onCurrencyAddOffset?.Invoke(type, offset);
    }
}
