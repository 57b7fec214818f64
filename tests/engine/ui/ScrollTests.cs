/*
 * Exercises a vertical recycling list through drags, wheel turns, jumps and tweens. The view is
 * 1000 high and holds 100 cells of 200, so positions run from 0 to 20000 - 1000 = 19000. Cells are
 * named after their index by the reload callback, and MakeCell's click handler records that name,
 * which lets the tests tell which row was hit or shown.
 */
namespace Tintrove.Tests;

public sealed class ScrollTests : UiTestBase
{
    private readonly RecyclingList<Button> _list;
    private readonly List<string> _clicked = [];
    private int _cellsMade;

    public ScrollTests()
    {
        _list = Canvas.AddChild(Block(600, 1000)).Add(new RecyclingList<Button>(MakeCell, 200));
        _list.Reload(100, (cell, index) => cell.Named($"{index}"));
    }

    [Fact]
    public void ADragScrollsCoastsAndCancelsTheClick()
    {
        Click(0, 50);
        Hold(0, 50);
        Slide(0, 300);
        Assert.Equal(300, _list.Position, 0.1f);

        Lift();
        App.Run(4);

        Assert.InRange(_list.Position, 600, 1500);
        Assert.Equal(0, _list.Velocity);
        // 50 is 450 below the top edge at 500, in cell 2. Only the first click is recorded, as the
        // drag cancels the second.
        Assert.Equal(["2"], _clicked);
    }

    [Fact]
    public void ItGivesAtItsEndAndSpringsBack()
    {
        Hold(0, 400);
        Slide(0, -600);
        // Pulled past its start, the list follows only part of the 600 dragged.
        Assert.InRange(_list.Position, -300, -100);

        Lift();
        App.Run(2);

        Assert.Equal(0, _list.Position);
    }

    [Fact]
    public void TheWheelScrollsOnlyWhatIsUnderThePointer()
    {
        // 400 is outside the list's half width of 300.
        Input.MovePointer(OnScreen(400, 0));
        Input.TurnWheel(-2);
        App.Run(1);
        Assert.Equal(0, _list.Position);

        Input.MovePointer(OnScreen(0, 0));
        Input.TurnWheel(-2);
        App.Run(1);
        Assert.InRange(_list.Position, 200, 1000);
    }

    [Fact]
    public void CellsAreThereAtOnceAfterAJump_AndAreReused()
    {
        // 2 and 97 are the outermost cells that can be centred: 2 × 200 + 100 - 500 = 0 and 97 ×
        // 200 + 100 - 500 = 19000.
        foreach (var index in new[] { 50, 48, 97, 2, 51 })
        {
            _list.JumpToIndex(index, viewOffset: 0.5f, cellOffset: 0.5f);

            Assert.Equal(Vector2.Zero, _list.CellAt(index)?.Node.WorldRect.Center);
            Assert.All(_list.ActiveCells, (cell, i) => Assert.Equal($"{_list.FirstIndex + i}", cell.Node.Name));
            Assert.Equal(_list.ActiveCells.Select(cell => cell.Node), _list.Content.Children.Where(c => c.Active));
        }
        Assert.Null(_list.CellAt(2));
        // Five cells fill the view and a sixth serves positions between rows, so no jump makes
        // more.
        Assert.Equal(6, _cellsMade);

        _list.Reload(2, (cell, index) => cell.Named($"new {index}"));
        Assert.Equal(["new 0", "new 1"], _list.ActiveCells.Select(cell => cell.Node.Name));
        Assert.Equal(0, _list.Position);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(99, 19000)]
    public void ATweenAlwaysCallsBack_WhateverThePointerDoes(int index, float position)
    {
        var calls = 0;
        _list.TweenToIndex(index, 0.5f).OnComplete(() => calls++);

        Hold(0, 0);
        Slide(0, 200);
        Lift();
        App.Run(1);

        Assert.Equal((1, position), (calls, _list.Position));
    }

    [Fact]
    public void SidewaysDragsPassToTheScrollViewAround()
    {
        var around = Canvas.AddChild(Block(600, 1000)).Add(new ScrollView(Block(1800, 1000), Axes.X));
        around.Content.AddChild(_list).Dock(Anchor.Left);

        Hold(0, 0);
        Slide(-150, 20, 10);

        Assert.InRange(around.Position, 100, 150);
        Assert.Equal(0, _list.Position);
    }

    private Button MakeCell()
    {
        _cellsMade++;
        var cell = new UiNode().Add(new Button());
        // The name is read at the click, so a reused cell reports its current row.
        cell.Clicked += () => _clicked.Add(cell.Node.Name);
        return cell;
    }
}
