/*
 * Gathers the developer verbs under one root command and returns the exit code of the one that the
 * arguments choose.
 */
using System.CommandLine;
using Tintrove.Desktop;

namespace Tintrove.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Tools for Tintrove's developers.");
        root.Add(PlayCommand.Create());
        root.Add(LevelsCommand.Create());
        root.Add(ShotsCommand.Create());
        root.Add(RehearseCommand.Create());
        root.Add(RehearseLaterCommand.Create());
        root.Add(BenchCommand.Create());
        root.Add(MonkeyCommand.Create());
        try
        {
            // With the library's own handler off, a HostException reaches the catch below and
            // becomes one line and exit code 1.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (HostException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return ExitCodes.Failed;
        }
    }
}
