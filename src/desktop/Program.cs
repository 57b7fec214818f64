using System.CommandLine;
using System.Runtime.CompilerServices;

namespace Tintrove.Desktop;

internal static class Program
{
    // Main itself names nothing outside this assembly and the runtime's, so that it runs to tell of any that is missing.
    private static int Main(string[] args)
    {
        try
        {
            return Launch(args);
        }
        catch (Exception exception) when (DamagedInstall.Describe(exception) is { } message)
        {
            return Refusal.Tell(message, args.Contains("--dev"), Console.Error, ShowBox);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Launch(string[] args) => LaunchOptions.Command(Play).Parse(args).Invoke();

    private static int Play(LaunchOptions options) => Refusal.Tell(options, DesktopGame.Play, Console.Error, ShowBox);

    private static void ShowBox(string message) => ErrorBox.Show(DesktopGame.Title, message);
}
