namespace Tintrove.Content;

public static partial class Widgets
{
    private static readonly WarningConfigs WarningTuning = new(
        ContainerMoveOutDuration: 0.3f,
        ContainerMoveInDuration: 0.35f,
        SpacingWith2Warning: 70,
        Spacing: 16
    );

    /// <summary>A window on a panel, in which the warnings can take the place of the content.</summary>
    public static UiNode WarningStage(
        out WarningView view,
        WarningContext context,
        IPlaced content,
        float height = 500
    ) => Box(content.At(0, 0), WarningPanel(out view, context).At(0, 0)).Size(ContentWidth, height).Clipped();

    /// <summary>What the player is about to lose, for a cream background. It is hidden until it is shown.</summary>
    public static WarningView WarningPanel(out WarningView view, WarningContext context) =>
        // Two warnings make a long sentence: wrapped, it would push the panel out of a short stage.
        view = Column(
                Body("You will lose"),
                Row().As(out var badges),
                Body().Tinted(Theme.Alert).OneLine().As(out var sentence)
            )
            .Gap(16)
            .Named("Warnings")
            .Inactive()
            .Add(new WarningView(context, WarningTuning, sentence, badges.Require<LineLayout>()));

    public static Warning WarningBadge(Func<int> progressAtRisk) =>
        Box(
                Rounded(Theme.Sand).Fill(),
                Icon(null, 176).As(out var icon),
                Badge(out var count).Size(92).At(Anchor.BottomRight, -36, 36)
            )
            .Size(240)
            .Named("Warning")
            .Add(new Warning(icon, count, progressAtRisk));
}
