namespace KVKit.Meta;

/// <summary>A zone's gate: it shows its price, wobbles at a player who can't pay, and opens for one who has.</summary>
public sealed class SagaGateView(SagaGateRefs refs, SagaGatedMetaAnimationConfig config) : UiComponent
{
    public const string ShutClip = "Shut";
    public const string WobbleClip = "Wobble";
    public const string JumpClip = "Jump";
    public const string StartUnlockClip = "StartUnlock";
    public const string UnlockClip = "Unlock";

    private const int FlyingStars = 150;
    private const float CountDownDuration = 1.4f;

    private Action? _onClick;
    private int _requiredStars;

    public SagaFillBar FillBar => refs.FillBar;

    /// <summary>How far from the map's middle the price may stand, clear of the buttons down the sides.</summary>
    public float PriceReach { get; init; } = float.PositiveInfinity;

    private static SagaMainMenuSystem MainMenu =>
        (SagaMainMenuSystem)Configs.SystemConfigs.GameMenuSystem.MainMenuSystem;

    /// <param name="heldStars">None for a gate that has been paid already.</param>
    public void Show(SagaSpot spot, bool isReached, int? heldStars, int requiredStars, Action onClick)
    {
        (_onClick, _requiredStars) = (onClick, requiredStars);
        Node.AnchoredPosition = Node.AnchoredPosition with { X = spot.X };
        // A gate where the path swings wide leans its price in towards the middle.
        var price = refs.StarsView;
        price.AnchoredPosition = price.AnchoredPosition with
        {
            X = Math.Clamp(spot.X, -PriceReach, PriceReach) - spot.X,
        };
        FillBar.Show(spot.Trail, isReached, isVisible: true);
        refs.StarsText.KillTweens();
        refs.StarsText.Text = heldStars is null ? $"{requiredStars}" : $"{heldStars}/{requiredStars}";
        refs.GateAnimator.Play(ShutClip);
    }

    public void PlayLockWobble() => refs.GateAnimator.Play(WobbleClip);

    public IEnumerator<Wait> PlayGateUnlockAnimation()
    {
        refs.GateAnimator.Play(JumpClip);
        MainMenu.ShowZoneCompleted();
        yield return Wait.Seconds(config.PreStarBarAnimationDelay);
        if (_requiredStars > 0)
            yield return Wait.For(TakeStars());
        refs.GateAnimator.Play(UnlockClip);
        yield return Wait.Seconds(config.PreGateUnlockDelay);
        MainMenu.HideZoneCompleted();
    }

    protected override void OnCreate() => refs.GateButton.Clicked += () => _onClick?.Invoke();

    private IEnumerator<Wait> TakeStars()
    {
        var (firstHasLanded, allHaveLanded) = (false, false);
        MainMenu.PlayLevelCurrencyAnimation();
        MainMenu.PlayStarAnimation(
            FlyingStars,
            // The map moves the gate when the window changes shape on the way.
            () => refs.StarsView.Position,
            () => firstHasLanded = true,
            () => allHaveLanded = true
        );
        yield return Wait.Until(() => firstHasLanded || allHaveLanded);

        refs.GateAnimator.Play(StartUnlockClip);
        var countDown = Tweens
            .Value(_requiredStars, 0, CountDownDuration, left => refs.StarsText.Text = $"{left}")
            .WithEase(Ease.Linear)
            .WithTarget(refs.StarsText);
        yield return Wait.Until(() => allHaveLanded && !countDown.IsActive);
    }
}
