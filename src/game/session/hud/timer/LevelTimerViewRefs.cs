namespace KVKit.LevelHud;

/// <summary>The pieces of the digital clock.</summary>
public sealed class LevelTimerViewRefs : BaseLevelTimerViewRefs
{
    /// <summary>The dial's idle motion.</summary>
    public Animator Animator;

    /// <summary>What pulses in the last minute.</summary>
    public UiNode ClockContainer;

    public Graphic ClockDial;
    public Graphic DigitalClockBg;
}
