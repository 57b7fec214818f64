/*
 * Turns the pause popup's buttons into calls on GamePauseSystem, which hides the view and decides
 * what happens to the level. Each click goes through CloseThen, so the popup animates out with the
 * action handed along.
 */
namespace KVKit.LevelScreens;

/// <summary>The pause popup: the settings, and the ways back into the level or out of it.</summary>
public sealed class GamePauseView(GamePauseViewRefs refs) : BasePopUpView<GamePauseViewRefs>(refs)
{
    private static GamePauseSystem Pause => Configs.SystemConfigs.GamePauseSystem;

    public override void Show(object? model)
    {
        base.Show(model);
        ViewRefs.GameSettingsPanelView.Show(null);
    }

    protected override void InitializeTexts() => ViewRefs.VersionText.Text = BuildRuntimeInfo.Instance.Caption;

    protected override void InitializeButtons()
    {
        ViewRefs.CloseButton.Clicked += OnClickCloseButton;
        ViewRefs.ResumeButton.Clicked += OnClickCloseButton;
        ViewRefs.ReplayButton.Clicked += OnClickReplayButton;
        ViewRefs.HomeButton.Clicked += OnClickHomeButton;
    }

    private void OnClickCloseButton() => CloseThen(() => Pause.HidePauseView(resume: true));

    private void OnClickReplayButton() => CloseThen(Pause.RestartClicked);

    private void OnClickHomeButton()
    {
        // A level opened from the editor is kept out of the analytics; Pause.HomeClicked makes the
        // same distinction and returns to the editor.
        if (!Configs.SystemConfigs.EditorLevelSystem.IsEditorLevel)
            Configs.SystemConfigs.AnalyticsSystem.LogUIInteraction("home_button", "button_click", "pause_view", "menu");
        CloseThen(Pause.HomeClicked);
    }

    /// <summary>
    /// The action is passed to AnimateOut instead of being called here, so the closing animation
    /// governs when it runs.
    /// </summary>
    private void CloseThen(Action action)
    {
        AnimateOut(action);
        PlayButtonImpact();
    }
}
