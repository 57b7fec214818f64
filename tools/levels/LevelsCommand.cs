/*
 * Builds the `levels` command, whose three verbs each turn file arguments into printed lines and
 * an exit code. `check` has Inspect judge the files one by one, then compares the levels with each
 * other, and Report prints the breaches and raises the code. `edit` rebuilds each level through
 * the editor and lists the differences. `solve` searches an abstract Puzzle for drags, and prints
 * them only after a Replay in the game has borne them out. The methods share no mutable state, and
 * a level file that LevelFolder refuses ends as a message and ExitCodes.UnusableInput, not as an
 * exception.
 */
using System.CommandLine;

namespace Tintrove.Tools;

/// <summary>The <c>levels</c> verbs.</summary>
public static class LevelsCommand
{
    /// <summary>
    /// Doubles as the printed summary and as the mark by which Check picks the exit code, so
    /// Inspect has to return this very text. A summary of a readable level starts with the board's
    /// size and can't be mistaken for it.
    /// </summary>
    private const string Unusable = "unusable";

    public static Command Create()
    {
        var files = new Argument<string[]>("FILE") { Description = "Level files; the shipped ones by default." };
        var check = new Command(
            "check",
            "Holds levels to the pack's rules and replays their solutions at a person's pace."
        )
        {
            files,
        };
        check.SetAction(line =>
        {
            var console = line.InvocationConfiguration;
            // The list pattern turns down null as well as an empty array, so both fall back to the
            // shipped levels.
            if (line.GetValue(files) is not [_, ..] paths)
                return Check(LevelFolder.Shipped, console.Output);
            // Solutions alone would check nothing and pass.
            if (LevelFolder.LevelsAmong(paths).ToList() is [_, ..] levels)
                return Check(levels, console.Output);
            console.Error.WriteLine("No level among the files: a solution is checked with the level beside it.");
            return ExitCodes.UnusableInput;
        });

        var file = new Argument<string>("FILE") { Description = "The level file." };
        var solve = new Command("solve", "Prints a moves file that wins the level in the real game.") { file };
        solve.SetAction(line => Solve(line.GetRequiredValue(file), line.InvocationConfiguration));
        // Unlike `check`, this verb has no levels to fall back on, so the parser turns down an
        // empty list before Edit runs.
        var edited = new Argument<string[]>("FILE") { Description = "Level files.", Arity = ArgumentArity.OneOrMore };
        var edit = new Command("edit", "Takes levels through the editor and back, and prints what changed.") { edited };
        edit.SetAction(line => Edit(line.GetRequiredValue(edited), line.InvocationConfiguration));
        return new Command("levels", "Checks, solves and round-trips level files.") { check, solve, edit };
    }

    private static int Check(IEnumerable<string> paths, TextWriter output)
    {
        // Holds number, level and parking moves, but only for levels whose solution could be
        // replayed, even if the replay found faults. `boards` covers the same levels by name,
        // while `read` also takes those without a usable solution, so that a shared id is still
        // noticed there.
        List<(int, BraxelLevelData, int)> pack = [];
        List<(int Number, string Name, BraxelLevelData Level)> read = [];
        List<(int Number, string Name, BraxelLevelData Level)> boards = [];
        var exitCode = 0;
        foreach (var path in paths)
        {
            var (summary, breaches, level, played) = Inspect(path);
            var name = Path.GetFileName(path);
            output.WriteLine($"{name}  {summary}");
            if (level is not null)
                read.Add((LevelFolder.NumberOf(path), name, level));
            if (played is { } entry)
            {
                pack.Add(entry);
                boards.Add((entry.Item1, name, entry.Item2));
            }
            // As with play, a file that can't be read outranks a level that breaks a rule.
            exitCode = Report(
                breaches,
                output,
                exitCode,
                summary == Unusable ? ExitCodes.UnusableInput : ExitCodes.Failed
            );
        }
        var introductions = LevelRules.Introductions(pack.Select(entry => (entry.Item1, entry.Item2)));
        // These rules compare levels, so they have to wait until the loop has gathered them all. A
        // breach here counts as Failed and can't lower a code that is already higher.
        return Report(
            [
                .. LevelRules.FlatStretches(pack),
                .. introductions,
                .. LevelRules.SharedIds(InPackOrder(read)),
                .. LevelRules.Copies(InPackOrder(boards)),
            ],
            output,
            exitCode,
            ExitCodes.Failed
        );
    }

    // Of two levels alike, or with one id, the later is the one at fault, whatever order the files were given in; a
    // file from outside the pack comes after the pack's levels.
    private static IEnumerable<(string, BraxelLevelData)> InPackOrder(
        IEnumerable<(int Number, string Name, BraxelLevelData Level)> levels
    ) =>
        levels
            .OrderBy(level => level.Number > 0 ? level.Number : int.MaxValue)
            .Select(level => (level.Name, level.Level));

    /// <summary>
    /// Prints the breaches and returns the larger of the two codes if there was one, else the code
    /// it was given. Taking the maximum means that the numbers in ExitCodes must rise with gravity.
    /// </summary>
    private static int Report(IEnumerable<string> breaches, TextWriter output, int exitCode, int breachCode)
    {
        foreach (var breach in breaches)
        {
            output.WriteLine($"  breach: {breach}");
            exitCode = Math.Max(exitCode, breachCode);
        }
        return exitCode;
    }

    /// <summary>
    /// Has three outcomes: an unreadable level gives null for both Level and Played, a level
    /// without a usable solution gives only Level, and a replayed one gives both. Breaches are
    /// returned rather than thrown, so that Check goes on to the next file.
    /// </summary>
    private static (
        string Summary,
        List<string> Breaches,
        BraxelLevelData? Level,
        (int, BraxelLevelData, int)? Played
    ) Inspect(string path)
    {
        BraxelLevelData level;
        try
        {
            level = LevelFolder.ReadLevel(path);
        }
        catch (Exception exception) when (LevelFolder.IsRefusal(exception))
        {
            return (Unusable, [exception.Message.ReplaceLineEndings(" ")], null, null);
        }

        var number = LevelFolder.NumberOf(path);
        // Collected before the solution is read, so that a missing solution adds a breach to these
        // instead of hiding them.
        List<string> breaches = [.. new LevelRules(level, number).Breaches()];
        try
        {
            var replay = Replay.Of(level, LevelFolder.ReadMoves(LevelFolder.SolutionOf(path)));
            return (
                Summary(level, replay),
                [.. breaches, .. replay.Faults, .. LevelRules.Pace(level, replay)],
                level,
                (number, level, replay.ParkingMoves)
            );
        }
        catch (Exception exception) when (LevelFolder.IsRefusal(exception))
        {
            // The level itself is sound; only its solution is missing or damaged.
            return (Summary(level, null), [.. breaches, exception.Message.ReplaceLineEndings(" ")], level, null);
        }
    }

    /// <summary>
    /// Pads the figures so that the lines of several levels stand in columns: 7 columns and 9 rows
    /// start the line as " 7 x 9 ", and 12.34 seconds read " 12.3". A null replay puts "no
    /// solution" in place of the drags and times.
    /// </summary>
    private static string Summary(BraxelLevelData level, Replay? replay)
    {
        var pieces = new LevelPieces(level.BoardGenerationData);
        var tiles = pieces.Board.TilesData;
        var moves = replay is null
            ? "no solution"
            : $"{replay.Drags, 2} drags  {replay.ParkingMoves, 2} parking  "
                + $"{replay.Seconds, 5:0.0} of {replay.ThreeStarTenths, 4} s";
        return $"{tiles.ColumnCount, 2} x {tiles.RowCount, -2}  {level.Difficulty, -9}  {pieces.Dogs.Count, 2} dogs  "
            + $"{moves}  {string.Join(' ', pieces.Mechanics())}";
    }

    private static int Edit(string[] paths, InvocationConfiguration console)
    {
        // The editor logs as it goes, into an app of its own that nothing else runs in.
        using var runtime = new Runtime(
            new RuntimeOptions
            {
                Clock = TimeProvider.System,
                Random = new Random(1),
                Log = _ => { },
                SaveFolder = new MemorySaveFolder(),
            }
        );
        var exitCode = 0;
        foreach (var path in paths)
        {
            try
            {
                var level = LevelFolder.ReadLevel(path);
                var differences = EditorRoundTrip.Differences(level, EditorRoundTrip.Rebuild(level));
                console.Output.WriteLine(
                    $"{Path.GetFileName(path)}  {(differences.Count == 0 ? "same" : $"{differences.Count} differ")}"
                );
                differences.ForEach(difference => console.Output.WriteLine($"  {difference}"));
                // The maximum keeps a file that came out the same from wiping out an earlier
                // failure.
                exitCode = Math.Max(exitCode, differences.Count == 0 ? 0 : ExitCodes.Failed);
            }
            catch (Exception exception) when (LevelFolder.IsRefusal(exception) || exception is LevelBuildException)
            {
                console.Error.WriteLine(exception.Message.ReplaceLineEndings(" "));
                // Set outright, as an unusable file outranks a mere difference. The loop then
                // carries on with the remaining files.
                exitCode = ExitCodes.UnusableInput;
            }
        }
        return exitCode;
    }

    private static int Solve(string path, InvocationConfiguration console)
    {
        try
        {
            var level = LevelFolder.ReadLevel(path);
            var puzzle = new Puzzle(level.BoardGenerationData);
            // The `?.` carries the solver's null through, so null means that no solution was
            // found. The moves are in grid cells, and Waypoints needs the puzzle to turn them into
            // points for the pointer.
            var drags = Solver.Solve(puzzle)?.ConvertAll(move => move.Waypoints(puzzle));
            if (drags is null)
                return Refuse($"{path}: no solution was found.", ExitCodes.Failed);
            // The solver works on a simplified model, so its answer counts only if the game
            // agrees. One fault is enough to refuse, and the first is the one shown.
            if (Replay.Of(level, drags).Faults is [var fault, ..])
                return Refuse($"{path}: the game doesn't bear the solution out: {fault}", ExitCodes.Failed);

            // Only the moves go to the output, and refusals go to the error stream, so the output
            // can be redirected straight into a moves file.
            console.Output.Write(MovesFile.Write(drags));
            return 0;
        }
        catch (Exception exception) when (LevelFolder.IsRefusal(exception))
        {
            return Refuse(exception.Message, ExitCodes.UnusableInput);
        }

        int Refuse(string message, int exitCode)
        {
            console.Error.WriteLine(message.ReplaceLineEndings(" "));
            return exitCode;
        }
    }
}
