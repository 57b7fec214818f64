namespace Tintrove.Tools;

/// <summary>One body on the solver's board: a dog, or a chain of them. Its first cell is the end that leads.</summary>
/// <param name="Steps">The steps it may take.</param>
/// <param name="AppearsAt">The exits before its crate breaks.</param>
public sealed record PuzzleDog(int[] Cells, PuzzleLink[] Links, int[] Steps, int AppearsAt)
{
    public PuzzleDog Reversed() => this with { Cells = [.. Cells.Reverse()], Links = [.. Links.Reverse()] };

    public bool CanMove(PuzzleState state) =>
        state.Exits >= AppearsAt && Array.TrueForAll(Links, link => !link.IsHeld(state));

    /// <summary>The body after its lead has walked a path that starts on the lead's cell.</summary>
    public PuzzleDog Walked(int[] path)
    {
        var cells = new int[Cells.Length];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = i < path.Length ? path[^(i + 1)] : Cells[i - path.Length + 1];
        return this with { Cells = cells };
    }
}

/// <summary>One dog of a body, with the colours it has left.</summary>
public sealed record PuzzleLink(int Size, GameColors[] Colors, TrainMechanicData Mechanic, ActivatorData Carried)
{
    public GameColors ColorIn(PuzzleState state) =>
        Mechanic.MechanicType == TrainMechanicType.Off && state.Exits < Mechanic.ExitsRequired
            ? GameColors.Off
            : Colors[0];

    public bool IsHeld(PuzzleState state) =>
        Mechanic.MechanicType switch
        {
            TrainMechanicType.Frozen => state.Exits < Mechanic.ExitsRequired,
            TrainMechanicType.Locked => state.Delivered.Count(Mechanic.Id) < Mechanic.ExitsRequired,
            _ => false,
        };
}
