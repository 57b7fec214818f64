/*
 * Builds small node trees and compares their rectangles and positions with values worked out by
 * hand. Some tests attach nodes to the canvas and others leave them detached, since lines, grids
 * and text measure themselves without one. Several read a layout, change something and read again,
 * so they also check that results are recomputed. Positions are centre-based with y upwards, on a
 * canvas 1080 units wide.
 */
using Tintrove.Content;

namespace Tintrove.Tests;

public sealed class LayoutTests : UiTestBase
{
    [Theory]
    [InlineData(540, 960, 1920, 1080)]
    [InlineData(1920, 960, 1920, 3840)]
    [InlineData(540, 1200, 2400, 1080)]
    public void TheCanvasIsAPortraitColumnInAnyWindow(int width, int height, float canvasHeight, float windowWidth)
    {
        var corner = Canvas.AddChild(Block(100, 100).Dock(Anchor.TopRight));
        // Reads the position before the resize, so a result kept from the old size would fail the
        // checks below.
        _ = corner.Position;

        Screen.Resize(width, height);

        Assert.Equal(new Vector2(540, canvasHeight / 2), corner.WorldRect.Max);
        Assert.Equal(windowWidth, Ui.Window.Width);
        // Each case has a scale of 0.5, so the column's half width of 540 units is 270 pixels from
        // the window's middle.
        Assert.Equal(new Vector2(width / 2 + 270, height), Ui.ToScreen(corner.Position));
    }

    [Fact]
    public void AnchorsOffsetsAndPositionsAgree()
    {
        var parent = Canvas.AddChild(Block(400, 200).Dock(Anchor.BottomLeft));
        var child = parent.AddChild(new UiNode().Fill(10, 20, 30, 40));
        // The parent spans (-540, -960) to (-140, -760). Insets run left, top, right, bottom,
        // which gives a width of 400 - 10 - 30 = 360 and a height of 200 - 20 - 40 = 140.
        Assert.Equal(new Rect(new Vector2(-530, -920), new Vector2(360, 140)), child.WorldRect);

        child.TweenMove(Vector3.Zero, 0.1f);
        App.Run(0.2f);
        // The parent's centre is at (-340, -860), so the canvas origin lies (340, 860) from it.
        Assert.Equal(new Vector2(340, 860), child.AnchoredPosition);

        (child.OffsetMin, child.OffsetMax) = (Vector2.Zero, Vector2.Zero);
        Assert.Equal(parent.WorldRect, child.WorldRect);

        var coin = parent.AddChild(Block(10, 10).At(Anchor.TopRight));
        coin.SetParent(Canvas);
        // Changing the parent keeps the place on the canvas, here the old parent's top right
        // corner.
        Assert.Equal(new Vector3(-140, -760, 0), coin.Position);
    }

    [Fact]
    public void NestedLinesFollowTheirChildrenWhileDetached()
    {
        var (left, right, below) = (Block(100, 50), Block(200, 80), Block(40, 40));
        var row = Widgets.Row(left, right, Block(999, 999).At(0, 0)).Gap(10);
        var column = Widgets.Column(row, below).Gap(20).Padded(5, 5);
        // The block placed with At takes no part in the row. Width is 100 + 10 + 200 plus 10 of
        // padding, height 80 + 20 + 40 plus 10.
        Assert.Equal(new Vector2(320, 150), column.Rect.Size);
        Assert.Equal(new Vector3(-105, 30, 0), left.Position);
        Assert.Equal(new Vector3(0, -50, 0), below.Position);

        right.Active = false;

        Assert.Equal(new Vector2(110, 120), column.Rect.Size);
        Assert.Equal(new Vector3(0, 30, 0), left.Position);
    }

    [Fact]
    public void ASpacerTakesWhatIsLeft_AndAMovedChildStaysUntilItsPlaceChanges()
    {
        var (first, last) = (Block(100, 50), Block(100, 50));
        Widgets.Row(first, Widgets.Spacer(), last).Width(600);
        Assert.Equal((-250, 250), (first.Position.X, last.Position.X));

        first.AnchoredPosition += new Vector2(0, 70);
        last.Width(200);

        // Widening the last block moves its centre to 300 - 100 = 200. The first one's slot is
        // unchanged, so its manual shift of 70 survives.
        Assert.Equal((70, 200), (first.Position.Y, last.Position.X));
    }

    [Fact]
    public void AGridCentresItsShortLastRow()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Block(100, 60)).ToList();
        Widgets.Grid(3, cells).Gap(20);

        // Columns are 100 + 20 = 120 apart and rows 60 + 20 = 80. The last row's two cells are
        // centred at -60 and 60.
        Assert.Equal(
            [new(-120, 40), new(0, 40), new(120, 40), new(-60, -40), new(60, -40)],
            cells.Select(cell => cell.Position.XY())
        );
    }

    [Fact]
    public void TextWrapsThenShrinksAndRecovers()
    {
        const string Long = "Drag a dog by its head or its tail to the gate of its colour";
        var hugging = Widgets.Body("Hi").WrappedAt(400);
        var column = Widgets.Column(hugging);
        hugging.Text = Long;
        Assert.InRange(hugging.LineCount, 3, 5);
        Assert.InRange(column.Rect.Width, 300, 400);
        Assert.Equal((hugging.TextSize, hugging.FontSize), (column.Rect.Size, hugging.ShownFontSize));

        var boxed = Widgets.Body(Long).Size(400, 100);
        Assert.InRange(boxed.TextSize.X, 250, 400);
        Assert.InRange(boxed.TextSize.Y, 60, 100);
        Assert.Equal(1, boxed.OneLine().LineCount);
        Assert.InRange(boxed.TextSize.X, 350, 400);

        boxed.Text = "Hi";
        Assert.Equal(boxed.FontSize, boxed.ShownFontSize);
    }

    [Fact]
    public void SizeTagsScaleWhatTheyEncloseAndAreNotShown()
    {
        static float Width(string text) => Widgets.Body(text).TextSize.X;

        Assert.Equal(Width("2") + Width("H") / 2 + Width("5"), Width("2<size=50%>H</size>5"), 0.1f);
        Assert.Equal(Width("2"), Width("2 "));
        Assert.Equal(3, Widgets.Body("a\n\nb").LineCount);
    }
}
