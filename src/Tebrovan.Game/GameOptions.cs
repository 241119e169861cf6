namespace Tebrovan;

/// <summary>Who stands in for the publisher's SDK.</summary>
public enum PublisherKind
{
    /// <summary>No advertisements and no paid offers.</summary>
    Desktop,

    /// <summary>Acts as a device, with test panels for advertisements and offers that take no money.</summary>
    Sandbox,
}

/// <summary>The small scenes that show one piece of the game alone.</summary>
public enum Demo
{
    Combat,
    Ranking,
    Input,
    Names,
}

/// <summary>Everything that a host decides about one run of the game.</summary>
public sealed record GameOptions
{
    public required string ContentFolder { get; init; }

    /// <summary>Folders laid over the content, in order.</summary>
    public IReadOnlyList<string> ContentOverlays { get; init; } = [];

    public required string DataFolder { get; init; }

    /// <inheritdoc cref="AppOptions.OpenLog"/>
    public required Func<string, ILogSink> OpenLog { get; init; }

    public required IPlatform Platform { get; init; }

    public IAudioOutput? Audio { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Values for remote switches, by names such as "BattlePassSystem.enableSystem".</summary>
    public IReadOnlyDictionary<string, string> Switches { get; init; } = new Dictionary<string, string>();

    public PublisherKind Publisher { get; init; }

    /// <summary>The cloud save's address; with none, no request leaves the machine.</summary>
    public Uri? CloudUrl { get; init; }

    /// <summary>Replaces the id that this data folder was given at its first start.</summary>
    public string? DeviceId { get; init; }

    public bool ShowFps { get; init; }

    /// <summary>Runs a demo in place of the game.</summary>
    public Demo? Demo { get; init; }

    /// <summary>Builds a developer tool, such as the automatic tester, anew for every load of the "Game" scene.</summary>
    public Func<Component>? Tool { get; init; }
}
