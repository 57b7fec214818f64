namespace Tintrove.Tools;

/// <summary>What came of making a list of drags in the real game, by pointer, at a person's pace.</summary>
/// <param name="ParkingMoves">The drags that took no dog home.</param>
/// <param name="Seconds">The time on the level's clock at the end, which starts at the first touch.</param>
/// <param name="ThreeStarSeconds">How long the level may take and still earn three stars.</param>
/// <param name="Faults">Empty exactly when the last drag won the level and no error was logged.</param>
public sealed record Replay(int Drags, int ParkingMoves, float Seconds, float ThreeStarSeconds, List<string> Faults)
{
    /// <summary>How fast a person drags a dog along its way.</summary>
    public const float CellsPerSecond = 3;

    /// <summary>How long a person takes to pick up the next dog or block.</summary>
    public const float SecondsToPickUp = 0.5f;

    /// <summary>
    /// The time for three stars to a tenth of a second, cut down rather than rounded, so that it never lets a level take
    /// longer than the clock does: 22.75 s reads 22.7.
    /// </summary>
    public string ThreeStarTenths => $"{MathF.Floor(MathF.Round(ThreeStarSeconds * 10, 2)) / 10:0.#}";

    public static Replay Of(BraxelLevelData level, IReadOnlyList<IReadOnlyList<Vector2>> drags)
    {
        using var game = new HeadlessGame(new HeadlessOptions().WithLevel(level));
        game.EnterLevel();
        var threeStars = StarTimerLevelSystem.Current.StarPointsTime[0];
        var (made, exits) = (0, 0);
        EventManager.OnDogExit += _ => exits++;
        for (; made < drags.Count && game.Board.State == BoardState.Playing; made++)
        {
            game.Idle(SecondsToPickUp);
            game.DragAtPace(drags[made], CellsPerSecond);
        }

        var faults = game.TakeErrors();
        if (game.Board.State != BoardState.Complete || made < drags.Count)
            faults.Add($"after {made} of {drags.Count} drags the board is {game.Board.State}");
        return new(made, made - exits, game.Systems.LevelSystem.LevelTimer.TimePassed, threeStars, faults);
    }
}
