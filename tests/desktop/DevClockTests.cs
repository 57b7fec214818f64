using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class DevClockTests
{
    [Fact]
    public void The_development_keys_move_the_clock_on_by_an_hour_and_by_a_day()
    {
        using var runtime = new TestRuntime();
        var clock = new DevClock(runtime.Clock);
        var start = clock.GetUtcNow();

        foreach (var key in (KeyboardKey[])[DevClock.HourKey, DevClock.DayKey, DevClock.HourKey])
        {
            Input.SetKey(key, isDown: true);
            runtime.Step();
            clock.Poll();
            Input.SetKey(key, isDown: false);
            runtime.Step();
            clock.Poll();
        }

        Assert.Equal(TimeSpan.FromHours(26), clock.GetUtcNow() - start);
    }
}
