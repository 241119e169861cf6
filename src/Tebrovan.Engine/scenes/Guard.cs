namespace Tebrovan.Engine.Scenes;

/// <summary>Calls into the game so that an exception is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
