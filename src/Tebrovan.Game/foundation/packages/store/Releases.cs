namespace CustomPackages;

/// <summary>The published versions of a package.</summary>
public sealed class Releases
{
    public List<Release> releases = [];

    /// <summary>One version and its files.</summary>
    public sealed class Release
    {
        public string? name;
        public Author? author;
        public List<Asset> assets = [];
    }
}

/// <summary>A file of a release.</summary>
public sealed class Asset
{
    public string? url;
    public long id;
    public string? name;
    public string? label;
    public Uploader? uploader;
    public string? content_type;
    public string? state;
    public long size;
    public int download_count;
    public string? created_at;
    public string? updated_at;
    public string? browser_download_url;
}
