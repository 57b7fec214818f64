/*
 * Collects the durations of runs and answers percentiles over them; a run that throws is not
 * counted.
 */
using System.Diagnostics;

namespace Tintrove.Tools;

/// <summary>How long each run of something took, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> _runs = [];

    public int Count => _runs.Count;
    public double Median => Percentile(50);

    public void Measure(Action run)
    {
        var start = Stopwatch.GetTimestamp();
        run();
        _runs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public static Timings Pooled(IEnumerable<Timings> all)
    {
        var pooled = new Timings();
        foreach (var timings in all)
            pooled._runs.AddRange(timings._runs);
        return pooled;
    }

    /// <summary>
    /// Integer division rounds the rank down: of 4 runs the median is at 3 * 50 / 100 = 1, the
    /// second shortest. Throws when there are no runs.
    /// </summary>
    public double Percentile(int percent) => _runs.Order().ElementAt((_runs.Count - 1) * percent / 100);
}
