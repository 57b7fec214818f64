/*
 * Ties the strip of pages to the navigation bar. A tap goes through GoToPanelFromNavBar to the
 * scroller, whose Snapped event comes back to SnapPanel to update tabs, badge and dividers; a
 * swipe raises the same event without passing through GoToPanelFromNavBar. The scroller's
 * CurrentItem is the shared state that tells which page is in view. Pages are numbered by
 * GameMenuTypes, while buttons are found either by their place in the array or by their
 * ActionButton key.
 */
namespace KVKit.GameMenu;

/// <summary>The home screen: a strip of pages over a navigation bar.</summary>
public sealed class GameMenuView(GameMenuViewRefs refs) : BaseFullScreenView<GameMenuViewRefs>(refs), IShowsCoins
{
    private const float NavTravel = 500;
    private const float SlideDuration = 0.5f;
    private const float DividerFadeDuration = 0.25f;
    private const float DividerTime = 0.75f;
    private const float BubbleSmallScale = 0.5f;

    /// <summary>
    /// The resting height, read at construction; the bar must not have been moved out before then.
    /// </summary>
    private readonly float _defaultNavY = refs.NavBarTransform.AnchoredPosition.Y;
    /// <summary>
    /// Each key may occur once, since ToDictionary throws on a duplicate. InitializeButtons looks
    /// up Market, Home and ComingSoon, so all three must be present.
    /// </summary>
    private readonly Dictionary<ActionButton, ActionButtonView> _actionButtons = refs.ActionButtonViews.ToDictionary(
        button => button.ActionButton
    );
    private Tween? _dividerDelay;
    private Tween? _comingSoonInfoSequence;

    private static GameMenuSystem Menu => Configs.SystemConfigs.GameMenuSystem;
    private bool IsAtMarket => ViewRefs.Scroller.CurrentItem == (int)GameMenuTypes.Market;

    /// <summary>Those of the page in view.</summary>
    public UiNode? CoinsPlace => PageInView() is IShowsCoins page ? page.CoinsPlace : null;

    // By index: a popup over the home asks for its coins every frame.
    private BaseUIViewController? PageInView()
    {
        var menus = Menu.Menus;
        for (var i = 0; i < menus.Count; i++)
            if ((int)menus[i].MenuType == ViewRefs.Scroller.CurrentItem)
                return menus[i].View;
        // No page has the current index, so CoinsPlace is null too.
        return null;
    }

    public override void Initialize()
    {
        base.Initialize();
        // The enum value doubles as the index of the page's rect, so reordering GameMenuTypes
        // moves the pages on the strip.
        foreach (var menu in Menu.Menus)
            ViewRefs.Scroller.Hold((int)menu.MenuType, menu.View.Node);
        ViewRefs.Scroller.Snapped += SnapPanel;
    }

    public override void Show(object? model)
    {
        base.Show(model);
        // This jump raises no Snapped event, so the tabs must be updated by hand, and only
        // afterwards, because the badge depends on the current page.
        ViewRefs.Scroller.ForceMoveToMainMenu();
        UpdateActionBarState(ViewRefs.Scroller.CurrentItem);
        ViewRefs.ComingSoonObject.Active = false;
    }

    public override void Hide()
    {
        base.Hide();
        Menu.Hide();
    }

    public int GetSubViewsCount() => Menu.Menus.Count;

    public void ShowMarket() => GoToPanelFromNavBar(GameMenuTypes.Market);

    /// <summary>
    /// Shows the badge without asking whether a gift is available; the next UpdateActionBarState
    /// decides it anew from the gift.
    /// </summary>
    public void ShowMarketNotification() => UpdateMarketButtonNotification(!IsAtMarket);

    public void MoveIn() => SlideNavBar(_defaultNavY, Ease.OutBack);

    public void MoveOut() => SlideNavBar(_defaultNavY - NavTravel, Ease.InBack);

    public void ForceMoveOut() => ViewRefs.NavBarTransform.JumpToHeight(_defaultNavY - NavTravel);

    /// <summary>
    /// True means blocked, hence the negations: swipes and taps on the bar stop together.
    /// </summary>
    public void SetBlockerState(bool state)
    {
        ViewRefs.Scroller.CanSwipe = !state;
        foreach (var button in ViewRefs.ActionButtonViews)
            button.SetClickState(!state);
    }

    protected override void InitializeButtons()
    {
        foreach (var button in ViewRefs.ActionButtonViews)
        {
            button.Initialize();
            // Registered before the navigation handlers, so the impact comes first on each tap.
            button.RegisterEvents(PlayButtonImpact);
        }
        _actionButtons[ActionButton.Market].RegisterEvents(ShowMarket);
        _actionButtons[ActionButton.Home].RegisterEvents(() => GoToPanelFromNavBar(GameMenuTypes.MainMenu));
        _actionButtons[ActionButton.ComingSoon].RegisterEvents(ShowUnlockBubble);
    }

    // Its bars slide in. A zoom would bare the empty window around the pages.
    protected override void AnimateIn() { }

    private void GoToPanelFromNavBar(GameMenuTypes page)
    {
        // Does nothing if the page is already current, yet the loading below still runs:
        // ShowMarket on the market page shows it again and reports another shop entry.
        ViewRefs.Scroller.GoToRect((int)page);
        if (page == GameMenuTypes.MainMenu)
        {
            // Reloads every page in Menus, the market included, not just the main one.
            Menu.LoadHomeView(LoadHomeContextType.NavHomeClicked);
        }
        else
        {
            Menu.MarketSystem.Show();
            Configs.SystemConfigs.AnalyticsSystem.ShopEntered(ViewType.ToString());
        }
    }

    /// <summary>
    /// Runs when the strip sets off, not when it arrives. The dividers fade in at once and start to
    /// fade out after 0.75 s; a second snap within that time restarts the wait, so the earlier one
    /// cannot hide them mid-slide.
    /// </summary>
    private void SnapPanel(int index)
    {
        UpdateActionBarState(index);
        SetDividerState(true);
        _dividerDelay?.Kill();
        _dividerDelay = Tweens.Delay(DividerTime, () => SetDividerState(false)).Unscaled();
    }

    private void UpdateActionBarState(int index)
    {
        SetActiveButton(index);
        // On the market page the badge stays off and the gift is not asked about.
        UpdateMarketButtonNotification(!IsAtMarket && Menu.MarketSystem.IsFreeDailyGiftAvailable);
    }

    private void SetActiveButton(int index)
    {
        // Compares the button's place in the array with the page index, not its ActionButton
        // value. All other buttons are reset, whether they were raised or not.
        foreach (var (place, button) in ViewRefs.ActionButtonViews.Index())
        {
            if (place == index)
                button.SetButtonActive();
            else
                button.ResetButton();
        }
    }

    private void UpdateMarketButtonNotification(bool state) =>
        _actionButtons[ActionButton.Market].UpdateNotificationState(state ? 1 : 0);

    private void SetDividerState(bool state)
    {
        foreach (var divider in ViewRefs.Dividers)
        {
            // Ends a fade still running, so that fading in and out do not compete.
            divider.KillTweens();
            divider.TweenFade(state ? 1 : 0, DividerFadeDuration);
        }
    }

    private void SlideNavBar(float y, Ease ease)
    {
        ViewRefs.NavBarTransform.KillTweens();
        ViewRefs.NavBarTransform.TweenAnchoredY(y, SlideDuration).WithEase(ease);
    }

    /// <summary>
    /// Grows from half size for 0.3 s, holds for 0.75 s and shrinks for 0.2 s, 1.25 s in all.
    /// Another tap meanwhile starts it over from half size.
    /// </summary>
    private void ShowUnlockBubble()
    {
        var bubble = ViewRefs.ComingSoonObject;
        _comingSoonInfoSequence?.Kill();
        bubble.Scaled(BubbleSmallScale).Active = true;
        _comingSoonInfoSequence = Tweens
            .Sequence()
            .Append(bubble.TweenScale(1, 0.3f).WithEase(Ease.OutBack))
            .AppendInterval(0.75f)
            .Append(bubble.TweenScale(BubbleSmallScale, 0.2f).WithEase(Ease.InBack))
            .OnComplete(() => bubble.Active = false);
    }
}
