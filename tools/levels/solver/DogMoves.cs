namespace Tintrove.Tools;

/// <summary>The drags of one end of one dog.</summary>
internal sealed class DogMoves(Puzzle puzzle, PuzzleState state, sbyte[] grid, int index, PuzzleDog dog)
{
    private readonly GameColors _color = dog.Links[0].ColorIn(state);

    /// <summary>The shortest way into each gate it can reach, and the other cells it can stop on.</summary>
    public IEnumerable<PuzzleMove> Find(bool withParking)
    {
        var gates = OpenGates();
        var trail = new Trail(dog.Cells[0]);
        List<int> taken = [];
        for (var i = 0; i < trail.Count && (withParking || taken.Count < gates.Count); i++)
        {
            var cell = trail.CellAt(i);
            if (GateCatching(cell, trail.LengthAt(i), gates) is var (gate, doorstep))
            {
                if (!taken.Contains(gate))
                    yield return Exit(doorstep == cell ? trail.PathTo(i) : [.. trail.PathTo(i), doorstep], gate);
                taken.Add(gate);
                continue;
            }

            if (withParking && i > 0)
                yield return Park(trail.PathTo(i));
            foreach (var step in dog.Steps)
            {
                if (CanEnter(cell + step, trail.LengthAt(i)))
                    trail.Extend(i, cell + step);
            }
        }
    }

    /// <summary>An exit granted to a dog that might get there by wriggling, as if its own body were no hindrance.</summary>
    public PuzzleMove? FindGenerousExit()
    {
        var gates = OpenGates();
        var trail = new Trail(dog.Cells[0]);
        for (var i = 0; i < trail.Count && gates.Count > 0; i++)
        {
            if (GateCatching(trail.CellAt(i), int.MaxValue, gates) is var (gate, _))
                return Exit([dog.Cells[0]], gate);
            foreach (var step in dog.Steps.Where(step => CanEnter(trail.CellAt(i) + step, int.MaxValue)))
                trail.Extend(i, trail.CellAt(i) + step);
        }
        return null;
    }

    private List<int> OpenGates()
    {
        List<int> open = [];
        for (var i = 0; i < puzzle.Gates.Length; i++)
        {
            var (gate, layer) = (puzzle.Gates[i], state.GateLayers[i]);
            if (state.Exits >= gate.OpensAt && layer < gate.Colors.Length && gate.Colors[layer] == _color)
                open.Add(i);
        }
        return open;
    }

    // A gate takes a dog beside it, and pulls one in from a corner by the first free cell between them.
    private (int Gate, int Doorstep)? GateCatching(int cell, int walked, List<int> gates)
    {
        foreach (var gate in gates)
        {
            if (puzzle.Sides.Contains(cell - puzzle.Gates[gate].Cell))
                return (gate, cell);
        }
        foreach (var gate in gates)
        {
            foreach (var side in puzzle.Sides)
            {
                var doorstep = puzzle.Gates[gate].Cell + side;
                if (dog.Steps.Contains(doorstep - cell) && CanEnter(doorstep, walked))
                    return (gate, doorstep);
            }
        }
        return null;
    }

    // A cell of its own body is free once the body has been pulled past it.
    private bool CanEnter(int cell, int walked)
    {
        var own = grid[cell] == Puzzle.Solid ? dog.Cells.IndexOf(cell) : -1;
        var floor = own >= 0 && walked >= dog.Cells.Length - own ? puzzle.FloorAt(cell) : grid[cell];
        return floor == Puzzle.Open || floor == (int)_color;
    }

    private PuzzleMove Park(int[] path) =>
        new(path, dog, IsExit: false, state with { Dogs = Replaced([dog.Walked(path)]) });

    private PuzzleMove Exit(int[] path, int gate)
    {
        var carried = dog.Links[0].Carried;
        int[] layers = [.. state.GateLayers];
        layers[gate]++;
        var after = state with
        {
            Dogs = Replaced([.. WhatStays(dog.Walked(path))]),
            GateLayers = layers,
            Exits = state.Exits + 1,
            Delivered = carried.Type == ActivatorType.None ? state.Delivered : [.. state.Delivered, carried.Id],
        };
        return new(path, dog, IsExit: true, after);
    }

    private IEnumerable<PuzzleDog> WhatStays(PuzzleDog arrived)
    {
        var leaver = arrived.Links[0];
        if (leaver.Colors.Length > 1)
        {
            var lower = leaver with { Colors = leaver.Colors[1..], Carried = default };
            yield return new(arrived.Cells[..leaver.Size], [lower], puzzle.Sides, 0);
        }
        if (arrived.Links.Length > 1)
            yield return SteppedBack(
                arrived with
                {
                    Cells = arrived.Cells[(leaver.Size - 1)..],
                    Links = arrived.Links[1..],
                },
                arrived
            );
    }

    // The rest of a chain backs off the shared cell: straight on if it can, else to the first free side.
    private PuzzleDog SteppedBack(PuzzleDog rest, PuzzleDog whole)
    {
        var end = rest.Cells[^1];
        int[] steps = [end - rest.Cells[^2], .. puzzle.Sides];
        var step = Array.Find(steps, side => !whole.Cells.Contains(end + side) && CanEnter(end + side, int.MaxValue));
        return step == 0 ? rest : rest with { Cells = [.. rest.Cells[1..], end + step] };
    }

    private PuzzleDog[] Replaced(PuzzleDog[] bodies) =>
        [.. state.Dogs[..index], .. bodies, .. state.Dogs[(index + 1)..]];
}
