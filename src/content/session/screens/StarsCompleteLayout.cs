/*
 * Builds the star mode's completion panel and hands its pieces to the view that runs it. Build
 * makes the node tree, and the builders it calls store nodes in one shared refs object; the
 * animator and the view are added last, once the tree has filled it. The stars have an animator of
 * their own, whose clips light one, two or three sockets in turn. The replay row keeps separate
 * refs and its own component, and takes its delay from the same Tuning as the view.
 */
using static Tintrove.Content.LevelCompleteLayout;
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The star mode's completion panel.</summary>
public static class StarsCompleteLayout
{
    /// <summary>
    /// A star starts at FirstStarTime + index * StarInterval, so the three come in at 0.4, 0.7 and
    /// 1.0.
    /// </summary>
    private const float FirstStarTime = 0.4f;
    private const float StarInterval = 0.3f;
    private const float PodiumHeight = 260;
    private const float InfoHeight = 350;
    private const float ButtonsHeight = 164;

    // The warning's box reaches below the podium's, into the panel's middle.
    private const float WarningSlack = 140;
    /// <summary>
    /// The warning's box is 260 + 140 = 400 tall and sits 50 below the podium's centre, so its foot
    /// lies 140 / 2 + 50 = 120 below the podium's. FoldOnWarning takes off the same 120, so a
    /// change here moves both the box and the fold.
    /// </summary>
    private const float WarningDrop = 50;

    /// <summary>
    /// Award reads this by the star's index, counted from the left, so it needs a sound for each
    /// star, in that order.
    /// </summary>
    private static readonly SoundType[] StarSounds =
    [
        SoundType.Star1LevelComplete,
        SoundType.Star2LevelComplete,
        SoundType.Star3LevelComplete,
    ];

    /// <summary>
    /// Shared by the view and by ReplayRow, which reads DelayBeforeReplayCTA from it.
    /// </summary>
    private static readonly StarsLevelCompleteViewConfigs Tuning = new()
    {
        NextButtonBaseSize = NextSize,
        NextButtonSmallBaseSize = NextSmallSize,
        ConsolationTexts = new(
            OneStarShort: ["So close!\nA little quicker wins all three.", "One star to go.\nYou know the way now!"],
            FarShort: ["You know the way now.\nGo for three!", "The dogs are ready\nfor another run!"],
            OutOfTime: ["The clock ran out,\nbut the dogs got home!", "Out of time this run.\nNow you know the way!"]
        ),
        ScreenOutDelta = 900,
        MoveOutDuration = 0.3f,
        MoveInDuration = 0.35f,
        DelayBeforeReplayCTA = 5.4f,
        CurrencyTextAnimDelayWith3Star = 0.6f,
        CurrencyAnimDelayWith3Stars = 1.6f,
        CurrencyTextAnimDelayWithout3Star = 0.1f,
        CurrencyAnimDelayWithout3Star = 1.1f,
        OffsetForRewardContainer = 85,
        // Up to the foot of the warning's box, so the replay rises right under its sentence.
        FoldOnWarning = InfoHeight + PanelGap - WarningSlack / 2 - WarningDrop,
    };

    /// <summary>
    /// Celebration's arguments are evaluated before it runs, and their out and As calls fill refs
    /// along the way. ReplayButtons and ClaimButtons lie in one box and so take the same place; the
    /// clips below bring in one or the other.
    /// </summary>
    public static StarsLevelCompleteView Build()
    {
        var refs = new StarsLevelCompleteViewRefs();
        var root = Celebration(
            refs,
            CloseButton(out refs.WarningCrossButton),
            // The warning takes the stars' place, and the middle folds away under it: the replay rises clear of where Next comes.
            Box(
                    Box(Stars(refs)).Size(ContentWidth, PodiumHeight + 200).Clipped(),
                    Box(WarningPanel(out refs.WarningView, WarningContext.LevelComplete).Scaled(0.8f))
                        .Size(ContentWidth, PodiumHeight + WarningSlack)
                        .At(0, -WarningDrop)
                        .Clipped()
                )
                .Size(ContentWidth, PodiumHeight),
            Box(
                    Box(
                            StarInfo(refs),
                            Row(
                                    Coins(refs),
                                    Prize(Icons.Bone, out refs.BattlePassRewardText).As(out refs.BattlePassReward)
                                )
                                .As(out refs.RewardContainer)
                        )
                        .Fill()
                        .Clipped(),
                    MechanicLayouts.Progress().At(0, -85).As(out refs.MechanicUnlockProgressView)
                )
                .Size(820, InfoHeight)
                .AsNode(out refs.InfoContainer),
            Box(ReplayRow().As(out refs.ReplayButtons), ClaimButtons(refs).As(out refs.ClaimButtons))
                .Size(ContentWidth, ButtonsHeight),
            Button(Theme.Sky, out refs.WarningCloseButton, ButtonText(TextConstants.Continue))
                .Size(420, 128)
                .At(Anchor.Bottom, 0, -110)
        );
        // The lambdas look the nodes up in refs when a clip is composed, not here. In OfferInClip
        // the warning's button follows the replay row by 0.2; the claim buttons come at 0 in
        // OfferSkippedClip and at 0.3 in AllStarsInClip.
        refs.Animator = root.Add(
            new Animator
            {
                [StarsLevelCompleteView.OfferInClip] = clip =>
                    clip.PopIn(refs.ReplayButtons.Node, 0.7f).PopIn(refs.WarningCloseButton.Node, 0.9f),
                [StarsLevelCompleteView.OfferSkippedClip] = clip => clip.PopIn(refs.ClaimButtons, 0),
                [StarsLevelCompleteView.AllStarsInClip] = clip => clip.PopIn(refs.ClaimButtons, 0.3f),
            }
        );
        // Added after the animator, because the view takes refs whole and refs.Animator is set
        // just above.
        return root.Add(new StarsLevelCompleteView(refs, Tuning));
    }

    /// <summary>Three sockets, and the stars that fill them.</summary>
    internal static UiNode Podium(out UiNode[] won)
    {
        // StarsCount has to match the three sockets below: a smaller count would throw at the last
        // index, and a larger one would leave null entries for Award to trip on.
        won = new UiNode[StarTimerLevelSystem.StarsCount];
        return Box(
                Socket(200, out won[0]).At(-226, -26).Rotated(14),
                Socket(256, out won[1]).At(0, 10),
                Socket(200, out won[2]).At(226, -26).Rotated(-14)
            )
            .Size(ContentWidth, PodiumHeight);
    }

    private static StarsCompletionBadge Stars(BaseLevelCompleteViewRefs refs)
    {
        var podium = Podium(out var won);
        // The three clips work on the same won array, and Award switches every star in it on or
        // off, so the result of a clip doesn't depend on which one played before it.
        var animator = podium.Add(
            new Animator
            {
                ["1star"] = clip => Award(clip, won, 1),
                ["2star"] = clip => Award(clip, won, 2),
                ["3star"] = clip => Award(clip, won, 3),
            }
        );
        var badge = podium.Add(new StarsCompletionBadge(animator));
        refs.LevelCompleteBadge = badge;
        return badge;
    }

    /// <summary>
    /// The won star lies over the empty one in the same square, so switching it off shows the
    /// socket. Its glow is half as wide again as the socket: 256 gives 384, taller than the
    /// podium's 260, and the box in Build that clips the stars is 200 taller to leave it room.
    /// </summary>
    private static UiNode Socket(float size, out UiNode star) =>
        Box(
                Picture(Icons.EmptyStar).Fill(),
                Box(Glow(Theme.Gold, size * 1.5f), Picture(Icons.Star).Fill()).Fill().As(out star)
            )
            .Size(size);

    /// <summary>
    /// Composes one clip. With a count of 2, the stars at index 0 and 1 pop in at 0.4 and 0.7, and
    /// the one at index 2 is switched off and gets neither pop nor sound.
    /// </summary>
    private static void Award(Sequence clip, UiNode[] stars, int count)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Active = index < count;
            if (!star.Active)
                continue;

            var at = FirstStarTime + index * StarInterval;
            // The sound is set at the star's own start time to keep the two together. The loop
            // gives each turn its own index, so a callback that fires later still plays the sound
            // of its star.
            clip.PopIn(star, at)
                .InsertCallback(at, () => Configs.SystemConfigs.SoundSystem.PlaySoundEffect(StarSounds[index]));
        }
    }

    /// <summary>
    /// StarsAchieved and ConsolationText get no words here: the view receives their nodes through
    /// refs and the consolation wording through Tuning.
    /// </summary>
    private static UiNode StarInfo(StarsLevelCompleteViewRefs refs) =>
        Column(
                Card(Body("You earned"), Title().As(out refs.StarsAchieved), Icon(Icons.Star, 84))
                    .Gap(18)
                    .Padded(44, 16),
                Body().Named("ConsolationText").As(out refs.ConsolationText)
            )
            .Gap(24)
            .As(out refs.StarInfoContainer);

    internal static ReplayButtons ReplayRow()
    {
        var refs = new ReplayButtonsRefs();
        var hearts = Stack(
            Row(Icon(Icons.Heart, 76), Heading("1")).Gap(6).As(out refs.HeartCountObj),
            Icon(Icons.InfiniteHeart, 88).AsNode(out refs.HeartInfinityObj)
        );
        // The row below is laid out from this array, so its order is also the order of the buttons
        // on screen.
        refs.Choices =
        [
            Choice(
                LevelReplayType.Free,
                Button(ButtonColor.Green, out var free, "REPLAY", "ReplayButton").Animated(out refs.FreeButtonAnimation)
            ),
            Choice(
                LevelReplayType.Coin,
                PriceButton(ButtonColor.Green, out _, out refs.ReplayCost, name: "ReplayOnCoinsButton")
            ),
            Choice(LevelReplayType.Rv, Button(ButtonColor.Green, out _, FaceIcon(Icons.Video), "ReplayOnRVButton")),
            Choice(LevelReplayType.Life, Button(ButtonColor.Green, out _, hearts, "ReplayOnLifeButton")),
        ];
        // Finds the skin at each call rather than once here. The button comes out of the Free
        // choice above, so this has to follow it.
        refs.SetFreeButtonColor = color => free.Node.Require<ButtonSkin>().Apply(Theme.Buttons.ButtonsViewData[color]);
        return Row(refs.Choices.Select(choice => choice.Button))
            .Gap(16)
            .Width(720)
            .Add(new ReplayButtons(refs, Tuning.DelayBeforeReplayCTA));
    }

    /// <summary>
    /// The badge is hung on the button and also passed on with its perks, so the choice can reach
    /// both without searching the button's children.
    /// </summary>
    private static ReplayChoice Choice(LevelReplayType type, Button button) =>
        new(
            type,
            button.Width(168).Flexible().With(Badge(out var perks, Theme.Violet).As(out var badge)),
            badge,
            perks
        );
}
