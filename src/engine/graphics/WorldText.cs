namespace Tintrove.Engine;

/// <summary>One line of outlined text, centred on its node, facing the camera and never hidden by a mesh.</summary>
public sealed class WorldText(string text = "") : Component, IDrawable, ITinted
{
    public string Text { get; set; } = text;

    /// <summary>The font size in world units, before the node's scale. Digits are about 0.7 of it tall.</summary>
    public float Size { get; set; } = 0.6f;

    /// <summary>The text shrinks to stay within this many world units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;
    public Color OutlineColor { get; set; } = Color.Hex(0x3B2A5A);

    /// <summary>A text on a new node of its own.</summary>
    public static WorldText Create(string name, Vector3 position = default, float size = 0.6f) =>
        new Node(name) { LocalPosition = position }.Add(new WorldText { Size = size });

    void IDrawable.Draw(DrawList list)
    {
        if (Text.Length > 0 && Color.A > 0)
            list.Add(this);
    }
}
