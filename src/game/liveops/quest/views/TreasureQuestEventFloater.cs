namespace KVKit.LiveOps;

/// <summary>What a bubble on the progress view explains.</summary>
public enum FloaterViewReason
{
    None = 0,
    StartPoint = 1,
    Players = 2,
    Waypoint = 3,
    Reward = 4,
}

/// <summary>The progress view's speech bubble, which says what each part of the view means.</summary>
public sealed class TreasureQuestEventFloater(FloaterView floater, TreasureQuestTextsData texts)
{
    private int _participantsCount;

    public bool IsGrowing => floater.IsGrowing;

    public void SetParticipants(int count) => _participantsCount = count;

    public void Show(FloaterViewReason reason, Node target, FloaterNotchPosition notch, bool autoHide) =>
        floater.Show(TextFor(reason), target, notch, autoHide);

    public void Hide() => floater.Hide();

    private string TextFor(FloaterViewReason reason) =>
        reason switch
        {
            FloaterViewReason.StartPoint => $"There are {_participantsCount} players in the challenge!",
            FloaterViewReason.Players => $"{_participantsCount} players left!",
            FloaterViewReason.Waypoint => texts.TutorialProgressInfoText,
            FloaterViewReason.Reward => "The grand prize will be shared equally between winners!",
            _ => "No valid floater reason found!",
        };
}

/// <summary>A part of the progress view that explains itself in the bubble when tapped.</summary>
public sealed class TreasureQuestFloaterButton(
    Button button,
    FloaterViewReason reason,
    Node rect,
    TreasureQuestEventFloater eventFloater,
    FloaterNotchPosition notch
)
{
    public void Initialize(int participantsCount)
    {
        eventFloater.SetParticipants(participantsCount);
        button.ClearHandlers();
        button.Clicked += OnTap;
    }

    private void OnTap()
    {
        ButtonImpact.Play();
        eventFloater.Show(reason, rect, notch, autoHide: true);
    }
}
