/*
 * Gives the monkey command seeds and game counts it can't use, and checks that it exits with 1,
 * prints one line of error and never reaches its summary.
 */
using System.CommandLine;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class MonkeyCommandTests
{
    /// <summary>
    /// 2147483647 is the largest int, so a second game would need a seed that doesn't exist.
    /// </summary>
    [Theory]
    [InlineData("1 -3", "GAMES is -3")]
    [InlineData("2147483647 2", "run past the last seed")]
    [InlineData("abc", "Cannot parse argument 'abc'")]
    [InlineData("1 two", "Cannot parse argument 'two'")]
    public void A_run_of_seeds_that_cannot_be_counted_gets_one_line_and_plays_nothing(string line, string expected)
    {
        using StringWriter output = new(),
            error = new();

        var exitCode = MonkeyCommand
            .Create()
            .Parse(line)
            .Invoke(new InvocationConfiguration { Output = output, Error = error });

        Assert.Equal(1, exitCode);
        Assert.DoesNotContain("Seen:", output.ToString());
        Assert.Contains(expected, Assert.Single(error.ToString().TrimEnd().Split('\n')));
    }
}
