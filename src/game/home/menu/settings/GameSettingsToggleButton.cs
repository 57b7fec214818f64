/*
 * Shows one setting as a button with a line for "off", and passes taps to the settings system,
 * which holds the state. A setting that the device can't offer gets its own look, and a tap on it
 * brings a message instead of a switch.
 */
namespace KVKit.Game.Settings;

/// <summary>Switches one setting on and off.</summary>
public sealed class GameSettingsToggleButton(GameSettingsToggleButtonRefs refs, GameSettingsType type)
    : BaseResourceView<GameSettingsToggleButtonRefs>(refs)
{
    private static GameSettingsSystem Settings => Configs.SystemConfigs.GameSettingsSystem;

    public override void Show(object? model)
    {
        base.Show(model);
        UpdateLineObjectState();
        // Must follow the update above, as the setting may be stored as on while the line still
        // has to show.
        if (GameSettingsSystem.IsUnavailable(type))
        {
            ViewRefs.Button.Node.Require<ButtonSkin>().Apply(ViewRefs.UnavailableLook);
            ViewRefs.LineObject.Active = true;
        }
    }

    protected override void InitializeButtons() => ViewRefs.Button.Clicked += OnButtonPressed;

    private void UpdateLineObjectState() => ViewRefs.LineObject.Active = !Settings.GetCurrentSettings(type);

    private void OnButtonPressed()
    {
        if (GameSettingsSystem.IsUnavailable(type))
        {
            GameSettingsSystem.ShowFloater(ViewRefs.UnavailableText);
            PlayButtonImpact();
            return;
        }

        Settings.UpdateSettings(type);
        // Reads the state back from its owner, so the line shows what the toggle really led to.
        UpdateLineObjectState();
        PlayButtonImpact();
    }
}
