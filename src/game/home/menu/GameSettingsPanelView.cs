namespace KVKit.Menus;

// TODO shell
public sealed class GameSettingsPanelView() : BaseResourceView<BaseResourceViewRefs>(new());
