namespace KVKit.Hatpics;

/// <summary>The strength of a haptic impact.</summary>
public enum ImpactFeedback
{
    Light,
    Medium,
    Heavy,
}
