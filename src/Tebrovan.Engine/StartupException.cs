namespace Tebrovan.Engine;

/// <summary>A reason why the application cannot start, worded as one line for the player.</summary>
public class StartupException(string message) : Exception(message);
