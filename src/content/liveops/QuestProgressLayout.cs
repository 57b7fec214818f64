/*
 * Builds the quest's whole progress screen as one tree of nodes and hands its parts to the quest's
 * views. Build makes the stones, crowd and player, then the bubble, the panel, the fail overlay
 * and the tutorial, and layers them in one root. The parts are gathered in a shared
 * TreasureQuestViewRefs, so order counts: Panel must set the close and info buttons before
 * Tutorial reads them, and the refs must be filled before the view at the end takes them. The
 * tutorial makes its own stones and avatars from the same places and helpers, so that its
 * highlights lie over the pond's.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The quest's progress view: a pond of stepping stones under a panel of the quest's numbers.</summary>
internal static class QuestProgressLayout
{
    /// <summary>
    /// The pond is anchored to the window's bottom with its middle half its height up, so the lower
    /// edges meet. Stone places count from that middle: the first, at y -470, stands 575 - 470 =
    /// 105 above the window's bottom, and the last, at 230, stands 805 above it.
    /// </summary>
    private const float PondWidth = 1080;
    private const float PondHeight = 1150;
    private const float CrowdSize = 66;
    private const float PlayerSize = 96;

    private static readonly Color Water = Color.Hex(0x49BDEB);
    private static readonly Color Rock = Color.Hex(0xB9B1A4);

    // One stone more than the quest has steps: the last one is the treasure island. It lies low enough that the
    // survivors' dance on it, the highest hop of all, stays below the panel rather than behind it.
    private static readonly Vector2[] StonePlaces =
    [
        new(200, -470),
        new(-200, -330),
        new(200, -190),
        new(-200, -50),
        new(180, 90),
        new(-40, 230),
    ];

    /// <summary>
    /// The same array goes to every step view, so a change here counts for all stones. The points
    /// alternate between left and right, 230 to 300 out, which is at least half the rock's width of
    /// 460.
    /// </summary>
    private static readonly Vector3[] FallPoints =
    [
        new(-300, -70, 0),
        new(300, -60, 0),
        new(-230, -130, 0),
        new(240, -120, 0),
    ];

    private static readonly ParticleStyle Burst = new()
    {
        Shape = ParticleShape.Confetti,
        Colors = [Theme.Gold, Theme.Alert, Theme.Aqua, Theme.Go, Theme.Lilac, Theme.Pink],
        Burst = 80,
        Duration = 0.1f,
        Lifetime = (1.2f, 2),
        Size = (26, 40),
        Speed = (700, 1500),
        Spread = 60,
        Gravity = 1300,
    };

    public static TreasureQuestView Build()
    {
        // One tuning object gives both the crowd's size below and the view's settings, so the
        // number of avatars made here fits the decrease per step that the view is given.
        var tuning = new TreasureQuestProgressViewConfigs();
        var refs = new TreasureQuestViewRefs
        {
            ProfileConfigs = QuestAvatars.Profiles,
            TreasureQuestProgressViewConfigs = tuning,
        };
        var steps = StonePlaces.Select((place, i) => Step(place, i, i == StonePlaces.Length - 1)).ToList();
        // Three more than the fewest, so that some of the crowd always reaches the treasure.
        var crowdCount = (StonePlaces.Length - 2) * tuning.DecreaseInAvatarPerStep + 6;
        // With a decrease of 3 per step, for example, the count is (6 - 2) * 3 + 6 = 18, which
        // gives three rows of six.
        var offsets = CrowdOffsets(crowdCount);
        var crowd = offsets
            .Select(offset =>
                QuestAvatars.Avatar(CrowdSize).At(StonePlaces[0].X + offset.X, StonePlaces[0].Y + offset.Y)
            )
            .ToList();
        // The player stands 22 below the stone's middle, in front of the crowd's nearest row,
        // which stands 14 above it.
        var player = QuestAvatars.Avatar(PlayerSize, "Player").At(StonePlaces[0].X, StonePlaces[0].Y - 22);
        (refs.Steps, refs.Avatars, refs.UserAvatar) = (steps, crowd, player);

        // Later children cover earlier ones: the avatars must follow the stones, and the player
        // comes last so that the crowd does not hide it.
        var pond = Box([.. steps, .. crowd, player]).Size(PondWidth, PondHeight).At(Anchor.Bottom, 0, PondHeight / 2);
        var floater = Floater(out var bubble);
        bubble.Initialize();
        // The panel's figures and the tutorial share this one event floater, and so a single
        // bubble.
        var eventFloater = new TreasureQuestEventFloater(bubble, QuestTexts);

        var panel = Panel(refs, out var stats);
        // The streak and player bubbles point at the foot of their tiles. The prize card has no
        // such foot, so its bubble points at the card itself.
        refs.TreasureQuestFloaterButtons =
        [
            new(
                stats.Streak,
                FloaterViewReason.Waypoint,
                stats.StreakFoot,
                eventFloater,
                FloaterNotchPosition.InvertCenter
            ),
            new(
                stats.Players,
                FloaterViewReason.Players,
                stats.PlayersFoot,
                eventFloater,
                FloaterNotchPosition.InvertCenter
            ),
            new(
                stats.Prize,
                FloaterViewReason.Reward,
                stats.Prize.Node,
                eventFloater,
                FloaterNotchPosition.InvertCenter
            ),
        ];

        // The dim and its words sit in one group, so the fail view can fade them together through
        // the overlay it is given.
        var fail = Box(
                Solid(Theme.Dim).Bleeding().Blocking().Fill(),
                Column(Display("Splash!").OneLine(), Body("Better luck at the next Pool Party!").Tinted(Color.White))
                    .Gap(20)
                    .At(0, -250)
            )
            .Fill()
            .Grouped(out var overlay)
            .Named("FailOverlay")
            .Inactive();
        // It takes a tap anywhere in the window, also on the water beside the column in a wide one.
        var tapToContinue = Box(
                Solid(Color.Clear).Bleeding().Blocking().Fill(),
                Title("Tap to continue").OneLine().Breathing().At(Anchor.Bottom, 0, 90)
            )
            .Fill()
            .Clickable(out refs.TapToContBtn, "TapToContinue");

        var tutorial = Tutorial(refs, out var ftueParts);
        refs.EventFTUE = new TreasureQuestEventFtue(ftueParts, eventFloater, QuestAvatars.Profiles);

        // The order of the children is the order of the layers. The panel comes after the
        // full-window tap target, or that would cover its buttons. The tutorial dims everything
        // before it, and the floater is last so that its bubble shows above that dim.
        var root = Box(
                Solid(Water).Bleeding().Blocking().Fill().Named("Water"),
                Waves(),
                pond,
                UiParticles.Create("Confetti", Burst).At(Anchor.Top, 0, -700).As(out refs.ConfettiExplosion),
                fail,
                tapToContinue,
                // Low enough that the ribbon, which stands out above the panel, stays inside the window.
                panel.Dock(Anchor.Top, 0, -100).As(out refs.TopPopupTransform),
                tutorial,
                floater
            )
            .Fill();
        // The fail view has to exist before the next line, because the quest's view receives it
        // through the refs.
        refs.TreasureQuestFailView = root.Add(new TreasureQuestFailView(fail, overlay));
        return root.Add(new TreasureQuestView(refs));
    }

    /// <summary>
    /// Read anew at each call rather than kept in a static field, so the system configs need to be
    /// in place only when Build runs. They must hold a treasure quest by then, with texts of this
    /// type, or the read throws.
    /// </summary>
    private static TreasureQuestTextsData QuestTexts =>
        (TreasureQuestTextsData)Configs.SystemConfigs.LiveOpsSystem.TreasureQuest!.LiveOpsTextsData;

    /// <summary>Three rows of the crowd standing on a stone, the back row first.</summary>
    private static List<Vector2> CrowdOffsets(int count)
    {
        List<Vector2> offsets = [];
        // The back row takes what the division by three leaves over, so the rows add up to the
        // count: 8 gives 4, 2 and 2, and 18 gives 6, 6 and 6. A count below three fills the back
        // row only.
        int[] rows = [count - 2 * (count / 3), count / 3, count / 3];
        for (var row = 0; row < rows.Length; row++)
        {
            // Nearer rows are narrower: 420, 370, then 320.
            var width = 420 - row * 50;
            for (var i = 0; i < rows[row]; i++)
            {
                // Spreads a row evenly from edge to edge: four in the back row stand at -210, -70,
                // 70 and 210. A row of one goes to the middle, since the formula would divide by
                // zero.
                var x = rows[row] == 1 ? 0 : -width / 2f + width * i / (rows[row] - 1);
                // The middle row is shifted by 14 so that its avatars do not line up with the rows
                // around it. The rows stand at heights 78, 46 and 14.
                offsets.Add(new Vector2(x + (row % 2 == 1 ? 14 : 0), 78 - row * 32));
            }
        }
        return offsets;
    }

    private static TreasureQuestStepView Step(Vector2 place, int index, bool isGoal)
    {
        // Layers from back to front: a pale rim on the water, the dark side of the rock, its top,
        // and a shine. The group spans all of them, so the whole rock fades as one.
        var rock = Box(
                Rounded(Color.White.WithAlpha(0.35f)).Size(520, 170).At(0, -18),
                Rounded(Rock.Shade(0.35f)).Size(460, 140).At(0, -14),
                Rounded(Rock).Size(460, 130),
                Rounded(Color.White.WithAlpha(0.3f)).Size(300, 50).At(-40, 26)
            )
            .Size(460, 150)
            .Grouped(out var group)
            .Named("Rock");
        // The treasure is added to the rock rather than to the node around it, so it bobs, sinks
        // and fades with the stone.
        if (isGoal)
            rock.With(Box(Rays(300), Icon(Icons.Gift, 150)).Size(180).At(-250, 40));
        // The outer node holds the stone's place while the clips move only the rock inside it.
        // Idle sets the rock's position to zero, which would throw the stone to the pond's middle
        // if both were one node.
        var node = Box(rock.At(0, 0)).Size(460, 150).At(place.X, place.Y).Named($"Stone{index}");
        // Even stones lie right of the middle with the next stone to their left, odd ones the
        // other way round: stone 0 at x 200 gets Left, stone 1 at -200 gets Right. Moving a stone
        // to the other side calls for a change here.
        var direction = index % 2 == 0 ? ButtonDirectionEnums.Left : ButtonDirectionEnums.Right;
        // The two idle clips differ in height and pace, 7 in 1.4 seconds against 5 in 1.1. Down
        // joins its three tweens, so the rock sinks, shrinks and fades over the same 0.8 seconds.
        node.Add(
            new Animator
            {
                [TreasureQuestStepView.Idle1] = clip => Idle(clip, rock, group, 7, 1.4f),
                [TreasureQuestStepView.Idle2] = clip => Idle(clip, rock, group, 5, 1.1f),
                [TreasureQuestStepView.Down] = clip =>
                    clip.Append(rock.TweenLocalMoveY(-70, 0.8f).WithEase(Ease.InSine))
                        .Join(rock.TweenScale(0.85f, 0.8f))
                        .Join(group.TweenFade(0, 0.8f))
                        .Unscaled(),
            }
        );
        return node.Add(new TreasureQuestStepView(direction, FallPoints));
    }

    private static void Idle(Sequence clip, UiNode rock, UiGroup group, float bob, float time)
    {
        // Down leaves the rock low, small and transparent, and a stopped loop can leave it
        // anywhere on its way. Resetting first makes the bob start from the same pose each time.
        rock.LocalPosition = Vector3.Zero;
        rock.LocalScale = Vector3.One;
        group.Alpha = 1;
        clip.Append(rock.TweenLocalMoveY(bob, time).WithEase(Ease.InOutSine))
            .WithLoops(Tween.Forever, LoopMode.Yoyo)
            .Unscaled();
    }

    /// <summary>
    /// These places count from the window's middle, while the stones hang on its bottom edge, so
    /// the two shift against each other as the window's height changes.
    /// </summary>
    private static UiNode Waves() =>
        Box(
                Rounded(Color.White.WithAlpha(0.12f)).Size(700, 60).At(-260, 420),
                Rounded(Color.White.WithAlpha(0.1f)).Size(560, 50).At(330, 60),
                Rounded(Color.White.WithAlpha(0.12f)).Size(640, 56).At(-300, -330),
                Rounded(Color.White.WithAlpha(0.1f)).Size(520, 46).At(360, -690),
                LilyPad(130, hasFlower: true).At(-420, 40),
                LilyPad(100, hasFlower: false).At(400, 70),
                Icon(Icons.Duck, 120).At(440, -560)
            )
            .Fill();

    // A pad floats in the pond wherever the window's shape puts its edge.
    private static UiNode LilyPad(float size, bool hasFlower) =>
        Box(
                Rounded(Theme.Go.Shade(0.3f)).Size(size, size * 0.82f).At(0, -6),
                Rounded(Theme.Go).Size(size, size * 0.82f),
                Rounded(Theme.Lawn).Size(size * 0.55f, size * 0.3f).At(-size * 0.12f, size * 0.14f),
                hasFlower ? Icon(Icons.Flower, size * 0.5f).At(size * 0.2f, size * 0.05f) : Box()
            )
            .Size(size, size)
            .Named("LilyPad");

    /// <summary>The tap targets of the panel's figures, and where their bubbles point.</summary>
    private readonly record struct Stats(
        Button Streak,
        UiNode StreakFoot,
        Button Players,
        UiNode PlayersFoot,
        Button Prize
    );

    /// <summary>
    /// Writes the panel's labels, particles, buttons and both of its views into the refs, and
    /// returns through stats only what Build needs to wire the bubbles.
    /// </summary>
    private static UiNode Panel(TreasureQuestViewRefs refs, out Stats stats)
    {
        var streak = Stat(Icons.Flame, "Wins", out refs.Streak, out var streakButton, out var streakFoot);
        var players = Stat(Icons.Dog, "Players", out refs.Participants, out var playersButton, out var playersFoot);
        // The time has no bubble, so its button and foot are dropped.
        var time = Stat(Icons.Clock, "Time left", out refs.Timer, out _, out _);
        var (streakGlow, streakSplash) = QuestLayouts.Stamp("Streak");
        var (playersGlow, playersSplash) = QuestLayouts.Stamp("Players");
        (refs.StreakGlowPrticle, refs.StreakSplashPrticle) = (streakGlow, streakSplash);
        (refs.ParticipantsGlowPrticle, refs.ParticipantSplashPrticle) = (playersGlow, playersSplash);
        streak.With(streakGlow.At(0, 0), streakSplash.At(0, 0));
        players.With(playersGlow.At(0, 0), playersSplash.At(0, 0));
        var prizeCard = Card(
                Caption("Grand prize"),
                Icon(Icons.Coin, 80),
                Heading().OneLine().As(out refs.GrandPriceTxt)
            )
            .At(0, 0)
            .Clickable(out var prizeButton, "PrizeButton");
        refs.RewardObject = prizeCard;
        // A fixed place, so that the panel keeps its shape while the tutorial lifts the prize out of it.
        var prize = Box(prizeCard).Size(ContentWidth, 130);
        stats = new(streakButton, streakFoot, playersButton, playersFoot, prizeButton);

        var progress = Column(
                Row(streak, players, time).Gap(20),
                prize,
                Caption().WrappedAt(ContentWidth).Aligned(TextAlign.Center).As(out refs.ProgressInfoText)
            )
            .Gap(26)
            .Named("Progress");
        var failed = Column(
                Icon(Icons.SadDog, 200),
                Heading("You fell in!").OneLine(),
                Caption("A loss ends your Pool Party. Dry off and try again!")
            )
            .Gap(16)
            .Named("Failed");
        (refs.ProgressView, refs.FailedView) = (progress, failed);
        // Qualified with the class name, because a bare Panel would mean this class's own method.
        // The two columns are stacked, so progress and failure take the same place in the panel.
        return Widgets
            .Panel(Stack(progress, failed))
            .With(
                Ribbon(TreasureQuestButton.Name, Theme.Sky).At(Anchor.Top, 0, -8),
                CloseButton(out refs.CloseButton),
                IconButton(Icons.Info, out refs.InfoButton).Size(104).At(Anchor.TopLeft, 26, -30)
            )
            .Padded(new Insets(70, 132, 70, 80))
            .Named("Panel");
    }

    /// <summary>
    /// Three tiles and the two gaps of 20 between them take 3 * 230 + 40 = 730 across. The value
    /// inside a tile gets 200, which leaves 15 free on either side. The caption also makes up the
    /// button's name, so a new wording renames the button.
    /// </summary>
    private const float StatWidth = 230;

    // A value such as the ended timer's word shrinks to stay inside its tile. A bubble about the figure points at
    // its caption, the tile's foot, so that it hangs below the tile rather than over its words.
    private static UiNode Stat(Sprite icon, string caption, out Label value, out Button button, out UiNode foot) =>
        Column(
                Icon(icon, 70),
                Heading().OneLine().WrappedAt(StatWidth - 30).As(out value),
                Caption(caption).OneLine().AsNode(out foot)
            )
            .Gap(4)
            .Size(StatWidth, 220)
            .Backed(new BoxSprite(Theme.Sand, Radius: 40))
            .Clickable(out button, $"{caption}Stat");

    /// <summary>
    /// Needs the refs' close and info buttons, so it runs after Panel. The root starts inactive,
    /// and so does each highlight in it, so showing the root alone brings up only the dim, the
    /// pointer and the hint.
    /// </summary>
    private static UiNode Tutorial(TreasureQuestViewRefs refs, out TreasureQuestFtueParts parts)
    {
        // A small crowd of its own, eight in rows of 4, 2 and 2, because the pond's avatars stay
        // beneath the dim.
        var crowd = CrowdOffsets(8)
            .Select(offset =>
                QuestAvatars.Avatar(CrowdSize).At(StonePlaces[0].X + offset.X, StonePlaces[0].Y + offset.Y)
            )
            .ToList();
        var player = QuestAvatars.Avatar(PlayerSize, "Player").At(StonePlaces[0].X, StonePlaces[0].Y - 22);
        // The box has the pond's size and anchor, so pond coordinates hold inside it and the
        // copied stone covers the real one.
        var start = Box(Step(StonePlaces[0], 0, isGoal: false).Node, Box(crowd), player)
            .Size(PondWidth, PondHeight)
            .At(Anchor.Bottom, 0, PondHeight / 2)
            .Named("StartHighlight");
        // The next stone, as big as a stone and standing where it does: the bubble points at the highlight's middle.
        // A stone on the left leaves room for the bubble, which reaches right from its notch.
        var waypoint = Box(Step(Vector2.Zero, 1, isGoal: false).Node, Glow(Theme.Gold, 520).At(0, 0))
            .Size(460, 150)
            .At(StonePlaces[1].X, StonePlaces[1].Y)
            .Named("WaypointHighlight");
        // Below the hint to tap, with its bubble under the caption: the prize stays in sight.
        var reward = Column(
                Box(Rays(620), Icon(Icons.Coins, 300)).Size(340),
                Display().OneLine().As(out var amount),
                Caption("Grand prize").Tinted(Color.White).As(out var rewardCaption)
            )
            .Gap(0)
            .Dock(Anchor.Top, 0, -870)
            .Named("RewardHighlight");
        // An empty node for a bubble to point at, 90 above the first stone's middle and so a
        // little above the middle of the back row at 78. It is given in pond coordinates and
        // therefore needs the pond-sized box around it below.
        var pointAt = Box().Size(10).At(StonePlaces[0].X, StonePlaces[0].Y + 90);
        var root = Box(
                Solid(Theme.Dim).Bleeding().Blocking().Fill(),
                start.Inactive(),
                Box(waypoint.Inactive()).Size(PondWidth, PondHeight).At(Anchor.Bottom, 0, PondHeight / 2),
                reward.Inactive(),
                Box().Size(PondWidth, PondHeight).At(Anchor.Bottom, 0, PondHeight / 2).With(pointAt),
                Small("Tap to continue").OneLine().At(Anchor.Top, 0, -800)
            )
            .Fill()
            .Clickable(out var tap, "TutorialTap")
            .Inactive();
        // The crowd and player passed on here are the tutorial's copies, not the ones in the pond.
        parts = new TreasureQuestFtueParts(
            root,
            tap,
            amount,
            pointAt,
            rewardCaption.Node,
            [refs.CloseButton.Node, refs.InfoButton.Node],
            [start, waypoint, reward],
            crowd,
            player
        );
        return root;
    }
}
