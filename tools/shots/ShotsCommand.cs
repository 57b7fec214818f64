/*
 * Builds the command line verb and carries it out. Run filters the catalogue, prepares the folder
 * and takes the shots one after another, each in its own Studio but all drawing through one shared
 * offscreen window. A failing shot is reported and the rest still run; the exit code tells whether
 * any failed.
 */
using System.CommandLine;
using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>The <c>shots</c> verb: draws every view and piece of the game to a folder of PNG files.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only")
        {
            Description = "Draws only the shots whose names contain one of these texts.",
            HelpName = "TEXT",
            AllowMultipleArgumentsPerToken = true,
        };
        var size = SizeOption.Create("The pictures' size in pixels (default: 540x960).");
        var command = new Command("shots", "Draws every view and piece, with no display.") { folder, only, size };
        // An absent --only becomes an empty array, which selects every shot, and an absent size
        // becomes 540 by 960.
        command.SetAction(line =>
            Run(
                line.GetRequiredValue(folder),
                line.GetValue(only) ?? [],
                line.GetValue(size) ?? new Cell(540, 960),
                line.InvocationConfiguration
            )
        );
        return command;
    }

    private static int Run(string folder, string[] only, Cell size, InvocationConfiguration console)
    {
        // Matching is case-sensitive and finds the text anywhere in the name: "saga" picks
        // saga-map and also session-saga, while "Saga" picks nothing.
        var shots = Catalogue().Where(shot => only.Length == 0 || only.Any(shot.Name.Contains)).ToList();
        if (shots.Count == 0)
        {
            console.Error.WriteLine($"No such shot. There are: {string.Join(' ', Catalogue().Select(s => s.Name))}");
            return ExitCodes.UnusableInput;
        }
        // Or every shot would fail on it in turn, each with its trace. An empty name is the working folder.
        if (folder != "" && !OutputFolder.TryMake(new DirectoryInfo(folder), console))
            return ExitCodes.UnusableInput;

        using var screenshots = new Screenshots();
        // Counting, unlike Any, does not stop at the first failure, so every selected shot is
        // attempted.
        return shots.Count(shot => !TryTake(shot, new Studio(screenshots, folder, shot.Name, size))) == 0
            ? 0
            : ExitCodes.Failed;
    }

    private static bool TryTake(Shot shot, Studio studio)
    {
        try
        {
            // The studio is disposed inside the try because its Dispose throws when the game has
            // logged errors, and that must fail the shot too.
            using (studio)
                shot.Take(studio);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name}: {exception}");
            return false;
        }
    }

    /// <summary>
    /// Series are found by reflection, so a new one needs no registration, only a public
    /// parameterless constructor. Sorting by class name keeps the order stable.
    /// </summary>
    private static IEnumerable<Shot> Catalogue() =>
        typeof(ShotsCommand)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSeries)))
            .OrderBy(type => type.Name)
            .Select(Activator.CreateInstance)
            .Cast<IShotSeries>()
            .SelectMany(series => series.Shots);
}
