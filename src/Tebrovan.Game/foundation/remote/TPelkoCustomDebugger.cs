namespace Tebrovan.Foundation;

/// <summary>The place for a debugger of the remote switches; with nothing fetched, it has nothing to show.</summary>
public sealed class TPelkoCustomDebugger;
