using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>The quest's crowd comes in and hops at the same pace at any frame rate.</summary>
public sealed class QuestPaceTests
{
    // Each avatar pops in 0.05 s after the last was due: eleven, the first included, within a little over half a second,
    // and the player after the fifteenth, at 0.75 s.
    [Theory]
    [MemberData(nameof(FrameRates.Common), MemberType = typeof(FrameRates))]
    public void The_players_found_pop_in_at_the_same_pace_at_any_frame_rate(int framesPerSecond)
    {
        using var game = new TestGame(TestQuest.Options() with { Pace = [1f / framesPerSecond] });
        game.PressJoin();
        game.WaitUntil(() => game.IsShowing("TreasureQuestMatchMakingView/Avatar"));

        game.Run(0.51f + 0.5f / framesPerSecond);
        var found = (game.FindAll("TreasureQuestMatchMakingView/Avatar").Count, PlayerShown());
        game.Run(0.25f);

        Assert.Equal((11, false, true), (found.Item1, found.Item2, PlayerShown()));

        bool PlayerShown() => game.IsShowing("TreasureQuestMatchMakingView/Player");
    }

    // The crowd behind the player hops to the next stone 0.06 s apart, counted from when the last hop was due, so the
    // first to the last take the same time at any frame rate, within a frame.
    [Theory]
    [MemberData(nameof(FrameRates.Common), MemberType = typeof(FrameRates))]
    public void The_crowd_hops_at_the_same_pace_at_any_frame_rate(int framesPerSecond)
    {
        using var game = new TestGame(TestQuest.Options() with { Pace = [1f / framesPerSecond] });
        game.JoinQuest();
        game.CloseProgressView();
        game.PressPlay();
        game.WinAndGoOn();
        game.WaitFor(Views.TreasureQuestView);
        var crowd = game.FindAll("TreasureQuestView/Avatar").Select(node => (UiNode)node).ToList();
        var from = crowd.Select(avatar => avatar.LocalPosition).ToList();
        var moved = new double?[crowd.Count];
        game.WaitUntil(() =>
        {
            for (var i = 0; i < crowd.Count; i++)
                moved[i] ??= crowd[i].LocalPosition != from[i] ? Now() : null;
            return game.ProgressView.IsSettled;
        });

        // The first of the crowd in line falls, after every hop.
        var hops = moved.Where(at => at < moved[0]).Select(at => at!.Value).ToList();
        var (took, due, frame) = (hops.Max() - hops.Min(), (hops.Count - 1) * 0.06, 1.0 / framesPerSecond);
        Assert.InRange(took, due - frame, due + frame);

        double Now() => (game.Clock.GetUtcNow() - HeadlessGame.FirstLaunch).TotalSeconds;
    }
}
