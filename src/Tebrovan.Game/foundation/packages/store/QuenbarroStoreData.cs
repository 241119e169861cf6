namespace CustomPackages;

/// <summary>The state of the studio's package store: what it offers, and what was taken from it.</summary>
public sealed class QuenbarroStoreData : DataAsset
{
    public bool devMode;
    public bool isInitialized;
    public List<string> downloadedPackageInfo = [];
    public List<string> packages = [];
}

/// <summary>A named size of screen, in pixels.</summary>
public sealed class ScreenSize
{
    public string? name;
    public int width;
    public int height;
}
