namespace Tebrovan.Publisher;

/// <summary>What the publisher's services are told about this run: by the content, and by the host's options.</summary>
public sealed class PublisherSettings : DataAsset
{
    /// <summary>The app's own SDK configuration, such as its keys and placement ids.</summary>
    public Dictionary<string, string> m_AppValues = [];

    /// <summary>The values that the publisher sets remotely, such as "iap_display".</summary>
    public Dictionary<string, string> m_RemoteValues = [];

    public float m_RequestTimeoutSeconds = 4;

    /// <summary>How long the sandbox's test advertisements last.</summary>
    public float m_SandboxAdSeconds = 3;

    public static PublisherSettings Current => Assets.Load<PublisherSettings>("Publisher");

    public static bool IsSandbox { get; private set; }

    /// <summary>Ends with a slash; empty when there is no cloud.</summary>
    public static string CloudAddress { get; private set; } = "";

    /// <inheritdoc cref="GameOptions.DeviceId"/>
    public static string? DeviceId { get; private set; }

    public static void Adopt(GameOptions options)
    {
        IsSandbox = options.Publisher == PublisherKind.Sandbox;
        CloudAddress = options.CloudUrl is { } url ? url.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/" : "";
        DeviceId = options.DeviceId;
    }
}
