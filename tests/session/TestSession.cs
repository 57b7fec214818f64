using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>A game on a catalogue of one-move levels, which launches straight into its level on a new save.</summary>
internal static class TestSession
{
    public const int StartingCoins = 1000;

    public static BraxelLevelData Level(float seconds = 100, int coins = 20, Action<BraxelLevelData>? edit = null)
    {
        var level = Sketch.Board(
            """
            .  .  . . r
            R> R> R . .
            """
        );
        (level.LevelTime, level.RewardData.RewardAmount) = (seconds, coins);
        edit?.Invoke(level);
        return level;
    }

    /// <param name="rules">Members of the remote "Level_System" value.</param>
    /// <param name="topics">Further remote topics.</param>
    public static HeadlessOptions Options(
        Profile profile,
        LevelCatalogue levels,
        string rules = "",
        string topics = ""
    ) =>
        new()
        {
            Profile = profile,
            Saved = { ["Coins"] = StartingCoins },
            RemoteConfig = $$"""{"Level_System": {"LevelToForceStartGame": 1000, {{rules}} }, {{topics}} }""",
            Services = services => services with { Levels = levels },
        };

    public static TestGame Start(Profile profile, params BaseLevelData[] levels) =>
        Start(Options(profile, new(levels, [])));

    public static TestGame Start(HeadlessOptions options)
    {
        var game = new TestGame(options);
        if (!game.TryWaitUntil(() => game.IsShowing(Views.GameplayView)))
        {
            // A game left running would fail every later test of this thread.
            using (game)
                throw game.Failure("The launch didn't start a level.");
        }

        game.Step(2);
        return game;
    }

    extension(HeadlessGame game)
    {
        public int Coins => game.Systems.CurrencySystem.GetCurrency(CurrencyType.Coin);
        public ILevelSystem Level => game.Systems.LevelSystem;
        public BaseTimerLevelCalculationSystem Timer => game.Level.LevelMode.TimerSystem;

        /// <summary>Starts the clock, and moves nothing.</summary>
        public void TouchTheDog() => game.Drag((2, 0));

        /// <summary>Runs the clock on to so many seconds left.</summary>
        public void SkipTo(float secondsLeft)
        {
            game.Timer.DecreaseTime(game.Timer.Time - secondsLeft);
            game.Step(2);
        }

        public void Win(float? secondsLeft = null)
        {
            if (secondsLeft is { } left)
            {
                game.TouchTheDog();
                game.SkipTo(left);
            }
            game.Drag((2, 0), (3, 0), (3, 1));
            game.WaitFor(Views.LevelComplete);
        }

        public void WinAndGoOn()
        {
            game.Win();
            game.Click("NextButton");
        }

        /// <summary>The replay on a life shows its heart and count, where infinite lives show a heart alone.</summary>
        public bool AsksForALifeToReplay() =>
            game.Find("ReplayOnLifeButton")
                .SelfAndDescendants()
                .Any(node => node.ActiveInScene && node.Components.OfType<Label>().Any(label => label.Text == "1"));

        public void TimeOut()
        {
            game.TouchTheDog();
            game.SkipTo(0);
            game.WaitFor(Views.Revive);
        }
    }
}
