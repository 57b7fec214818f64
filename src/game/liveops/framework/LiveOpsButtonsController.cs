/*
 * Builds one button per event from its config's template, keeps them in a list, and passes later
 * show, hide and animation calls on to that list, so those calls do nothing until Initialize has
 * filled it.
 */
namespace KVKit.LiveOps;

/// <summary>Makes each event's home button, in the events' order, on the side that its config names.</summary>
public sealed class LiveOpsButtonsController
{
    private readonly List<BaseLiveOpsButton> _liveOpsButtons = [];

    public void Initialize(Node rightContainer, Node leftContainer)
    {
        _liveOpsButtons.Clear();
        foreach (var liveOp in Configs.SystemConfigs.LiveOpsSystem.LiveOpsSystems)
        {
            // An event without a button template is skipped, and the rest still get theirs.
            if (liveOp.LiveOpsConfigs.LiveOpsMainMenuButton is not { } template)
                continue;

            // Any direction but Left falls to the right container.
            var side =
                liveOp.LiveOpsConfigs.MainMenuDirection == ButtonDirectionEnums.Left ? leftContainer : rightContainer;
            var button = template.Instantiate(side);
            button.Initialize();
            _liveOpsButtons.Add(button);
        }
    }

    public void Show(LoadHomeContextType contextType) => _liveOpsButtons.ForEach(button => button.Show(contextType));

    public void Hide() => _liveOpsButtons.ForEach(button => button.Hide());

    public void PlayButtonCollectionAnimation(int progress, LoadHomeContextType contextType)
    {
        // Buttons of other types are passed over; the rest all receive the same progress.
        foreach (var button in _liveOpsButtons.OfType<BaseLiveOpsAnimationButton>())
            button.PlayButtonCollectionAnimation(progress, contextType);
    }
}
