namespace Tintrove.Engine;

/// <summary>Shrinks its node about its pivot whenever its content grows taller than the room it has.</summary>
public sealed class FitHeight(float room) : UiComponent
{
    protected internal override void OnLayout()
    {
        var height = Node.Rect.Height;
        Node.LocalScale = new Vector3(height > room ? room / height : 1);
    }
}
