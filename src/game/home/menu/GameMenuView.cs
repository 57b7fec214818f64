namespace KVKit.GameMenu;

/// <summary>The home screen: a strip of pages over a navigation bar.</summary>
public sealed class GameMenuView(GameMenuViewRefs refs) : BaseFullScreenView<GameMenuViewRefs>(refs)
{
    private const float NavTravel = 500;
    private const float SlideDuration = 0.5f;
    private const float DividerFadeDuration = 0.25f;
    private const float DividerTime = 0.75f;
    private const float BubbleSmallScale = 0.5f;

    private float _defaultNavY;
    private Tween? _comingSoonInfoSequence;

    private static GameMenuSystem Menu => Configs.SystemConfigs.GameMenuSystem;
    private ActionButtonView[] ActionButtons => [ViewRefs.MarketButton, ViewRefs.HomeButton, ViewRefs.ComingSoonButton];
    private bool IsAtMarket => ViewRefs.Scroller.Target == (int)GameMenuTypes.Market;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var (index, menu) in Menu.Menus.Index())
            ViewRefs.Scroller.Hold(index, menu.View.Node);
        _defaultNavY = ViewRefs.NavBarTransform.AnchoredPosition.Y;
        ViewRefs.Scroller.Snapped += SnapPanel;
    }

    public override void Show(object? model)
    {
        base.Show(model);
        ViewRefs.Scroller.ForceMoveTo((int)GameMenuTypes.MainMenu);
        SnapPanel(ViewRefs.Scroller.Target);
        ViewRefs.ComingSoonObject.Active = false;
    }

    public override void Hide()
    {
        base.Hide();
        Menu.Hide();
    }

    public void GoToPanelFromNavBar(GameMenuTypes page)
    {
        ViewRefs.Scroller.GoToRect((int)page);
        if (page == GameMenuTypes.MainMenu)
        {
            Menu.LoadHomeView(LoadHomeContextType.NavHomeClicked);
        }
        else
        {
            Menu.MarketSystem.Show();
            Configs.SystemConfigs.AnalyticsSystem.ShopEntered(ViewType.ToString());
        }
    }

    public void ShowMarketNotification()
    {
        if (!IsAtMarket)
            ViewRefs.MarketButton.UpdateNotificationState(1);
    }

    public void MoveIn()
    {
        ViewRefs.NavBarTransform.KillTweens();
        ViewRefs.NavBarTransform.TweenAnchoredY(_defaultNavY, SlideDuration).WithEase(Ease.OutBack);
    }

    public void ForceMoveOut() => ViewRefs.NavBarTransform.JumpToHeight(_defaultNavY - NavTravel);

    public void SetBlockerState(bool state)
    {
        ViewRefs.Scroller.CanSwipe = !state;
        foreach (var button in ActionButtons)
            button.SetClickState(!state);
    }

    protected override void InitializeButtons()
    {
        ViewRefs.MarketButton.Initialize(() => GoToPanelFromNavBar(GameMenuTypes.Market));
        ViewRefs.HomeButton.Initialize(() => GoToPanelFromNavBar(GameMenuTypes.MainMenu));
        ViewRefs.ComingSoonButton.Initialize(ShowUnlockBubble);
        ViewRefs.Scroller.Snapped += _ => FlashDivider();
    }

    private void SnapPanel(int index)
    {
        foreach (var (place, button) in ActionButtons.Index())
        {
            if (place == index)
                button.SetButtonActive();
            else
                button.ResetButton();
        }
        ViewRefs.MarketButton.UpdateNotificationState(
            !IsAtMarket && Menu.MarketSystem.IsFreeDailyGiftAvailable ? 1 : 0
        );
    }

    private void FlashDivider()
    {
        ViewRefs.Divider.KillTweens();
        Tweens
            .Sequence()
            .Append(ViewRefs.Divider.TweenFade(1, DividerFadeDuration))
            .Insert(DividerTime, ViewRefs.Divider.TweenFade(0, DividerFadeDuration))
            .Unscaled()
            .WithTarget(ViewRefs.Divider);
    }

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
