namespace Tintrove.Tools;

/// <summary>Searches a model of the rules. Only a replay in the real game proves what it finds.</summary>
public static class Solver
{
    public const int DefaultBudget = 500_000;

    /// <summary>
    /// Takes every exit on offer and, when there is none, parks as few pieces as it takes to open one. Gives up
    /// after looking at <paramref name="budget"/> boards.
    /// </summary>
    public static List<PuzzleMove>? Solve(Puzzle puzzle, int budget = DefaultBudget)
    {
        HashSet<long> seen = [];
        PriorityQueue<Line, (int, bool, int, int)> open = new([(new Line(null, null, 0, 0), default)]);
        while (open.TryDequeue(out var line, out _) && seen.Count < budget)
        {
            var state = line.Move?.After ?? puzzle.Start;
            if (state.IsWon)
                return line.Moves();

            var options = new PuzzleMoves(puzzle, state);
            var moves = options.Exits().ToList() is [_, ..] exits ? exits : options.Parkings();
            foreach (
                var move in moves.OrderBy(move => move.Path.Length).Where(move => seen.Add(move.After.Fingerprint()))
            )
            {
                var next = new Line(line, move, line.Drags + 1, line.Steps + move.Path.Length);
                var isStuck = !move.IsExit && !new PuzzleMoves(puzzle, move.After).Exits().Any();
                open.Enqueue(next, (-move.After.Exits, isStuck, next.Drags, next.Steps));
            }
        }
        return null;
    }

    /// <summary>
    /// Whether some way to win parks pieces no more than so many times, or null when <paramref name="budget"/> boards
    /// were looked at before every such way had been tried. Exits cost nothing, so every board is first met by a way
    /// that parks the least.
    /// </summary>
    public static bool? CanBeWonParkingAtMost(Puzzle puzzle, int parkings, int budget = DefaultBudget)
    {
        Dictionary<long, int> fewest = new() { [puzzle.Start.Fingerprint()] = 0 };
        LinkedList<(PuzzleState State, int Parked)> open = new([(puzzle.Start, 0)]);
        while (open.First is { Value: var (state, parked) })
        {
            if (fewest.Count >= budget)
                return null;
            open.RemoveFirst();
            if (state.IsWon)
                return true;

            var moves = new PuzzleMoves(puzzle, state);
            foreach (var exit in moves.Exits())
                if (Improves(exit.After, parked))
                    open.AddFirst((exit.After, parked));
            if (parked == parkings)
                continue;
            foreach (var parking in moves.Parkings())
                if (Improves(parking.After, parked + 1))
                    open.AddLast((parking.After, parked + 1));
        }
        return false;

        bool Improves(PuzzleState state, int parked)
        {
            var print = state.Fingerprint();
            if (fewest.TryGetValue(print, out var before) && before <= parked)
                return false;
            fewest[print] = parked;
            return true;
        }
    }

    /// <summary>Whether the dogs might simply be walked out in some order, with nothing parked out of the way.</summary>
    public static bool CanBeWalkedOut(Puzzle puzzle)
    {
        HashSet<long> seen = [];
        return WinsFrom(puzzle.Start);

        bool WinsFrom(PuzzleState state) =>
            state.IsWon
            || (
                seen.Add(state.Fingerprint())
                && new PuzzleMoves(puzzle, state).GenerousExits().Any(exit => WinsFrom(exit.After))
            );
    }

    private sealed record Line(Line? Before, PuzzleMove? Move, int Drags, int Steps)
    {
        public List<PuzzleMove> Moves() => Move is null ? [] : [.. Before!.Moves(), Move];
    }
}
