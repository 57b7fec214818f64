namespace KVKit.LevelHud;

/// <summary>A level mode's counter on the home screen. As it stands it counts nothing.</summary>
public abstract class BaseLevelCurrencyView : UiComponent
{
    public virtual void Initialize() { }

    public virtual void Show() { }

    /// <summary>Shows a count other than the true one, for <see cref="PlayAnimation"/> to spend.</summary>
    public virtual void Show(int count) { }

    public virtual void Hide() { }

    public virtual void PlayAnimation() { }
}

/// <summary>For a mode without a currency of its own.</summary>
public sealed class NoLevelModeCurrencyView : BaseLevelCurrencyView;
