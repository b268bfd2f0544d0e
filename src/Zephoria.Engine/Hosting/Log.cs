namespace Zephoria.Engine.Hosting;

/// <summary>The debug log, which can be switched off, and the fault report, which cannot.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => IsEnabled = true);

    public static bool IsEnabled { get; set; } = true;

    public static void Info(string message)
    {
        if (IsEnabled)
        {
            Host.Live?.Options.WriteLog(message);
        }
    }

    /// <summary>A debug line about an ordinary failure, such as a server that does not answer.</summary>
    public static void Error(string message) => Info("error: " + message);

    /// <summary>Reports on standard error, whatever the switch says. A test fails on a report that it does not expect.</summary>
    public static void Fault(string message) => (Host.Live?.Options.WriteFault ?? Console.Error.WriteLine)(message);

    /// <summary>An exception filter: reports a failed callback and answers whether the game may go on.</summary>
    internal static bool Survives(Exception error)
    {
        if (error is FatalException)
        {
            return false;
        }

        Fault(error.ToString());
        return true;
    }

    /// <summary>Runs a callback; a failure is reported and goes no further.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception error) when (Survives(error))
        {
        }
    }

    internal static void Guard(Action callback) => Guard(callback, static action => action());
}
