using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestBoosters;
using static Tintrove.Tests.TestClosing;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

/// <summary>A screen on its way out still stands over what it uncovers, so a quick second tap lands on it.</summary>
public sealed class ClosingScreenTests
{
    /// <summary>Dogs from side to side and top to bottom, so that a tap that reaches the board takes one.</summary>
    private static BraxelLevelData Kennel() => Sketch.Board(string.Join('\n', Enumerable.Repeat("R> R> R> R . r", 8)));

    /// <summary>
    /// A double tap on the button, and one more tap as the screen goes: the screen goes where the button says, and nothing
    /// beneath it hears the other taps: the board's clock stays still, and the powerups' Start unpressed.
    /// </summary>
    [Theory]
    [InlineData("LevelFail/NextButton")]
    [InlineData("GamePause/ResumeButton")]
    [InlineData("GamePause/ReplayButton")]
    [InlineData("LifeDeduction/ResumeButton")]
    [InlineData("LifeDeduction/ReplayButton")]
    [InlineData("LevelComplete/NextButton")]
    [InlineData("LevelComplete/ReplayButton")]
    [InlineData("PrelevelBoosters/StartButton")]
    [InlineData("MechanicsUnlock/ClaimButton")]
    [InlineData("StreakInfoView/StartButton")]
    public void A_double_tap_on_a_way_out_reaches_nothing_beneath(string button)
    {
        using var game = OnTheScreenOf(button);
        var point = game.RestingPointOf(button);

        game.Tap(point);
        game.Tap(point);
        game.Run(0.1f);
        game.Tap(point);
        game.Run(1);

        Assert.False(game.IsShowing(ScreenOf(button)));
        if (button.StartsWith("StreakInfoView"))
            Assert.True(game.IsShowing(Views.PrelevelBoosters));
        else
            Assert.Equal((true, false), (game.IsShowing(Views.GameplayView), game.Timer.IsRunning));
    }

    /// <summary>
    /// The ways out that lead home or back to the screen below are taken the same way: the second tap of a double tap
    /// lands on the screen as it goes, not on what it uncovers.
    /// </summary>
    [Theory]
    [InlineData("LevelFail/HomeButton")]
    [InlineData("GamePause/CloseButton")]
    [InlineData("LifeDeduction/CloseButton")]
    [InlineData("PrelevelBoosters/CloseButton")]
    [InlineData("StreakInfoView/CloseButton")]
    [InlineData("PreLevelProgressionPopUp/CloseButton")]
    public void A_second_tap_on_a_way_back_lands_on_the_screen_as_it_goes(string button)
    {
        using var game = OnTheScreenOf(button);
        AssertASecondTapLandsOnTheScreenAsItGoes(game, button);
    }

    private static TestGame OnTheScreenOf(string button)
    {
        var screen = ScreenOf(button);
        switch (screen)
        {
            case Views.PrelevelBoosters or Views.StreakInfoView:
            {
                var game = Enter(At(18, Kennel()).KnowingBoosters());
                game.WaitFor(Views.PrelevelBoosters);
                if (screen == Views.StreakInfoView)
                    game.Click("InfoButton");
                return game;
            }
            case Views.PreLevelProgressionPopUp:
            {
                var game = TestSaga.AtHome(TestSaga.MidZone());
                game.Click("Level3/Button");
                game.WaitFor(Views.PreLevelProgressionPopUp);
                return game;
            }
            case Views.MechanicsUnlock:
            {
                var level = Kennel();
                level.MechanicType = MechanicTypes.RopeObstacle;
                var game = new TestGame(Options(Profile.Worlds, new([level], [])));
                game.WaitFor(Views.MechanicsUnlock);
                return game;
            }
        }

        var profile = button == "LevelComplete/ReplayButton" ? Profile.Saga : Profile.Worlds;
        var played = Start(profile, Kennel(), Kennel());
        switch (screen)
        {
            case Views.LevelFail:
                played.Systems.GameSystem.LevelFail();
                break;
            case Views.GamePause:
                // With nothing at stake, a restart asks nothing.
                played.Lives.ActivateInfiniteLives(600);
                played.Click("PauseButton");
                break;
            case Views.LifeDeduction:
                played.Click("PauseButton");
                played.Click(button.EndsWith("ReplayButton") ? "GamePause/ReplayButton" : "GamePause/HomeButton");
                break;
            case Views.LevelComplete:
                played.Level.StartLevel();
                played.SkipTo(10);
                played.Systems.GameSystem.LevelComplete();
                break;
        }
        played.WaitFor(screen);
        played.Run(1);
        return played;
    }
}
