/*
 * Drives the pot trays' sheet through the editor's own buttons and inputs. Each test starts from a
 * running game with the sheet reached by way of the level properties, mostly through OpenTrays,
 * which hands the game to the caller to dispose. The tests then look at which rows show, which
 * errors are logged and whether the saved level file changes.
 */
namespace Tintrove.Tests;

/// <summary>The pot trays' sheet, opened from the level properties: its rows, its Save, and a level it leaves alone.</summary>
public sealed class EditorLevelTrayPropertiesTests
{
    private const int Rows = 5;
    private const string Refusal = "Parse and save level data!";

    private static readonly string[] Trays = [.. Enum.GetNames<TrayPropertyType>()];

    [Theory]
    [InlineData("3", 3)]
    [InlineData("0", 0)]
    [InlineData("x", 0)]
    [InlineData("-2", 0)]
    [InlineData("9", Rows)]
    public void ATraysCountShowsThatManyOfItsRows_NoneForWhatIsNoWholeNumber_AndAtMostAllOfThem(string count, int shown)
    {
        // The expected counts follow the order of the enum's names, so the combo pot is third and
        // the three untouched trays keep their single row. A count of 9 is cut to 5, and -2 gives
        // none.
        using var game = OpenTrays();
        game.TypeInto("ComboPotCount", count);

        Assert.Equal(
            [1, 1, shown, 1],
            Trays.Select(tray => Enumerable.Range(0, Rows).Count(row => game.IsShowing($"{tray}Row{row}")))
        );
    }

    [Fact]
    public void SaveLogsThatEachTrayIsKeptNowhere_AndHidesTheSheetOverTheLevelProperties()
    {
        using var game = OpenTrays();
        Assert.True(game.IsShowing("TrayProperties"));
        game.Click("TrayProperties/SaveButton");

        Assert.Equal([Refusal, Refusal, Refusal, Refusal], game.TakeErrors());
        Assert.False(game.IsShowing("TrayProperties"));
        Assert.True(game.TryWaitUntil(() => game.CanClick("TrayButton")));
    }

    [Fact]
    public void TheSheetClosedLetsItsLevelGo_SoShownAgainWithoutOneItHidesItself()
    {
        using var game = OpenTrays();
        game.Click("TrayProperties/CloseButton");
        Assert.False(game.IsShowing("TrayProperties"));

        // The node is switched on directly, past the button that would hand the sheet a level, so
        // it has to notice the lack by itself within one frame.
        game.Editor!.Refs.Properties.TrayProperties.Node.Active = true;
        game.Step();

        Assert.False(game.IsShowing("TrayProperties"));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ALevelSavedAfterItsTraysWereFilledInAndSavedIsTheSameFile()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.LoadLevel("061");
        game.SaveLevelAs("trays");
        var saved = game.SaveFolder.Read("levels/trays.json");

        game.Click("PropertiesButton");
        game.Click("TrayButton");
        // Rows count from zero, so a count of 2 brings up rows 0 and 1, and the inputs ending in 1
        // belong to the second. The count must therefore be typed first.
        foreach (var tray in Trays)
        {
            game.TypeInto($"{tray}Count", "2");
            foreach (var input in new[] { "Chance", "Slots", "Unlocks" })
                game.TypeInto($"{tray}{input}1", "7");
        }
        game.Click("TrayProperties/SaveButton");
        Assert.Equal(Trays.Length, game.TakeErrors().Count);
        game.Click("LevelProperties/CloseButton");
        game.SaveLevelAs("trays");

        Assert.Equal(saved, game.SaveFolder.Read("levels/trays.json"));
    }

    private static TestGame OpenTrays()
    {
        var game = new TestGame();
        try
        {
            game.OpenEditor();
            game.Click("PropertiesButton");
            game.Click("TrayButton");
            return game;
        }
        catch
        {
            // A failed click would leave the caller's using with nothing to dispose, so the game
            // is closed here before the error goes on.
            game.Dispose();
            throw;
        }
    }
}
