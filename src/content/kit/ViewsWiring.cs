/*
 * Sets up what the views need: their canvas and templates, the popup overlay, the currencies and
 * the warnings. A template is registered under its view's name, which also names the node it
 * builds. FillMainScene reads the system configs when it is called, so they have to be in place by
 * then.
 */
namespace Tintrove.Content;

/// <summary>The canvas of the views, the kit's own views, and the currencies and warnings they show.</summary>
public static class ViewsWiring
{
    private const int StartingCoins = 300;
    private const int MaxWarningsToShow = 3;

    /// <summary>Makes a layout the template of a view.</summary>
    public static void Register(this Views view, Func<BaseUIViewController> layout) =>
        Resources.RegisterTemplate(view.ToString(), () => layout().Named(view.ToString()));

    public static void Register()
    {
        Views.TutorialMaskView.Register(KitLayouts.TutorialMask);
        Views.GameFloaterView.Register(KitLayouts.GameFloater);
    }

    /// <summary>
    /// The canvas joins the root before the injector does, because the injector's refs are built
    /// from it.
    /// </summary>
    public static void FillMainScene(Node root) =>
        root.Add(new ReferenceInjector(new UIViewRefs(root.AddChild(UiCanvas.Create())), Configs.SystemConfigs));

    /// <summary>
    /// Popups dim the screen by the same alpha as the tutorial's spotlight, which is also coloured
    /// with Theme.Dim.
    /// </summary>
    public static ViewConfig Config() =>
        new() { PopUpViewConfigs = new PopUpViewConfigs { BasePopupOverlayFade = Theme.Dim.A } };

    public static CurrencySystem Currencies(MetaCurrency metaCurrency) =>
        new(new CoinSystem(DBInt.Count("Coins", StartingCoins)), metaCurrency, new CashSystem(DBInt.Count("Cash")));

    /// <summary>
    /// The badge takes its number through a delegate, and adds one so that a streak index of 0
    /// reads as 1. With this warning and the two from LiveOpsWiring, the limit of three is just
    /// reached; a fourth would exceed it.
    /// </summary>
    public static WarningSystem Warnings() =>
        new(
            MaxWarningsToShow,
            [
                new WarningData(
                    WarningType.Streak,
                    Priority: 10,
                    Basic: new WarningLook("your win streak", Icons.Flame),
                    LevelComplete: new WarningLook("your win streak", Icons.Flame),
                    () => Widgets.WarningBadge(() => Configs.SystemConfigs.StreakSystem.StreakIndex + 1)
                ),
                .. LiveOpsWiring.Warnings,
            ]
        );
}
