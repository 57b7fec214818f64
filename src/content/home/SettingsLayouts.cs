namespace Tintrove.Content;

// TODO shell: the pause popup holds it in its column
public static class SettingsLayouts
{
    public static GameSettingsPanelView Panel() => new UiNode().Size(0).Add(new GameSettingsPanelView());
}
