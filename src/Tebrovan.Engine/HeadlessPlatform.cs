namespace Tebrovan.Engine;

/// <summary>The platform of a run without a window, whose answers the host sets.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Language { get; set; } = "en";

    public bool IsNetworkReachable { get; set; } = true;

    public string Clipboard { get; private set; } = "";

    public void CopyToClipboard(string text) => Clipboard = text;
}
