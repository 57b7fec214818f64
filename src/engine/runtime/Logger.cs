/*
 * Sends messages and exceptions through Write to the log callback in the current runtime's
 * options. Guard turns an exception thrown by a callback into an error entry, so its caller
 * carries on.
 */
namespace Tintrove.Engine;

/// <summary>The app's log.</summary>
public static class Logger
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// The full text keeps the exception's type and stack trace, which its Message alone lacks.
    /// </summary>
    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback whose failure is logged and must not stop the frame.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    public static void Write(LogLevel level, string message) =>
        Runtime.Current.Options.Log(new LogEntry(level, message));
}
