/*
 * Holds the controls that GamePauseView fills and subscribes to; CloseButton and ResumeButton
 * share one handler there.
 */
namespace KVKit.LevelScreens;

/// <summary>The pieces of the pause popup.</summary>
public sealed class GamePauseViewRefs : BasePopUpViewRefs
{
    public GameSettingsPanelView GameSettingsPanelView;
    public Button CloseButton;
    public Button ResumeButton;
    public Button ReplayButton;
    public Button HomeButton;
    public Label VersionText;
}
