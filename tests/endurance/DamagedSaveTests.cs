/*
 * Damages the saved game, in single values or in the text of the file, and checks what the next
 * launch makes of it. Relaunched spoils chosen keys of a mid-game save between two launches, while
 * other tests seed odd values before the start or overwrite the files after a quit. WinAndGoOn
 * then shows that the game can still be played. Unless a test changes them, the mid-game numbers
 * to compare with are level 20 and 777 coins.
 */
using Newtonsoft.Json.Linq;

namespace Tintrove.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// These keys decide which level is played. One test damages every key but these, another just
    /// these.
    /// </summary>
    private static readonly string[] LevelKeys = ["CurrentLevel", "PreDefinedLevel"];

    /// <summary>
    /// Cutting short touches strings alone and keeps the longer half: "abcde" becomes "abc".
    /// Numbers also go into the numbers of values that are saved as JSON text.
    /// </summary>
    [Theory]
    [InlineData(Profile.Saga, "-2147483648")]
    [InlineData(Profile.Saga, "2147483647")]
    [InlineData(Profile.Saga, "1e300")]
    [InlineData(Profile.Saga, "'[null]'")]
    [InlineData(Profile.Saga, Damage.CutShort)]
    [InlineData(Profile.Worlds, "-2147483648")]
    [InlineData(Profile.Worlds, "2147483647")]
    [InlineData(Profile.Worlds, "{'a': [true]}")]
    [InlineData(Profile.Worlds, "null")]
    public void With_every_other_value_damaged_the_player_goes_on_from_the_saved_level(Profile profile, string damage)
    {
        using var game = Relaunched(profile, damage, key => !LevelKeys.Contains(key));
        Assert.Equal(20, game.Level.ActiveLevelForView);

        WinAndGoOn(game);

        // The balance was damaged too, so no exact sum can be expected. At least 1 shows that the
        // win was paid and that a huge balance did not wrap round below zero.
        Assert.InRange(game.Coins, 1, int.MaxValue);
    }

    /// <summary>
    /// The last argument is the MaxUnlockedLevel expected after the launch: -7 and a text fall to
    /// 0, 5000 is kept, and 2147483647 comes down to DBInt.LargestCount.
    /// </summary>
    [Theory]
    [InlineData(Profile.Saga, "-7", 0)]
    [InlineData(Profile.Saga, "5000", 5000)]
    [InlineData(Profile.Saga, "2147483647", DBInt.LargestCount)]
    [InlineData(Profile.BasicSaga, "2147483647", DBInt.LargestCount)]
    [InlineData(Profile.Worlds, "'twenty'", 0)]
    public void A_level_outside_the_catalogue_is_playable_and_costs_nothing_else(
        Profile profile,
        string damage,
        int won
    )
    {
        using var game = Relaunched(profile, damage, LevelKeys.Contains);
        Assert.Equal((won, 777), (game.Level.MaxUnlockedLevel, game.Coins));
        // The log must name the key exactly when the value was changed on reading: "5000" equals
        // the 5000 kept, so nothing is logged, while "-7" differs from 0 and is.
        Assert.Equal(damage != $"{won}", game.Log.Any(entry => entry.Message.Contains("\"CurrentLevel\"")));

        WinAndGoOn(game);
    }

    [Fact]
    public void A_lost_star_total_does_not_shut_the_gate_for_good()
    {
        // Level 20 is the last of its zone, so the win has to pass a gate although the total it
        // might be measured by is now null.
        using var game = Relaunched(Profile.Saga, "null", key => key == "TotalStars");

        WinAndGoOn(game);

        Assert.Equal(21, game.Level.ActiveLevelForView);
    }

    [Fact]
    public void Stars_saved_for_the_newest_level_and_beyond_hold_nobody_back()
    {
        // The mid-game star records meet a player put at level 12, so there are results for levels
        // not yet won.
        using var game = new TestGame(Damage.MidGame(Profile.Saga).AtLevel(12));

        WinAndGoOn(game);

        Assert.Equal(13, game.Level.ActiveLevelForView);
    }

    /// <summary>
    /// The cases are an empty file, half a file, sound JSON that is no object, and half a file with
    /// its copy spoiled as well.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData(Damage.CutShort, false)]
    [InlineData("[20, 777]", false)]
    [InlineData(Damage.CutShort, true)]
    public void A_save_file_that_cannot_be_read_is_set_aside_and_the_copy_before_it_used(string damage, bool isCopyLost)
    {
        using var game = new TestGame(Damage.MidGame(Profile.Saga));
        game.Runtime.Quit();
        string[] files = isCopyLost ? [Preferences.FileName, $"{Preferences.FileName}.bak"] : [Preferences.FileName];
        // The spoiled texts are kept, as the end of the test compares them with the files set
        // aside.
        var damaged = files.ToDictionary(file => file, file => Spoil(game.SaveFolder.Read(file), damage));
        foreach (var (file, text) in damaged)
            game.SaveFolder.Write(file, text);

        game.KillAndRelaunch();

        var errors = game.TakeErrors();
        // Assert.All passes on an empty list, but errors[^1] below throws on one, so at least one
        // error is needed. Only the last has to tell the outcome.
        Assert.All(errors, error => Assert.Contains("can't be read and will be set aside", error));
        // The log, as the screen does, says whether the progress was kept.
        Assert.Contains(
            isCopyLost ? ", so a new game begins: " : ", so the game goes on from preferences.json.bak: ",
            errors[^1]
        );
        // With both copies gone, it starts as a new game.
        Assert.Equal(isCopyLost ? (1, 300) : (20, 777), (game.Level.ActiveLevelForView, game.Coins));
        Assert.Equal(isCopyLost ? SaveRecovery.Restarted : SaveRecovery.CopyUsed, game.Preferences.Recovery);
        // The win and the quit make the game save again, and that must not overwrite the files set
        // aside.
        new Player(game).WinLevel();
        game.Runtime.Quit();
        foreach (var (file, text) in damaged)
            Assert.Equal(text, game.SaveFolder.Read($"{file}.damaged-1"));
    }

    [Fact]
    public void Thousands_of_impossible_star_records_are_dropped_with_one_warning()
    {
        var records = Enumerable.Range(1, 10_000).Select(level => new { LevelID = level, StarsEarned = 3 });
        var options = Damage
            .MidGame(Profile.Saga)
            .Saving("StarsInLevelProgress", JArray.FromObject(records).ToString());

        using var game = new TestGame(options);

        var warnings = game.Log.Where(entry => entry.Message.Contains("\"StarsInLevelProgress\""));
        // At level 20 only about twenty of the 10,000 records can be real, so the count has to lie
        // from 9900 to 9999. The pattern leaves the exact border open, and Assert.Single rules out
        // a warning for each record.
        Assert.Matches("has 99[0-9][0-9] impossible results", Assert.Single(warnings).Message);
        Assert.Equal(20, game.Level.ActiveLevelForView);
    }

    // Held at the gate by a win short of stars, the player is offered the level that lacks the most recent stars.
    [Fact]
    public void A_star_record_of_a_level_before_the_first_is_dropped_and_never_offered_for_a_replay()
    {
        // The result of level 19 is possible and stays, so the warning counts 1. Level -3 has no
        // stars at all and so lacks even more than level 19.
        var records = new[] { new { LevelID = 19, StarsEarned = 1 }, new { LevelID = -3, StarsEarned = 0 } };
        var options = Damage
            .MidGame(Profile.Saga)
            .Saving("StarsInLevelProgress", JArray.FromObject(records).ToString());

        using var game = new TestGame(options);

        var warning = Assert.Single(game.Log, entry => entry.Message.Contains("\"StarsInLevelProgress\""));
        Assert.Contains("has 1 impossible results, which are dropped; the first is", warning.Message);
        Assert.Contains("LevelID = -3", warning.Message);
        new Player(game).ReachBoard();
        Assert.Equal(20, game.Level.ActiveLevelForView);
    }

    [Theory]
    [InlineData(Profile.Saga)]
    [InlineData(Profile.NoMeta)]
    public void A_saved_place_among_the_first_levels_ahead_of_the_level_reached_plays_the_level_reached(Profile profile)
    {
        using var game = new TestGame(Damage.MidGame(profile).Saving("PreDefinedLevel", 60));

        Assert.Contains(game.Log, entry => entry.Message.Contains("\"PreDefinedLevel\" can't be 60 at level 20"));
        var player = new Player(game);
        player.ReachBoard();
        // Levels counts from zero, so index 19 is level 20. Comparing the LevelUId shows which
        // level was really loaded, which the number on view would not.
        Assert.Equal(game.Level.Levels[19].LevelUId, game.Level.ActiveLevelData.LevelUId);
        player.WinLevel();
        Assert.Equal(game.Level.Levels[20].LevelUId, game.Level.ActiveLevelData.LevelUId);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_on_the_home_screen_until_it_can()
    {
        // The ??= keeps one disk however often the folder is asked for. A new one at the relaunch
        // would be full again, and the change to IsFull below would be lost.
        FullDisk? disk = null;
        using var game = new TestGame(
            Damage.MidGame(Profile.Saga) with
            {
                SaveFolderOver = folder =>
                    disk ??= new FullDisk(folder, name => name.StartsWith(Preferences.FileName)) { IsFull = true },
            }
        );

        Assert.Equal(SaveNotice.UnwritableText, game.Read("GameFloaterView"));
        Assert.Contains(game.TakeErrors(), error => error.Contains(FullDisk.Failure));

        // With room on the disk again, the idle time and the quit let the save be written. The
        // relaunch then has to show no notice and the same progress.
        disk!.IsFull = false;
        game.Idle(5);
        game.QuitAndRelaunch();
        Assert.False(game.IsShowing(Views.GameFloaterView));
        Assert.Equal((20, 777), (game.Level.ActiveLevelForView, game.Coins));
    }

    [Fact]
    public void A_save_set_aside_is_told_on_the_home_screen_and_not_at_the_next_launch()
    {
        using var game = new TestGame(Damage.MidGame(Profile.Saga));
        // No notice shows before the damage, so the one seen later comes from it.
        Assert.False(game.IsShowing(Views.GameFloaterView));
        game.Runtime.Quit();
        var save = game.SaveFolder.Read(Preferences.FileName);
        // Without its last character the JSON object is never closed, which is enough to make the
        // whole file unreadable.
        game.SaveFolder.Write(Preferences.FileName, save[..^1]);

        game.KillAndRelaunch();
        Assert.Contains("can't be read and will be set aside", Assert.Single(game.TakeErrors()));
        Assert.Equal(SaveNotice.CopyUsedText, game.Read("GameFloaterView"));
        Assert.Equal((20, 777), (game.Level.ActiveLevelForView, game.Coins));
        game.Idle(5);
        Assert.False(game.IsShowing(Views.GameFloaterView));

        // This quit leaves a sound file, so the next launch has nothing to recover and must not
        // repeat the notice.
        game.Runtime.Quit();
        game.KillAndRelaunch();
        Assert.False(game.IsShowing(Views.GameFloaterView));
    }

    [Fact]
    public void A_save_lost_with_its_copy_is_told_at_the_first_home_screen_of_the_new_game()
    {
        using var game = new TestGame(Damage.MidGame(Profile.Saga));
        game.Runtime.Quit();
        foreach (var file in new[] { Preferences.FileName, $"{Preferences.FileName}.bak" })
            game.SaveFolder.Write(file, game.SaveFolder.Read(file)[..^1]);

        game.KillAndRelaunch();
        // One error for the save and one for its copy.
        Assert.Equal(2, game.TakeErrors().Count);
        // The new game opens on its first level; the player hears of the loss on leaving it.
        Assert.False(game.IsShowing(Views.GameFloaterView));
        game.QuitLevel();
        game.WaitFor(Views.GameMenu);
        Assert.Equal(SaveNotice.RestartedText, game.Read("GameFloaterView"));
    }

    [Fact]
    public void A_save_cut_at_any_byte_is_refused_and_never_costs_the_copy_before_it()
    {
        using var game = new TestGame(Damage.MidGame(Profile.Saga));
        game.Runtime.Quit();
        var sound = game.SaveFolder.Read(Preferences.FileName);
        var copy = game.SaveFolder.Read($"{Preferences.FileName}.bak");

        // A cut that takes only white space from the end would leave sound JSON, so the lengths
        // stop short of the trimmed text. Length 0 is an empty file.
        for (var length = 0; length < sound.TrimEnd().Length; length++)
        {
            var folder = new MemorySaveFolder();
            folder.Write(Preferences.FileName, sound[..length]);
            folder.Write($"{Preferences.FileName}.bak", copy);
            var log = new List<LogEntry>();

            using (var preferences = new Preferences(folder, log.Add))
            {
                // A save normally turns the file before it into the copy. Here that file is the
                // cut one, so this save must put it aside and leave the good copy as it was.
                preferences.SetInt("Probe", 1);
                preferences.SaveNow();
            }

            Assert.Contains("can't be read and will be set aside", Assert.Single(log).Message);
            Assert.Equal(
                (sound[..length], copy),
                (folder.Read($"{Preferences.FileName}.damaged-1"), folder.Read($"{Preferences.FileName}.bak"))
            );
        }
    }

    /// <summary>
    /// Works on the text of a whole file, where Damage.Apply works on one value. Half is rounded
    /// down, so 7 characters leave 3; other damage replaces the text.
    /// </summary>
    private static string Spoil(string text, string damage) =>
        damage == Damage.CutShort ? text[..(text.Length / 2)] : damage;

    /// <summary>
    /// Gives back a running game, which the caller has to dispose of.
    /// </summary>
    private static TestGame Relaunched(Profile profile, string damage, Func<string, bool> isDamaged)
    {
        var game = new TestGame(Damage.MidGame(profile));
        Damage.RelaunchWithSave(
            game,
            save =>
            {
                // A variable that was never written is not in the file yet.
                foreach (var (key, value) in Enum.GetValues<DBCollection>().SelectMany(DBManager.GetJsonData))
                {
                    // For a key missing from the file, the damage is applied to the value that
                    // DBManager lists, so the key is in the file afterwards.
                    if (isDamaged(key))
                        save[key] = Damage.Apply(damage, save[key] ?? JToken.FromObject(value));
                }
            }
        );
        return game;
    }

    /// <summary>
    /// Takes the logged errors at the end, so a test that wants to read them itself must do so
    /// before this call.
    /// </summary>
    private static void WinAndGoOn(TestGame game)
    {
        var player = new Player(game);
        player.WinLevel();
        player.ReachBoard();
        Damage.AssertNothingThrew(game);
    }
}
