/*
 * Every shot launches a game and drives its level by direct calls to the game's systems, with
 * clicks only for the views on top. Most go through Start, which swaps in small drawn levels and a
 * piece of remote configuration, while Tutorial and Later use the game's own levels. Spend moves
 * the level's clock, and LevelComplete or LevelFail forces the outcome without solving the board.
 * The levels given to Start are met in order, so a shot that goes on to the next one must supply
 * enough of them.
 */
using Tintrove.Content;

namespace Tintrove.Tools;

/// <summary>The HUD and every screen of a level, from its introduction to its outcome.</summary>
internal sealed class SessionShots : IShotSeries
{
    private const string Drawing = """
        g . . . . r
        . R R R . .
        . . . 2 . .
        B . . . G G
        B . . . . G
        B B . . . b
        """;

    public IEnumerable<Shot> Shots =>
        [
            new("session-tutorial", Tutorial),
            new("session-stars", Stars),
            new("session-clock", Clock),
            new("session-paid-replay", PaidReplay),
            new("session-saga", studio => Outcomes(studio, Profile.Saga)),
            new("session-basic-saga", studio => Outcomes(studio, Profile.BasicSaga)),
            new("session-no-meta", studio => Outcomes(studio, Profile.NoMeta)),
            new("session-hard", studio => Difficulty(studio, LevelDifficultyType.Hard)),
            new("session-super-hard", studio => Difficulty(studio, LevelDifficultyType.SuperHard)),
            new("session-mechanic", Mechanics),
            new("session-later-worlds", studio => Later(studio, Profile.Worlds)),
            new("session-later-saga", studio => Later(studio, Profile.Saga)),
        ];

    private static void Tutorial(Studio studio)
    {
        // Launched with plain options and nothing saved, since the tutorial belongs to a first
        // start.
        var game = studio.LaunchAsGiven(new());
        game.WaitFor(Views.GameplayTutorialView);
        game.Run(2);
        studio.Snap();
    }

    private static void Stars(Studio studio)
    {
        // Two levels are completed below; the third is never played, but gives the second one a
        // successor with a mechanic of its own.
        var game = Start(studio, Profile.Saga, Level(), Level(), Level(MechanicTypes.FrozenDog));
        Spend(game, 64);
        studio.Snap("hud");
        game.Click("PauseButton");
        studio.Snap(1, "pause");
        game.Click("ResumeButton");
        game.Systems.GameSystem.LevelComplete();
        studio.Snap(2.7f, "offer");
        game.Systems.WarningSystem.AddWarning(WarningType.Streak);
        game.Click("WarningCloseButton");
        studio.Snap(1, "warning");
        game.Click("WarningCloseButton");
        studio.Snap(3.5f, "reward");
        game.Click("NextButton");
        // The second level is completed with no time spent, unlike the first, which lost 64
        // seconds. Its pictures come about 2.9 and 6.4 seconds later.
        game.Systems.GameSystem.LevelComplete();
        studio.Snap(2.9f, "three");
        studio.Snap(3.5f, "unlocked");
    }

    private static void Clock(Studio studio)
    {
        var game = Start(studio, Profile.Worlds, Level(), Level(), Level(MechanicTypes.LockedDog));
        var timer = game.Systems.LevelSystem.LevelMode.TimerSystem;
        Spend(game, 10);
        timer.ApplyFreezeTime(10);
        studio.Snap(3, "frozen");
        // The freeze has to run out before more time is taken, so that the low-time warning and
        // then the revive offer appear on a running clock.
        game.WaitUntil(() => !timer.IsFreezeActive);
        Spend(game, 101);
        studio.Snap(0.5f, "warning");
        game.WaitFor(Views.Revive);
        studio.Snap(1, "revive");
        game.Click("Revive/CloseButton");
        studio.Snap(1, "fail");
        // The button leads from the failure back into a level, which the next call can then
        // complete.
        game.Click("LevelFail/NextButton");
        game.Systems.GameSystem.LevelComplete();
        studio.Snap(4.4f, "complete");
    }

    private static void PaidReplay(Studio studio)
    {
        const string rules = """
            LevelCompleteReplayData: {CanReplayForFree: false, CanReplayOnCoins: true, CanReplayOnRv: true,
                CanReplayOnLife: true, CanGivePerk: true, PerkCountOnRv: 2}
            """;
        // Passing a string first picks the overload with rules, so these replace the default rule
        // of the other overload and are not added to it.
        var game = Start(studio, Profile.Saga, rules, Level());
        Spend(game, 100);
        game.Systems.GameSystem.LevelComplete();
        // The explicit null selects the overload that waits first, and leaves the file name
        // without a suffix.
        studio.Snap(2.7f, null);
    }

    private static void Outcomes(Studio studio, Profile profile)
    {
        var game = Start(studio, profile, Level());
        if (profile == Profile.NoMeta)
            game.Systems.LivesSystem.ActivateInfiniteLives(3600);
        game.Click("PauseButton");
        studio.Snap(1, "pause");
        game.Click("ResumeButton");
        // Taking 1000 seconds empties the clock and brings up the revive offer. The Saga profile
        // skips this and goes straight to the forced failure.
        if (profile != Profile.Saga)
        {
            Spend(game, 1000);
            studio.Snap(0.5f, "revive");
        }
        game.Systems.GameSystem.LevelFail();
        studio.Snap(1, "fail");
        game.Click("LevelFail/NextButton");
        game.Systems.GameSystem.LevelComplete();
        studio.Snap(4.4f, "complete");
    }

    /// <summary>Past the first levels, the completion screens offer Home and the video's coins.</summary>
    private static void Later(Studio studio, Profile profile)
    {
        var game = studio.LaunchAsGiven(
            new() { Profile = profile, Saved = { ["CurrentLevel"] = 6, ["PreDefinedLevel"] = 6 } }
        );
        // Saved level 6 does not open by itself, so it is loaded here, whereas Start only waits
        // for the gameplay view.
        game.Systems.GameSystem.LoadGame();
        game.WaitFor(Views.GameplayView);
        Spend(game, profile == Profile.Saga ? 40 : 1);
        game.Systems.GameSystem.LevelComplete();
        studio.Snap(4.4f, "complete");
    }

    private static void Difficulty(Studio studio, LevelDifficultyType difficulty)
    {
        var level = Level();
        // Set before Start, because the level is handed over at launch.
        level.Difficulty = difficulty;
        var game = Start(studio, Profile.Saga, level);
        studio.Snap(1, null);
        studio.Snap(2, "hud");
    }

    private static void Mechanics(Studio studio)
    {
        // Each mechanic gets a fresh game, and launching it closes the one before and collects its
        // errors. The suffix is the enum's number in two digits, so 3 becomes 03 and the files
        // sort in order.
        foreach (var mechanic in MechanicIntroductions.All)
        {
            var game = Start(studio, Profile.Saga, Level(mechanic.MechanicType));
            studio.Snap(0.6f, $"{(int)mechanic.MechanicType:00}");
        }
    }

    /// <summary>A small level of every colour, one dog each, as the session's screens are shown over.</summary>
    public static BraxelLevelData Level(MechanicTypes mechanic = MechanicTypes.Normal)
    {
        // The drawing is parsed anew on each call, and the mechanic is then set on the result.
        var level = Sketch.Board(Drawing);
        level.MechanicType = mechanic;
        return level;
    }

    private static HeadlessGame Start(Studio studio, Profile profile, params BaseLevelData[] levels) =>
        Start(studio, profile, "MinLevelForRVOnLevelComplete: 2", levels);

    private static HeadlessGame Start(Studio studio, Profile profile, string rules, params BaseLevelData[] levels)
    {
        // The rules are pasted unchanged between the inner braces, so they must be comma-separated
        // pairs: the default yields {"Level_System": { MinLevelForRVOnLevelComplete: 2 } }. Only
        // the Levels service is replaced; the others stay as they were.
        var game = studio.LaunchAsGiven(
            new()
            {
                Profile = profile,
                RemoteConfig = $$"""{"Level_System": { {{rules}} } }""",
                Services = services => services with { Levels = new(levels, []) },
            }
        );
        game.WaitFor(Views.GameplayView);
        return game;
    }

    private static void Spend(HeadlessGame game, float seconds)
    {
        // No move is made on the board in these shots, so the level is started by hand before its
        // clock is cut. The second run afterwards lets the screen react.
        game.Systems.LevelSystem.StartLevel();
        game.Systems.LevelSystem.LevelMode.TimerSystem.DecreaseTime(seconds);
        game.Run(1);
    }
}
