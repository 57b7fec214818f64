using System.CommandLine;

namespace Tintrove.Desktop;

internal static class Program
{
    private static int Main(string[] args) => LaunchOptions.Command(Play).Parse(args).Invoke();

    private static int Play(LaunchOptions options)
    {
        try
        {
            DesktopGame.Play(options);
            return 0;
        }
        catch (HostException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
