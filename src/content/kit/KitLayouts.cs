using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The layouts of the kit's own views.</summary>
internal static class KitLayouts
{
    /// <summary>A message is read over every view, the demand for an update too, whose button may be what failed.</summary>
    private const int MessageLayer = 1500;

    public static TutorialMaskView TutorialMask()
    {
        var refs = new TutorialMaskViewRefs { HandOffset = new Vector2(90, -130) };
        refs.BaseTutorialMask = Spotlight(out var mask, out refs.UseButton).Add(new BaseTutorialMask(mask));
        return Box(refs.BaseTutorialMask).Add(new TutorialMaskView(refs));
    }

    public static GameFloaterView GameFloater()
    {
        var refs = new GameFloaterViewRefs();
        return Box(
                Bubble(Body().As(out refs.Floater)).Grouped(out refs.FloaterCanvasGroup).As(out refs.FloaterContainer)
            )
            .OnLayer(MessageLayer)
            .Add(new GameFloaterView(refs));
    }
}
