namespace Tintrove.Tests;

/// <summary>What the spotlight shines on: a point off the window's centre that counts its taps.</summary>
internal sealed class SpotlightTarget : ITutorialMaskView
{
    public int Uses { get; private set; }
    public Vector2 TutorialPosition => new(200, -700);

    public void UseClicked() => Uses++;
}
