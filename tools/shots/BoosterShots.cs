/*
 * Takes pictures of the boosters and the powerups by playing through their views as a player
 * would. Each method prepares a saved game, with its level, counts and remote config, and then
 * clicks from view to view, so a picture depends on the clicks before it. All but Teach play the
 * small board that Start draws, and the cells they press refer to that drawing.
 */
using Tintrove.Content;

namespace Tintrove.Tools;

/// <summary>The boosters, the powerups and the streak: every view, and every prop in flight.</summary>
internal sealed class BoosterShots : IShotSeries
{
    private const int LateLevel = 21;

    public IEnumerable<Shot> Shots =>
        [
            new("boosters-unlock", Unlock),
            new("boosters-teach-hammer", studio => Teach(studio, BoosterType.Punch, 9)),
            new("boosters-teach-fetch", studio => Teach(studio, BoosterType.PickTrain, 12)),
            new("boosters-use", Use),
            new("boosters-buy", Buy),
            new("boosters-magnet", Magnet),
            new("powerups-start", Powerups),
            new("powerups-hard", HardLevel),
            new("powerups-locked", Locked),
        ];

    /// <summary>
    /// The streak's unlock level is set to 1, under the level 10 that is played, while the clicks
    /// go to a powerup and then a booster. The second click needs the level itself, so the start
    /// view is left in between.
    /// </summary>
    private static void Locked(Studio studio)
    {
        var game = Start(
            studio,
            new HeadlessOptions
            {
                Saved = { ["Streak"] = 1 },
                RemoteConfig = """{"Streak_System": {"StreakUnlockLevel": 1}}""",
            }
                .AtLevel(10)
                .KnowingBoosters()
        );
        game.WaitFor(Views.PrelevelBoosters);
        game.Run(1);
        game.Click("RocketButton");
        studio.Snap(0.35f, "rocket");
        game.Click("PrelevelBoosters/StartButton");
        game.Run(2);
        game.ClickBooster(BoosterType.PickTrain);
        studio.Snap(0.35f, "booster");
    }

    private static void Unlock(Studio studio)
    {
        var game = Start(studio, new HeadlessOptions().AtLevel(6));
        studio.Snap(1.2f, "view");
        game.Click("BoosterUnlock/ClaimButton");
        studio.Snap(1.6f, "mask");
        game.Click("UseButton");
        // In the drawing in Start, (1, 4) is the left end of the red dog.
        game.Drag((1, 4));
        game.ClickBooster(BoosterType.Punch);
        studio.Snap(0.7f, "frozen");
    }

    // On the shipped level that introduces the booster, since the hand's place is authored for that board.
    private static void Teach(Studio studio, BoosterType booster, int level)
    {
        var options = new HeadlessOptions { Profile = Profile.NoMeta }
            .AtLevel(level)
            .KnowingBoosters();
        // This comes after KnowingBoosters, so it has the last word on the one tutorial to be
        // shown. For Punch the key is PunchTutorialShown.
        options.Saved[$"{booster}TutorialShown"] = false;
        var game = studio.Launch(options);
        game.EnterLevel();
        game.ClickBooster(booster);
        studio.Snap(1.2f, "hand");
    }

    private static void Use(Studio studio)
    {
        var game = Start(studio, new HeadlessOptions().AtLevel(13).KnowingBoosters());
        studio.Snap(1.5f, "bar");
        game.ClickBooster(BoosterType.Punch);
        studio.Snap(0.25f, "taking");
        studio.Snap(1.2f, "hammer-aim");
        // The hammer is aimed at the purple block that Start adds at (2, 2); the fetch below picks
        // a dog instead, the B at (0, 2).
        game.Press((2, 2));
        game.Release();
        studio.Snap(0.28f, "hammer-raised");
        studio.Snap(0.24f, "hammer-hit");
        game.ClickBooster(BoosterType.PickTrain);
        studio.Snap(1.4f, "fetch-aim");
        game.Press((0, 2));
        game.Release();
        studio.Snap(0.35f, "fetch-arc");
    }

    private static void Buy(Studio studio)
    {
        // With no hammers saved, the click on the booster leads to the purchase popup instead of
        // to aiming.
        var game = Start(
            studio,
            new HeadlessOptions { Saved = { ["PunchCount"] = 0 } }
                .AtLevel(13)
                .KnowingBoosters()
        );
        studio.Snap(1.5f, "price");
        game.ClickBooster(BoosterType.Punch);
        studio.Snap(1, "popup");
    }

    /// <summary>
    /// Plays the prop by itself, without a powerup being chosen or a level started with it. Its
    /// targets are the nodes of the two blocks that Start adds, and the callback is empty because
    /// nothing has to follow.
    /// </summary>
    private static void Magnet(Studio studio)
    {
        var game = Start(studio, new HeadlessOptions());
        var target = new MagnetApplicationData
        {
            BoosterSizeMultiplier = 45,
            ImpactPosition = new(3, 0, 0),
            AffectedObjects = [.. game.Board.Blocks.BlocksOnBoard.Select(block => block.Node)],
        };
        Template<MagnetProductionObject> magnet = BoosterProps.Magnet;
        magnet.Instantiate().PlayBoosterProduction(target, () => { });
        studio.Snap(2.1f, "pull");
    }

    private static void Powerups(Studio studio)
    {
        var game = Start(
            studio,
            new HeadlessOptions { Saved = { ["Streak"] = 1, ["ExtraTimeCount"] = 0 } }
                .AtLevel(LateLevel)
                .KnowingBoosters()
        );
        game.Click("RocketButton");
        studio.Snap(1, "popup");
        game.Click("InfoButton");
        studio.Snap(1, "info");
        // The info view and the view under it both have a StartButton, so the paths name the view.
        // This one leads back to the powerups, and only the second starts the level.
        game.Click("StreakInfoView/StartButton");
        game.Click("ExtraTimeButton");
        game.Click("PrelevelBoosters/StartButton");
        // Each time counts on from the picture before, so the blast comes 0.9 + 0.4 + 0.7 + 0.4 +
        // 0.62 = 3.02 seconds after the start. A change to one time shifts all those after it.
        studio.Snap(0.9f, "carrier");
        studio.Snap(0.4f, "drop");
        studio.Snap(0.7f, "launch");
        studio.Snap(0.4f, "flight");
        studio.Snap(0.62f, "blast");
        studio.Snap(0.2f, "time");
    }

    private static void HardLevel(Studio studio)
    {
        var options = new HeadlessOptions
        {
            Saved = { ["ExtraTimeCount"] = 0 },
            RemoteConfig = """{"PrelevelPowerup_Configs": {"IsRVDriven": true}}""",
        };
        var game = Start(studio, options.AtLevel(16).KnowingBoosters(), LevelDifficultyType.Hard);
        studio.Snap(1, "popup");
        game.Click("ExtraTimeButton");
        studio.Snap(1, "buy");
    }

    /// <summary>
    /// Gives every caller the same board, whatever level its options name, and replaces their
    /// profile with NoMeta.
    /// </summary>
    private static HeadlessGame Start(Studio studio, HeadlessOptions options, LevelDifficultyType difficulty = default)
    {
        var level = Sketch
            .Board(
                """
                g . . . _ r
                . R R R . .
                . . . . . .
                B . . . G G
                B . . . . G
                B B . . . b
                """
            )
            .Block((2, 2), color: GameColors.Purple)
            .Block((4, 3), BlockShapeType.Rectangle_1x2, GameColors.Orange);
        level.Difficulty = difficulty;
        var game = studio.Launch((options with { Profile = Profile.NoMeta }).WithLevel(level));
        // A launch can end with no board loaded. Loading it here lets the callers go straight to
        // the game's views; a board that is already there is left alone.
        if (game.Board.State == BoardState.Unloaded)
            game.Systems.GameSystem.LoadGame();
        return game;
    }
}
