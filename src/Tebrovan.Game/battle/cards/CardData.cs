using System.Globalization;

namespace Tebrovan.Battle;

/// <summary>One offer of a card choice: when it may be offered, what it says and what it does.</summary>
public abstract class CardData : DataAsset
{
    public const int c_Unlimited = -1;

    public required string m_Key;
    public bool m_CanBeFirstPicked;
    public string m_HeaderLocaId = "";
    public Sprite? m_Icon;
    public string m_DescLocaId = "";

    /// <summary>Picks in one battle.</summary>
    public int m_MaxPickCount = c_Unlimited;
    public required CardColorData m_ColorData;
    public bool m_IsUltimate;

    /// <summary>Costs a rewarded video while the CardByRV switch is on.</summary>
    public bool m_IsByRV;
    public bool m_HasCardDependency;
    public List<string> m_CardDependencies = [];
    public bool m_HasExcludingCard;
    public List<string> m_ExcludingCards = [];

    /// <summary>The numbers of the description, in the order in which the effect takes them.</summary>
    protected virtual IReadOnlyList<CardValue> Values => [];

    public static string GetFormatedValue(float value, bool toPercent, int digitCount, bool displaySign)
    {
        var shown = toPercent ? (value - 1) * 100 : value;
        if (!displaySign)
            shown = MathF.Abs(shown);

        var digits = shown.ToString("F" + Math.Max(0, digitCount), CultureInfo.InvariantCulture);
        return (displaySign && shown > 0 ? "+" : "") + digits + (toPercent ? "%" : "");
    }

    public virtual bool IsElligible()
    {
        var cards = CardManager.Instance;
        return (m_MaxPickCount == c_Unlimited || cards.GetPickCount(m_Key) < m_MaxPickCount)
            && (!m_HasCardDependency || m_CardDependencies.TrueForAll(cards.IsCardPicked))
            && (!m_HasExcludingCard || !m_ExcludingCards.Exists(cards.IsCardPicked));
    }

    public virtual void Select() { }

    public virtual void ApplyModifier(string statKey, float value, ModifierType type, bool onlyOnStatUp) { }

    public virtual string GetFormatedDesc()
    {
        var text = LocaManager.Format(m_DescLocaId);
        foreach (var each in Values)
        {
            var shown = GetFormatedValue(
                each.m_Value,
                each.m_FormatToPercent,
                each.m_FormatDigitCount,
                each.m_FormatDisplaySign
            );
            text = text.Replace("{" + each.Placeholder + "}", shown);
        }
        return text;
    }

    public string GetHeader() => LocaManager.Instance.GetText(m_HeaderLocaId);

    /// <summary>A copy that <see cref="ApplyModifier"/> may change without touching the record.</summary>
    public virtual CardData CopyForOffer() => Copy<CardData>();

    protected List<float> CollectValues() => [.. Values.Select(each => each.m_Value)];
}
