/*
 * Builds the pause popup from the shared settings panel and its own restart, home and resume
 * buttons, and hands the controls to GamePauseView.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The pause popup.</summary>
public static class PauseLayout
{
    public static GamePauseView Build()
    {
        var refs = new GamePauseViewRefs();
        // Restart and Home take their size from SettingsLayouts, so they line up with the pairs of
        // the settings. The notifications row is not stored in refs, so the view gets no reference
        // to it from here.
        return Popup(
                refs,
                "Paused",
                CloseButton(out refs.CloseButton),
                SettingsLayouts.Panel().As(out refs.GameSettingsPanelView),
                SettingsLayouts.Notifications(),
                Row(
                    Button(ButtonColor.Orange, out refs.ReplayButton, IconAndText(Icons.Retry, "Restart"))
                        .Size(SettingsLayouts.PairWidth, SettingsLayouts.PairHeight),
                    Button(Theme.Sky, out refs.HomeButton, IconAndText(Icons.Home, "Home"))
                        .Size(SettingsLayouts.PairWidth, SettingsLayouts.PairHeight)
                ),
                Button(ButtonColor.Green, out refs.ResumeButton, "Resume").Width(ContentWidth),
                Caption().As(out refs.VersionText)
            )
            .Add(new GamePauseView(refs));
    }

    private static UiNode IconAndText(Sprite icon, string text) => Row(Icon(icon, 72), Heading(text)).Gap(12);
}
