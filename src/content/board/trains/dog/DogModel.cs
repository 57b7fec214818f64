/*
 * Gives callers one place to steer a dog: it hands moods and tricks to DogActor, and stripes,
 * joints and uncovering to DogBody. Whether an end is joined is stored only in its eyelet's
 * Enabled flag. Each late update reads those flags to hide the parts of joined ends and to size
 * those of free ones.
 */
namespace Tintrove.Content;

/// <summary>One dog's colours, and which of its parts show.</summary>
public sealed class DogModel(DogRefs refs, DogActor actor) : Component, IDogModel
{
    private const float HeadGlow = 0.1f;

    private static readonly Color EarShade = new(0.86f, 0.76f, 0.84f);

    public DogMood Mood
    {
        get => actor.Mood;
        set => actor.Mood = value;
    }

    public ConnectionState Connection
    {
        set
        {
            IsHeadJoined = value is ConnectionState.HeadConnected or ConnectionState.BothConnected;
            IsTailJoined = value is ConnectionState.TailConnected or ConnectionState.BothConnected;
            refs.Body.SetJoints(IsHeadJoined, IsTailJoined);
        }
    }

    public bool HasRing
    {
        set => refs.Link.Enabled = value;
    }

    public float HeadEndScale { private get; set; } = 1;
    public float TailEndScale { private get; set; } = 1;
    public int HeadTrickCount => DogActor.HeadTricks.Count;

    private bool IsHeadJoined
    {
        get => refs.HeadEyelet.Enabled;
        set => refs.HeadEyelet.Enabled = value;
    }

    private bool IsTailJoined
    {
        get => refs.TailEyelet.Enabled;
        set => refs.TailEyelet.Enabled = value;
    }

    /// <summary>
    /// Needs at least one layer, the fur; the rest become stripes, for which DogBody has at most
    /// two sizes. The ears belong to the coat as well, so their deeper colour must be set after the
    /// loop.
    /// </summary>
    public void Paint(ReadOnlySpan<Color> layers)
    {
        var fur = layers[0];
        foreach (var part in refs.Coat)
            part.Color = fur;
        // A round head turns more of itself from the light than the back does.
        refs.Head.Emission = fur * HeadGlow;
        // Deeper rather than greyer, which would turn pale dogs muddy.
        refs.LeftEar.Color = refs.RightEar.Color = Color.Lerp(fur, fur * fur * fur, 0.45f) * EarShade;
        refs.Body.SetStripes(layers[1..]);
    }

    public void PlayHeadTrick(int index) => actor.Play(DogActor.HeadTricks[index]);

    public void WagTail() => actor.Play(DogTrick.Wag);

    public void Uncover(float share, bool fromTail) => refs.Body.Uncover(share, fromTail);

    /// <summary>
    /// The actor drops tricks outside the Default mood, so the ears shake only if that mood is set
    /// by its next update.
    /// </summary>
    public void Wake() => actor.Play(DogTrick.ShakeEars);

    protected override void OnCreate() => (Connection, HasRing) = (ConnectionState.None, false);

    protected override void OnLateUpdate()
    {
        Resize(refs.HeadEnd, IsHeadJoined ? 0 : HeadEndScale);
        Resize(refs.TailEnd, IsTailJoined ? 0 : TailEndScale);
    }

    private static void Resize(Node[] parts, float endScale)
    {
        foreach (var part in parts)
        {
            // The parts hang on bones, so the bone's height decides, as it does for the trunk. At
            // -0.055, halfway from -0.45 to 0.34, a free end of scale 1 shrinks to 0.8.
            var height = part.Parent?.LocalPosition.Y ?? 0;
            var scale = height < DogBody.VanishHeight ? 0 : endScale * DogBody.SqueezeAt(height);
            if (scale != part.LocalScale.X)
                (part.Active, part.LocalScale) = (scale > 0, new Vector3(scale));
        }
    }
}
