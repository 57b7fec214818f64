/*
 * Checks the routes that the two path finders choose on small drawn boards. Each test draws a
 * FakeGrid, asks for a path from the body's head, and compares the cells written as digit pairs;
 * the starting cell is not part of the answer, and an empty string means no move.
 */
namespace Tintrove.Tests;

public sealed class PathFinderTests
{
    /// <summary>
    /// In "210..." the head is at (2, 0), so a target of (2, 0) gives an empty path. In ".210#" the
    /// head is at (3, 0) and its way to (0, 0) leads through its own body, which is allowed only
    /// with canPush.
    /// </summary>
    [Theory]
    [InlineData("210...", 2, 0, true, "")]
    [InlineData("....../210...", 5, 1, true, "30 40 50 51")] // no zigzag
    [InlineData("...../210#.", 4, 0, true, "21 31 41 40")]
    [InlineData("210.#.", 5, 0, true, "30")] // walled off: as near as it gets
    [InlineData("...../210.#", 4, 0, true, "30")] // no side step toward an obstacle
    [InlineData("....../210.##", 5, 0, true, "30")] // nor round one
    [InlineData("..../.210", 0, 0, true, "31 21 11 01 00")] // round itself, not back through itself
    [InlineData(".210#", 0, 0, true, "20 10 00")]
    [InlineData(".210#", 0, 0, false, "")]
    [InlineData("###./###./.210", 2, 0, true, "20")]
    [InlineData("###.#/###.#/.3210", 3, 2, true, "30 31 32")] // one step back opens the way
    [InlineData("###.##/###.##/.43210", 3, 2, true, "40 30 31 32")]
    [InlineData("###.##/###.##/###.##/###.##/.43210", 3, 4, true, "")] // but never two
    public void Finds_the_way(string rows, int x, int y, bool canPush, string expected)
    {
        var grid = new FakeGrid(rows);

        var path = grid.GetPath(grid.Body[0], (x, y), grid.Body, [], canPush);

        Assert.Equal(expected, FakeGrid.Write(path));
    }

    [Fact]
    public void Keeps_to_the_path_it_was_on()
    {
        var grid = new FakeGrid("...../...../210..");

        var path = grid.GetPath((2, 0), (4, 2), grid.Body, [(2, 1), (2, 2), (3, 2)], canPush: true);

        // The three cells already planned are kept and only (4, 2) is added, though other routes
        // are as short.
        Assert.Equal("21 22 32 42", FakeGrid.Write(path));
    }

    [Fact]
    public void A_bonus_for_turning_makes_a_staircase()
    {
        // Uses the configs' own defaults instead of SplineTuning: the route is still six cells
        // long, but turns at nearly every chance.
        var grid = new FakeGrid("....../....../....../210...");

        var path = new TrainPathFinder(new PathfindingConfigs()).GetPath((2, 0), (5, 3), grid.Body, [], true, grid);

        Assert.Equal("21 31 32 42 43 53", FakeGrid.Write(path));
    }

    [Fact]
    public void The_plain_finder_backs_up_only_toward_the_target()
    {
        var grid = new FakeGrid("###.#/###.#/.3210");
        var finder = new PathFinder(grid, SplineTuning.Pathfinding());

        // The target (2, 0) lies on the body itself, so backing up heads straight for it. For (3,
        // 2) this finder gives up where TrainPathFinder, on the same board, answers "30 31 32".
        Assert.Equal("30 20", FakeGrid.Write(finder.GetPath((4, 0), (2, 0), grid.Body, [])));
        Assert.Empty(finder.GetPath((4, 0), (3, 2), grid.Body, []));
    }
}
