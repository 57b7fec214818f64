namespace Tintrove.Engine;

/// <summary>Shows a mesh at its node. Colour and emission are the material's until they are set.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component, IDrawable, ITinted
{
    private Color? _color;
    private Color? _emission;
    private Mesh? _blended;
    private (Mesh, Mesh, float)? _blendedFrom;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Setting it also takes its colour and emission.</summary>
    public Material Material
    {
        get;
        set => (field, _color, _emission) = (value, null, null);
    } = material ?? Material.Default;

    public Color Color
    {
        get => _color ?? Material.Color;
        set => _color = value;
    }

    public Color Emission
    {
        get => _emission ?? Material.Emission;
        set => _emission = value;
    }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>How far a streak of light has slid across the mesh; there is none at 0 and at 1.</summary>
    public float Shine { get; set; }

    /// <summary>A second shape of the mesh, built by the same steps.</summary>
    public Mesh? BlendShape { get; set; }

    /// <summary>From 0, the mesh, to 1, the blend shape.</summary>
    public float BlendWeight { get; set; }

    /// <summary>A renderer on a new node of its own.</summary>
    public static MeshRenderer Create(string name, Mesh mesh, Material? material = null, Vector3 position = default) =>
        new Node(name) { LocalPosition = position }.Add(new MeshRenderer(mesh, material));

    void IDrawable.Draw(DrawList list) =>
        list.Add(new MeshDraw(CurrentShape(), Material, Node.WorldMatrix, Color, Emission, Shine));

    private Mesh CurrentShape()
    {
        if (BlendShape is null || BlendWeight == 0)
            return Mesh;

        _blended ??= new Mesh();
        if (_blendedFrom != (Mesh, BlendShape, BlendWeight))
            _blended.Blend(Mesh, BlendShape, BlendWeight);
        _blendedFrom = (Mesh, BlendShape, BlendWeight);
        return _blended;
    }
}
