using System.Reflection;

namespace Tebrovan.Engine;

/// <summary>Everything that an application takes from its host.</summary>
public sealed record AppOptions
{
    /// <summary>The content folder, then the folders that are laid over it, in order.</summary>
    public required IReadOnlyList<string> ContentFolders { get; init; }

    /// <summary>Holds the types and template builders that the content names.</summary>
    public required Assembly GameAssembly { get; init; }

    public required string DataFolder { get; init; }

    /// <summary>Opens the log, given the data folder, once that is known to be ours.</summary>
    public required Func<string, ILogSink> OpenLog { get; init; }

    public required IPlatform Platform { get; init; }

    /// <summary>Where sound goes; with none the application is silent.</summary>
    public IAudioOutput? Audio { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }
}
