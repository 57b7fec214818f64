/*
 * Lays out the two windows that open over the gated map: the popup for replaying a level, and the
 * full-screen explanation of star gates. Each method makes a refs object, lets the widgets fill it
 * while the layout is built, and then adds the view that works with it. SagaWiring.Register hands
 * both methods to Views as the way to make these windows.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>What opens over the gated map.</summary>
internal static class SagaPopupLayouts
{
    /// <summary>
    /// Runs from no stars won to all three, so the order carries the meaning and there must be four
    /// entries.
    /// </summary>
    private static readonly string[] StarsDescription =
    [
        "Be quick to win all three stars!",
        "Two more stars are waiting.\nBe quicker to win them!",
        "Just one star to go.\nYou can do it!",
        "All three stars are yours.\nPlay it again for fun?",
    ];

    public static PreLevelProgressionPopUp Replay()
    {
        var refs = new PreLevelProgressionPopupRefs();
        var ribbon = Ribbon(out refs.LevelText);
        // The image is on the ribbon's own node, so the view can restyle the header that also
        // holds the level's text.
        refs.HeaderImage = ribbon.Require<Image>();
        var stars = StarsCompleteLayout.Podium(out refs.Stars);
        // A new child goes on top, so the glow has to be moved to the back or it would veil the
        // stars.
        stars.AddChild(Glow(Color.White.WithAlpha(0.14f), 560).As(out refs.StarsBG)).Node.MoveToBack();
        return Popup(
                refs,
                ribbon,
                CloseButton(out refs.CloseButton),
                stars,
                Body().As(out refs.DescriptionText),
                Column(Caption("Replay with"), StarsCompleteLayout.ReplayRow().As(out refs.ReplayButtons)).Gap(18)
            )
            .Add(new PreLevelProgressionPopUp(refs, new(PreLevelLayout.Looks, StarsDescription)));
    }

    public static SagaGateInfoView GateInfo()
    {
        var refs = new SagaGateInfoViewRefs();
        // The steps and the button pop in 0.3 seconds apart, from 0.2 to 1.1, in reading order. A
        // new step needs the later delays moved on. The gate is 440 by 240 and is scaled by 0.56
        // to about 246 by 134, which fits Step's 260 by 200 picture box.
        return FullScreen(
                refs,
                Column(
                        Ribbon("Star Gate"),
                        Space(10),
                        Step(Icon(Icons.Clock, 190), "Win levels quickly\nto earn stars", 0.2f),
                        Step(Icon(Icons.Star, 190), "Replay this zone's levels\nfor the stars you missed", 0.5f),
                        Step(
                            SagaGateLayout.Shut().Scaled(0.56f),
                            "Spend them to open\nthe gate, and leave\nthis zone behind!",
                            0.8f
                        ),
                        Space(10),
                        Button(ButtonColor.Green, out refs.CloseButton, "Got it!").PoppingIn(1.1f)
                    )
                    .Gap(44)
            )
            .Add(new SagaGateInfoView(refs));
    }

    /// <summary>
    /// The picture and the text have fixed sizes, so the texts of all the steps line up whatever
    /// the picture is.
    /// </summary>
    private static UiNode Step(IPlaced picture, string text, float delay) =>
        Bubble(Box(picture).Size(260, 200), Body(text).Aligned(TextAlign.Left).Size(520, 150)).PoppingIn(delay);
}
