namespace Tintrove.Content;

/// <summary>A thin dark bar on an edge; with a gate on it, a thick one in the gate's colour.</summary>
public sealed class EditorGateBarLook : EditorGateBar
{
    private readonly Image _line;

    public EditorGateBarLook(Image line, Button button)
    {
        _line = line;
        button.Clicked += Press;
    }

    public override void ShowGate(GameColors? color)
    {
        _line.Color = color is { } gate ? PiecePalette.Of(gate) : Theme.Ink.WithAlpha(0.55f);
        _line.Node.SetOffsets(new Vector2(color is null ? 3 : 0), new Vector2(color is null ? -3 : 0));
    }
}
