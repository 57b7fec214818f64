namespace Tintrove.Content;

/// <summary>A mesh along a connector's bones, which are its node's siblings. It is rebuilt only when they move.</summary>
public abstract class BoneMesh(DogConnector connector) : Component
{
    /// <summary>Bones ease to rest for ever; a smaller move than this can't be seen.</summary>
    private const float UnseenMove = 0.001f;

    private readonly MeshBuilder _builder = new();
    private readonly Vector3[] _points = new Vector3[connector.Bones.Count];
    private float _girth;
    private int _poseVersion = -1;
    private bool _isStale = true;

    public Mesh Mesh { get; } = new();

    protected void Invalidate() => _isStale = true;

    /// <summary>The most vertices and indices that any pose of so many points builds, or less where that isn't known.</summary>
    protected virtual (int Vertices, int Indices) LargestSize(int points) => default;

    /// <summary>The points run from head to tail; the girth is the bones' scale.</summary>
    protected abstract void Build(MeshBuilder builder, ReadOnlySpan<Vector3> points, float girth);

    protected override void OnLateUpdate()
    {
        var girth = connector.Bones[0].LocalScale.X;
        if (!_isStale && girth == _girth && !HaveBonesMoved())
            return;

        for (var i = 0; i < _points.Length; i++)
            _points[i] = connector.Bones[i].LocalPosition;
        (_girth, _isStale) = (girth, false);
        // Room for the largest pose from the first build on, or the first moves would grow the arrays step by step.
        if (Mesh.Version == 0)
        {
            var (vertices, indices) = LargestSize(_points.Length);
            _builder.EnsureCapacity(vertices, indices);
            Mesh.EnsureCapacity(vertices, indices);
        }
        Build(_builder, _points, girth);
        _builder.BuildInto(Mesh);
    }

    private bool HaveBonesMoved()
    {
        if (_poseVersion == connector.PoseVersion)
            return false;

        _poseVersion = connector.PoseVersion;
        for (var i = 0; i < _points.Length; i++)
        {
            if (Vector3.Distance(_points[i], connector.Bones[i].LocalPosition) > UnseenMove)
                return true;
        }
        return false;
    }
}
