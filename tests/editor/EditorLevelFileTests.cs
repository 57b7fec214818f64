/*
 * Writes level files into the test's save folder, opens them through the editor's own list and
 * checks what is shown, saved and played. Where two files should mean the same level, both are
 * loaded and saved again, and the two results are compared as text. Most of the files are made
 * from the shipped level 001, changed in one respect; Drawn builds a lopsided board for the
 * mirroring test.
 */
using KV.LevelEditor;
using Newtonsoft.Json.Linq;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class EditorLevelFileTests
{
    /// <summary>
    /// Single makes a missing or doubled 001.json fail here, before any test can run on the wrong
    /// level.
    /// </summary>
    private static readonly string Shipped = LevelFolder.Shipped.Single(path => Path.GetFileName(path) == "001.json");

    [Theory]
    [InlineData("IsFlippedHorizontally")]
    [InlineData("IsFlippedVetically")]
    public void ALevelMarkedFlippedOpensWithItsDogsOnTheirCells_AndSavesAndPlaysAsTheSameLevel(string flag)
    {
        using var game = new TestGame();
        var shipped = File.ReadAllText(Shipped);
        game.SaveFolder.Write("levels/plain.json", shipped);
        // The text sought must match the file's own spacing, since Replace leaves the text as it
        // is when it finds nothing.
        game.SaveFolder.Write("levels/flipped.json", shipped.Replace($"\"{flag}\": false", $"\"{flag}\": true"));
        game.OpenEditor();
        // The unflipped level goes through the editor as well, so that the later comparison is
        // between two files the editor wrote and not with the shipped file's layout.
        game.LoadLevel("plain");
        game.SaveLevelAs("plain_again");

        game.LoadLevel("flipped");
        // Both the cells and their order count: the first dog runs from (2, 3) down to (2, 1),
        // just as it would with the flag off.
        Assert.Equal(
            [
                [new Cell(2, 3), new Cell(2, 2), new Cell(2, 1)],
                [new Cell(4, 3), new Cell(4, 2), new Cell(4, 1)],
            ],
            game.Editor!.EditorMode.LevelData!.TrainSlotsData.Select(dog => dog.Data.TrainCreationData.StartingCells)
        );
        game.SaveLevelAs("flipped_again");

        Assert.Equal(
            game.SaveFolder.Read("levels/plain_again.json"),
            game.SaveFolder.Read("levels/flipped_again.json")
        );
        // The flipped level is still the open one, and it is played with the shipped solution's
        // moves unmirrored, so it can be won only if its board is the shipped one.
        game.Click("PlayButton");
        game.WaitUntil(() => game.Systems.GameSystem.IsLevelInProgress);
        game.Play(LevelFolder.ReadMoves(LevelFolder.SolutionOf(Shipped)));
        game.WaitUntil(() => game.Editor?.EditorMode.LevelData is not null, what: "the editor after the win");
    }

    [Fact]
    public void ANewLevelPaysWhatTheShippedLevelsOfNormalDifficultyPay_OnItsPanelAndInItsFile()
    {
        // Distinct followed by Single demands that the shipped levels of normal difficulty agree
        // on one pair of rewards; a single level paying otherwise fails the test here.
        var pays = Assert.Single(
            LevelFolder
                .Shipped.Select(LevelFolder.ReadLevel)
                .Where(level => level.Difficulty == LevelDifficultyType.Normal)
                .Select(level => (level.RewardData.RewardAmount, level.SecondaryRewardData.RewardAmount))
                .Distinct()
        );
        using var game = new TestGame();
        game.OpenEditor();
        game.Click("PropertiesButton");
        Assert.Equal(($"{pays.Item1}", $"{pays.Item2}"), (game.Read("Coins"), game.Read("MetaReward")));
        game.Click("LevelProperties/SaveButton");

        // The level is drawn after the panel was saved with its rewards untouched, so the file
        // must hold the same defaults that the panel showed.
        game.DrawARedDogAndItsHole();
        game.SaveLevelAs("new_level");

        var saved = LevelFile.Read(game.SaveFolder.Read("levels/new_level.json"), "new_level.json");
        Assert.Equal(pays, (saved.RewardData.RewardAmount, saved.SecondaryRewardData.RewardAmount));
    }

    [Fact]
    public void ALevelAnOlderBuildSavedUnderAShippedLevelsName_IsListedApartAndOpensAsSaved()
    {
        using var game = new TestGame();
        var changed = JObject.Parse(File.ReadAllText(Shipped));
        // Differs from the shipped level's 60, so the time alone tells which of the two files was
        // opened.
        changed["LevelTime"] = 77;
        game.SaveFolder.Write("levels/001.json", changed.ToString());
        game.OpenEditor();

        game.LoadLevel("001 (saved)");
        Assert.Equal(77, game.Editor!.EditorMode.LevelData!.AllowedTime);
        game.LoadLevel("001");
        Assert.Equal(60, game.Editor!.EditorMode.LevelData!.AllowedTime);
    }

    [Fact]
    public void ALevelFileNamedWithATag_IsListedSearchedAndNamedInItsCharacters()
    {
        using var game = new TestGame();
        const string name = "<size=300%>";
        game.SaveFolder.Write($"levels/{name}.json", File.ReadAllText(Shipped));
        game.OpenEditor();
        game.Click("LoadButton");
        game.TypeInto("SearchQuery", name);
        // The row is found by the name its view holds, not by its drawn text, which is what is
        // being tested.
        var row = game.FindAll("LevelRow").First(node => node.Get<EditorLevelItemView>()!.Name == name);
        // Read as a tag, the name was nothing to draw.
        static (string, bool) Shown(Label label) => (label.Text, label.TextSize.X > 0);
        List<(string, bool)> shown =
        [
            .. game.Find("SearchQuery").GetAllBelow<Label>().Select(Shown),
            .. row.GetAllBelow<Label>().Select(Shown),
        ];
        game.ClickLevel(name);
        game.Click("PropertiesButton");
        shown.Add(Shown(game.Find("LevelName").Get<Label>()!));

        // Three entries also mean that the search box and the row have exactly one label each; an
        // extra label would lengthen the list.
        Assert.Equal([(name, true), (name, true), (name, true)], shown);
    }

    [Fact]
    public void ALevelFileNamedWithATag_IsNamedInItsCharactersWhenLoadedOrRefused()
    {
        using var game = new TestGame();
        // The two names differ only in their brackets, so a tag drawn as plain characters should
        // wrap onto as many lines as its twin and give the same text height.
        const string tag = "<size=300%>a-long-level-name";
        const string plain = "(size=300%)a-long-level-name";
        foreach (var name in new[] { tag, plain })
        {
            game.SaveFolder.Write($"levels/{name}.json", File.ReadAllText(Shipped));
            // A lone brace is not complete JSON, so this file is refused and the warning can be
            // measured.
            game.SaveFolder.Write($"levels/{name}-bad.json", "{");
        }
        game.OpenEditor();

        // Read as a tag, the rest of the text stood three times as large and ran onto more lines.
        Assert.Equal(Open(plain, "Message"), Open(tag, "Message"));
        Assert.Contains(tag, game.Read("Message"));
        Assert.Equal(Open(plain + "-bad", "LevelSelection/Warning"), Open(tag + "-bad", "LevelSelection/Warning"));

        // Loads the file and returns the height of the text that the named label then shows.
        float Open(string file, string said)
        {
            game.Click("LoadButton");
            game.TypeInto("SearchQuery", file);
            game.ClickLevel(file);
            var height = game.Find(said).Get<Label>()!.TextSize.Y;
            // A refused file leaves the list open, and it must be closed before the next call
            // presses LoadButton.
            if (game.IsShowing("LevelSelection"))
                game.Click("LevelSelection/CloseButton");
            return height;
        }
    }

    [Fact]
    public void ALevelStoredMirroredOpensAsItWasDrawn_AndSavesAsThatLevel()
    {
        using var game = new TestGame();
        var drawn = Drawn();
        var mirrored = (JObject)drawn.DeepClone();
        mirrored["IsFlippedHorizontally"] = true;
        // Reversing each row of tiles while the flag is set should cancel out on loading. Only the
        // tiles are reversed: the slot numbers stay as in the drawn file.
        foreach (var row in mirrored["BoardGenerationData"]!["TilesData"]!["Tiles"]!)
            row["Tiles"] = new JArray(((JArray)row["Tiles"]!).Reverse());
        game.SaveFolder.Write("levels/drawn.json", drawn.ToString());
        game.SaveFolder.Write("levels/mirrored.json", mirrored.ToString());
        game.OpenEditor();
        game.LoadLevel("drawn");
        game.SaveLevelAs("drawn_again");

        game.LoadLevel("mirrored");
        game.SaveLevelAs("mirrored_again");

        Assert.Equal(
            game.SaveFolder.Read("levels/drawn_again.json"),
            game.SaveFolder.Read("levels/mirrored_again.json")
        );
    }

    /// <summary>
    /// A level whose floor differs from side to side, drawn five cells in from the grid's corner, where a file would
    /// put it, with a rock and a block of two parts.
    /// </summary>
    private static JObject Drawn()
    {
        var sketch = Sketch
            .Board(
                """
                r  .  .  .  .  r
                ~b .  @r .  .  .
                .  .  .  .  .  .
                R  R  R  .  .  .
                """
            )
            .Block((3, 1))
            .Block((4, 1))
            .Group((3, 1), (4, 1));
        var level = JObject.Parse(LevelFile.Write(sketch));
        // ToList gathers the properties first, because replacing values while Descendants is still
        // walking the tree would disturb the walk. Each match must hold a whole number, which
        // grows by five: 12 becomes 17.
        foreach (var slot in level.Descendants().OfType<JProperty>().Where(p => p.Name.Contains("Slot")).ToList())
            slot.Value = slot.Value.Value<int>() + 5;
        return level;
    }
}
