using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The loading screen: the game's logo in the garden, over a bar.</summary>
public static class LoadingLayout
{
    /// <summary>
    /// Fills the bar into the refs that KitWiring has already given to the LoadingController, so
    /// both must hold the same object.
    /// </summary>
    public static UiNode Build(LoadingRefs refs)
    {
        var canvas = Poster("Loading", layer: 0)
            .With(
                Column(ProgressBar(out refs.LoadingBar, Theme.Gold).Size(720, 72), Heading("Loading..."))
                    .Gap(24)
                    .At(0, -420)
            );
        refs.LoadingBar.FillAmount = 0;
        return canvas;
    }

    /// <summary>Bridges the frames before the first level or view, in which the window would be black.</summary>
    public static UiNode Afterimage() => Poster("Afterimage", layer: -1).Add(new UntilAnythingElseShows()).Node;

    internal static UiNode Logo()
    {
        // One tone per letter: the eight colours match the eight letters of the name, and a longer
        // name would index past the end.
        Color[] tones = [Theme.Alert, Theme.Warm, Theme.Gold, Theme.Go, Theme.Aqua, Theme.Sky, Theme.Lilac, Theme.Pink];
        // Neighbours tilt in opposite directions: letter 0 turns by 4 and stays level, letter 1
        // turns by -4 and shifts by -10.
        var letters = "Tintrove".Select(
            (letter, i) =>
                Text($"{letter}", Theme.Logo).Tinted(tones[i]).Rotated(i % 2 == 0 ? 4 : -4).Offset(0, i % 2 * -10)
        );
        return Column(Picture(Icons.LongDog).Size(860, 362), Row(letters).Gap(8)).Gap(-50);
    }

    private static UiNode Poster(string name, int layer) =>
        UiCanvas
            .Create(name, layer)
            .With(Garden.Backdrop(), Glow(Theme.Cream, 1400).Faded(0.55f).Offset(0, 200), Logo().At(0, 220));

    private sealed class UntilAnythingElseShows : UiComponent
    {
        protected override void OnLateUpdate()
        {
            // Either sign is enough. Node is the poster itself, so destroying it also ends this
            // check.
            if (Camera.Main is not null || Configs.SystemConfigs.UISystem.GetOpenViewsCount() > 0)
                Node.Destroy();
        }
    }
}
