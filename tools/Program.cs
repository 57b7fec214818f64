using System.CommandLine;

namespace Tintrove.Tools;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Tools for Tintrove's developers.").Parse(args).Invoke();
}
