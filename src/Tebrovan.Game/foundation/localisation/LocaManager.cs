using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Tebrovan.Foundation;

/// <summary>Holds the texts of the one language that the system asks for, for the whole run.</summary>
public sealed class LocaManager : SingletonMB<LocaManager>
{
    public LocaFile m_DefaultFile = null!;
    public LocaFile? m_EnglishFile;
    public LocaFile? m_FrenchFile;
    public LocaFile? m_ChineseSimplifiedFile;
    public LocaFile? m_ChineseTraditionalFile;
    public LocaFile? m_GermanFile;
    public LocaFile? m_IndonesianFile;
    public LocaFile? m_ItalianFile;
    public LocaFile? m_JapaneseFile;
    public LocaFile? m_SpanishFile;
    public LocaFile? m_KoreanFile;
    public LocaFile? m_PortugueseFile;
    public LocaFile? m_RussianFile;

    /// <summary>The chosen file; the scene's value serves the languages that have none.</summary>
    public LocaFile? m_LocaFile;

    private readonly Dictionary<string, string> m_LocaDic = [];
    private bool m_Initialized;

    /// <summary>The text of a key with its line breaks, and each named placeholder, filled in.</summary>
    /// <example><code>LocaManager.Format("General_BattleNumber", ("Number", index + 1))</code></example>
    public static string Format(string key, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var text = Instance.GetText(key).Replace(Constants.c_LocaLineBreak, "<br>");
        foreach (var (name, value) in parameters)
            text = text.Replace("{" + name + "}", Convert.ToString(value, CultureInfo.InvariantCulture));
        return text;
    }

    public string GetText(string key)
    {
        Initialize();
        return m_LocaDic.GetValueOrDefault(key, "Undefined");
    }

    public Font? GetTMPFont()
    {
        Initialize();
        return m_LocaFile!.m_TMPFont;
    }

    public Font? GetFont()
    {
        Initialize();
        return m_LocaFile!.m_Font;
    }

    public void Initialize()
    {
        if (m_Initialized)
            return;

        // Set first, so that a file which does not parse is not tried again for every text.
        m_Initialized = true;
        var (name, file) = Choose(Device.Platform.Language);
        Log.Info($"[LocaManager] Set language : [{name}]");
        m_LocaFile = file ?? m_DefaultFile;
        if (m_LocaFile.m_TMPFont is { } font)
            Font.Default = font;

        if (Load(m_LocaFile.m_File) is { } problem)
            Log.Error($"[LocaManager] {m_LocaFile.m_File.Path}: {problem}");
    }

    protected override void Wake() => Node.SurviveSceneLoads();

    protected override void Start() => Initialize();

    /// <returns>What stopped the loading, if anything did; the texts before it remain.</returns>
    private string? Load(TextAsset file)
    {
        try
        {
            foreach (var element in XElement.Parse(file.Read()).Elements())
            {
                if (element.Attribute("name")?.Value is not { } key || !m_LocaDic.TryAdd(key, element.Value))
                    return $"a text has no name, or one that is taken: {element}";
            }
            return null;
        }
        catch (XmlException exception)
        {
            return exception.Message;
        }
    }

    private (string Name, LocaFile? File) Choose(string tag) =>
        tag.ToLowerInvariant().Split('-', '_') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => ("ChineseTraditional", m_ChineseTraditionalFile),
            ["zh", ..] => ("ChineseSimplified", m_ChineseSimplifiedFile),
            ["en", ..] => ("English", m_EnglishFile),
            ["fr", ..] => ("French", m_FrenchFile),
            ["de", ..] => ("German", m_GermanFile),
            ["id", ..] => ("Indonesian", m_IndonesianFile),
            ["it", ..] => ("Italian", m_ItalianFile),
            ["ja", ..] => ("Japanese", m_JapaneseFile),
            ["ko", ..] => ("Korean", m_KoreanFile),
            ["pt", ..] => ("Portuguese", m_PortugueseFile),
            ["ru", ..] => ("Russian", m_RussianFile),
            ["es", ..] => ("Spanish", m_SpanishFile),
            _ => (tag, m_LocaFile),
        };
}
