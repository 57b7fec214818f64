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

    private GameColors? _color;
    private float _glow;

    public override void ShowGate(GameColors? color)
    {
        _color = color;
        Paint();
        _line.Node.SetOffsets(new Vector2(color is null ? 3 : 0), new Vector2(color is null ? -3 : 0));
    }

    protected override void Glow(float amount)
    {
        _glow = amount;
        Paint();
    }

    // At its brightest a gate's colour is half as strong again, each channel at most full.
    private void Paint()
    {
        if (_color is not { } gate)
        {
            _line.Color = Theme.Ink.WithAlpha(0.55f);
            return;
        }

        var plain = PiecePalette.Of(gate);
        var bright = new Color(
            MathF.Min(plain.R * 1.5f, 1),
            MathF.Min(plain.G * 1.5f, 1),
            MathF.Min(plain.B * 1.5f, 1)
        );
        _line.Color = Color.Lerp(plain, bright, _glow);
    }
}
