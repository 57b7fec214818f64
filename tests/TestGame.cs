namespace Tintrove.Tests;

/// <summary>The real game, headless and past its loading screen. An error that the test doesn't take fails it.</summary>
public sealed class TestGame(HeadlessOptions? options = null)
    : HeadlessGame((options ?? new()).WithQuietLiveOps().WithLimitedOffersOver())
{
    /// <summary>A game that has just started this level.</summary>
    public static TestGame Playing(BraxelLevelData level, HeadlessOptions? options = null)
    {
        var game = new TestGame((options ?? new()).WithLevel(level));
        try
        {
            game.EnterLevel();
            return game;
        }
        catch
        {
            // Or the thread could never run another game.
            game.Dispose();
            throw;
        }
    }

    /// <summary>The bytes that the quietest of so many frames allocated, as other systems do something now and then.</summary>
    public long GarbageOfTheQuietestFrame(int frames = 10) =>
        Enumerable
            .Range(0, frames)
            .Min(_ =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                Step();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });

    /// <summary>The bytes of the busiest frame as the pointer goes along the board's corners at a finger's pace.</summary>
    public long MostGarbageOfAFrameAlong(IReadOnlyList<Vector2> corners) =>
        Stroke
            .PointsAlong(corners, 0.2f)
            .Max(point =>
            {
                var screen = this.ScreenPointOf(point);
                var before = GC.GetAllocatedBytesForCurrentThread();
                this.PointerMove(screen);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });

    public override void Dispose()
    {
        base.Dispose();
        if (TakeErrors() is [_, ..] errors)
            Assert.Fail(string.Join('\n', errors));
    }
}
