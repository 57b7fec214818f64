namespace KVKit.MainMenu;

/// <summary>The parts that every main menu has.</summary>
public class BaseMainMenuViewRefs : BaseFullScreenViewRefs
{
    public Button StartButton;
    public Button SettingsButton;

    /// <summary>Holds the start button, and slides with it.</summary>
    public PlayButtonView PlayButton;
    public UiNode Header;
    public MainMenuButtonsController MainMenuButtonsController;
    public LivesPanelView LivesPanel;
    public MetaView MetaView;
    public RewardAnimationController RewardAnimationController;
    public Label CurrentLevel;
    public UiNode Blocker;
    public CurrencyView CurrencyView;
}

/// <summary>The parts of a main menu over a map.</summary>
public sealed class MainMenuViewRefs : BaseMainMenuViewRefs
{
    /// <summary>Where the level mode's counter goes.</summary>
    public UiNode LevelModeCurrencyTransform;
    public Animator ZoneCompleted;
}

/// <summary>The parts of a main menu over a world.</summary>
public sealed class WorldMainMenuViewRefs : BaseMainMenuViewRefs
{
    /// <summary>None where there is nothing to build.</summary>
    public Label? MetaCurrencyAmount;
}
