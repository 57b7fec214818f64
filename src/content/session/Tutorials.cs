namespace Tintrove.Content;

/// <summary>
/// The steps of the first levels, which must match their files. A step ends when a dog has gone home. A hand's path
/// is a list of cells, of which it passes the middles.
/// </summary>
public static class Tutorials
{
    private const float HandCellsPerSecond = 2.5f;

    public static TutorialConfigs Configs =>
        new()
        {
            LevelTutorials =
            [
                Level(
                    1,
                    Step("Drag the dog to the hole of its colour!", onlyDog: 0, (1, 2), (1, 5)),
                    Step("Now bring the blue dog home!", AnyDog, (3, 2), (3, 5))
                ),
                Level(
                    2,
                    Step("Dogs can be dragged by the tail, too!", onlyDog: 0, (1, 3), (1, 0), (4, 0)),
                    Step("Tail first, once more!", AnyDog, (3, 3), (3, 0), (0, 0))
                ),
                Level(
                    3,
                    Step("Move pink aside to let orange through!", AnyDog, (3, 3), (4, 3), (4, 1)),
                    Step("The way is clear for pink now!", AnyDog)
                ),
            ],
        };

    private static int AnyDog => -1;

    private static TutorialLevelData Level(int number, params List<TutorialStepData> steps) =>
        new() { LevelID = number, TutorialSteps = steps };

    private static TutorialStepData Step(string text, int onlyDog, params (int X, int Y)[] hand) =>
        new()
        {
            TutorialText = text,
            ActiveDogIndex = onlyDog,
            HasHand = hand.Length > 0,
            HandMoveSpeed = HandCellsPerSecond,
            HandPositions = [.. hand.Select(cell => new Vector3(cell.X + 0.5f, 0, cell.Y + 0.5f))],
        };
}
