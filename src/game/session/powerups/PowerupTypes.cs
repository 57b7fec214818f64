namespace KVKit.Powerups;

/// <summary>The kinds of pre-level powerup. Their names are also their analytics names.</summary>
public enum PowerupTypes
{
    None,
    ExtraTime,
    Rocket,
    ExtraTimeStreakPlane,
    RocketStreakPlane,
}
