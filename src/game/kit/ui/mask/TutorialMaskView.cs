namespace KVKit.UI;

/// <summary>What a spotlight points at.</summary>
public interface ITutorialMaskView
{
    /// <summary>Its middle, measured from the middle of the screen.</summary>
    Vector2 TutorialPosition { get; }

    void UseClicked();
}

/// <summary>Pauses the level and lets the player tap one thing only, the view's model.</summary>
public sealed class TutorialMaskView(TutorialMaskViewRefs refs) : BaseFullScreenView<TutorialMaskViewRefs>(refs)
{
    /// <summary>How far above its target the hole is placed.</summary>
    public const float HoleLift = 50;

    private const float CloseInTime = 0.5f;
    private const float HandMargin = 10;

    private ITutorialMaskView? _maskHandler;

    private Vector2 Hole => (_maskHandler?.TutorialPosition ?? Vector2.Zero) + Vector2.UnitY * HoleLift;

    // The hand hangs below a booster's button, where the window's foot, or the advert's banner over it, would cut it.
    private static float Floor =>
        Ui.Window.Min.Y + (Configs.SystemConfigs.AdSystem.IsBannerShowing ? BoostersView.BannerLift : 0) + HandMargin;

    public override void Initialize()
    {
        base.Initialize();
        ViewRefs.BaseTutorialMask.Initialize();
    }

    public override void Show(object? model)
    {
        _maskHandler =
            model as ITutorialMaskView ?? throw new ArgumentException("A spotlight needs a target.", nameof(model));
        base.Show(model);
        ViewRefs.BaseTutorialMask.ShowTutorial(Hole, ViewRefs.HandOffset, ViewRefs.Scale, CloseInTime, showHand: true);
        ViewRefs.BaseTutorialMask.MoveTo(Hole, ViewRefs.HandOffset, Floor);
        Configs.SystemConfigs.LevelSystem.PauseLevel();
    }

    protected override void InitializeButtons() => ViewRefs.UseButton.Clicked += UseButtonClicked;

    // The target moves when the window is resized, and the hole is the only way out.
    protected override void OnLateUpdate() => ViewRefs.BaseTutorialMask.MoveTo(Hole, ViewRefs.HandOffset, Floor);

    private void UseButtonClicked()
    {
        HideSelf();
        ViewRefs.BaseTutorialMask.HideTutorial();
        // First, since the click may open a popup that pauses the level again.
        Configs.SystemConfigs.LevelSystem.ResumeLevel();
        _maskHandler?.UseClicked();
    }
}
