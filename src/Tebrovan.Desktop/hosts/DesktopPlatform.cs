using System.Globalization;
using System.Net.NetworkInformation;

namespace Tebrovan.Desktop;

/// <summary>The machine's answers to the game's questions.</summary>
/// <param name="needsNetwork">Without a cloud on another machine there is nothing to reach, so the network counts as there.</param>
internal sealed class DesktopPlatform(string? language, bool needsNetwork, Action<string>? copyToClipboard) : IPlatform
{
    public string Language => language ?? CultureInfo.CurrentUICulture.Name;

    public bool IsNetworkReachable => !needsNetwork || NetworkInterface.GetIsNetworkAvailable();

    public void CopyToClipboard(string text) => copyToClipboard?.Invoke(text);
}
