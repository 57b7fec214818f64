/*
 * Checks the saved variables (DBInt, DBBool, DBLong, DBFloat, DBString) against the Preferences
 * store and the DBManager that exports and imports them. A variable reads its key when it is
 * constructed, so the tests put raw values in the store first, or construct a second variable on
 * the same key to see what was kept. Only the first test runs a whole game, because it needs a
 * frame and a crash.
 */
namespace Tintrove.Tests;

public sealed class SavedVariableTests
{
    [Fact]
    public void Every_kind_survives_a_crash_one_frame_after_it_changed()
    {
        using var game = new TestGame();
        new DBInt("int", 100).ApplyChange(5);
        new DBBool("bool", true).SetValue(false);
        new DBLong("long").SetValue(long.MinValue);
        // Zero differs from the default of 1, so this shows that a saved zero is not taken for a
        // missing value.
        new DBFloat("float", 1).SetValue(0);
        new DBString("text", "2026-03-02").ApplyChange("T12:00:00");

        // One frame is all the changes get to reach the store, as the kill skips an orderly quit.
        game.Step();
        game.KillAndRelaunch();

        Assert.Equal(105, new DBInt("int", 100).Value);
        Assert.False(new DBBool("bool", true).Value);
        Assert.Equal(long.MinValue, new DBLong("long").Value);
        Assert.Equal(0, new DBFloat("float", 1).Value);
        Assert.Equal("2026-03-02T12:00:00", new DBString("text").Value);
    }

    [Fact]
    public void The_stored_forms_are_fixed_and_loading_writes_nothing()
    {
        using var runtime = new TestRuntime();
        var store = Preferences.Current;
        store.SetInt("two", 2);

        new DBLong("long").SetValue(-42);
        new DBBool("bool").SetValue(true);

        // Existing saves depend on these forms, so a change to them would make players' stored
        // values unreadable.
        Assert.Equal("voi", store.GetString("long"));
        Assert.Equal(1, store.GetInt("bool"));
        // A stored 2 reads as false; the default of true does not apply because the key exists.
        Assert.False(new DBBool("two", true).Value);
        Assert.Equal(7, new DBInt("untouched", 7).Value);
        Assert.False(store.HasKey("untouched"));
    }

    [Fact]
    public void Damaged_values_are_logged_and_read_as_absent()
    {
        using var runtime = new TestRuntime();
        Preferences.Current.SetString("long", "garbage");
        Preferences.Current.SetString("list", "[1, 2");

        Assert.Equal(12, new DBLong("long", 12).Value);
        Assert.Null(new DBString("list").ReadJson<List<int>>());
        Assert.Null(new DBString("never saved").ReadJson<List<int>>());
        // The two damaged values log one error each; the key that was never saved gives null
        // without one.
        Assert.Equal(2, runtime.TakeErrors().Count);
    }

    [Fact]
    public void A_saved_number_that_play_cannot_reach_is_read_as_the_nearest_it_can_be()
    {
        using var runtime = new TestRuntime();
        Preferences.Current.SetInt("owed", -1);
        Preferences.Current.SetInt("many", int.MaxValue);
        Preferences.Current.SetInt("level", 50);

        Assert.Equal((0, DBInt.LargestCount), (DBInt.Count("owed").Value, DBInt.Count("many").Value));
        // KeepWithin also corrects the store: 50 is written back as 9.
        new DBInt("level").KeepWithin(0, 9, "at level 10");
        Assert.Equal(9, Preferences.Current.GetInt("level"));
    }

    [Fact]
    public void An_export_holds_one_collection_with_the_first_variable_of_each_key()
    {
        using var runtime = new TestRuntime();
        _ = (new DBInt("coins", 250), new DBInt("coins", 9), new DBBool("musicOn", true));
        _ = new DBInt("other", 1, DBCollection.Local);

        // The second "coins" variable does not displace the first, the one in the Local collection
        // is left out, and a bool is exported as 1.
        Assert.Equal(
            new Dictionary<string, object> { ["coins"] = 250, ["musicOn"] = 1 },
            DBManager.GetJsonData(DBCollection.UserState)
        );
    }

    [Fact]
    public void An_import_takes_what_fits_and_stops_at_a_number_that_does_not()
    {
        using var runtime = new TestRuntime();
        var (flag, large, real, whole) = (
            new DBBool("flag"),
            new DBLong("large"),
            new DBFloat("real", 2),
            new DBInt("whole", 3)
        );

        // Entries are taken in order, which matters because the import stops at the first number
        // that does not fit; hence the ordered dictionary.
        DBManager.LoadJsonData(
            new OrderedDictionary<string, object?>
            {
                ["flag"] = 1L,
                ["large"] = 4.2,
                ["real"] = 7L,
                ["nothing"] = null,
                ["unowned"] = true,
                ["whole"] = long.MaxValue,
                ["after"] = 1,
            }
        );

        // 4.2 is cut to 4 for the long, and the float keeps its 2 because a whole number is not
        // taken for it. The last variable keeps 3, as long.MaxValue does not fit an int.
        Assert.Equal((true, 4L, 2f, 3), (flag.Value, large.Value, real.Value, whole.Value));
        // A key without a variable is still written to the store, with true as 1.
        Assert.Equal(1, Preferences.Current.GetInt("unowned"));
        Assert.False(Preferences.Current.HasKey("after"));
        Assert.Collection(
            runtime.TakeErrors(),
            error => Assert.EndsWith("nothing", error),
            error => Assert.StartsWith("Error saving data : ", error)
        );
    }

    [Fact]
    public void Without_the_reset_a_variable_ignores_its_default_but_not_its_save()
    {
        using var runtime = new TestRuntime();
        Preferences.Current.SetInt("saved", 5);

        Assert.Equal(0, new DBInt("new", 100, resetToDefaultOnPlay: false).Value);
        Assert.Equal("", new DBString("new", "text", resetToDefaultOnPlay: false).Value);
        Assert.Equal(5, new DBInt("saved", 100, resetToDefaultOnPlay: false).Value);
        // With the reset the default of 100 wins over the value 3; without it the 3 stays.
        // Likewise the array is emptied or keeps its two items.
        Assert.Equal((100, 3), (new Int(100, value: 3).Value, new Int(100, resetToDefaultOnPlay: false, 3).Value));
        Assert.Equal((0, 2), (new ArrayInt(true, 1, 2).Count, new ArrayInt(false, 1, 2).Count));
    }
}
