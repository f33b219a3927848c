namespace Fangfield.Engine;

/// <summary>Runs game code so that its failure is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? action) => Run(static each => each?.Invoke(), action);

    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
