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
            error.WriteLine(exception.Message);
            error.Flush();
            if (!options.IsDevelopment)
                showBox(exception.Message);
            return 1;
        }
    }
}
