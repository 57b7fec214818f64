namespace KVKit.Warnings;

/// <summary>A panel that pushes its host's own panel aside to show what the player is about to lose.</summary>
public sealed class WarningView(WarningContext context, WarningConfigs configs, Label warningText, LineLayout layout)
    : UiComponent,
        IClock
{
    private const float SlideDistance = 1000;

    private readonly Dictionary<WarningType, Warning> _warnings = [];
    private WarningType[] _shown = [];
    private Vector3 _defaultPosition;
    private (Node Container, Vector3 Home)? _pushed;
    private Tween? _makingRoom;

    /// <summary>
    /// The host's content is on its way out and the warnings not yet there. A press that gives the progress up waits
    /// for them: a quick second press of the same button would otherwise accept a warning that nobody has seen.
    /// </summary>
    public bool IsMakingRoom => _makingRoom is { IsActive: true };

    /// <summary>Everything the panel named has ended under it, and the host's content is back.</summary>
    public event Action? AllGone;

    private static WarningSystem WarningSystem => Configs.SystemConfigs.WarningSystem;

    /// <summary>Takes the panel's present place as the one where it shows.</summary>
    public void Initialize() => _defaultPosition = Node.LocalPosition;

    public void ShowWarning(Node container) => PushAside(container).OnComplete(() => MoveIn());

    public void ForceShowWarning(Node container)
    {
        PushAside(container).Complete();
        MoveIn().Complete();
    }

    /// <summary>Hides the panel, and puts back what it pushed aside.</summary>
    public void Reset()
    {
        PutBack();
        Node.KillTweens();
        UIAnimationHandler.ForceMoveHorizontally(Node, _defaultPosition, SlideDistance);
        Node.Active = false;
        Configs.SystemConfigs.ClockSystem.StateSubscription.UnSubscribe(this);
        WarningSystem.WarningsShown = false;
        foreach (var badge in _warnings.Values)
            badge.Hide();
    }

    /// <summary>An event that ends while the panel is up takes its progress off it, as nothing of it is lost now.</summary>
    public void Tick()
    {
        if (IsMakingRoom)
            return;

        var atStake = WarningSystem.GetWarnings(context).Warnings;
        if (atStake.Select(warning => warning.WarningType).SequenceEqual(_shown))
            return;

        if (atStake.Count > 0)
        {
            UpdateView();
            return;
        }
        Reset();
        AllGone?.Invoke();
    }

    private Tween PushAside(Node container)
    {
        WarningSystem.WarningsShown = true;
        Configs.SystemConfigs.ClockSystem.StateSubscription.Subscribe(this);
        UpdateView();
        PutBack();
        _pushed = (container, container.LocalPosition);
        return _makingRoom = UIAnimationHandler.MoveHorizontally(
            container,
            container.LocalPosition,
            -SlideDistance,
            configs.ContainerMoveOutDuration,
            Ease.InBack
        );
    }

    /// <summary>Puts back at once what the panel pushed aside.</summary>
    public void PutBack()
    {
        if (_pushed is not var (container, home))
            return;

        container.KillTweens();
        (container.LocalPosition, _pushed) = (home, null);
    }

    private Tween MoveIn()
    {
        Node.Active = true;
        UIAnimationHandler.ForceMoveHorizontally(Node, _defaultPosition, SlideDistance);
        return UIAnimationHandler.MoveHorizontally(
            Node,
            _defaultPosition,
            0,
            configs.ContainerMoveInDuration,
            Ease.OutBack
        );
    }

    private void UpdateView()
    {
        var (warnings, text) = WarningSystem.GetWarnings(context);
        _shown = [.. warnings.Select(warning => warning.WarningType)];
        foreach (var (type, badge) in _warnings)
            if (!_shown.Contains(type))
                badge.Hide();
        layout.Spacing = warnings.Count == 2 ? configs.SpacingWith2Warning : configs.Spacing;
        foreach (var warning in warnings)
        {
            if (_warnings.TryGetValue(warning.WarningType, out var badge))
            {
                badge.Show();
            }
            else
            {
                _warnings[warning.WarningType] = badge = warning.WarningObject.Instantiate(layout.Node);
                badge.Initalize(warning, context);
            }
            badge.Node.MoveToFront();
        }
        warningText.Text = text;
    }
}
