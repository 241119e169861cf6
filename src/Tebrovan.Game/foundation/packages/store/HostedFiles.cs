namespace CustomPackages;

/// <summary>What the package store's code host tells of something that it keeps.</summary>
public abstract class HostedFile
{
    public string? name;
    public string? path;
    public string? sha;
    public long size;
    public string? url;
    public string? html_url;
    public string? git_url;
    public string? download_url;
    public string? type;
    public Links? _links;
}

/// <summary>A file of a repository.</summary>
public sealed class Content : HostedFile;

/// <summary>The change that stored a file.</summary>
public sealed class Commit : HostedFile;

/// <summary>The addresses of a hosted file.</summary>
public sealed class Links
{
    public string? self;
    public string? git;
    public string? html;
}

/// <summary>A request to store a file.</summary>
public sealed class UploadFile
{
    public string? message;
    public string? content;

    public override string ToString() => $"message : {message}, content : {content}";
}

/// <summary>The answer to a request that succeeded.</summary>
public sealed class UploadResponse
{
    public Content? content;
}

/// <summary>The answer to a request that failed.</summary>
public sealed class ErrorMessage
{
    public string? message;
    public string? documentation_url;
}
