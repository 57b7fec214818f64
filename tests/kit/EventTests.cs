/*
 * Checks that handlers of the EventManager events can come and go during a call, and that an event
 * which asks for a value takes one answer.
 */
namespace Tintrove.Tests;

public sealed class EventTests
{
    [Fact]
    public void A_handler_added_twice_runs_once_and_may_leave_while_the_event_fires_again()
    {
        using var runtime = new TestRuntime();
        var heard = new List<string>();
        void First(bool isOuter)
        {
            heard.Add("first");
            EventManager.OnDogExit -= First;
            EventManager.DoFireDogExitEvent(false);
        }
        EventManager.OnDogExit += First;
        EventManager.OnDogExit += First;
        EventManager.OnDogExit += isOuter => heard.Add(isOuter ? "outer" : "inner");

        // First leaves and fires again before the outer round goes on, so the second handler hears
        // false before it hears true.
        EventManager.DoFireDogExitEvent(true);

        Assert.Equal(["first", "inner", "outer"], heard);
    }

    [Fact]
    public void A_question_is_answered_by_its_first_callback_and_the_wrong_kind_of_handler_is_refused()
    {
        using var runtime = new TestRuntime();
        // Fire(1) below would run this handler and fail the test if the event had accepted it.
        EventManager.GetObstaclesCount += _ => Assert.Fail("A value handler was registered.");
        EventManager.OnDogExit += () => true;

        EventManager.GetObstaclesCount.Fire(1);
        Assert.False(EventManager.OnDogExit.Fire());
        Assert.Equal(0, EventManager.DoFireGetObstaclesCountEvent());

        EventManager.GetObstaclesCount += () => 4;
        EventManager.GetObstaclesCount += () => 5;
        Assert.Equal(4, EventManager.DoFireGetObstaclesCountEvent());
    }
}
