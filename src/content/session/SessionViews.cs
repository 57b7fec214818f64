/*
 * Connects the session's view slots to the layouts that build them, and holds the two sets of
 * level views from which SessionWiring picks one per level mode.
 */
namespace Tintrove.Content;

/// <summary>Registers the session's views, and picks the pieces that each level mode brings.</summary>
public static class SessionViews
{
    public static BaseTimerLevelViewsData ForStars { get; } =
        new()
        {
            TimerView = TimerLayouts.StarBar,
            LevelCompleteView = StarsCompleteLayout.Build,
            LevelModeCurrencyView = TimerLayouts.StarsPanel,
        };

    /// <summary>
    /// A level without stars still fills the currency slot, with a node of size zero that takes no
    /// room on the screen.
    /// </summary>
    public static BaseTimerLevelViewsData ForPlainTimer { get; } =
        new()
        {
            TimerView = TimerLayouts.Clock,
            LevelCompleteView = LevelCompleteLayout.Basic,
            LevelModeCurrencyView = () => new UiNode().Size(0).Add(new NoLevelModeCurrencyView()),
        };

    /// <summary>
    /// Hands over the building methods themselves, not finished nodes, so a layout's signature has
    /// to fit its slot.
    /// </summary>
    public static void Register()
    {
        Views.GameplayView.Register(GameplayLayout.Build);
        Views.HudWarning.Register(GameplayLayout.TimeWarning);
        Views.GameplayTutorialView.Register(TutorialLayout.Build);
        Views.LevelDifficultyView.Register(DifficultyLayout.Build);
        Views.MechanicsUnlock.Register(MechanicLayouts.Introduction);
        Views.GamePause.Register(PauseLayout.Build);
        Views.Revive.Register(ReviveLayout.Build);
        Views.LevelFail.Register(LevelFailLayout.Build);
        Views.LevelComplete.Register(LevelCompleteLayout.Frame);
    }
}
