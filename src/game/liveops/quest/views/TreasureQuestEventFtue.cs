namespace KVKit.LiveOps;

/// <summary>What the tutorial asks of the progress view.</summary>
public interface ITreasureQuestTutorial
{
    void TutorialRewardActived();

    void TutorialRewardDeactivated();
}

/// <summary>The parts of the quest's tutorial.</summary>
public sealed record TreasureQuestFtueParts(
    Node Root,
    Button TapArea,
    Label RewardAmountText,
    Node FirstStepPos,
    Node RewardPos,
    IReadOnlyList<Node> ObjectsToOffForFtue,
    IReadOnlyList<Node> TutorialObjectsRect,
    IReadOnlyList<TreasureQuestUserAvatar> Avatars,
    TreasureQuestUserAvatar UserAvatar
);

/// <summary>Walks the player through the progress view, step by step, the first time it opens.</summary>
public sealed class TreasureQuestEventFtue(
    TreasureQuestFtueParts parts,
    TreasureQuestEventFloater floater,
    ProfileConfigs profileConfigs
)
{
    /// <summary>True while the tutorial has yet to play. It is cleared before the first step, so it plays once.</summary>
    private readonly DBBool _dbIsFtueCompleted = new("TreasureQuestFtuePending", defaultValue: true);

    private ITreasureQuestTutorial? _listener;
    private int _currentIndex;
    private bool _canShowFTUE;
    private bool _isInitialized;

    public bool IsPlaying => parts.Root.Active;

    public void Initialize(int reward, ITreasureQuestTutorial listener)
    {
        if (!_isInitialized)
        {
            _isInitialized = true;
            parts.TapArea.Clicked += OnButtonPressed;
            parts.UserAvatar.Initialize();
            foreach (var avatar in parts.Avatars)
                avatar.Initialize();
        }
        (_listener, _currentIndex, _canShowFTUE) = (listener, 0, _dbIsFtueCompleted.Value);
        parts.RewardAmountText.Text = $"{reward}";
        floater.Hide();
        parts.UserAvatar.ForceUpdateSticker(profileConfigs.UserSticker, isUser: true);
        foreach (var avatar in parts.Avatars)
            avatar.ForceUpdateSticker(profileConfigs.RandomSticker(), isUser: false);
    }

    public void PlayFtue()
    {
        if (!_canShowFTUE)
            return;

        _canShowFTUE = false;
        _dbIsFtueCompleted.SetValue(false);
        foreach (var part in parts.ObjectsToOffForFtue)
            part.Active = false;
        foreach (var highlight in parts.TutorialObjectsRect)
            highlight.Active = false;
        parts.Root.Active = true;
        Step();
    }

    /// <summary>Stops a tutorial that the closing view leaves unfinished.</summary>
    public void Stop()
    {
        if (IsPlaying)
            Complete();
    }

    private void OnButtonPressed()
    {
        // Its step is read once its bubble stands: the second tap of a double tap on the Continue that opened the
        // view would pass the first step unseen, and the tutorial plays only once.
        if (floater.IsGrowing)
            return;

        ButtonImpact.Play();
        Step();
    }

    private void Step()
    {
        var highlights = parts.TutorialObjectsRect;
        if (_currentIndex >= highlights.Count)
        {
            Complete();
            return;
        }

        if (_currentIndex > 0)
            highlights[_currentIndex - 1].Active = false;
        var highlight = highlights[_currentIndex];
        highlight.Active = true;
        switch (_currentIndex)
        {
            case 0:
                floater.Show(FloaterViewReason.StartPoint, parts.FirstStepPos, FloaterNotchPosition.Right, false);
                break;
            case 1:
                floater.Show(FloaterViewReason.Waypoint, highlight, FloaterNotchPosition.Left, false);
                break;
            case 2:
                _listener?.TutorialRewardActived();
                floater.Show(FloaterViewReason.Reward, parts.RewardPos, FloaterNotchPosition.InvertCenter, false);
                break;
            default:
                floater.Show(FloaterViewReason.Waypoint, highlight, FloaterNotchPosition.Center, false);
                break;
        }
        _currentIndex++;
    }

    private void Complete()
    {
        _listener?.TutorialRewardDeactivated();
        floater.Hide();
        foreach (var highlight in parts.TutorialObjectsRect)
            highlight.Active = false;
        foreach (var part in parts.ObjectsToOffForFtue)
            part.Active = true;
        parts.Root.Active = false;
    }
}
