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

    private ITutorialMaskView? _maskHandler;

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
        var hole = _maskHandler.TutorialPosition + Vector2.UnitY * HoleLift;
        ViewRefs.BaseTutorialMask.ShowTutorial(hole, ViewRefs.HandOffset, ViewRefs.Scale, CloseInTime, showHand: true);
        Configs.SystemConfigs.LevelSystem.PauseLevel();
    }

    protected override void InitializeButtons() => ViewRefs.UseButton.Clicked += UseButtonClicked;

    private void UseButtonClicked()
    {
        HideSelf();
        ViewRefs.BaseTutorialMask.HideTutorial();
        // First, since the click may open a popup that pauses the level again.
        Configs.SystemConfigs.LevelSystem.ResumeLevel();
        _maskHandler?.UseClicked();
    }
}
