/*
 * Lays out the world list, the preview of a single world, and the cloud bank that hides the change
 * from one to the other. Build stacks them over a sky: the list and the preview share a pane, with
 * the preview inactive at first, and the curtain lies on top. List makes its cards through Cell,
 * which gives each one its own refs and stage. The pieces reach MetaScrollView through one
 * MetaScrollViewRefs, so the view is made after all of them.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>A card for each world, the preview of one, and the clouds that pass between the two.</summary>
internal static class WorldListLayout
{
    /// <summary>
    /// Leaves room for what stands out over the 820 tall card, so a change to the card's size,
    /// ribbon or progress bar must be checked against it.
    /// </summary>
    private const float CellHeight = 950;
    private const float HeaderHeight = MainMenuLayouts.HeaderHeight;

    public static MetaScrollView Build(MetaScrollViewAnimationConfig config)
    {
        var refs = new MetaScrollViewRefs();
        var root = Box(
            Solid(Theme.Ice).Bleeding().Blocking().Fill().Named("Sky").As(out refs.Background),
            HomeScenes.Clouds(),
            Box(List(refs, config).As(out refs.Container), Preview(refs).Inactive().As(out refs.MetaView))
                .Fill()
                .As(out var panes),
            CloudCurtain().As(out refs.CloudAnimator)
        );
        // The list or the preview shrinks away over the sky, which stops the taps meanwhile.
        refs.ContainerRect = panes;
        return root.Add(new MetaScrollView(refs, config));
    }

    private static UiNode List(MetaScrollViewRefs refs, MetaScrollViewAnimationConfig config)
    {
        var cells = new RecyclingList<MetaScrollViewItem>(() => Cell(config), CellHeight)
        {
            Padding = new Insets(0, 30),
        };
        // The list begins below the header, and the bar comes after it so as to lie over any card
        // that scrolls up past the edge.
        return Box(
                Solid(Theme.Cream).Faded(0.5f).Bleeding().Fill(),
                Box().Fill(0, HeaderHeight, 0, 0).Named("Worlds").Add(cells).As(out refs.Scroller),
                Bar(
                    Anchor.Top,
                    HeaderHeight,
                    Title("Worlds").At(0, 6),
                    CloseButton(out refs.CloseButton).At(Anchor.Right, -90, 6)
                )
            )
            .Fill();
    }

    private static MetaScrollViewItem Cell(MetaScrollViewAnimationConfig config)
    {
        // New for each cell, because the list makes several cells from this template and each must
        // change its own widgets.
        var refs = new MetaScrollViewItemRefs { LockedColor = Theme.Off };
        refs.MetaWorldImage = WorldStage.Create(860, 760, span: 13.2f, focusHeight: 0.75f).At(0, -14);
        // Set for the cards, of which several can be in view at once; the preview's single stage
        // is left as it is created.
        refs.MetaWorldImage.IsStill = true;
        // The ribbon reaches 61 above the card and the progress bar 25 below it, so the card sits
        // 16 low to even this out: in a cell of 950 that leaves 20 free above and 24 below.
        var card = Box(
                Picture(new BoxSprite(Theme.Cream, 72, Theme.Ink, RimWidth: 7)).Fill(),
                Rounded(Color.White, 52).Fill(24).As(out refs.Background),
                Glow(Theme.Cream, 780).Faded(0.55f),
                refs.MetaWorldImage,
                // The name's ribbon and the progress bar stand out over the card's edges, and open it there too.
                Picture(new RibbonSprite(Color.White))
                    .Blocking()
                    .Size(640, 130)
                    .At(Anchor.Top, 0, -4)
                    .With(Heading().OneLine().Fill(36, 10, 36, 24).As(out refs.MetaWorldNameText))
                    .As(out refs.MetaBannerImage),
                Icon(Icons.Lock, 240).Named("Lock").AsNode(out refs.LockIcon),
                Badge(Icons.Tick).Scaled(1.8f).At(Anchor.BottomRight, -100, 100).Named("Tick").As(out refs.TickIcon),
                ProgressBar(out refs.MetaProgress, Theme.Gold)
                    .Blocking()
                    .Size(560, 70)
                    .At(Anchor.Bottom, 0, 10)
                    .With(Small().Fill(6).As(out refs.MetaProgressText))
                    .Named("Progress")
                    .As(out refs.ProgressIcon)
            )
            .Size(920, 820)
            .Offset(0, -16)
            .Clickable(out refs.MetaWorldButton);
        return Box(card).Add(new MetaScrollViewItem(refs, config));
    }

    private static UiNode Preview(MetaScrollViewRefs refs)
    {
        var stage = WorldStage.AcrossColumn();
        // The view is given the stage's Root to put a world in, not the stage node that is placed
        // in the layout.
        refs.MetaContainer = stage.Root;
        return Box(
                stage,
                Ribbon(out refs.MetaWorldName).Width(720).Dock(Anchor.Top, 0, -110).Named("PreviewName"),
                Row(
                        Button(Theme.Sky, out refs.BackButton, ButtonText("Back")).Width(380),
                        Button(ButtonColor.Green, out refs.HomeButton, "Home").Width(380)
                    )
                    .Dock(Anchor.Bottom, 0, 150)
            )
            .Fill();
    }

    /// <summary>A bank of cloud that rises through the window, and covers all of it halfway.</summary>
    private static Animator CloudCurtain()
    {
        // The puffs stand 290 apart, less than their own width, so they overlap into one edge.
        // Nineteen of them, from -9 to 9, make it 5640 wide, enough to run well past the column.
        const float Puff = 420;
        const float Duration = 1.9f;
        // The heights repeat through -50, 0 and 50 by the distance from the middle, which makes
        // the edge uneven but symmetrical: puff 4 has 4 % 3 = 1 and sits at 0.
        static UiNode Puffs(Vector2 edge) =>
            Box(
                    Enumerable
                        .Range(-9, 19)
                        .Select(i => Rounded(Color.White).Size(Puff).At(i * 290, Math.Abs(i) % 3 * 50 - 50))
                )
                .At(edge);

        // The solid middle does the covering, and the two rows of puffs hide its straight top and
        // bottom edges.
        var bank = Box(Solid(Color.White).Bleeding(Axes.X).Fill(), Puffs(Anchor.Top), Puffs(Anchor.Bottom))
            .Named("CloudBank")
            .Inactive();
        // The animator is on the outer box, since the bank is inactive between passes and could
        // not be relied on to start its own clip.
        return Box(bank)
            .Add(
                new Animator
                {
                    EntryClip = "Away",
                    ["Away"] = _ => bank.Active = false,
                    [MetaScrollView.CloudTrigger] = clip =>
                    {
                        // Moved to the start before it is shown, so that the bank does not flash
                        // up where the last pass left it.
                        Rise(bank, 0);
                        bank.Active = true;
                        // Measured at every step: a window resized on the way would otherwise show the world change
                        // above and below a bank cut for the window it set out in.
                        clip.Unscaled()
                            .Append(
                                Tweens
                                    .Value(0f, 1f, Duration, way => Rise(bank, way))
                                    .WithEase(Ease.Linear)
                                    .WithTarget(bank)
                            )
                            .AppendCallback(() => bank.Active = false);
                    },
                }
            );

        // Places the bank for a share of the way from 0, below the window, to 1, above it. In a
        // window 2000 high the bank is 2800 and its middle runs from -2820 to 2820; the extra Puff
        // keeps the edge puffs, which reach 260 beyond the bank, out of sight at both ends. The
        // window is fully covered while the middle is within 400 of 0, about 0.27 of the 1.9
        // seconds, so a change of world has to fall around halfway.
        static void Rise(UiNode bank, float way)
        {
            var height = 1.4f * Ui.Window.Height;
            var offScreen = (height + Ui.Window.Height) / 2 + Puff;
            bank.Size(Ui.Width, height);
            bank.AnchoredPosition = bank.AnchoredPosition with { Y = float.Lerp(-offScreen, offScreen, way) };
        }
    }
}
