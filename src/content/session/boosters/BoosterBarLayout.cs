/*
 * Lays out the booster buttons in a row at the bottom of the screen and wires each to its booster.
 * Build makes one button per entry of Order, then puts it in the slot that SlotOf computes from
 * its type. BoosterButton collects the parts in a refs object while it builds them and creates the
 * view last, when the refs are filled.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The row of booster buttons under the board.</summary>
public static class BoosterBarLayout
{
    /// <summary>
    /// A button's middle lies 288 / 2 + 20 = 164 above the bottom and its upper edge 98 higher, at
    /// 262, still inside the row.
    /// </summary>
    private const float Height = 288;
    private const float ButtonSide = 196;
    /// <summary>
    /// From middle to middle, which leaves 256 - 196 = 60 between two buttons.
    /// </summary>
    private const float Spacing = 256;

    /// <summary>How high the buttons reach above the bottom of the screen.</summary>
    public const float Top = Height / 2 + 20 + ButtonSide / 2;

    /// <summary>
    /// From left to right. SlotOf subtracts one from the index to centre three entries at -256, 0
    /// and 256, so another length needs a new formula. A type that is missing here would land at
    /// -512.
    /// </summary>
    private static readonly BoosterType[] Order = [BoosterType.TimeFreeze, BoosterType.Punch, BoosterType.PickTrain];

    public static BoostersView Build()
    {
        var buttons = Array.ConvertAll(Order, BoosterButton);
        var row = Box(buttons.Select(button => SlotOf(button.BoosterType).With(button)))
            .DockAcross(Anchor.Bottom, Height);
        return row.Named("Boosters").Add(new BoostersView(row, buttons));
    }

    /// <summary>The place of a booster's button, measured from the bottom of the screen.</summary>
    internal static UiNode SlotOf(BoosterType type) =>
        Box().Size(ButtonSide).At(Anchor.Bottom, (Array.IndexOf(Order, type) - 1) * Spacing, Height / 2 + 20);

    private static BaseBoosterUseView BoosterButton(BoosterType type)
    {
        var booster = Configs.SystemConfigs.BoostersSystem.GetBooster(type);
        var refs = new BoosterUseViewRefs();
        var face = Box(
                Plate(Theme.Honey, FaceIcon(booster.ViewConfig.BoosterSprite).AsNode(out refs.Icon)).Fill(),
                StockWidgets.Padlock(out refs.UnlockLevelText).As(out refs.LockedObject),
                StockWidgets.Count(out refs.InventoryText).As(out refs.InventoryObject),
                StockWidgets.Price(out refs.CostText).As(out refs.CostObject),
                StockWidgets.Video().As(out refs.CostObjectRVDriven)
            )
            .Fill();
        // The body takes the taps and the clips move only the face inside it, so the tap area
        // keeps its size while the face shrinks or shakes.
        refs.Body = Box(face).Fill().Clickable(out refs.UseButton, $"{type}Button");
        refs.ButtonPressed = refs.Body.Add(new BoosterButtonPressed(refs.Body.Add(Clips(face))));
        // The bubble is a sibling of the body, so the face's clips do not move it.
        return Box(
                refs.Body,
                Bubble(Body().OneLine().As(out refs.UnlockLevelBubbleText))
                    .Padded(34, 18)
                    .Pivoted(Anchor.Bottom)
                    .At(Anchor.Top, 0, 16)
                    .Inactive()
                    .As(out refs.UnlockBubbleObject)
            )
            .Size(ButtonSide)
            .Add(
                type == BoosterType.Punch
                    ? new PunchBoosterUseView(booster, refs)
                    : new BaseBoosterUseView(booster, refs)
            );
    }

    /// <summary>
    /// The clips are keyed by the names of the button's states, so a new state needs an entry of
    /// its own.
    /// </summary>
    private static Animator Clips(Node face)
    {
        // Brings the face back to an upright pose from wherever the last clip left it, such as
        // halfway through the endless CTA pulse.
        Sequence Rest(Sequence clip, float scale = 1) =>
            clip.Append(face.TweenScale(scale, 0.1f)).Join(face.TweenLocalRotate(Vector3.Zero, 0.1f));

        // Locked appends its shake, so that starts once the face has settled: 0.1 seconds, then
        // 0.4. CTA swells for 0.4 seconds and shrinks for as long, over and over until it is
        // stopped.
        return new Animator
        {
            [nameof(BoosterButtonState.Idle)] = clip => Rest(clip),
            [nameof(BoosterButtonState.Pressed)] = clip => Rest(clip, 0.97f),
            [nameof(BoosterButtonState.BoosterActive)] = clip => Rest(clip),
            [nameof(BoosterButtonState.Locked)] = clip => Rest(clip).Append(face.PunchRotation(new(0, 0, 8), 0.4f)),
            [nameof(BoosterButtonState.CTA)] = clip =>
                clip.Append(face.TweenScale(1.12f, 0.4f).From(Vector3.One).WithEase(Ease.InOutSine))
                    .WithLoops(Tween.Forever, LoopMode.Yoyo),
        };
    }
}
