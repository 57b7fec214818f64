using System.Runtime.InteropServices;

namespace Tintrove.Engine;

/// <summary>Makes and moves the particles of one effect, in the world or in the UI.</summary>
public abstract class ParticleSource(ParticleStyle style) : Component, ITinted
{
    private readonly List<Particle> _particles = [];
    private float _timeLeft;
    private float _owed;
    private bool _hasPlayed;

    public ParticleStyle Style { get; } = style;
    public Color Color { get; set; } = Color.White;

    /// <summary>Plays each time it is enabled.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Destroys its node once it has played and the last particle is gone.</summary>
    public bool DestroysWhenDone { get; init; }

    public int Count => _particles.Count;
    public bool IsPlaying => _timeLeft > 0 || Count > 0;

    /// <summary>Still making particles: played, and neither stopped nor at the end of its duration.</summary>
    public bool IsEmitting => _timeLeft > 0;

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Play()
    {
        _timeLeft = Style.Rate > 0 ? Style.Duration : 0;
        Burst(Style.Burst);
    }

    /// <summary>Makes no more; those in flight live on.</summary>
    public void Stop() => _timeLeft = 0;

    public void Clear() => _particles.Clear();

    public void Burst(int count)
    {
        _hasPlayed = true;
        for (var left = Maths.CeilToInt(count * RenderQuality.Current.ParticleShare); left > 0; left--)
            Spawn();
    }

    /// <summary>Takes a new particle's place and velocity from the emitter's space to the one it moves in.</summary>
    private protected abstract (Vector3 Position, Vector3 Velocity) Launch(Vector3 offset, float speed);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (IsPlaying)
            Advance(Time.Delta);
        else if (DestroysWhenDone && _hasPlayed)
            Node.Destroy();
    }

    internal float SizeOf(in Particle particle) => particle.Size * Style.SizeOverLife.Evaluate(particle.Age);

    internal Color TintOf(in Particle particle) =>
        Color.WithAlpha(Color.A * Style.AlphaOverLife.Evaluate(particle.Age));

    private void Advance(float delta)
    {
        var kept = MathF.Exp(-Style.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * (Style.Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Age += delta / particle.Lifetime;
        }
        _particles.RemoveAll(static particle => particle.Age >= 1);

        _owed += Style.Rate * RenderQuality.Current.ParticleShare * MathF.Min(delta, _timeLeft);
        _timeLeft = MathF.Max(_timeLeft - delta, 0);
        for (; _owed >= 1; _owed--)
            Spawn();
    }

    private void Spawn()
    {
        var offset = Style.Area * (new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(0.5f));
        var (position, velocity) = Launch(offset, Dice.Range(Style.Speed.Min, Style.Speed.Max));
        _particles.Add(
            new Particle
            {
                Position = position,
                Velocity = velocity,
                Color = Dice.Pick(Style.Colors),
                Size = Dice.Range(Style.Size.Min, Style.Size.Max),
                Angle = Style.Spin == 0 ? 0 : Dice.Range(0f, 360),
                Spin = Dice.Range(-Style.Spin, Style.Spin),
                Lifetime = Dice.Range(Style.Lifetime.Min, Style.Lifetime.Max),
            }
        );
    }
}
