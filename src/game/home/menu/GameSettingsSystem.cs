namespace KVKit.Menus;

// TODO shell
public sealed class GameSettingsSystem;
