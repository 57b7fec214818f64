/*
 * Plays a fixed number of random inputs from a seeded start. The test has no assert of its own, so
 * a case fails by what these calls throw.
 */
namespace Tintrove.Tests;

/// <summary>A short run. The tools' <c>monkey</c> verb makes long ones.</summary>
public sealed class MonkeyTests
{
    private const int Inputs = 500;

    [Theory]
    [InlineData(Profile.Saga, 0)]
    [InlineData(Profile.Saga, 8)]
    [InlineData(Profile.Worlds, 1)]
    [InlineData(Profile.BasicSaga, 2)]
    [InlineData(Profile.NoMeta, 7)]
    public void Random_input_logs_no_error_and_leaves_a_level_to_win(Profile profile, int seed)
    {
        using var game = new TestGame(Monkey.StartFor(profile, seed));

        new Monkey(game, seed).Run(Inputs);
    }
}
