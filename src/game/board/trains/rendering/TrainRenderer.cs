namespace KV.Loopwick.Board.Trains;

/// <summary>Shows a train's top layer as a dog: its colours, its mood, its idle tricks and how it is chained.</summary>
public sealed class TrainRenderer(IDogModel model, DogConnector connector, TrainColorSO colorSo, TrainConfigs configs)
    : Component
{
    private const int ShownLayers = 3;

    private readonly List<int> _animationsBucket = [];

    /// <summary>How many tickets the tail's wag has among the idle tricks.</summary>
    public int TailAnimationCountInBucket { get; init; } = 2;
    public DogConnector Connector => connector;
    public IDogModel Model => model;

    /// <summary>Paints the top layer and shows the next two. Greyness hides the colours, from 0 to 1.</summary>
    public void Paint(ReadOnlySpan<GameColors> layers, float greyness = 0)
    {
        Span<Color> colors = stackalloc Color[greyness >= 1 ? 1 : Math.Min(layers.Length, ShownLayers)];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = Color.Lerp(ColorOf(layers[i]), ColorOf(GameColors.Off), greyness);
        model.Paint(colors);
    }

    public Color ColorOf(GameColors color) => colorSo.GetColor(color)?.MainColor ?? Color.White;

    public void StartAnimations() => StartRoutine(RandomAnimationCR());

    public void AwakeDog()
    {
        model.Mood = DogMood.Default;
        model.Wake();
    }

    public void SleepDog() => model.Mood = DogMood.Locked;

    public void FreezeDog() => model.Mood = DogMood.Frozen;

    public void OnFingerDown() => model.Mood = DogMood.Dragging;

    public void OnFingerUp() => model.Mood = DogMood.Default;

    public void OnExiting() => model.Mood = DogMood.Exiting;

    public void SetConnectionState(ConnectionState state)
    {
        model.Connection = state;
        SetConnectionRingState(state is ConnectionState.TailConnected or ConnectionState.BothConnected);
    }

    public void SetConnectionRingState(bool isEnabled) => model.HasRing = isEnabled;

    private IEnumerator<Wait> RandomAnimationCR()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(configs.MinRandomWaitTime, configs.MaxRandomWaitTime));
            if (model.Mood != DogMood.Default || Dice.Value > configs.AnimPlayChance)
                continue;

            var index = GetRandomAnimationIndex();
            if (index < model.HeadTrickCount)
                model.PlayHeadTrick(index);
            else
                model.WagTail();
        }
    }

    // A shuffle bag, so that a dog shows all its tricks before it repeats them.
    private int GetRandomAnimationIndex()
    {
        if (_animationsBucket.Count == 0)
            _animationsBucket.AddRange(Enumerable.Range(0, model.HeadTrickCount + TailAnimationCountInBucket));

        var index = Dice.Pick(_animationsBucket);
        _animationsBucket.Remove(index);
        return index;
    }
}
