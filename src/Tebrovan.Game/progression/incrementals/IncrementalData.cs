namespace Tebrovan.Progression;

/// <summary>An upgrade that earlier versions sold step by step; skills have replaced it.</summary>
public sealed class IncrementalData : DataAsset
{
    private const int c_NoMaxStep = -1;

    public bool m_UnlockedAtStart;
    public int m_UnlockWorldIndex;
    public int m_UnlockWaveIndex;
    public int m_Order;

    /// <summary>Also the save key of the step.</summary>
    public string m_Key = "";

    public string m_NameText = "";
    public Sprite? m_Icon;
    public string m_ValueFormat = "@";
    public float m_DisplayValueMultiplier = 1;
    public int m_DisplayDigitCount;
    public int m_AutoPriceBase;
    public float m_AutoPriceFactor = 1;
    public bool m_HasManualPrices;
    public List<int> m_ManualPrices = [];
    public int m_MaxStep = c_NoMaxStep;
    public float m_BaseValue;
    public float m_ValueOffset;

    public int GetStep() => SaveManager.Instance.GetIncrementalStep(m_Key);

    public void SetStep(int _Step) => SaveManager.Instance.SetIncrementalStep(m_Key, _Step);

    public bool IsMax(int _Step) => m_MaxStep != c_NoMaxStep && _Step >= m_MaxStep;

    /// <summary>The soft currency that the step after <paramref name="_Step"/> costs; a price beyond all numbers is negative.</summary>
    public int GetPrice(int _Step)
    {
        if (IsMax(_Step))
            return 0;
        if (m_HasManualPrices)
            return m_ManualPrices.ElementAtOrDefault(_Step);

        var price = MathF.Pow(m_AutoPriceFactor, _Step) * m_AutoPriceBase;
        return price < int.MaxValue ? Scalar.Ceiling(price) : int.MinValue;
    }

    public bool IsBuyable(int _Step) =>
        !IsMax(_Step) && CurrencyManager.Instance.HasCurrency(GameCurrencyType.SC, GetPrice(_Step));

    public float GetValue(int _Step) => m_BaseValue + m_ValueOffset * _Step;

    public bool IsUnlocked() => m_UnlockedAtStart || SaveManager.Instance.IsIncrementalUnlocked(m_Key);

    public void Unlock() => SaveManager.Instance.UnlockIncremental(m_Key);
}
