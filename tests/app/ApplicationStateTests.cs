/*
 * Subscribes the test object itself to the application's state, then pauses, resumes and quits the
 * game and compares the order of the calls noted.
 */
namespace Tintrove.Tests;

public sealed class ApplicationStateTests : IApplicationState
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Subscribers_hear_pause_resume_and_quit()
    {
        using var game = new TestGame(new() { WaitsForLoading = false });
        game.Step(3);
        // Pausing during loading must not stop it, and happens before the subscription, so it is
        // not noted.
        game.Pause();
        game.Resume();
        game.WaitUntil(() => game.HasLoaded);
        game.Systems.ApplicationController.StateSubscription.Subscribe(this);

        game.Pause();
        game.Resume();
        game.QuitAndRelaunch();

        Assert.Equal(["pause", "resume", "quit"], _heard);
    }

    void IApplicationState.OnApplicationPause() => _heard.Add("pause");

    void IApplicationState.OnApplicationResume() => _heard.Add("resume");

    void IApplicationState.OnApplicationQuit() => _heard.Add("quit");
}
