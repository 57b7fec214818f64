using System.CommandLine;

namespace Tintrove.Desktop;

internal static class Program
{
    private static int Main(string[] args) => LaunchOptions.Command(Play).Parse(args).Invoke();

    private static int Play(LaunchOptions options) =>
        Refusal.Tell(options, DesktopGame.Play, Console.Error, message => ErrorBox.Show(DesktopGame.Title, message));
}
