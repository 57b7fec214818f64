/*
 * Builds one full-screen view that holds both the hard and the super hard announcement, and passes
 * the two to LevelDifficultyView through its refs.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The announcement of a hard level.</summary>
public static class DifficultyLayout
{
    public static LevelDifficultyView Build()
    {
        var refs = new LevelDifficultyViewRefs();
        // Neither announcement is hidden here, so which one shows is up to the view.
        return FullScreen(
                refs,
                Announcement(SessionArt.Hard, "HARD LEVEL", Theme.Alert).As(out refs.HardLevelObj),
                Announcement(SessionArt.SuperHard, "SUPER HARD", Theme.Violet).As(out refs.SuperHardLevelObj)
            )
            .Add(new LevelDifficultyView(refs));
    }

    private static UiNode Announcement(Sprite flame, string title, Color tone) =>
        Box(
                Rays(1300).Tinted(tone).At(0, 130),
                Icon(flame, 480).At(0, 150).Breathing(),
                Ribbon(title, tone).At(0, -170)
            )
            .PoppingIn();
}
