/*
 * Checks that the level store names the shipped levels without reading them, by handing it lists
 * that record each read.
 */
using KV.LevelEditor;

namespace Tintrove.Tests;

public sealed class EditorLevelStoreTests
{
    [Fact]
    public void Listing_the_shipped_levels_reads_none_of_them_and_opening_one_reads_it_alone()
    {
        using var game = new TestGame();
        var predefined = new ReadOnDemand(TestSaga.Levels());
        var rotating = new ReadOnDemand(TestSaga.Levels()[..3]);
        var store = new EditorLevelStore(() => new LevelCatalogue(predefined, rotating));

        var listed = store.All();
        var names = store.ShippedNames;

        Assert.Equal([.. Enumerable.Range(1, 11).Select(number => $"{number:000}")], names);
        Assert.Equal(names, listed.Select(level => level.Name));
        Assert.Empty(predefined.Read);
        Assert.Empty(rotating.Read);

        // Listing hands out entries whose Load does the reading. The tenth name is found in the
        // rotating list, so that list alone records a read and the predefined one stays untouched.
        var opened = listed.Single(level => level.Name == "010").Load();

        Assert.Equal("010", opened.Name);
        Assert.Empty(predefined.Read);
        Assert.Equal([1], rotating.Read);
    }
}
