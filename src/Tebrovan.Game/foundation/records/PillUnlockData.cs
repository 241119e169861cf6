namespace Tebrovan.Foundation;

/// <summary>A bonus that a pill has from a level on.</summary>
public class PillUnlockData : DataAsset
{
    public int m_LevelIndex;
    public string m_DescLocaId = "";
    public List<DescLocaParams>? m_DescLocaParams = [];

    public virtual void Apply(Pill pill) { }

    public string GetDesc()
    {
        var text = LocaManager.Instance.GetText(m_DescLocaId);
        foreach (var parameter in m_DescLocaParams ?? [])
            text = text.Replace("{" + parameter.m_Key + "}", parameter.m_Value);
        return text;
    }

    /// <summary>A placeholder of the description, named without its braces, and what replaces it.</summary>
    public sealed class DescLocaParams
    {
        public string m_Key = "";
        public string m_Value = "";
    }
}
