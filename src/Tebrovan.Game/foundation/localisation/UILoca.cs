namespace Tebrovan.Foundation;

/// <summary>Gives a label the text of a key when it starts.</summary>
public sealed class UILoca(string key, Label label, params UILoca.Parameter[] parameters) : Component
{
    private readonly string m_LocaKey = key;
    private readonly Label m_TMPText = label;
    private readonly Parameter[] m_Parameters = parameters;

    protected override void Start() =>
        m_TMPText.Text = LocaManager.Format(
            m_LocaKey,
            [.. m_Parameters.Select(each => (each.m_ParamName, each.m_ParamValue))]
        );

    /// <summary>A placeholder's name, without its braces, and what replaces it.</summary>
    public sealed record Parameter(string m_ParamName, string m_ParamValue);
}
