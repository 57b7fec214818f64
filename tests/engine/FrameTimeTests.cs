/*
 * Steps one frame and reads Time, which keeps its length from 0.0001 to 0.1 before scaling: 5
 * gives 0.1 unscaled and 0.05 at half scale.
 */
namespace Tintrove.Tests;

public sealed class FrameTimeTests : IDisposable
{
    private readonly TestRuntime _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(0f, 0.0001f)]
    [InlineData(-1f, 0.0001f)]
    [InlineData(0.02f, 0.02f)]
    [InlineData(5f, 0.1f)]
    public void A_frame_lasts_neither_zero_nor_so_long_that_things_leap(float elapsed, float seen)
    {
        Time.Scale = 0.5f;

        _engine.Runtime.Step(elapsed);

        Assert.Equal((seen, seen * 0.5f), (Time.UnscaledDelta, Time.Delta));
    }
}
