using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The tutorial's tip and hands. None of it stops the pointer.</summary>
public static class TutorialLayout
{
    private const float HandSize = 210;

    public static GameplayTutorialView Build()
    {
        var refs = new GameplayTutorialViewRefs { IdleHand = Icons.Hand, PressingHand = Icons.HandPressing };
        return Hud(
                refs,
                Bubble(Body().WrappedAt(900).As(out refs.TutorialText))
                    // Snug between the star bar and the board, touching neither.
                    .Padded(44, 12)
                    .Dock(Anchor.Top, 0, -340)
                    .Named("Tip")
                    .As(out refs.TutorialTipTransform),
                Hand().As(out refs.Hand).AsNode(out refs.HandContainer)
            )
            .Add(new GameplayTutorialView(refs));
    }

    /// <summary>Taps on the spot once a second: up for half of it, pressed for the other half.</summary>
    public static UiNode TappingHand()
    {
        var hand = Hand();
        return hand.Looping(
            clip =>
                clip.AppendCallback(() => hand.Sprite = Icons.Hand)
                    .AppendInterval(0.5f)
                    .AppendCallback(() => hand.Sprite = Icons.HandPressing)
                    .AppendInterval(0.5f),
            LoopMode.Restart
        ).Node;
    }

    private static Image Hand() => Icon(Icons.Hand, HandSize).Pivoted(Icons.HandFingertip).At(0, 0).Named("Hand");
}
