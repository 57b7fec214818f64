/*
 * Builds the settings popup out of parts that can also stand elsewhere: the row of sound, music
 * and vibration toggles, and the notifications switch. Each part brings its own component and
 * refs, so a popup only has to place it. Build adds the legal, support and restore buttons and the
 * version text around them.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The settings popup, and the parts of it that the pause popup shares.</summary>
public static class SettingsLayouts
{
    /// <summary>The two buttons side by side beneath the switches, here and in the pause popup.</summary>
    public const float PairWidth = 364;

    /// <summary>
    /// The single restore button uses this height as well, so it lines up with the pair above it.
    /// </summary>
    public const float PairHeight = 144;

    public static GameSettingsView Build()
    {
        var refs = new GameSettingsViewRefs();
        return Popup(
                refs,
                "Settings",
                CloseButton(out refs.CloseButton),
                Panel().As(out refs.GameSettingsPanelView),
                Notifications(),
                Row(
                    Button(Theme.Sky, out refs.PrivacyPolicyButton, Heading("Privacy")).Size(PairWidth, PairHeight),
                    Button(Theme.Sky, out refs.SupportButton, Heading("Support")).Size(PairWidth, PairHeight)
                ),
                Button(ButtonColor.LightOrange, out refs.RestorePurchaseButton, Heading("Restore purchases"))
                    .Size(ContentWidth, PairHeight),
                Caption().As(out refs.VersionText)
            )
            .Add(new GameSettingsView(refs));
    }

    public static GameSettingsPanelView Panel()
    {
        // The toggles are built once, into the refs, and the row shows that same list, so the
        // buttons on the screen are the ones the view controls.
        var refs = new GameSettingsPanelViewRefs
        {
            ToggleButtons =
            [
                Toggle(GameSettingsType.Sound, Icons.Sound, "Sound"),
                Toggle(GameSettingsType.Music, Icons.Music, "Music"),
                Toggle(GameSettingsType.Haptic, Icons.Vibration, "Vibration"),
            ],
        };
        // The debug button is a clickable space of 90 without a picture, set at the row's top left
        // corner and partly outside it.
        return Row(refs.ToggleButtons)
            .Gap(72)
            .With(Space(90).At(Anchor.TopLeft, -50, -30).Clickable(out refs.DebugButton))
            .Add(new GameSettingsPanelView(refs));
    }

    /// <summary>
    /// The switch is served by a component on its own node, so it needs no entry in the refs of the
    /// popup that holds it.
    /// </summary>
    public static UiNode Notifications()
    {
        var control = Switch(out SwitchToggle toggle, "NotificationsToggle");
        control.Node.Add(new NotificationsSwitch(toggle));
        return Card(Body("Notifications"), Spacer(), control).Width(ContentWidth);
    }

    /// <summary>
    /// The type names the button's node and the caption is what the player reads, so the two can
    /// differ: Haptic gives "HapticButton" with the text "Vibration isn't available here".
    /// </summary>
    private static GameSettingsToggleButton Toggle(GameSettingsType type, Sprite icon, string caption)
    {
        var refs = new GameSettingsToggleButtonRefs
        {
            UnavailableLook = Theme.Buttons.ButtonsViewData[ButtonColor.Grey],
            UnavailableText = $"{caption} isn't available here",
        };
        var button = IconButton(icon, out refs.Button, Theme.Go, $"{type}Button")
            .Size(168)
            .With(Icon(Icons.Slash, 190).At(0, 6).Named("Off").AsNode(out refs.LineObject));
        return Column(button, Caption(caption)).Gap(16).Add(new GameSettingsToggleButton(refs, type));
    }
}
