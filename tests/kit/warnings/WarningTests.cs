/*
 * Checks how the warnings a player gets before giving up a level are worded and staged. One test
 * feeds a bare WarningSystem and reads back its sentence and badges. The others open a WarningView
 * beside a plain content box inside a TestGame, add warnings to that game's WarningSystem, let
 * frames run and look at where panel and content stand.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Tests;

public sealed class WarningTests
{
    /// <summary>
    /// With a streak among them, the sentence names it first and then one other. That other is the
    /// first one added in these rows: PoolParty in the third, BattlePass in the fourth. The streak
    /// added twice is named once.
    /// </summary>
    [Theory]
    [InlineData(WarningContext.Basic, "")]
    [InlineData(WarningContext.Basic, "Streak", WarningType.Streak, WarningType.Streak)]
    [InlineData(WarningContext.Basic, "PoolParty", WarningType.PoolParty, WarningType.BattlePass)]
    [InlineData(
        WarningContext.Basic,
        "Streak and BattlePass",
        WarningType.BattlePass,
        WarningType.PoolParty,
        WarningType.Streak
    )]
    [InlineData(WarningContext.LevelComplete, "Streak! and PoolParty!", WarningType.Streak, WarningType.PoolParty)]
    public void The_sentence_names_the_streak_and_one_other_whatever_badges_fit(
        WarningContext context,
        string text,
        params WarningType[] types
    )
    {
        var system = new WarningSystem(1, [.. Enum.GetValues<WarningType>().Select(Authored)]);

        Array.ForEach(types, system.AddWarning);

        var shown = system.GetWarnings(context);
        Assert.Equal(text, shown.Text);
        // One badge fits, so the highest type alone is expected, while the sentence may still name
        // two.
        Assert.Equal(types.OrderDescending().Take(1), shown.Warnings.Select(warning => warning.WarningType));
    }

    [Fact]
    public void The_panel_pushes_its_hosts_content_aside_once_until_it_is_reset()
    {
        using var game = new TestGame();
        var (view, content) = OpenWithAStreakAtRisk(game);
        var system = game.Systems.WarningSystem;

        view.ShowWarning(content);
        game.Run(1);
        Assert.Equal((-1000, 0), (content.LocalPosition.X, view.Node.LocalPosition.X));
        Assert.Contains("your win streak", game.Texts());
        Assert.False(system.CanShowWarnings);

        // The streak is still at risk after the reset, so warnings may show again; removing it
        // leaves nothing to show.
        view.Reset();
        Assert.True(system.CanShowWarnings);
        system.RemoveWarning(WarningType.Streak);
        Assert.False(system.CanShowWarnings);
    }

    [Fact]
    public void Two_warnings_fit_the_revives_stage_with_their_sentence_on_one_line()
    {
        using var game = new TestGame();
        TestView.Open(game, WarningStage(out var view, WarningContext.Basic, Box().As(out var content), height: 400));
        view.Initialize();
        game.Systems.WarningSystem.AddWarning(WarningType.Streak);
        game.Systems.WarningSystem.AddWarning(WarningType.BattlePass);

        view.ShowWarning(content);
        game.Run(1);

        var sentence = view.Node.GetAllBelow<Label>().Single(label => label.Text.Contains("Golden Pass"));
        Assert.Equal(1, sentence.LineCount);
        Assert.InRange(view.Node.Rect.Height, 0, ((UiNode)view.Node.Parent!).Rect.Height);
    }

    [Fact]
    public void A_panel_reset_before_it_came_in_stays_away()
    {
        using var game = new TestGame();
        var (view, content) = OpenWithAStreakAtRisk(game);

        view.ShowWarning(content);
        // Stops the panel partway, so that a slide left running would bring it in during the next
        // second.
        game.Run(0.2f);
        view.Reset();
        game.Run(1);

        Assert.False(view.Node.Active);
        Assert.Equal(0, content.LocalPosition.X);
    }

    private static (WarningView, UiNode) OpenWithAStreakAtRisk(TestGame game)
    {
        TestView.Open(game, WarningStage(out var view, WarningContext.Basic, Box().As(out var content)));
        view.Initialize();
        game.Systems.WarningSystem.AddWarning(WarningType.Streak);
        return (view, content);
    }

    /// <summary>
    /// The two texts differ by the exclamation mark, which tells the LevelComplete wording from the
    /// Basic one.
    /// </summary>
    private static WarningData Authored(WarningType type) =>
        new(type, Priority: (int)type, new($"{type}"), new($"{type}!"), () => WarningBadge(() => 1));
}
