/*
 * Builds the popup for a lost level with two alternative messages, one for a life lost and one for
 * infinite lives, and hands both to LevelFailView.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The popup after a lost level.</summary>
public static class LevelFailLayout
{
    public static LevelFailView Build()
    {
        var refs = new LevelFailViewRefs();
        // Both columns are built and neither is hidden here, so the view has to choose between
        // them. It is constructed last, once every As and out above has filled its field in refs.
        return Popup(
                refs,
                Ribbon(TextConstants.LevelFail, Theme.Alert),
                Column(Icon(Icons.BrokenHeart, 320).Breathing(), Body("You lost a life."))
                    .As(out refs.LimitedLivesObject),
                Column(Icon(Icons.InfiniteHeart, 320).Breathing(), Body("No life lost. Have another go!"))
                    .As(out refs.InfiniteLivesObject),
                Row(
                    IconButton(Icons.Home, out refs.HomeButton).Size(164),
                    Button(ButtonColor.Green, out refs.NextButton, TextConstants.Retry)
                )
            )
            .With(LivesLayouts.Panel().Dock(Anchor.TopLeft, 36, -58).As(out refs.LivesPanel))
            .Add(new LevelFailView(refs));
    }
}
