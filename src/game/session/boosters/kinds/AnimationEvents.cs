namespace KVKit.Boosters;

/// <summary>Hears the two moments of a prop's clip.</summary>
public interface IAnimationEventHandler
{
    void OnAnimationAboutToComplete();

    void OnAnimationComplete();
}

/// <summary>Lets a clip, which is authored first, call whoever comes to own it.</summary>
public sealed class AnimationEvents
{
    public IAnimationEventHandler? Handler { get; set; }

    public void OnAnimationAboutToComplete() => Handler?.OnAnimationAboutToComplete();

    public void OnAnimationComplete() => Handler?.OnAnimationComplete();
}
