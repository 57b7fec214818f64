/*
 * Checks which level the catalogue hands out and how remote rules change its time or send the
 * player home. A catalogue is a predefined list followed by a rotating one, and the tests tell
 * levels apart by the uids that Numbered gives them. Saved values and rules go into the options
 * before the game is built, and the tests then read the active level, the timer or the texts.
 */
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// LevelId counts from 1 and JumptoLevel from 0, so a jump to 4 is level 5 and takes 1.5, and a
    /// jump to 10 is level 11 and takes 2. A level before the first step, such as a jump to 3, is
    /// expected to take the last multiplier.
    /// </summary>
    private const string TwoSteps = """[{"LevelId": 5, "Multiplier": 1.5}, {"LevelId": 11, "Multiplier": 2}]""";

    [Fact]
    public void After_the_last_predefined_level_the_rotating_list_repeats()
    {
        using var game = Start(Options(Profile.NoMeta, new(Numbered(1), Numbered(11, 12))));
        List<int> played = [];

        // Each level is noted before it is won, so three wins give four readings together with the
        // one after the loop: 1, 11, 12, and 11 again.
        for (var win = 0; win < 3; win++)
        {
            played.Add(game.Level.ActiveLevelData.LevelUId);
            game.WinAndGoOn();
        }

        Assert.Equal([1, 11, 12, 11], [.. played, game.Level.ActiveLevelData.LevelUId]);
        // The number shown keeps counting while the uids repeat: the fourth level reads LVL 4
        // though its uid is 11.
        Assert.Equal(["LVL 4"], game.Texts().Where(text => text.Contains(" 4")));
    }

    [Theory]
    [InlineData(2, 2, 3)]
    [InlineData(5, 9, 12)]
    [InlineData(3, 9, 4)] // An update has added predefined levels since the player ran out of them.
    [InlineData(-1, -1, 1)]
    public void Saved_progress_chooses_the_level(int preDefined, int current, int expectedUid)
    {
        // Both saved numbers count from 0. With 5 and 9 the five predefined levels are used up,
        // and 9 - 5 = 4 wraps round the three rotating ones to index 1, uid 12. With 3 and 9 the
        // predefined list still has index 3, uid 4, which goes first.
        var options = Options(Profile.NoMeta, new(Numbered(1, 2, 3, 4, 5), Numbered(11, 12, 13)));
        (options.Saved["PreDefinedLevel"], options.Saved["CurrentLevel"]) = (preDefined, current);
        using var game = new TestGame(options);

        Assert.Equal(expectedUid, game.Level.ActiveLevelInfo.LevelUid);
        Assert.False(game.Level.ActiveLevelInfo.IsReplay);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(10, true)]
    public void Home_is_forced_when_forced_starts_end_and_then_periodically(int level, bool expected)
    {
        const string rules = """ "LevelToForceStartGame": 3, "LevelToForceTakeHome": 10 """;
        using var game = Start(Options(Profile.NoMeta, new([Level()], []), rules));

        game.Level.JumptoLevel(level, 0);

        Assert.Equal(expected, game.Level.IsForceTakeHomeLevel());
    }

    [Theory]
    [InlineData(TwoSteps, 4, 150)]
    [InlineData(TwoSteps, 9, 150)]
    [InlineData(TwoSteps, 10, 200)]
    [InlineData(TwoSteps, 3, 200)]
    [InlineData("[]", 3, 100)]
    public void Remote_multipliers_scale_a_levels_time(string multipliers, int level, float expected)
    {
        using var game = Start(
            Options(Profile.NoMeta, new([Level(100)], []), $"LevelTimeMultiplierData: {multipliers}")
        );

        game.Level.JumptoLevel(level, 0);
        // The time is read from an attempt begun after the jump.
        game.Systems.GameSystem.RestartGame();

        Assert.Equal(expected, game.Timer.TimeAllowed);
    }

    // The remote rules come after the launch has chosen the level that Play starts.
    [Theory]
    [InlineData(Profile.NoMeta)]
    [InlineData(Profile.Worlds)]
    [InlineData(Profile.BasicSaga)]
    [InlineData(Profile.Saga)]
    public void A_remote_multiplier_times_the_first_level_played_after_a_launch(Profile profile)
    {
        using var game = new TestGame(
            TestHome.Options(
                profile,
                """ "Level_System": {"LevelTimeMultiplierData": [{"LevelId": 1, "Multiplier": 2}]} """
            )
        );

        game.PressPlay();

        // The multiplier of 2 turns 100 seconds into 200, which the clock shows as 3 minutes and
        // 20 seconds.
        Assert.Equal(200, game.Timer.TimeAllowed);
        Assert.Contains("03:20", game.Texts());
    }

    [Theory]
    [InlineData("WINTER", 7)]
    [InlineData("unknown", 1)]
    public void A_catalogue_is_switched_to_by_its_id_in_any_case(string id, int expectedUid)
    {
        using var game = Start(Profile.NoMeta, Level());
        // The first catalogue is the one in use at the start, so an unknown id leaves uid 1
        // active, while WINTER finds Winter and its uid 7.
        var mode = new BasicTimerLevelSystem(new(new()), Catalogue("summer", 1), Catalogue("Winter", 7))
        {
            Views = SessionViews.ForPlainTimer,
        };
        mode.Initialize();

        mode.UpdateCatalogue(id);

        Assert.Equal(expectedUid, mode.LevelData.ActiveLevelInfo.LevelUid);

        static BasicTimerLevelDataSystem Catalogue(string id, int uid) =>
            new(new(Numbered(uid), []) { CatalogueID = id })
            {
                // The keys carry the id, so the two catalogues keep their progress apart.
                DbCurrentLevel = new($"{id}Current"),
                DbPreDefinedLevel = new($"{id}PreDefined"),
            };
    }

    [Theory]
    [InlineData("StarsInLevelProgress")]
    [InlineData("MechanicsShown")]
    [InlineData("GoalState")]
    public void A_damaged_save_is_logged_and_the_game_goes_on(string key)
    {
        var options = Options(Profile.Saga, new([Level()], []));
        options.Saved[key] = "{ broken";
        using var game = Start(options);

        game.Win();

        // Exactly one error may be logged, and it has to name the damaged key.
        Assert.Contains(key, Assert.Single(game.TakeErrors()));
        Assert.Equal(3, StarTimerLevelSystem.Current.TotalStars);
    }

    private static BaseLevelData[] Numbered(params int[] uids) =>
        [.. uids.Select(uid => Level(edit: level => level.LevelUId = uid))];
}
