/*
 * Builds the round level button for both sagas, and the pieces that dress it. Plain and WithStars
 * both start from Level, which fills a SagaLevelRefs while it stacks the bases, dog, button and
 * flames on one disc; each then makes its own view from those refs and the shared Looks. WithStars
 * also hangs a podium of three star sockets on the disc. Trail, the paw prints up to a cell, is
 * shared with SagaGateLayout.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>A level's round button on the map, with the dog that waits on it.</summary>
internal static class SagaLevelLayout
{
    private const float Side = 164;
    private const float StarJolt = 0.9f;

    private static readonly BaseSagaLevelViewConfigs Looks = new()
    {
        LevelViewsData = new Dictionary<MetaSagaButtonState, BaseSagaLevelViewData>
        {
            [MetaSagaButtonState.Locked] = Look(Theme.Off),
            [MetaSagaButtonState.Active] = Look(Theme.Go),
            [MetaSagaButtonState.InComplete] = Look(Theme.Warm),
            [MetaSagaButtonState.Completed] = Look(Theme.Sky),
        },
        ScaleUpValue = 1.22f,
        ScaleUp3StarValue = 1.14f,
        ScaleUpDuration = 0.3f,
        ScaleUpEase = Ease.OutBack,
        ScaleDownValue = 1,
        ScaleDownDuration = 0.2f,
        ScaleDownEase = Ease.OutQuad,
        // Clear of the buttons down the home's sides, where the path swings widest.
        DogReach = 210,
    };

    /// <summary>A cell of the basic saga, whose button is only a picture.</summary>
    public static BaseSagaLevelButtonView Plain()
    {
        var refs = new SagaLevelRefs();
        var root = Level(refs, out _);
        // Level has to run first, since it assigns both refs. The press animation is switched off
        // along with the button, so that the picture does not react to a touch.
        refs.Button.Interactable = refs.ButtonPressed.Enabled = false;
        return root.Add(new BaseSagaLevelButtonView(refs, Looks));
    }

    public static SagaLevelView WithStars(SagaGatedMetaAnimationConfig timing)
    {
        var refs = new SagaLevelRefs();
        var root = Level(refs, out var disc);
        // Each slot is filled by a Socket below, at the index one less than its star number, so
        // StarsCount must be at least 3 or the indexing throws.
        var stars = new Animator[StarTimerLevelSystem.StarsCount];
        // The middle star is built last, out of number order, so that it lies over the two tilted
        // ones beside it.
        var podium = Box(
            Socket(new(disc, 1, StarJolt), out stars[0]).At(-66, 12).Rotated(14),
            Socket(new(disc, 3, StarJolt), out stars[2]).At(66, 12).Rotated(-14),
            Socket(new(disc, 2, StarJolt), out stars[1]).At(0, -4)
        );
        // A child of the disc, so the stars move and scale with it. Being added after the disc's
        // other children, they also lie over the button and the flames.
        disc.AddChild(podium.At(0, -88));
        return root.Add(
            new SagaLevelView(refs, Looks)
            {
                StarsParent = podium,
                ActiveStars = stars,
                AnimationConfig = timing,
            }
        );
    }

    /// <summary>Paw prints from the row below up to the middle of what it is put in.</summary>
    public static SagaFillBar Trail(out SagaFillBar fillBar)
    {
        // The picture is one row tall with its middle half a row down, so it spans from a full row
        // below up to 0. It fills from the bottom, the way the player climbs.
        var prints = Picture(null)
            .Tinted(Theme.Wood.Shade(0.18f))
            .Filled(FillMode.FromBottom)
            .Size(GardenPath.StripWidth, GardenPath.RowHeight)
            .At(0, -GardenPath.RowHeight / 2);
        return fillBar = prints.Node.Add(new SagaFillBar(prints) { FillBarDelay = 0.1f, FillBarDuration = 0.6f });
    }

    private static BaseSagaLevelViewData Look(Color tone) =>
        new(Theme.ButtonLook(tone) with { TopSprite = new BevelSprite(tone, BevelSprite.Round) }, tone.Lighter(0.75f));

    private static UiNode Level(SagaLevelRefs refs, out UiNode disc)
    {
        // As wide as the widest two digits, where a hard level's flame begins: three digits shrink rather than run
        // under it, and no two-digit number shrinks.
        var number = Title().OneLine().Fill(36, 30, 36, 30).As(out refs.LevelText);
        // Later children lie over earlier ones: the golden base hides the dog's lower edge and the
        // ripple's start, the button covers both bases, and the flames sit on top.
        disc = Box(
            Base(Theme.Cream, Theme.Wood.Shade(0.2f)).As(out refs.WhiteBase),
            Box(Ripple().As(out refs.Ripple), Dog().As(out refs.Dog), Base(Theme.Gold, Theme.Warm.Shade(0.3f)))
                .As(out refs.GoldenBase),
            RoundButton(Theme.Off, out refs.Button, number).Size(Side).Animated(out refs.ButtonPressed),
            Mark(SessionArt.Hard).Named("HardMark").AsNode(out refs.HardMark),
            Mark(SessionArt.SuperHard).Named("SuperHardMark").AsNode(out refs.SuperHardMark)
        );
        // Works only after the disc is built, because RoundButton assigns refs.Button there.
        refs.Skin = refs.Button.Node.Require<ButtonSkin>();
        // Body is a box around the disc and not the disc itself, so a change made to Body adds to
        // one that a star's impact makes to the disc, and neither overwrites the other.
        return Box(Trail(out refs.FillBar), Box(disc).As(out refs.Body));
    }

    /// <summary>
    /// At 198 across, and 4 lower than the 164 wide button, it shows 13 above the button and 21
    /// below, which reads as thickness. It does not block, so the rim takes no taps.
    /// </summary>
    private static UiNode Base(Color tone, Color rim) =>
        Box().Size(Side + 34).At(0, -4).Backed(new BoxSprite(tone, Rim: rim, RimWidth: 5), blocks: false);

    private static Image Mark(Sprite flame) => Icon(flame, 100).At(82, 50).Rotated(-12);

    private static Image Ripple()
    {
        // It starts at 0.66 of 290, about 191, which is just inside the 198 wide base in front of
        // it, and so it seems to grow out from under the rim. It has faded to 0 by the end, which
        // hides the jump back when the loop restarts.
        var ripple = Rounded(Color.White).Size(290).At(0, -4);
        return ripple.Looping(
            clip =>
                clip.Append(ripple.Node.TweenScale(1, 1.4f).From(new Vector3(0.66f)))
                    .Join(ripple.TweenFade(0, 1.4f).From(0.9f).WithEase(Ease.InQuad)),
            LoopMode.Restart
        );
    }

    /// <summary>Pops up from behind the button, and then nods.</summary>
    private static UiNode Dog()
    {
        // Pivoted at the bottom, so that the nod turns about the neck behind the button and not
        // about the middle of the face.
        var head = Icon(Icons.Dog, 150).Pivoted(Anchor.Bottom).At(0, 76);
        head.Looping(clip =>
            clip.Append(
                head.Node.TweenLocalRotate(new(0, 0, 7), 0.9f).From(new Vector3(0, 0, -7)).WithEase(Ease.InOutSine)
            )
        );
        // The pop is on the outer box and the nod on the head, so the two animations do not share
        // a node.
        return Box(head).Named("Dog").PoppingIn();
    }

    /// <summary>
    /// Sets a full star over an empty one. The fall shrinks the star from 3.2 times its size, about
    /// 243, to 76, and speeds up on the way; the impact and the sparks follow in callbacks, so they
    /// start when it lands.
    /// </summary>
    private static UiNode Socket(StarImpactController impact, out Animator animator)
    {
        const float Fall = 0.22f;
        var star = Picture(Icons.Star).Fill().Named("Star").Node;
        var sparks = UiParticles.Create("Sparks", SagaGateLayout.Sparks);
        animator = star.Add(
            new Animator
            {
                [SagaLevelView.StarIdleClip] = _ => star.LocalScale = Vector3.One,
                [SagaLevelView.StarInClip] = clip =>
                    clip.Append(star.TweenScale(1, Fall).From(new Vector3(3.2f)).WithEase(Ease.InQuad))
                        .AppendCallback(impact.PlayImpact)
                        .AppendCallback(sparks.Play),
            }
        );
        return Box(Picture(Icons.EmptyStar).Fill(), star, sparks).Size(76);
    }
}
