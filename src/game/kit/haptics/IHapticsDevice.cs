namespace KVKit.Hatpics;

/// <summary>One buzz, with an amplitude from 1 to 255.</summary>
public readonly record struct Vibration(ImpactFeedback Strength, long Milliseconds, int Amplitude);

/// <summary>Something that can vibrate.</summary>
public interface IHapticsDevice
{
    void Vibrate(Vibration vibration);
}
