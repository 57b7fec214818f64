using System.CommandLine;
using Tintrove.Content;

namespace Tintrove.Tools;

/// <summary>The <c>monkey</c> verb: a long run of the <see cref="Monkey"/>, for faults that the tests' short one misses.</summary>
public static class MonkeyCommand
{
    private const int InputsPerGame = 1000;

    public static Command Create()
    {
        var first = new Argument<int>("SEED") { Description = "The first seed. It also chooses the profile." };
        var count = new Argument<int>("GAMES") { Description = "How many seeds to run.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", $"Makes {InputsPerGame} random inputs for each seed, and reports faults.")
        {
            first,
            count,
        };
        // Checked once both are numbers, or the run of seeds would end in an unhandled exception before the first
        // game; a check among the parser's own would read a value that doesn't parse.
        command.SetAction(line =>
        {
            var (from, games) = (line.GetValue(first), line.GetValue(count));
            if (Refusal(from, games) is not { } refusal)
                return Run(Enumerable.Range(from, games), line.InvocationConfiguration.Output);
            line.InvocationConfiguration.Error.WriteLine(refusal);
            return ExitCodes.Failed;
        });
        return command;
    }

    private static string? Refusal(int from, int games) =>
        games < 0 ? $"GAMES is {games}: give how many seeds to run, 0 or more."
        : (long)from + games - 1 > int.MaxValue ? $"{games} seeds from {from} run past the last seed, {int.MaxValue}."
        : null;

    private static int Run(IEnumerable<int> seeds, TextWriter output)
    {
        var profiles = Enum.GetValues<Profile>();
        HashSet<Views> seen = [];
        var exitCode = 0;
        foreach (var seed in seeds)
        {
            var profile = profiles[(uint)seed % profiles.Length];
            using var game = new HeadlessGame(Monkey.StartFor(profile, seed));
            var monkey = new Monkey(game, seed);
            try
            {
                monkey.Run(InputsPerGame);
                output.WriteLine($"{seed} {profile.Name()}: sound");
            }
            catch (InvalidOperationException fault)
            {
                output.WriteLine($"{seed} {profile.Name()}: {fault.Message}");
                exitCode = ExitCodes.Failed;
            }
            seen.UnionWith(monkey.Seen);
        }
        output.WriteLine($"Seen: {string.Join(", ", seen.Order())}");
        return exitCode;
    }
}
