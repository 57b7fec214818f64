namespace KVKit.LevelScreens;

/// <summary>The trophy at the top of a completion panel.</summary>
public abstract class BaseLevelCompletionBadge : UiComponent
{
    public abstract void Show(string affirmationText);
}

/// <summary>A crown with a cheer on it.</summary>
public sealed class CrownCompletionBadge(Label affirmation) : BaseLevelCompletionBadge
{
    public override void Show(string affirmationText) => affirmation.Text = affirmationText;
}

/// <summary>The stars just won. Its animator has the clips "1star", "2star" and "3star".</summary>
public sealed class StarsCompletionBadge(Animator animator) : BaseLevelCompletionBadge
{
    public override void Show(string affirmationText) =>
        animator.Play($"{StarTimerLevelSystem.Current.LastLevelInfo.LevelStars}star");
}
