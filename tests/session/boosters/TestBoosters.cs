using Tintrove.Content;

namespace Tintrove.Tests;

internal static class TestBoosters
{
    /// <summary>Won by <see cref="TestSession.Win"/>. It has a block, and a cell to knock out of the wall.</summary>
    public static BraxelLevelData Yard()
    {
        var level = Sketch
            .Board(
                """
                .  .  . _ .
                .  .  . . r
                R> R> R . .
                """
            )
            .Block((0, 2), BlockShapeType.Rectangle_1x2);
        level.LevelTime = 60;
        return level;
    }

    /// <summary>A save at the level of that number, which like every other is this one.</summary>
    public static HeadlessOptions At(
        int number,
        BraxelLevelData? level = null,
        string topics = "",
        Profile profile = Profile.Worlds
    ) =>
        TestSession
            .Options(profile, new([level ?? Yard()], []), "\"LevelToForceTakeHome\": 1000", topics)
            .AtLevel(number);

    /// <summary>Launches, and loads the level up to its first start screen.</summary>
    public static TestGame Enter(HeadlessOptions options)
    {
        var game = new TestGame(options);
        game.Systems.GameSystem.LoadGame();
        game.Step(2);
        return game;
    }

    /// <summary>Playing a level of known boosters in a window of this size, over the house banner.</summary>
    public static TestGame UnderBanner(int width, int height, BraxelLevelData? level = null)
    {
        var options = At(13, level, """ "Ads_Configs": {"BannerUnlockingLevel": 0} """).KnowingBoosters();
        var game = new TestGame(options with { ScreenSize = new(width, height) });
        game.Ads.Fill = true;
        game.Systems.GameSystem.LoadGame();
        game.WaitUntil(() => game.Ads.IsBannerShowing);
        return game;
    }

    /// <summary>Playing a level at which every booster is unlocked and known, and the streak is not yet.</summary>
    public static TestGame Equipped(BraxelLevelData? level = null, string topics = "") =>
        Enter(At(13, level, topics).KnowingBoosters());

    extension(HeadlessGame game)
    {
        public BoosterType InHand => game.Systems.BoostersSystem.IsBoosterActive();

        public int Owned(BoosterType type) => game.Systems.BoostersSystem.GetCurrentBoosterAmount(type);

        public int Owned(PowerupTypes type) => game.Systems.PreLevelPowerupsSystem.GetInventory(type);

        /// <summary>Lets a second pass, and says whether the clock ran down in it.</summary>
        public bool ClockRuns()
        {
            var before = game.Timer.Time;
            game.Run(1);
            return game.Timer.Time < before;
        }
    }
}
