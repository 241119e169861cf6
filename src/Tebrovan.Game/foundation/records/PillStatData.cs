using System.Globalization;

namespace Tebrovan.Foundation;

/// <summary>One stat of a pill as a function of a level, and how it is shown to the player.</summary>
public sealed class PillStatData : DataAsset
{
    public string m_Key = "";
    public StatType m_StatType;
    public string m_DisplayNameLocaId = "";
    public float m_BaseValue;

    /// <summary>"@" stands for the number.</summary>
    public string m_DisplayValueFormat = "@";

    public int m_DisplayValueDigitCount;
    public FormatType m_DisplayValueType;
    public FormatType m_DisplayOffsetType;

    /// <summary>A designer's notes; they change no value.</summary>
    public List<float> m_ScriptedOffsets = [];

    /// <summary>The distance from the base value at each of the first levels.</summary>
    public List<float> m_ScriptedValues = [];

    /// <summary>What each later level adds, in a cycle.</summary>
    public List<float>? m_LoopOffsets = [];

    public enum StatType
    {
        OVERRIDE,
        OFFSET,
        MULTIPLIER,
    }

    public enum FormatType
    {
        RAW,
        PERCENT,

        /// <summary>A factor, shown as the percentage that it adds.</summary>
        PERCENT_OFFSET,
    }

    public static float ApplyFormatType(float value, FormatType formatType) =>
        formatType switch
        {
            FormatType.PERCENT => value * 100,
            FormatType.PERCENT_OFFSET => (value - 1) * 100,
            _ => value,
        };

    public float GetValue(int level)
    {
        if (level < m_ScriptedValues.Count)
            return m_BaseValue + m_ScriptedValues.ElementAtOrDefault(level);

        var value = m_BaseValue + m_ScriptedValues.LastOrDefault();
        if (m_LoopOffsets is not { Count: > 0 } offsets)
            return value;

        var (loops, rest) = Math.DivRem(level - Math.Max(0, m_ScriptedValues.Count - 1), offsets.Count);
        for (var i = 0; i < offsets.Count; i++)
            value += offsets[i] * (i < rest ? loops + 1 : loops);
        return value;
    }

    public string GetDisplayName() => LocaManager.Instance.GetText(m_DisplayNameLocaId);

    public string GetDisplayValue(int level) =>
        m_DisplayValueFormat.Replace("@", Format(GetValue(level), m_DisplayValueType));

    /// <summary>Writes what the next level gains, with its sign; when it gains nothing, the text is left alone.</summary>
    public bool GetDisplayOffset(int level, ref string displayOffset)
    {
        var gain = GetValue(level + 1) - GetValue(level);
        if (gain == 0)
            return false;

        displayOffset = (gain > 0 ? "+" : "") + Format(gain, m_DisplayOffsetType);
        return true;
    }

    private string Format(float value, FormatType formatType)
    {
        var shown = ApplyFormatType(value, formatType);
        return m_DisplayValueDigitCount > 0
            ? shown.ToString($"F{m_DisplayValueDigitCount}", CultureInfo.InvariantCulture)
            : Scalar.Round(shown).ToString(CultureInfo.InvariantCulture);
    }
}
