namespace Tintrove.Tests;

/// <summary>The real game, headless and past its loading screen. An error that the test doesn't take fails it.</summary>
public sealed class TestGame(HeadlessOptions? options = null) : HeadlessGame(options)
{
    public override void Dispose()
    {
        base.Dispose();
        if (TakeErrors() is [_, ..] errors)
            Assert.Fail(string.Join('\n', errors));
    }
}
