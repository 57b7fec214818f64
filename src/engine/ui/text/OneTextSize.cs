namespace Tintrove.Engine;

/// <summary>
/// Shows the labels of a name below its node at one size: the largest, up to the given one, at which every one of them
/// fits. A row of prices then reads as one, where each would shrink by the length of its own.
/// </summary>
public sealed class OneTextSize(string name, float size) : UiComponent
{
    private readonly List<Label> _labels = [];
    private readonly List<(string Text, Vector2 Room)> _fitted = [];

    protected internal override void OnLateUpdate()
    {
        _labels.Clear();
        Collect(Node);
        if (IsFitted())
            return;

        var shared = size;
        for (var i = 0; i < _labels.Count; i++)
            shared = i == 0 ? _labels[i].FittedSize(size) : MathF.Min(shared, _labels[i].FittedSize(size));
        _fitted.Clear();
        foreach (var label in _labels)
            _fitted.Add((label.Text, label.Node.Rect.Size));
        foreach (var label in _labels)
            label.FontSize = shared;
    }

    // This runs every frame and mostly finds nothing changed, so it walks the tree by index: an enumerator a node
    // would be garbage each time.
    private void Collect(Node node)
    {
        if (!node.ActiveInScene)
            return;
        if (node.Name == name)
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is Label label)
                    _labels.Add(label);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i]);
    }

    private bool IsFitted()
    {
        if (_labels.Count != _fitted.Count)
            return false;
        for (var i = 0; i < _labels.Count; i++)
            if (!_fitted[i].Equals((_labels[i].Text, _labels[i].Node.Rect.Size)))
                return false;
        return true;
    }
}
