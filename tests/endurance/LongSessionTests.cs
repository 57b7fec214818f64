using Tintrove.Content;

namespace Tintrove.Tests;

/// <summary>A long run, played every way there is, leaves nothing behind that a short one doesn't.</summary>
public sealed class LongSessionTests
{
    /// <summary>Past every booster's introduction and the first streak plane, which leave their pieces for the run.</summary>
    private const int WarmUp = 18;

    private const int Levels = 30;

    [Fact]
    public void After_thirty_more_levels_the_same_board_holds_as_much_and_each_win_is_told_once()
    {
        // Rich enough for every revive.
        using var game = new TestGame(new HeadlessOptions { Profile = Profile.BasicSaga }.Saving("Coins", 100_000));
        var player = new Player(game);
        PlayEveryWay(game, player, 1, WarmUp);
        var before = OnAnEditorBoard(game);

        PlayEveryWay(game, player, WarmUp + 1, WarmUp + Levels);

        Assert.Equal(before, OnAnEditorBoard(game));
    }

    /// <summary>
    /// Wins each level, after a restart, a revive, a loss or a level played from the editor now and then, and goes
    /// home from some. Each win plays its sound and flies its coins once.
    /// </summary>
    private static void PlayEveryWay(TestGame game, Player player, int from, int to)
    {
        for (var level = from; level <= to; level++)
        {
            var (wins, coins) = (game.Audio.Count(SoundType.LevelComplete), game.Audio.Count(SoundType.CoinsAnimation));
            if (level % 9 == 0)
            {
                player.ReachBoard();
                OnAnEditorBoard(game);
            }
            else if (level % 5 == 0)
            {
                TimeOut(game, player);
                game.Click("ReviveWithCoinsButton");
            }
            else if (level % 7 == 0)
            {
                TimeOut(game, player);
                game.Click("Revive/CloseButton");
            }
            else if (level % 4 == 0)
            {
                player.ReachBoard();
                game.AskToLeave("ReplayButton");
            }
            player.WinLevel();
            game.Run(3);

            Assert.Equal(
                (level, wins + 1, coins + 1),
                (level, game.Audio.Count(SoundType.LevelComplete), game.Audio.Count(SoundType.CoinsAnimation))
            );
            if (level % 6 == 0)
                game.Click("LevelComplete/HomeButton");
        }
    }

    /// <summary>Touches a dog, which starts the clock, and lets the time run out.</summary>
    private static void TimeOut(TestGame game, Player player)
    {
        player.ReachBoard();
        game.Drag(game.Board.Trains.Trains[0].HeadCell);
        game.Idle(game.Timer.TimeAllowed);
        game.WaitFor(Views.Revive);
    }

    /// <summary>
    /// Plays the first level from the editor and, on its board, notes how much is shown and who hears the clocks and
    /// the coins; then leaves by Home and closes the editor.
    /// </summary>
    private static List<string> OnAnEditorBoard(TestGame game)
    {
        game.OpenEditor();
        game.LoadLevel("001");
        game.PlayInTheEditor();
        game.PassStartScreens();
        game.Run(1);
        var clock = game.Systems.ClockSystem;
        List<string> seen =
        [
            $"{Scenes.All.Sum(scene => scene.Root.SelfAndDescendants().Count(IsShownPiece))} nodes shown",
            .. Members("clock", clock.StateSubscription),
            .. Members("frame", clock.FrameStateSubscription),
            .. Members("coins", game.Systems.CurrencySystem.StateSubscription()),
        ];
        game.AskToLeave("HomeButton");
        game.WaitForTheEditorAgain();
        game.Click("CloseButton");
        game.Run(1);
        return seen;
    }

    // Each kind of sound gets its voice the first time it plays.
    private static bool IsShownPiece(Node node) =>
        node.ActiveInScene && !(node.Parent?.Name == "Sfx" && node.Parent.Parent?.Parent is null);

    private static IEnumerable<string> Members<T>(string set, StateSubscription<T> listeners)
    {
        listeners.RefreshSubscribers();
        return listeners.Subscribers.Select(member => $"{set}: {member!.GetType().Name}").Order();
    }
}
