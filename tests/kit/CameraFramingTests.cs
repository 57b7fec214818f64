/*
 * Checks that the camera frames boards of any tested shape inside windows of any tested shape.
 * Most tests start a level with a sketched board, resize the window and project points of the
 * board to viewport fractions, which run from 0 at the bottom left to 1 at the top right. These
 * are compared with the tuned margins or with the edges of the interface, converted to the same
 * fractions. The rest cover another tilt, set before the first frame, and shakes that overlap each
 * other and window resizes.
 */
namespace Tintrove.Tests;

public sealed class CameraFramingTests
{
    /// <summary>
    /// Tolerance for rounding; for viewport values it is a thousandth of the window.
    /// </summary>
    private const float Slack = 0.001f;

    // The top of the wooden frame, above the floor.
    private const float FrameHeight = 0.22f;

    private static CameraSystem Framing => Configs.SystemConfigs.CameraSystem;
    private static Camera Camera => Assert.IsType<Camera>(Camera.Main);
    private static CameraSystemConfigs Tuning => Configs.GameConfigs.CameraSystemConfigs;

    [Theory]
    [InlineData(10, 10)]
    [InlineData(6, 20)]
    [InlineData(20, 6)]
    [InlineData(20, 20)]
    [InlineData(5, 3)]
    public void A_board_lies_centred_inside_the_margins_of_every_window(int columns, int rows)
    {
        using var game = TestGame.Playing(Sketch.OneDog(columns, rows));

        foreach (var (width, height) in new[] { (540, 960), (1920, 1080), (400, 1000), (800, 800) })
        {
            Screen.Resize(width, height);
            // The board's near left corner lies at the origin and its far right corner at
            // (columns, 0, rows), so these two points give its extent on the screen.
            var near = Camera.WorldToViewport(Vector3.Zero);
            var far = Camera.WorldToViewport(new Vector3(columns, 0, rows));
            // The room left over inside the margins. With a bottom margin of 0.2 and the near edge
            // at 0.25, 0.05 is spare below.
            var (spareBelow, spareAbove) = (near.Y - Tuning.BoardMarginBottom, 1 - Tuning.BoardMarginTop - far.Y);

            Assert.InRange(near.X, Tuning.BoardMarginMinX - Slack, 0.5f);
            Assert.InRange(spareBelow, -Slack, 0.5f);
            // Equal gaps on the left and right, and equal spare room below and above, are what
            // centred means here.
            Assert.Equal(near.X, 1 - far.X, Slack);
            Assert.Equal(spareBelow, spareAbove, Slack);
            // A board should grow until height or width stops it, so at least one of the two
            // directions has to be nearly used up.
            Assert.True(spareBelow < 0.1f || near.X < 0.22f, "The board is smaller than it need be.");
            // The fit must come about without raising or lowering the camera.
            Assert.Equal(BoardFramer.CameraHeight, Framing.CameraPosition.Y, Slack);
        }
    }

    /// <summary>Past the banner's level the booster row stands higher, over the banner, and the board keeps clear.</summary>
    [Theory]
    [InlineData(1280, 720, 6, 6)]
    [InlineData(540, 960, 6, 20)]
    public void A_board_and_its_rim_stay_clear_of_the_booster_row_over_the_banner(
        int width,
        int height,
        int columns,
        int rows
    )
    {
        using var game = TestBoosters.Enter(TestBoosters.At(13, Sketch.OneDog(columns, rows)).KnowingBoosters());
        Screen.Resize(width, height);
        game.Run(3);

        // The middle of the rim's near edge, which lies one thickness in front of the board.
        var rim = Camera.WorldToViewport(new Vector3(columns / 2f, 0, -BorderModels.Thickness)).Y;
        // Interface coordinates have their origin in the window's centre, so half is added: in a
        // window 1920 high, a top edge at -480 is at 0.25.
        var row = game.FindAll("PunchButton").Cast<UiNode>().Single().WorldRect.Max.Y / Ui.Window.Height + 0.5f;
        Assert.True(row < rim, $"The booster row reaches {row} of the window, over the rim at {rim}.");
    }

    /// <summary>The banner is taller in a tablet's shape than a phone's, and the room kept for it follows.</summary>
    [Theory]
    [InlineData(1280, 720, 540, 960)]
    [InlineData(540, 960, 1280, 720)]
    public void The_room_under_a_board_for_the_banner_follows_the_window_between_tablet_and_phone_shapes(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        using var game = TestBoosters.UnderBanner(width, height, Sketch.OneDog(6, 20));

        Screen.Resize(newWidth, newHeight);
        game.Run(1);

        var near = Camera.WorldToViewport(Vector3.Zero);
        var far = Camera.WorldToViewport(new Vector3(6, 0, 20));
        // The banner's lift as a fraction of the new window's height. The spare room is equal
        // above and below only once this is taken off the bottom, so a value kept from the old
        // window shape fails.
        var room = BoostersView.BannerLift / Ui.Window.Height;
        Assert.Equal(near.Y - Tuning.BoardMarginBottom - room, 1 - Tuning.BoardMarginTop - far.Y, Slack);
    }

    /// <summary>The frame round the board keeps its thickness however far a small board is blown up.</summary>
    [Theory]
    [InlineData(1280, 720, 5, 3)]
    [InlineData(1920, 1080, 8, 4)]
    [InlineData(800, 800, 5, 2)]
    [InlineData(1280, 720, 5, 6)]
    [InlineData(540, 960, 10, 14)]
    [InlineData(300, 1200, 5, 6)]
    [InlineData(180, 1000, 10, 14)]
    public void The_frame_round_a_board_stays_clear_of_the_clock_the_booster_row_and_the_window_sides(
        int width,
        int height,
        int columns,
        int rows
    )
    {
        using var game = TestGame.Playing(Sketch.OneDog(columns, rows));
        Screen.Resize(width, height);
        game.Run(1);

        // The far side is measured at the top of the frame, the point that reaches highest on the
        // screen, and the near side at floor level, its lowest.
        var frameTop = Camera.WorldToViewport(new Vector3(columns / 2f, FrameHeight, rows + BorderModels.Thickness)).Y;
        var frameFoot = Camera.WorldToViewport(new Vector3(columns / 2f, 0, -BorderModels.Thickness)).Y;
        // Everything active beside the pause button counts as the top of the interface, and its
        // lowest edge is the limit for the frame.
        var topHud = game.Find("PauseButton").Parent!.SelfAndDescendants().OfType<UiNode>().Where(n => n.ActiveInScene);
        var hud = topHud.Min(node => node.WorldRect.Min.Y) / Ui.Window.Height + 0.5f;
        var row = game.FindAll("PunchButton").Cast<UiNode>().Single().WorldRect.Max.Y / Ui.Window.Height + 0.5f;
        Assert.True(frameTop < hud, $"The frame reaches up to {frameTop} of the window, under the clock at {hud}.");
        Assert.True(row < frameFoot, $"The booster row reaches {row} of the window, over the frame at {frameFoot}.");
        var frameLeft = Camera.WorldToViewport(new Vector3(-BorderModels.Thickness, 0, rows / 2f)).X;
        var frameRight = Camera.WorldToViewport(new Vector3(columns + BorderModels.Thickness, 0, rows / 2f)).X;
        Assert.True(frameLeft >= -Slack && frameRight <= 1 + Slack, $"The frame spans {frameLeft} to {frameRight}.");
    }

    /// <summary>A tall board fills the height between the margins, which shows the tilt it was framed for.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(85)]
    public void A_camera_tuned_to_another_tilt_looks_down_at_it_and_frames_the_board_inside_the_margins(float tilt)
    {
        // The changed tilt has to be registered before the first frame, so that the level is
        // framed with it from the start.
        var options = new HeadlessOptions { BeforeFirstFrame = () => TuneTilt(tilt) };
        using var game = TestGame.Playing(Sketch.OneDog(5, 20), options);

        Assert.Equal(tilt, Camera.Node.LocalEuler.X, Slack);
        var near = Camera.WorldToViewport(Vector3.Zero);
        var far = Camera.WorldToViewport(new Vector3(5, 0, 20));
        Assert.InRange(near.Y, Tuning.BoardMarginBottom - Slack, 0.5f);
        Assert.InRange(far.Y, 0.5f, 1 - Tuning.BoardMarginTop + Slack);
    }

    [Fact]
    public void Overlapping_shakes_and_resizes_leave_the_camera_at_its_levels_offset()
    {
        using var game = TestGame.Playing(Sketch.OneDog(7, 9));
        // Moves the camera off its framed place and keeps the result. Shakes have to return to
        // this point, not to the one that framing alone would give.
        var rest = Camera.Node.Position += new Vector3(0.5f, 0, 1);

        // Each shake starts four frames after the one before, without waiting for it to end. If a
        // shake took the displaced position as its resting place, the camera would drift.
        foreach (var shake in Enum.GetValues<CameraShakeType>())
        {
            Framing.ShakeCamera(shake);
            game.Step(4);
            Assert.NotEqual(rest, Framing.CameraPosition);
        }
        game.Run(1);
        Assert.Equal(rest, Framing.CameraPosition);

        Framing.ShakeCamera(CameraShakeType.Hard);
        game.Step(4);
        // Both resizes reframe the board in the middle of a shake, and the level's offset has to
        // survive that too.
        Screen.Resize(1200, 700);
        Screen.Resize(540, 960);
        game.Run(1);
        Assert.Equal(0, Vector3.Distance(rest, Framing.CameraPosition), Slack);
    }

    private static void TuneTilt(float tilt)
    {
        var path = Configs.PathOf(nameof(Configs.GameConfigs));
        // Loaded before the path is registered again below, because afterwards it would give the
        // tuned config.
        var authored = Resources.Load<GameConfig>(path);
        // Only the tilt is set, so the other camera values are the class's defaults; the block and
        // power-up settings are carried over from the authored config.
        var tuned = new GameConfig
        {
            CameraSystemConfigs = new CameraSystemConfigs { TiltAngle = tilt },
            BlockSystemConfigs = authored.BlockSystemConfigs,
            PreLevelPowerupSystemConfigs = authored.PreLevelPowerupSystemConfigs,
        };
        Resources.Register(path, () => tuned);
    }
}
