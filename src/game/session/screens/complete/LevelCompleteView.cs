namespace KVKit.LevelScreens;

/// <summary>The screen after a win: a frame for the panel of the level mode.</summary>
public sealed class LevelCompleteView(LevelCompleteViewRefs refs)
    : BaseFullScreenView<LevelCompleteViewRefs>(refs),
        IShowsCoins
{
    private BaseLevelCompleteView? _panel;

    public UiNode? CoinsPlace => _panel?.CoinsPlace;

    public override void Initialize()
    {
        base.Initialize();
        var template = Configs.SystemConfigs.LevelSystem.LevelMode.Views.LevelCompleteView;
        _panel = template.Instantiate(ViewRefs.LevelCompleteViewContainer);
        // The screen stands while it goes, so that a second tap lands on it and not on the next level's board.
        _panel.Leave = AnimateOut;
        _panel.Initialize();
    }

    public override void Show(object? model)
    {
        base.Show(model);
        _panel?.Show();
    }

    public override void Hide()
    {
        _panel?.Hide();
        base.Hide();
    }

    /// <summary>The panel makes its own entrance.</summary>
    protected override void AnimateIn() { }
}
