/*
 * Compares pictures of the game pixel by pixel, to show that different ways of drawing one scene
 * agree: shadows kept between frames or drawn afresh, level-ground or full shaders, smoothing
 * asked of a driver that lacks it or not asked for. Each of these tests puts a game on a small
 * board, draws it through an off-screen GlWindow and counts with Differing. The last test reads
 * the log for a graphics error instead. RenderQuality.Current is static, so a value set for one
 * drawing holds for later ones until it is set again.
 */
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Tintrove.Desktop;

namespace Tintrove.Tests;

/// <summary>
/// Tests of one xunit collection run one after another, so these don't change the static render
/// quality under each other.
/// </summary>
[Collection(UsesSdl.Name)]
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
            OnBoard(
                """
                . . . . r
                . . . . .
                R R R . .
                """
            )
        );
        game.EnterLevel();
        var quality = new RenderQuality { Multisampling = multisampling };
        // The order counts: DrawOver moves the dog and puts the quality back, and only then does
        // DrawOnce draw the same final scene in a new window.
        RenderQuality.Current = quality;
        using SKBitmap kept = DrawOver(game, quality with { Shadows = !shadowsOffWhileDragged }),
            fresh = DrawOnce();

        // Up to 129 of the 129,600 pixels may differ.
        Assert.InRange(Differing(kept, fresh), 0, Size.X * Size.Y / 1000);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void Faces_that_look_up_are_lit_the_same_by_the_shaders_for_level_ground_however_they_are_turned()
    {
        using var game = new HeadlessGame(
            OnBoard(
                """
                . . . . r
                . . . . .
                R R R . .
                """
            )
        );
        game.EnterLevel();
        // Level, turned about the vertical, tilted either way, mirrored, and squashed unevenly.
        (Vector3 Euler, Vector3 Scale)[] poses =
        [
            (new(0, 40, 0), Vector3.One),
            (new(35, 0, 0), Vector3.One),
            (new(-30, 50, 0), Vector3.One),
            (new(0, 20, 0), new(-1, 1, 1)),
            (new(0, 30, 25), new(2, 1, 0.5f)),
        ];
        var quad = new MeshBuilder().Quad(new Vector2(0.8f)).Build();
        // The probes stand one unit apart, at x from 0.5 to 4.5, one for each pose.
        for (var i = 0; i < poses.Length; i++)
        {
            var probe = Scenes.Lasting.Root.AddChild(
                MeshRenderer.Create(
                    "Probe",
                    quad,
                    new Material { Color = Color.Hex(0x6FA0D8), Gloss = 1 },
                    new Vector3(i + 0.5f, 0.8f, 1.5f)
                )
            );
            (probe.Node.LocalEuler, probe.Node.LocalScale) = poses[i];
        }
        game.Run(0.5f);

        // Both pictures come from one window and one unmoved scene, so the choice of shaders is
        // all that sets them apart.
        using var window = GlWindow.Offscreen(Size);
        using SKBitmap level = Draw(window, levelShaders: true),
            full = Draw(window, levelShaders: false);

        Assert.InRange(Differing(level, full), 0, Size.X * Size.Y / 1000);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void A_driver_that_cannot_multisample_draws_the_smoothed_tier_as_it_draws_the_tier_without_smoothing()
    {
        using var game = new HeadlessGame(
            OnBoard(
                """
                . . . . r
                R R R . .
                """
            )
        );
        game.EnterLevel();
        game.Run(0.5f);
        RenderQuality.Current = new RenderQuality { Multisampling = false };
        // Drawn before the driver is switched, as the picture from the usual driver.
        using var usual = DrawOnce();
        // Declared out here because the pictures are compared after the window and the driver they
        // came from are gone.
        SKBitmap smoothed,
            plain;
        using (new MesaDriver("softpipe"))
        {
            using var window = GlWindow.Offscreen();
            // Without this, a switch that didn't take would leave the usual driver compared with
            // itself.
            Assert.Contains("softpipe", window.Renderer.DriverName);
            (smoothed, plain) = (DrawWith(multisampling: true), DrawWith(multisampling: false));

            SKBitmap DrawWith(bool multisampling)
            {
                RenderQuality.Current = new RenderQuality { Multisampling = multisampling };
                window.Renderer.Draw();
                return window.Renderer.ReadPixels();
            }
        }

        using (smoothed)
        using (plain)
        {
            // One driver drew both, so no pixel may differ beyond the tolerance in Differing.
            Assert.Equal(0, Differing(smoothed, plain));
            // Another driver rounds a little differently.
            Assert.InRange(Differing(plain, usual), 0, Size.X * Size.Y / 100);
        }
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void A_mistake_that_the_graphics_driver_finds_in_the_calls_is_logged_as_an_error_once()
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = Size });
        using var window = GlWindow.Offscreen(Size);
        // GL calls act on the context that is current, so the window, which brings it, is made
        // first.
        using var gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        // The same mistake is made in both frames, so that Single below fails if the second is
        // logged again.
        for (var frame = 0; frame < 2; frame++)
        {
            // A texture that was never made, on the game's own context.
            gl.BindTexture(TextureTarget.Texture2D, 987_654);
            window.Renderer.Draw(window.PixelSize);
        }

        Assert.Contains("GL_INVALID_OPERATION", Assert.Single(game.TakeErrors()));
    }

    private static HeadlessOptions OnBoard(string sketch) =>
        new HeadlessOptions { ScreenSize = Size }.WithLevel(Sketch.Board(sketch));

    private static SKBitmap Draw(GlWindow window, bool levelShaders)
    {
        window.Renderer.UsesLevelShaders = levelShaders;
        window.Renderer.Draw(window.PixelSize);
        return window.Renderer.ReadPixels();
    }

    /// <summary>
    /// Counts the pixels whose red, green and blue differ by more than 6 in sum: 2 in each channel
    /// still passes as equal, while 2, 2 and 3 counts. Alpha is left out. The loops go by Size, so
    /// both pictures have to cover it.
    /// </summary>
    private static int Differing(SKBitmap a, SKBitmap b)
    {
        var differing = 0;
        for (var y = 0; y < Size.Y; y++)
        {
            for (var x = 0; x < Size.X; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 6)
                    differing++;
            }
        }
        return differing;
    }

    // The board stands still, a dog is dragged and stands still again, each frame drawn straight into the window.
    private static SKBitmap DrawOver(DrawnGame game, RenderQuality whileDragged)
    {
        using var window = GlWindow.Offscreen(Size);
        game.Window = window;
        game.Run(0.5f);
        var quality = RenderQuality.Current;
        // Holds for the drag and the half second after it, so with shadows off the dog moves while
        // none are drawn.
        RenderQuality.Current = whileDragged;
        game.Drag((2, 0), (3, 0), (4, 0));
        game.Run(0.5f);
        RenderQuality.Current = quality;
        // The window is disposed on return, and the game must not draw into it afterwards.
        game.Window = null;
        // Drawn once more with the first quality back. Where shadows were off, this is the first
        // frame to show them since the dog moved, so one kept from its old place would be seen.
        window.Renderer.Draw(window.PixelSize);
        return window.Renderer.ReadPixels();
    }

    private static SKBitmap DrawOnce()
    {
        using var window = GlWindow.Offscreen();
        window.Renderer.Draw();
        return window.Renderer.ReadPixels();
    }

    /// <summary>
    /// A game that also draws each frame it runs into Window, so that the renderer carries its
    /// state from frame to frame. While Window is null it runs without drawing.
    /// </summary>
    private sealed class DrawnGame(HeadlessOptions options) : HeadlessGame(options)
    {
        public GlWindow? Window { get; set; }

        protected override void RunFrame(float frameTime)
        {
            // The frame is run first, so that the drawing shows its outcome.
            base.RunFrame(frameTime);
            Window?.Renderer.Draw(Window.PixelSize);
        }
    }
}
