namespace Tintrove.Engine;

/// <summary>Adds up the playing voices into one stream, which a host's audio thread pulls with <see cref="Fill"/>.</summary>
public sealed class VoiceMixer : IAudioDevice
{
    // Below this level the mix is untouched; above it, it bends smoothly towards full scale.
    private const float Knee = 0.7f;

    // A sudden change of gain is a click, so the full range takes 10 ms.
    private const float GainStep = 100f / AudioClip.SampleRate;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private volatile bool _isHeld;
    private float _heardLevel = 1;

    /// <summary>While held, the mix fades to silence and every voice waits where it was, to fade in again from there.</summary>
    public bool IsHeld
    {
        get => _isHeld;
        set => _isHeld = value;
    }

    /// <summary>Held, and faded all the way out: what it writes now is silence.</summary>
    public bool IsSilent => _isHeld && _heardLevel == 0;

    public IVoice Play(AudioClip clip, float gain, float pitch, bool loop)
    {
        var voice = new Voice(clip.LoadAsync(), gain, pitch, loop);
        lock (_gate)
            _voices.Add(voice);
        return voice;
    }

    /// <summary>Writes the next mono samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        if (IsSilent)
            return;
        var level = _isHeld ? 0f : 1f;

        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                    _voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
        {
            _heardLevel = Maths.MoveTowards(_heardLevel, level, GainStep);
            sample = Limit(sample * _heardLevel);
        }
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private sealed class Voice(Task<float[]> loading, float gain, float pitch, bool loop) : IVoice
    {
        private volatile bool _isStopped;
        private bool _isHeard;
        private float _heardGain = gain;
        private double _position;

        public float Gain { get; set; } = gain;

        public void Stop() => _isStopped = true;

        /// <summary>False once it has ended. A clip that is still being made starts when it is ready.</summary>
        public bool AddTo(Span<float> output)
        {
            if (!loading.IsCompletedSuccessfully)
                return !loading.IsCompleted && !_isStopped;

            // Cut off before the mix reached it, as a sound played again in the same frame is: there is no wave to
            // fade out, and a fade would sound it at full strength on top of the one that took its place.
            var isStopped = _isStopped;
            if (isStopped && !_isHeard)
                return false;

            _isHeard = true;
            var samples = loading.Result;
            var goal = isStopped ? 0 : Gain;
            foreach (ref var sample in output)
            {
                if (_position >= samples.Length)
                    return false;

                var index = (int)_position;
                var next = index + 1 < samples.Length ? samples[index + 1] : (loop ? samples[0] : 0);
                _heardGain = Maths.MoveTowards(_heardGain, goal, GainStep);
                sample += _heardGain * float.Lerp(samples[index], next, (float)(_position - index));
                _position = loop ? (_position + pitch) % samples.Length : _position + pitch;
            }
            return !isStopped || _heardGain > 0;
        }
    }
}
