/*
 * Checks that the parser accepts exactly one complete JSON value, keeps its types, and otherwise
 * throws an error that says where reading failed.
 */
using System.Numerics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tintrove.Tests;

public sealed class StrictJsonTests
{
    [Fact]
    public void A_whole_value_comes_back_with_its_types()
    {
        // A date-like string must stay a string, though Json.NET by default turns it into a date.
        // An integer too large for long becomes a BigInteger, and a comment after the value is
        // allowed.
        var read = StrictJson.ParseObject(
            "{\"a\": [7, -2.5, 1E+3, \"2026-01-02T03:04:05Z\", true, null, 123456789012345678901234567890]} // end\n"
        );

        var values = read["a"]!.Select(token => ((JValue)token).Value).ToArray();
        Assert.Equal(
            [7L, -2.5, 1000.0, "2026-01-02T03:04:05Z", true, null, BigInteger.Parse("123456789012345678901234567890")],
            values
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("  \n ")]
    [InlineData("{\"Coins\": 777,\n\"TotalStars\": 30")]
    [InlineData("{\"Coins\": 777,\n\"Stars\": [1, 2]")]
    [InlineData("[1, 2")]
    [InlineData("{\"a\": 1} {\"b\": 2}")]
    [InlineData("{\"a\": 1}}")]
    [InlineData("7 x")]
    [InlineData("\"a\" \"b\"")]
    public void Anything_but_one_whole_value_is_refused_with_where(string text)
    {
        var refusal = Assert.Throws<JsonReaderException>(() => StrictJson.Parse(text));

        // Lowercased so that "Line" matches wherever it stands in the sentence.
        Assert.Matches(@"line \d+, position \d+\.", refusal.Message.ToLowerInvariant());
    }

    [Fact]
    public void A_value_that_is_not_an_object_is_refused_where_one_is_wanted() =>
        Assert.Throws<JsonReaderException>(() => StrictJson.ParseObject("[{}]"));
}
