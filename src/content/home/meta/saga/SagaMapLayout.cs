/*
 * Assembles the scrolling maps of the two sagas. Gated and Basic both call Scroller, which puts a
 * recycling list of cells over a lawn and road that belong to the list's content and so scroll
 * with it. Gated fills the list with cells that hold a level, a gate and two info bubbles, and
 * adds a button that scrolls back to the current level. Basic uses plain level buttons and has no
 * gate on its road.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The two sagas' maps: a list of cells over the garden, which scrolls with them.</summary>
internal static class SagaMapLayout
{
    /// <summary>How far above the foot of the screen the level to play stands.</summary>
    private const float FocusHeight = 1000;
    private const float HeadRoom = 520;

    private static readonly BaseSagaMetaViewConfigs Scrolling = new(ScrollDuration: 0.7f, Ease.InOutSine);

    /// <summary>
    /// One instance serves the level views, the gate views and the gated map's own sequence, so a
    /// change here retimes all three together.
    /// </summary>
    private static readonly SagaGatedMetaAnimationConfig Timing = new()
    {
        PostStarAnimationDelay = 0.45f,
        PreGateUnlockDelay = 1.5f,
    };

    private static readonly SagaMetaViewConfigs Texts = new()
    {
        GateStarsInfoText = "more needed\nto open the gate",
        GateLevelsInfoText = "Win every level up to here",
        ReplayLevelInfoText = "Replay for more stars!",
        LevelInfoText = "This one is next!",
    };

    public static SagaMapScrollView Gated()
    {
        var cells = new SagaMapCells(Scroller(Cell, SagaGateLayout.Opened()));
        // The quarter turn is on the icon inside, so ScrollToCurrentLevelButton can turn the box
        // it is given without losing it.
        var arrow = Box(FaceIcon(Icons.Arrow).Rotated(90)).Fill();
        var scrollBack = RoundButton(Theme.Sky, out var button, arrow, "ScrollBackButton")
            .At(Anchor.BottomRight, -110, 390)
            .Node.Add(new ScrollToCurrentLevelButton(button, arrow));
        // The view and the controller made for it get the same cells object, so both act on one
        // list.
        return Box(cells.View, scrollBack)
            .Named("SagaMap")
            .Grouped(out var input)
            .Add(new SagaMapScrollView(cells, new(cells, Timing, Texts), scrollBack, input));
    }

    public static BasicSagaMetaView Basic()
    {
        var scroller = Scroller(SagaLevelLayout.Plain, passedGate: null);
        return Box(scroller.View)
            .Named("SagaMap")
            .Grouped(out var input)
            .Add(new BasicSagaMetaView(scroller, input) { AnimationStartDelay = 0.6f, MaxOverscroll = 240 });
    }

    private static SagaMetaScrollerController<TCell> Scroller<TCell>(Template<TCell> cell, UiNode? passedGate)
        where TCell : class, IPlaced
    {
        // The bottom padding plus half a row comes to FocusHeight, so the first level's middle
        // stands 1000 above the foot when the list is at its start. LookAhead is a row because a
        // cell's trail hangs half a row below the cell, and would otherwise be missing while its
        // cell is still out of the window.
        var list = Box()
            .Fill()
            .Add(
                new RecyclingList<TCell>(cell, GardenPath.RowHeight)
                {
                    Padding = new(0, HeadRoom, 0, FocusHeight - GardenPath.RowHeight / 2),
                    LookAhead = GardenPath.RowHeight,
                }
            );
        // In a wide window the garden reaches beyond the column.
        list.Node.Clips = false;

        var kennel = Box(Icon(Icons.Kennel, 290).At(0, 10), Icon(Icons.Bone, 90).At(190, -80));
        // GardenRoad gets the same kennel and gate nodes that are its children here. The basic
        // saga passes null, and its road then holds just the kennel.
        var road = Box(kennel).With(passedGate is null ? [] : [passedGate]).Add(new GardenRoad(kennel, passedGate));
        // Raised by FocusHeight, so that the road's origin falls on the middle of the first level.
        list.Content.AddChild(Box(Garden.Lawn(), road.Bleeding()).At(Anchor.Bottom, 0, FocusHeight));
        return new(list, road, Scrolling);
    }

    private static SagaLevelButtonView Cell()
    {
        // A cell carries both a level and a gate, since the list reuses it for other rows.
        var (level, gate) = (SagaLevelLayout.WithStars(Timing), SagaGateLayout.Build(Timing));
        var levelInfo = Info(new Vector2(120, 0), "LevelInfo", 350);
        // Narrower, to fit between the buttons down the sides from a gate at either side of the path.
        var gateInfo = Info(new Vector2(60, 150), "GateInfo", 300);
        return Box(level, gate, levelInfo, gateInfo)
            .Add(new SagaLevelButtonView(level, gate) { LevelInfoView = levelInfo, GateInfoView = gateInfo });
    }

    private static SagaInfoBubble Info(Vector2 tip, string name, float width)
    {
        var text = Body().Size(width, 120);
        // The box around the bubble has no size, so the bubble docks to a point and grows to the
        // right of it. It begins at 28, while the turned notch covers 0 to 34, so the two overlap
        // by 6 and no seam shows.
        var bubble = Bubble(text).Padded(26, 18).Dock(Anchor.Left, 28, 0);
        var notch = Picture(new NotchSprite()).Size(56, 34).Rotated(-90).At(17, 0);
        // The notch's point is at this box's origin, so when the box is scaled the bubble grows
        // out of the spot it points at.
        var popping = Box(Box(bubble).Size(0), notch).At(tip.X, tip.Y).Named(name);
        return Box(popping).Add(new SagaInfoBubble(popping, text));
    }
}
