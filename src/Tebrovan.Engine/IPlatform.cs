namespace Tebrovan.Engine;

/// <summary>The services of the machine that only the host can reach.</summary>
public interface IPlatform
{
    /// <summary>The system's language as a tag such as "de" or "zh-Hant".</summary>
    string Language { get; }

    bool IsNetworkReachable { get; }

    void CopyToClipboard(string text);
}
