using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_top_hud_makes_room_for_an_aimed_booster_and_is_back_for_the_next_attempt()
    {
        using var game = Start(Profile.Saga, Level());

        bool[] inView = [After(BoosterType.TimeFreeze), After(BoosterType.None), After(BoosterType.Punch)];
        Assert.Equal([true, true, false], inView);

        game.Systems.GameSystem.RestartGame();
        game.Click("PauseButton");
        Assert.True(game.IsShowing(Views.GamePause));

        bool After(BoosterType booster)
        {
            EventManager.DoFireActivateBoosterExecutionView(booster);
            game.Run(1);
            return game.Find("PauseButton").Position.Y < Ui.Window.Max.Y;
        }
    }

    [Fact]
    public void The_stars_panel_follows_the_total_and_can_run_it_down()
    {
        using var game = Start(Profile.Saga, Level());
        var panel = game
            .Level.LevelMode.Views.LevelModeCurrencyView.Instantiate(game.Find("GameplayView"))
            .Named("StarsPanel");
        panel.Show();

        EventManager.DoFireForceUpdateStarsEvent(12);
        Assert.Equal("12", game.Read("StarsPanel"));

        panel.Show(30);
        panel.PlayAnimation();
        game.Run(0.25f);
        Assert.Equal("15", game.Read("StarsPanel"));
    }
}
