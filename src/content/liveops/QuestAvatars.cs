/*
 * Builds round avatars and holds the stickers and frame colours they choose from. Avatar nests a
 * profile in a container, adds two water effects and gives the parts, with the shared Profiles, to
 * the view. QuestLayouts calls it for the crowd, the player and the winners, and passes the same
 * Profiles to its views.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The players' stickers and frames, and the avatar that shows one.</summary>
internal static class QuestAvatars
{
    private static readonly ParticleStyle Splash = new()
    {
        Shape = ParticleShape.Dot,
        Colors = [Color.White, Theme.Ice, Theme.Sky],
        Burst = 14,
        Duration = 0.1f,
        Lifetime = (0.35f, 0.6f),
        Size = (12, 26),
        Speed = (260, 520),
        Spread = 60,
        Gravity = 1400,
    };

    /// <summary>
    /// Slow rings that grow where they appear: two at once, then three a second for as long as the
    /// effect plays.
    /// </summary>
    private static readonly ParticleStyle Ripples = new()
    {
        Shape = ParticleShape.Ring,
        Colors = [Color.White.WithAlpha(0.8f)],
        Burst = 2,
        Rate = 3,
        Lifetime = (0.6f, 0.9f),
        Size = (60, 140),
        Speed = (0, 10),
        SizeOverLife = ParticleStyle.Grow,
    };

    /// <summary>
    /// The player's dog and gold frame are missing from the two lists, so no avatar drawn from
    /// those can be mistaken for the player's.
    /// </summary>
    public static ProfileConfigs Profiles { get; } =
        new()
        {
            UserSticker = Icons.Dog,
            // Each sticker is drawn on the avatar's cream disc, so none may be white alone, as the paw is.
            Stickers =
            [
                Icons.Duck,
                Icons.LongDog,
                Icons.PaperPlane,
                Icons.Bone,
                Icons.Flower,
                Icons.Star,
                SessionArt.Crown,
                Icons.Heart,
                Icons.Gift,
                Icons.Rocket,
                Icons.Kennel,
                Icons.Trophy,
            ],
            FrameColors = [Theme.Pink, Theme.Aqua, Theme.Lilac, Theme.Honey, Theme.Go, Theme.Sky, Theme.Warm],
            UserFrameColor = Theme.Gold,
        };

    /// <summary>A round sticker in a coloured frame, hidden until it is given a sticker.</summary>
    public static TreasureQuestUserAvatar Avatar(float size, string name = "Avatar")
    {
        var frame = Rounded(Color.White).Fill().Named("Frame");
        var sticker = Picture(null).Fill(size * 0.14f).Named("Sticker");
        // From back to front: a dark rim standing out by 6, the frame, a cream disc and the
        // sticker. At size 120 the disc is inset by 9.6, which is the visible width of the frame,
        // and the sticker by 16.8.
        var profile = Box(Rounded(Theme.Ink).Fill(-6), frame, Rounded(Theme.Cream).Fill(size * 0.08f), sticker)
            .Size(size)
            .Named("Profile");
        var container = Box(profile.At(0, 0)).Size(size).At(0, 0).Named("Container");
        var water = UiParticles.Create("Ripples", Ripples).At(0, -size / 2);
        var splash = UiParticles.Create("Splash", Splash).At(0, -size / 3);
        // The group covers the water effects as well as the picture, so fading it fades them all.
        var root = Box(container, water, splash).Size(size).Named(name).Grouped(out var group);
        return root.Add(
            new TreasureQuestUserAvatar(new(container, profile, sticker, frame, water, splash, group), Profiles)
        );
    }
}
