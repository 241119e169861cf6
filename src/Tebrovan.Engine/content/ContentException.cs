namespace Tebrovan.Engine.Content;

/// <summary>Content that does not load; the message names the file and the field.</summary>
public sealed class ContentException(string place, string problem) : StartupException($"{place}: {problem}");
