namespace KVKit.LevelHud;

/// <summary>The time as text, and the small bar that shows a freeze.</summary>
public abstract class BaseLevelTimerViewRefs
{
    public Label TimerText;
    public UiNode TimeBarObject;
    public Image FreezeTimeBar;
    public Label FreezeTimerText;
}
