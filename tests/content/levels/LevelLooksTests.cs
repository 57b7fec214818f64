/*
 * Reads the shipped levels once into a shared list and compares them as a set, so a new level can
 * fail a test because of an older one. Failure messages name the level file where a single board
 * is to blame.
 */
namespace Tintrove.Tests;

/// <summary>What sets the shipped boards apart: from each other, from a plain rectangle, and colour from colour.</summary>
public sealed class LevelLooksTests
{
    // Orange beside yellow is as close as two dogs on one board may come.
    private const float LeastColorDistance = 35;

    private static readonly List<(string Name, BraxelLevelData Level)> Levels =
    [
        .. LevelFolder.Shipped.Select(path => (Path.GetFileName(path), LevelFolder.ReadLevel(path))),
    ];

    [Fact]
    public void No_two_boards_are_alike_even_turned_mirrored_or_recoloured() => Assert.Empty(LevelRules.Copies(Levels));

    [Fact]
    public void At_least_half_the_boards_have_a_shaped_outline()
    {
        // A board is shaped if its tile area has at least one cell that is not board. Doubling the
        // count avoids rounding: of 99 boards, 49 are too few and 50 enough.
        var shaped = Levels.Count(entry => entry.Level.BoardGenerationData.TilesData.Cells().Any(IsHole(entry.Level)));

        Assert.True(shaped * 2 >= Levels.Count, $"Only {shaped} boards are shaped.");
    }

    [Fact]
    public void The_dogs_on_a_board_are_easy_to_tell_apart()
    {
        foreach (var (name, level) in Levels)
        {
            var colors = new LevelPieces(level.BoardGenerationData)
                .Dogs.SelectMany(dog => dog.Colors)
                .Where(color => color != GameColors.Off)
                .Distinct()
                .ToList();
            // Taking only a < b compares each pair once and no colour with itself.
            foreach (var (a, b) in colors.SelectMany(a => colors.Where(b => a < b).Select(b => (a, b))))
                Assert.True(
                    Perceived.Distance(PiecePalette.Of(a), PiecePalette.Of(b)) >= LeastColorDistance,
                    $"{name} has {a} and {b} dogs."
                );
        }
    }

    private static Func<Cell, bool> IsHole(BraxelLevelData level) =>
        cell => !level.BoardGenerationData.TilesData.IsBoard(cell);

    /// <summary>How far apart two colours look, in CIE 1976 units.</summary>
    private static class Perceived
    {
        public static float Distance(Color a, Color b) => Vector3.Distance(Lab(a), Lab(b));

        /// <summary>
        /// The divisors scale white to about 1 on all three axes, so white comes out near (100, 0,
        /// 0) and greys differ in the first number only.
        /// </summary>
        private static Vector3 Lab(Color color)
        {
            var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
            var x = F((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
            var y = F(0.2126f * r + 0.7152f * g + 0.0722f * b);
            var z = F((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
            return new(116 * y - 16, 500 * (x - y), 200 * (y - z));
        }

        private static float Linear(float channel) => (float)TestLegibility.Linear(channel);

        /// <summary>
        /// The cube root is too steep near zero, so dark values follow a line that meets it at the
        /// threshold, where both give about 0.207.
        /// </summary>
        private static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;
    }
}
