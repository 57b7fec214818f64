namespace Tintrove.Desktop;

/// <summary>Why the game can't start, told to whoever started it.</summary>
public static class Refusal
{
    /// <summary>
    /// Plays, and on a refusal writes the reason to <paramref name="error"/> and exits with 1. A player who started the
    /// game from an icon reads no standard error, so the reason is shown in a box as well, after the line, which a box
    /// that can't show leaves standing. No box waits under the development keys, which scripts that start the game give
    /// so that nobody has to close one.
    /// </summary>
    public static int Tell(LaunchOptions options, Action<LaunchOptions> play, TextWriter error, Action<string> showBox)
    {
        try
        {
            play(options);
            return 0;
        }
        catch (HostException exception)
        {
            return Tell(exception.Message, options.IsDevelopment, error, showBox);
        }
        catch (Exception exception) when (DamagedInstall.Describe(exception) is { } message)
        {
            return Tell(message, options.IsDevelopment, error, showBox);
        }
    }

    /// <inheritdoc cref="Tell(LaunchOptions, Action{LaunchOptions}, TextWriter, Action{string})"/>
    public static int Tell(string reason, bool isDevelopment, TextWriter error, Action<string> showBox)
    {
        error.WriteLine(reason);
        error.Flush();
        if (!isDevelopment)
            ShowIfItCan(reason, showBox);
        return 1;
    }

    // The box is the system's, through the same library as the window: where that is the file missing, the line is all.
    private static void ShowIfItCan(string reason, Action<string> showBox)
    {
        try
        {
            showBox(reason);
        }
        catch (Exception exception) when (DamagedInstall.Describe(exception) is not null) { }
    }
}
