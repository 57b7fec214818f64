namespace KVKit.LevelHud;

/// <summary>The star total on the home screen.</summary>
public sealed class StarsPanelView(Label starsCountText) : BaseLevelCurrencyView, IStarsUpdated
{
    private const float SpendDuration = 0.5f;

    private int _oldStarsCount;

    public override void Initialize() => UpdateStars();

    public override void Show()
    {
        UpdateStars();
        StarTimerLevelSystem.Current.StateSubscription.Subscribe(this);
    }

    public override void Show(int count) => starsCountText.Text = $"{_oldStarsCount = count}";

    public override void Hide() => StarTimerLevelSystem.Current.StateSubscription.UnSubscribe(this);

    /// <summary>Runs the count down to nothing, as a gate takes the stars.</summary>
    public override void PlayAnimation() => Tweens.Value(_oldStarsCount, 0, SpendDuration, Show).WithEase(Ease.Linear);

    public void OnStarsUpdated() => UpdateStars();

    private void UpdateStars() => starsCountText.Text = $"{StarTimerLevelSystem.Current.TotalStars}";
}
