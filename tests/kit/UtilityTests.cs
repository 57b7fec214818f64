/*
 * Checks the stateless helpers: time formats, text parsers, curves and shuffles. The expected
 * values are worked out by hand, so each one fixes a rounding or boundary rule. Only the tests of
 * the clock and of the shuffles start a TestRuntime.
 */
using System.Text.RegularExpressions;

namespace Tintrove.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Days start at 25 hours, not 24: 89,999 seconds is still 24h 59m, and 90,000 is 1d 1h.
    /// </summary>
    [Theory]
    [InlineData(-5, "-05s")]
    [InlineData(0, "00s")]
    [InlineData(59, "59s")]
    [InlineData(60, "01m 00s")]
    [InlineData(3599, "59m 59s")]
    [InlineData(3600, "01h 00m")]
    [InlineData(3725, "01h 02m")]
    [InlineData(89999, "24h 59m")]
    [InlineData(90000, "1d 1h")]
    [InlineData(172800, "2d 0h")]
    public void A_countdown_shows_its_two_largest_units(int seconds, string text) =>
        Assert.Equal(text, Utility.GetTimeInDaysFormat(seconds));

    [Fact]
    public void Clock_formats_keep_their_largest_unit_whole()
    {
        // 6,000 seconds are 100 minutes, which are not carried into hours; likewise 25 hours below
        // do not become a day.
        Assert.Equal("100:00", Utility.ConvertToTimeFormat(6000));
        Assert.Equal("25:02:05", Utility.ConvertToHoursFormat(90125));
    }

    /// <summary>
    /// The brief form looks only at the largest unit and the one next to it: 86,703 seconds is 1
    /// day, 0 hours, 5 minutes and 3 seconds, so just "1D" is left. The minimal form turns 1 hour
    /// 40 into "2 hrs" and anything as short as 59 seconds into "now".
    /// </summary>
    [Theory]
    [InlineData(-3700, "-40S", "-40S", "now", "")]
    [InlineData(59, "59S", "59S", "now", "59 secs")]
    [InlineData(6000, "1H 40M 0S", "1H 40M", "2 hrs left", "1 hr 40 mins")]
    [InlineData(86703, "1D 5M 3S", "1D", "1 day left", "1 day 5 mins 3 secs")]
    [InlineData(262801, "3D 1H 1S", "3D 1H", "3 days left", "3 days 1 hr 1 sec")]
    public void Durations_leave_out_empty_units(int seconds, string full, string brief, string minimal, string words)
    {
        var span = TimeUtility.ToTimeSpan(seconds);
        // Removes the size tag around a single unit letter; any other markup stays in the text and
        // fails the comparison.
        static string Plain(string rich) => Regex.Replace(rich, "<size=80%>(.)</size>", "$1");

        Assert.Equal(full, Plain(TimeUtility.ToString(span)));
        Assert.Equal(brief, Plain(TimeUtility.ToShortString(span)));
        Assert.Equal(minimal, TimeUtility.ToMinimalString(span, " left"));
        Assert.Equal(words, TimeUtility.ToStandardFormat(span));
    }

    [Fact]
    public void Saved_moments_are_measured_against_the_clock()
    {
        using var runtime = new TestRuntime();
        var end = TimeUtility.CurrentEpochTime() + 90;

        runtime.Clock.Advance(TimeSpan.FromSeconds(89.5));
        // Epoch time counts whole seconds, so 89.5 seconds later it has moved by 89, while the
        // remaining span keeps the half second.
        Assert.Equal(end - 1, TimeUtility.CurrentEpochTime());
        Assert.Equal(0.5, TimeUtility.EpochToTimeSpan(end).TotalSeconds);
        Assert.True(TimeUtility.IsTimeLeft(end));

        runtime.Clock.Advance(TimeSpan.FromSeconds(0.5));
        // The end itself no longer counts as time left.
        Assert.False(TimeUtility.IsTimeLeft(end));
    }

    [Fact]
    public void Parsers_forgive_blanks_but_not_nonsense()
    {
        // Fractions are cut towards zero, so -3.9 gives -3 and not -4.
        Assert.Equal([0, 0, 7, -3], new[] { "", "-", "7.99", "-3.9" }.Select(Utility.ToInt));
        // A fourth component is ignored, but a missing bracket or too few numbers throw, as shown
        // below.
        Assert.Equal(new Vector3(1.5f, 2, -3), Utility.ToVector3("(1.5:2:-3:9)"));
        // The blank entry and the one with two equals signs are dropped; a key without a value is
        // kept.
        Assert.Equal("k=v;x=", Utility.DictionaryToString(Utility.StringToDictionary("k=v;;a=b=c;x=")));
        Assert.Throws<FormatException>(() => Utility.ToVector3("(1:2:3"));
        Assert.Throws<FormatException>(() => Utility.ToVector3("1:2"));
    }

    [Fact]
    public void Curves_run_between_their_ends()
    {
        Vector3 a = new(0, 0, 0),
            b = new(3, 4, 0),
            c = new(3, 4, 12),
            d = new(-8, 0, 4);

        var flight = Utility.CalculateTrajectoryPoints(a, b, endPoint: d, endControlPoint: c);

        Assert.Equal((21, a, d), (flight.Count, flight[0], flight[^1]));
        // The middle of a cubic Bézier curve is (a + 3b + 3c + d) / 8, so x is (0 + 9 + 9 - 8) / 8
        // = 1.25.
        Assert.Equal(new Vector3(1.25f, 3, 5), flight[10]);
        Assert.Equal((b, c), (CatmullRomSpline.GetPoint(a, b, c, d, 0), CatmullRomSpline.GetPoint(a, b, c, d, 1)));
        // This spline runs from b to c, with a and d only shaping it. Its middle is (9b + 9c - a -
        // d) / 16, so x is (27 + 27 - 0 + 8) / 16 = 3.875.
        Assert.Equal(0, Vector3.Distance(new(3.875f, 4.5f, 6.5f), CatmullRomSpline.GetPoint(a, b, c, d, 0.5f)), 1e-5f);
        // The two stretches are 5 and 12 long.
        Assert.Equal(17, new[] { a, b, c }.GetTotalLength());
    }

    // The list's shuffle draws each place from those not yet settled, so every order is as likely. The array's lets
    // each place swap with any place, and its 27 runs over three items fall 5 or 4 to an order.
    [Fact]
    public void The_list_shuffle_gives_every_order_the_same_chance_and_the_array_shuffle_the_share_of_its_runs()
    {
        using var runtime = new TestRuntime();
        const int Shuffles = 27_000;
        Dictionary<string, int> arrays = [],
            lists = [];
        for (var i = 0; i < Shuffles; i++)
        {
            Count(arrays, new[] { 'a', 'b', 'c' }.Shuffle());
            List<char> list = ['a', 'b', 'c'];
            list.Shuffle();
            Count(lists, list);
        }

        var runs = new Dictionary<string, int>
        {
            ["abc"] = 4,
            ["acb"] = 5,
            ["bac"] = 5,
            ["bca"] = 5,
            ["cab"] = 4,
            ["cba"] = 4,
        };
        foreach (var (order, share) in runs)
        {
            // Lists should give 4,500 of each order, arrays 4,000 or 5,000. With a margin of 250
            // the ranges only touch at their ends, so neither shuffle can pass for the other, and
            // the margin is about four standard deviations.
            Assert.InRange(lists.GetValueOrDefault(order), Shuffles / 6 - 250, Shuffles / 6 + 250);
            Assert.InRange(arrays.GetValueOrDefault(order), Shuffles / 27 * share - 250, Shuffles / 27 * share + 250);
        }

        static void Count(Dictionary<string, int> orders, IEnumerable<char> order)
        {
            var key = string.Concat(order);
            orders[key] = orders.GetValueOrDefault(key) + 1;
        }
    }
}
