/*
 * Presents the booster in hand while the player aims it. Show fills one entrance sequence: the
 * icon flies to its rest and then hovers, while name, description and, if allowed, the cancel
 * button follow at fixed times. Tweens are targeted at the view, so Hide can stop them together.
 * Cancelling is passed on to the boosters system and then to the handler given to Show; the click
 * handler does not hide the view itself.
 */
namespace KVKit.Boosters;

/// <summary>Told when the player puts an aimed booster back.</summary>
public interface IBoosterExecutionViewHandler
{
    void OnBoosterUseDeclined();
}

/// <summary>The booster being aimed.</summary>
public readonly record struct BoostersExecutionViewData(
    BoosterType BoosterType,
    bool CanShowClose,
    IBoosterExecutionViewHandler Handler
);

/// <summary>Shows the booster in hand and says what to tap. The board beneath stays within reach.</summary>
public sealed class BoosterExecutionView(BoosterViewRefs refs) : BaseFullScreenView<BoosterViewRefs>(refs)
{
    private const float FlightDuration = 1;
    private const float StartShrink = 0.1f;
    private const float GlowAlpha = 0.3f;
    private const float StripesAlpha = 0.12f;
    private const float TextsAt = 0.25f;
    private const float TextFade = 0.25f;
    private const float DescriptionLag = 0.2f;
    private const float CloseLag = 0.5f;
    private const float NameSlide = 100;
    private const float NameStartAlpha = 0.25f;
    private const float EndControlX = -100;

    private static readonly Vector3 StartControl = new(0, -700, 0);

    /// <summary>
    /// Authored places, read once at construction. Each booster's deltas are added to these and not
    /// to the current values, so they don't pile up from one showing to the next.
    /// </summary>
    private readonly Vector2 _namePosition = refs.BoosterName.Node.AnchoredPosition;
    private readonly Vector2 _descriptionPosition = refs.Description.Node.AnchoredPosition;
    private readonly Vector2 _descriptionSize = refs.Description.Node.SizeDelta;
    private readonly Vector2 _closePosition = refs.CloseButton.Node.AnchoredPosition;
    private IBoosterExecutionViewHandler? _handler;

    private static IBoosterSystem Boosters => Configs.SystemConfigs.BoostersSystem;

    public override void Show(object? model)
    {
        (var type, var canShowClose, _handler) = ModelAs<BoostersExecutionViewData>(model);
        base.Show(model);
        var config = Boosters.GetBoosterViewConfigs(type);
        ViewRefs.Icon.Sprite = config.BoosterSprite;

        var entrance = Tweens.Sequence().WithTarget(this);
        // The enum starts with None, so the first real booster, at 1, takes index 0; None itself
        // would index -1 and throw.
        FlyIcon(entrance, ViewRefs.IconStartPosition[(int)type - 1].LocalPosition, config);
        RevealName(entrance, config);
        RevealDescription(entrance, config);
        // Shrunk to nothing on each showing, and left so when cancelling isn't allowed. Otherwise
        // it grows from 0.75 s (0.25 + 0.5) to 1.05 s.
        ViewRefs.CloseButton.Node.LocalScale = Vector3.Zero;
        if (canShowClose)
            entrance.Insert(TextsAt + CloseLag, ViewRefs.CloseButton.Node.TweenScale(1, 0.3f).WithEase(Ease.OutBack));

        if (Boosters.CanShowTutorial(type))
            EventManager.DoFireShowBoosterExecutionTutorialEvent(type);
    }

    public override void Hide()
    {
        base.Hide();
        // Also ends the hover, which loops forever and would not stop by itself.
        this.KillTweens();
    }

    protected override void InitializeButtons() => ViewRefs.CloseButton.Clicked += OnClickClose;

    // A banner may stand beneath the cancel, as tall as the window's shape makes it at each resize.
    protected override void OnEnable()
    {
        // Lifted at once as well, since the window may have been resized while the view was off
        // and not listening. OnDisable removes the same listener, so they must stay a pair.
        Screen.Resized += LiftClose;
        LiftClose();
    }

    protected override void OnDisable() => Screen.Resized -= LiftClose;

    /// <summary>
    /// Starts from the authored position each time, so repeated resizes replace the lift and don't
    /// add to it.
    /// </summary>
    private void LiftClose() =>
        ViewRefs.CloseButton.Node.AnchoredPosition = _closePosition + Vector2.UnitY * BoostersView.BannerLift;

    private void FlyIcon(Sequence entrance, Vector3 start, BoosterViewConfig config)
    {
        var (icon, rest) = (ViewRefs.Icon.Node, ViewRefs.IconRest.LocalPosition + config.IconPositionDelta);
        // The curve is shaped by one control point 700 below the origin and another at x -100,
        // level with the rest, all in the siblings' shared local space.
        var path = Utility.CalculateTrajectoryPoints(start, StartControl, rest, new(EndControlX, rest.Y, 0));
        (icon.LocalPosition, icon.LocalEuler) = (start, Vector3.Zero);
        // Starts 0.1 under its full size: a factor of 1 grows from 0.9.
        icon.LocalScale = new Vector3(config.IconScaleFactor - StartShrink);
        entrance
            .Append(icon.TweenLocalPath(path, FlightDuration, PathShape.CatmullRom).WithEase(Ease.OutBack))
            .Join(icon.TweenScale(config.IconScaleFactor, 0.75f).WithEase(Ease.OutBack))
            .Join(icon.TweenLocalRotate(config.IconRotationOnView, 0.5f))
            .Join(ViewRefs.Glow.TweenFade(GlowAlpha, FlightDuration).From(0))
            .Join(ViewRefs.GlowStripes.TweenFade(StripesAlpha, FlightDuration).From(0))
            .AppendCallback(() => Hover(icon, config.IconHoverPosition));
    }

    /// <summary>
    /// Called from the sequence once the flight's second is over, because it reads the icon's
    /// position at that moment as one end of the swing; called earlier, it would hover around the
    /// start.
    /// </summary>
    private void Hover(UiNode icon, Vector2 by) =>
        icon.TweenAnchored(icon.AnchoredPosition + by, 1)
            .WithEase(Ease.InOutQuad)
            .WithLoops(Tween.Forever, LoopMode.Yoyo)
            .WithTarget(this);

    private void RevealName(Sequence entrance, BoosterViewConfig config)
    {
        var (name, rest) = (ViewRefs.BoosterName, _namePosition + config.NamePositionDelta);
        name.Text = config.BoosterName;
        // Kept off until 0.25 s, when it appears at a quarter of its opacity, 100 units to the
        // right, and slides to its rest by 0.5 s.
        name.Node.Active = false;
        name.Node.AnchoredPosition = rest + Vector2.UnitX * NameSlide;
        entrance
            .InsertCallback(TextsAt, () => name.Node.Active = true)
            .Insert(TextsAt, name.TweenFade(1, TextFade).From(NameStartAlpha).WithEase(Ease.InQuad))
            .Insert(TextsAt, name.Node.TweenAnchored(rest, TextFade));
    }

    private void RevealDescription(Sequence entrance, BoosterViewConfig config)
    {
        var description = ViewRefs.Description;
        description.Text = config.ShotDirection;
        description.Node.AnchoredPosition = _descriptionPosition + config.DescriptionPositionDelta;
        description.Node.SizeDelta = _descriptionSize + config.DescriptionRectSizeDelta;
        // Fades in from 0.45 s to 0.7 s, overlapping the end of the name's entrance.
        entrance.Insert(TextsAt + DescriptionLag, description.TweenFade(1, TextFade).From(0).WithEase(Ease.InQuad));
    }

    private void OnClickClose()
    {
        PlayButtonImpact();
        Boosters.BoosterApplicationViewClosed();
        _handler?.OnBoosterUseDeclined();
    }
}
