using Microsoft.Extensions.Time.Testing;

namespace Tintrove.Tests;

/// <summary>A bare engine on a stepped clock. An error that the test doesn't take fails it.</summary>
public sealed class TestRuntime : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<LogEntry> _log = [];

    public TestRuntime() =>
        Runtime = new Runtime(
            new RuntimeOptions
            {
                Clock = Clock,
                Random = new Random(1),
                Log = _log.Add,
                SaveFolder = new MemorySaveFolder(),
            }
        );

    public Runtime Runtime { get; }
    public FakeTimeProvider Clock { get; } = new();
    public Node Root => Scenes.Active.Root;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(FrameTime);
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>The errors logged so far, which then count as expected.</summary>
    public List<string> TakeErrors()
    {
        var errors = _log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).ToList();
        _log.Clear();
        return errors;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (TakeErrors() is [_, ..] errors)
            Assert.Fail(string.Join('\n', errors));
    }
}
