/*
 * Builds the pieces that point the player somewhere: the tutorial's spotlight, the speech bubble
 * and the arrow back to a focused cell. Each method lays out the nodes and passes the parts that
 * move or change to a component or a refs object. The spotlight gets its component from the
 * caller, while the other two add their own.
 */
namespace Tintrove.Content;

public static partial class Widgets
{
    private const float SpotlightSide = 300;
    private const float FloaterWidth = 560;
    private const float FloaterHeight = 170;

    /// <summary>A blocked, dimmed screen with a button in its one hole. Add a mask component to it.</summary>
    public static UiNode Spotlight(out TutorialMaskRefs refs, out Button useButton)
    {
        refs = new TutorialMaskRefs();
        var frame = Box().Size(SpotlightSide).Add(new SpotlightShade { Color = Theme.Dim, BlocksPointer = true });
        // The shade and the button are lowered by the same lift, so the button stays inside the
        // lit hole. It comes after the shade, which blocks the pointer, to lie on top of it.
        var hole = Box(
            // The hole is placed above its target, but the light should fall on the target itself.
            frame.At(0, -TutorialMaskView.HoleLift).AsNode(out refs.BackgroundSoftMaskFrameTransform),
            Box().Size(SpotlightSide).At(0, -TutorialMaskView.HoleLift).Clickable(out useButton, "UseButton")
        );
        // Only the raised hand starts active; the pressing one waits for its turn in the same
        // container.
        var hands = Box(
            Icon(Icons.Hand, 220).Offset(16, -16).Named("HandUp").AsNode(out refs.HandUp),
            Icon(Icons.HandPressing, 220).Named("HandDown").Inactive().AsNode(out refs.HandDown)
        );
        // The inner container starts inactive but the returned box does not, so a component added
        // to the box sits on an active node.
        return Box(
                Box(hole.As(out refs.BackgroundSoftMaskTrasform), hands.As(out refs.HandsContainer))
                    .Fill()
                    .Inactive()
                    .As(out refs.Container)
            )
            .Fill();
    }

    /// <summary>A speech bubble, hidden until it is pointed at something. Its host initialises it.</summary>
    public static FloaterView Floater(out FloaterView view)
    {
        // With these sizes Edge is 85 + 12 = 97, Lift is 177 and Side is 190. The offsets move the
        // bubble and the notch positions reach back: 190 to the right with the notch at -190
        // cancels out, and 177 down with the notch at 97 leaves it 80 below the target.
        const float Edge = FloaterHeight / 2 + 12;
        const float Lift = Edge + 80;
        const float Side = FloaterWidth / 2 - 90;
        var bubble = Bubble(Caption().Size(FloaterWidth - 88, FloaterHeight - 60).As(out var text)).Named("Bubble");
        var tip = new NotchSprite();
        var notch = Picture(tip).Size(64, 40);
        return view = Box(bubble, notch)
            .At(0, 0)
            .Named("Floater")
            .Inactive()
            .Add(
                new FloaterView(text, notch)
                {
                    TopOffset = -Lift,
                    BottomOffset = Lift,
                    LeftOffset = Side,
                    RightOffset = -Side,
                    NotchLeftPosition = new(-Side, -Edge),
                    NotchRightPosition = new(Side, -Edge),
                    NotchCenterPosition = new(0, -Edge),
                    NotchInvertCenterPosition = new(0, Edge),
                    NotchBottomSprite = tip,
                    NotchTopSprite = tip,
                }
            );
    }

    /// <summary>A round arrow that leads back to a list's focused cell.</summary>
    public static ScrollRectFocusButton ScrollArrow(
        out ScrollRectFocusButton arrow,
        UiNode viewport,
        UiNode content,
        float cellSize,
        int visibleCells
    )
    {
        // The quarter turn is on the icon inside, so the box handed to the component keeps an
        // unturned rotation of its own.
        var pointer = Box(FaceIcon(Icons.Arrow).Rotated(90)).Fill().Named("Arrow");
        return arrow = Stack(RoundButton(Theme.Sky, out var button, pointer, "FocusButton"))
            .Add(
                new ScrollRectFocusButton(button, pointer, viewport, content)
                {
                    CellSize = cellSize,
                    VisibleCells = visibleCells,
                }
            );
    }
}
