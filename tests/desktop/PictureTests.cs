using SkiaSharp;
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class PictureTests
{
    private static readonly Cell Size = new(270, 480);

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void Shadows_kept_over_frames_in_the_window_match_a_picture_drawn_afresh_off_screen(
        bool multisampling,
        bool shadowsOffWhileDragged
    )
    {
        using var game = new DrawnGame(
            new HeadlessOptions { ScreenSize = Size }.WithLevel(
                Sketch.Board(
                    """
                    . . . . r
                    . . . . .
                    R R R . .
                    """
                )
            )
        );
        game.EnterLevel();
        var quality = new RenderQuality { Multisampling = multisampling };
        RenderQuality.Current = quality;
        using SKBitmap kept = DrawOver(game, quality with { Shadows = !shadowsOffWhileDragged }),
            fresh = DrawOnce();

        var differing = 0;
        for (var y = 0; y < Size.Y; y++)
        {
            for (var x = 0; x < Size.X; x++)
            {
                var (a, b) = (kept.GetPixel(x, y), fresh.GetPixel(x, y));
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 6)
                    differing++;
            }
        }
        Assert.InRange(differing, 0, Size.X * Size.Y / 1000);
        Assert.Empty(game.TakeErrors());
    }

    // The board stands still, a dog is dragged and stands still again, each frame drawn straight into the window.
    private static SKBitmap DrawOver(DrawnGame game, RenderQuality whileDragged)
    {
        using var window = GlWindow.Offscreen(Size);
        game.Window = window;
        game.Run(0.5f);
        var quality = RenderQuality.Current;
        RenderQuality.Current = whileDragged;
        game.Drag((2, 0), (3, 0), (4, 0));
        game.Run(0.5f);
        RenderQuality.Current = quality;
        game.Window = null;
        window.Renderer.Draw(window.PixelSize);
        return window.Renderer.ReadPixels();
    }

    private static SKBitmap DrawOnce()
    {
        using var window = GlWindow.Offscreen();
        window.Renderer.Draw();
        return window.Renderer.ReadPixels();
    }

    private sealed class DrawnGame(HeadlessOptions options) : HeadlessGame(options)
    {
        public GlWindow? Window { get; set; }

        protected override void RunFrame(float frameTime)
        {
            base.RunFrame(frameTime);
            Window?.Renderer.Draw(Window.PixelSize);
        }
    }
}
