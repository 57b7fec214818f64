namespace KVKit.Sound;

/// <summary>An effect with one clip.</summary>
public readonly record struct SoundEffect(SoundType Type, AudioClip? Clip, float Volume, ValueRange Pitch);

/// <summary>An effect with several takes to choose from.</summary>
public readonly record struct MultiSoundEffect(SoundType Type, AudioClip[]? Clip, float Volume, ValueRange Pitch);

/// <summary>The loops of one piece of music.</summary>
public readonly record struct BackgroundMusic(MusicType Type, AudioClip[]? Clip, float Volume, ValueRange Pitch);
