/*
 * Builds the play button with its glow, level label, difficulty tags and tick, and wraps them in a
 * PlayButtonView. The button and the level label go back to the caller through out parameters,
 * since the surrounding menu keeps them in its own refs; the rest stays in the view's refs.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The play button of the main menu and of the popup before a level.</summary>
internal static class PlayButtonLayout
{
    private static readonly PlayButtonConfigs Tuning = new()
    {
        PreAnimationDelay = 0.25f,
        SubTextYAnimationPosition = 0,
        SubTextYDefaultPosition = -46,
        SubTextMaxScale = 1,
        SubTextMinScale = 0.56f,
        SubTextScaleDownDuration = 0.25f,
        SubTextScaleDownEase = Ease.OutQuad,
        DefaultBopScale = 1,
        MaxBopScale = 1.25f,
        BopDuration = 0.14f,
        BopEase = Ease.InOutSine,
        DifficultyStartScale = 0.3f,
        DifficultyBGMaxScale = 1.2f,
        DifficultyBGMinScale = 1,
        DifficultyBopDuration = 0.18f,
        DifficultyBopEase = Ease.OutQuad,
    };

    public static PlayButtonView Build(out Button startButton, out Label currentLevel)
    {
        var refs = new PlayButtonViewRefs();
        // The level label starts at the default position and smallest scale from Tuning, -46 and
        // 0.56. The view gets the same object, so the layout and the animations agree on where the
        // label rests.
        var face = Box(
            Title("PLAY").OneLine().At(0, 26).As(out refs.ButtonText),
            Title()
                .OneLine()
                .Named("CurrentLevel")
                .As(out currentLevel)
                .AsNode(out refs.SubTextChild)
                .At(0, Tuning.SubTextYDefaultPosition)
                .Scaled(Tuning.SubTextMinScale)
        );
        // The box has the button's size and not that of the wider glow, so callers place it by the
        // button. Both difficulty tags sit on the same spot, so only one should show at a time.
        return Box(
                Glow(Theme.Cream, 0).Size(1000, 460).Faded(0.6f).AsNode(out refs.Glow),
                Button(ButtonColor.Green, out startButton, face.Fill(), "StartButton")
                    .Size(600, 204)
                    .Animated(out refs.ButtonPressed)
                    .As(out refs.PlayButton),
                Tag(SessionArt.Hard, "HARD", Theme.Alert).As(out refs.HardObj),
                Tag(SessionArt.SuperHard, "SUPER HARD", Theme.Violet).As(out refs.SuperHardObj),
                Badge(Icons.Tick).Size(92).As(out refs.CompletedObj)
            )
            .Size(600, 204)
            .Add(new PlayButtonView(refs, Tuning, Theme.Buttons));
    }

    /// <summary>
    /// The backing doesn't block, so a touch on the tag can still reach the button under it.
    /// </summary>
    private static UiNode Tag(Sprite icon, string text, Color tone) =>
        Row(Icon(icon, 60), Small(text).On(tone))
            .Gap(8)
            .Padded(28, 8)
            .Backed(new BoxSprite(tone, Rim: Color.White, RimWidth: 5), blocks: false)
            .At(Anchor.Top, 0, 22);
}
