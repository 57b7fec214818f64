namespace KVKit;

/// <summary>Small helpers that any system may call.</summary>
public static partial class Utility
{
    private const int TrajectorySteps = 20;

    /// <summary>Scrambles a text, or unscrambles it. It hides nothing from someone who tries.</summary>
    public static string Encrypt(string text, int key) => string.Concat(text.Select(unit => (char)(unit ^ key)));

    public static List<List<bool>> DeepCopyShapeTable(IEnumerable<IEnumerable<bool>> table) =>
        [.. table.Select(row => row.ToList())];

    /// <summary>21 points of a cubic curve, both ends included.</summary>
    public static List<Vector3> CalculateTrajectoryPoints(
        Vector3 spawnPoint,
        Vector3 spawnControlPoint,
        Vector3 endPoint,
        Vector3 endControlPoint
    ) =>
        [
            .. Enumerable
                .Range(0, TrajectorySteps + 1)
                .Select(step =>
                    BezierCurves.CalculateCubicBezierPoint(
                        (float)step / TrajectorySteps,
                        spawnPoint,
                        spawnControlPoint,
                        endControlPoint,
                        endPoint
                    )
                ),
        ];

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public static int GetRandomValueExceptArray(int min, int max, int[] numbersToExclude) =>
        Dice.Pick([.. Enumerable.Range(min, max - min).Except(numbersToExclude)]);

    public static bool IsCompletedSuccessfully(Task task) => task.IsCompletedSuccessfully;
}
