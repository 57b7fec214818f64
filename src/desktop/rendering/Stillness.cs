namespace Tintrove.Desktop;

/// <summary>
/// Tells which of one camera's shadow casters have stood still for a while, and whether that set has changed since
/// the last picture, so that their shadows can be kept from picture to picture.
/// </summary>
internal sealed class Stillness
{
    // Pictures of the camera in a row. Long enough that what merely pauses in its motion is not taken for still.
    private const int PicturesToSettle = 10;

    private Dictionary<Caster, int> _ages = [];
    private Dictionary<Caster, int> _nextAges = [];
    private HashSet<Caster> _still = [];
    private HashSet<Caster> _lastStill = [];

    /// <summary>Whether the still casters of the last picture differ from those of the one before.</summary>
    public bool HasChanged { get; private set; } = true;

    public long LastUsed { get; set; }

    /// <summary>Which set of still casters this is: it changes with the set.</summary>
    public long Version { get; set; }

    public bool IsStill(in MeshDraw draw)
    {
        var caster = new Caster(draw.Mesh, draw.Mesh.Version, draw.World);
        var age = _ages.TryGetValue(caster, out var last) ? last + 1 : 0;
        _nextAges[caster] = age;
        if (age < PicturesToSettle)
            return false;

        _still.Add(caster);
        return true;
    }

    public void EndPicture()
    {
        HasChanged = !_still.SetEquals(_lastStill);
        (_lastStill, _still) = (_still, _lastStill);
        _still.Clear();
        (_ages, _nextAges) = (_nextAges, _ages);
        _nextAges.Clear();
    }

    private readonly record struct Caster(Mesh Mesh, int Version, Matrix4x4 World);
}
