/*
 * Paints the canvas into bitmaps and checks pixels, logged errors and allocations. Paint clears to
 * black first, so black means that nothing was drawn there. Colours are sampled in canvas units
 * through ColorAt, while whole-picture checks read the bitmap's pixels directly. Changes to a node
 * show up in the next Paint.
 */
using System.Text;
using SkiaSharp;
using Tintrove.Content;
using static Tintrove.Content.Widgets;

namespace Tintrove.Tests;

public sealed class PaintTests : UiTestBase
{
    private static readonly Color Red = new(1, 0, 0);

    [Theory]
    [InlineData(FillMode.FromLeft, -100, 100)]
    [InlineData(FillMode.FromBottom, 100, -100)]
    [InlineData(FillMode.FromTop, -100, 100)]
    [InlineData(FillMode.Radial, 100, 100)]
    public void APartlyFilledImageShowsOnlyItsPart(FillMode mode, float x, float y)
    {
        Canvas.AddChild(Rounded(Red, 20).Size(400).Filled(mode, 0.4f));

        using var picture = Paint();

        // 0.4 of 400 is 160 units, so a fill from the left covers -200 to -40: the sample at -100
        // is red and its mirror at 100 is bare.
        Assert.Equal((SKColors.Red, SKColors.Black), (ColorAt(picture, x, y), ColorAt(picture, -x, -y)));
    }

    [Fact]
    public void GroupsFadeClipsCutAndLayersLift()
    {
        // Layer 1 takes the red square out of the box's clip and above the blue one added later,
        // but the group's fade still applies, which gives an even mix of red and blue.
        var lifted = Solid(Red).Size(50).At(300, 300).OnLayer(1);
        Canvas.AddChild(Box(Solid(Color.White).Size(900), lifted).Size(200).Clipped().Grouped(out var group));
        Canvas.AddChild(Solid(new Color(0, 0, 1)).Size(100).At(300, 300));
        group.Alpha = 0.5f;

        using var picture = Paint();

        Assert.Equal(new SKColor(128, 128, 128), ColorAt(picture, 0, 90));
        // The clip ends at 100, half of the box's 200, although the white child reaches 450.
        Assert.Equal(SKColors.Black, ColorAt(picture, 0, 110));
        Assert.Equal(new SKColor(128, 0, 127), ColorAt(picture, 300, 300));
    }

    [Fact]
    public void EveryIconDrawsSomething()
    {
        var image = Canvas.AddChild(Icon(null, 128));
        Screen.Resize(270, 480);

        // Reflection covers each public property of Icons, so a new icon is tested without being
        // listed here.
        Assert.All(
            typeof(Icons).GetProperties(),
            icon =>
            {
                image.Sprite = (Sprite?)icon.GetValue(null);
                using var picture = Paint();
                // At 270 pixels across 1080 units the scale is 0.25, so a 128 icon spans 32
                // pixels; 34 leaves one pixel a side for soft edges.
                Assert.InRange(picture.Pixels.Count(pixel => pixel != SKColors.Black), 100, 34 * 34);
            }
        );
    }

    // A picture of the game's files that is damaged, cut short, empty or gone leaves a gap and one line in the log, where
    // each drawing of it, every frame, logged the reader's failure with its trace.
    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><re\u0001\u00ff\u0002ct/></svg>")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><rect width=\"10\" he")]
    [InlineData("")]
    [InlineData(null)]
    public void APictureThatCantBeReadDrawsNothingAndIsNamedOnceInTheLog(string? file)
    {
        var picture = new SvgSprite(
            "art/broken.svg",
            () =>
                file is null
                    ? throw new FileNotFoundException("Not there.")
                    : new MemoryStream(Encoding.Latin1.GetBytes(file))
        );
        Canvas.AddChild(Icon(picture, 128));

        for (var frame = 0; frame < 3; frame++)
        {
            using var painted = Paint();
            Assert.All(painted.Pixels, pixel => Assert.Equal(SKColors.Black, pixel));
        }

        Assert.Null(picture.Aspect);
        var error = Assert.Single(App.TakeErrors());
        Assert.StartsWith("The picture art/broken.svg can't be read, so it is left out: ", error);
    }

    [Theory]
    [InlineData("уровень", "???????")]
    [InlineData("Ωλ 中文", "?? ??")]
    [InlineData("a\U0001F600\u200D\U0001F436", "a???")]
    [InlineData("שלום", "????")]
    [InlineData("a\u0001b\tc", "a?b\tc")]
    public void CharactersTheFontLacksAreDrawnAsQuestionMarks(string text, string shown)
    {
        var label = Canvas.AddChild(FormText(text));

        using var picture = Paint();
        // The same label is painted again with the expected marks, so the pictures differ only if
        // the substitution does. A surrogate pair counts as one mark.
        label.Text = shown;
        using var expected = Paint();

        // Without this, two blank pictures would pass as equal.
        Assert.Contains(expected.Pixels, pixel => pixel != SKColors.Black);
        Assert.Equal(expected.Pixels, picture.Pixels);
    }

    [Fact]
    public void AScreenAtRestAllocatesNothing()
    {
        var popup = Popup(new BaseUIViewRefs(), "Title", Rays(), Body("Text"), VideoButton(out _, "Free"));
        Canvas.With(Garden.Backdrop().OnLayer(-1), popup, ProgressBar(out var bar).Clipped().OnLayer(-2));
        bar.FillAmount = 0.5f;
        Screen.Resize(135, 240);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;

        long AllocatedByAFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            App.Step();
            Ui.Paint(canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The least of four frames is taken, because early frames may allocate while caches fill.
        // The surface is made beforehand so that it is not counted.
        Assert.Equal(0, Enumerable.Range(0, 4).Min(_ => AllocatedByAFrame()));
    }
}
