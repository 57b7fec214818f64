namespace Tintrove.Tools;

/// <summary>What came of making a list of drags in the real game, by pointer.</summary>
/// <param name="ParkingMoves">The drags that took no dog home.</param>
/// <param name="Faults">Empty exactly when the last drag won the level and no error was logged.</param>
public sealed record Replay(int Drags, int ParkingMoves, List<string> Faults)
{
    public static Replay Of(BraxelLevelData level, IReadOnlyList<IReadOnlyList<Vector2>> drags)
    {
        using var game = new HeadlessGame(new HeadlessOptions().WithLevel(level));
        game.EnterLevel();
        var (made, exits) = (0, 0);
        EventManager.OnDogExit += _ => exits++;
        for (; made < drags.Count && game.Board.State == BoardState.Playing; made++)
            game.Drag(drags[made]);

        var faults = game.TakeErrors();
        if (game.Board.State != BoardState.Complete || made < drags.Count)
            faults.Add($"after {made} of {drags.Count} drags the board is {game.Board.State}");
        return new(made, made - exits, faults);
    }
}
