namespace Tintrove.Engine;

/// <summary>
/// Shows the labels of a name below its node at one size: the largest, up to the given one, at which every one of them
/// fits. A row of prices then reads as one, where each would shrink by the length of its own.
/// </summary>
public sealed class OneTextSize(string name, float size) : UiComponent
{
    private readonly List<(string Text, Vector2 Room)> _fitted = [];

    protected internal override void OnLateUpdate()
    {
        var labels = Node.GetAllBelow<Label>().Where(label => label.Node.Name == name && label.Node.ActiveInScene);
        var shown = labels.Select(label => (label.Text, label.Node.Rect.Size)).ToList();
        if (shown.SequenceEqual(_fitted))
            return;

        var shared = labels.Select(label => label.FittedSize(size)).DefaultIfEmpty(size).Min();
        foreach (var label in labels)
            label.FontSize = shared;
        _fitted.Clear();
        _fitted.AddRange(shown);
    }
}
