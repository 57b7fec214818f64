namespace KVKit.UI;

/// <summary>Makes each view from its template on first use, and keeps it for the rest of the run.</summary>
public sealed class UISystem : IUISystem
{
    private readonly Dictionary<Views, BaseUIViewController> _bindedUIViews = [];
    private readonly HashSet<Views> _activeIds = [];
    private readonly List<BaseUIViewController> _activeViews = [];
    private UIViewRefs? _data;

    private UIViewRefs Data => _data ?? throw new InvalidOperationException("Views need the main scene.");

    public void Inject(UIViewRefs data) => _data = data;

    public void Initialize()
    {
        _bindedUIViews.Clear();
        _activeViews.Clear();
        _activeIds.Clear();
    }

    public BaseUIViewController ShowView(UIViewDataModel dataModel)
    {
        var view = GetView(dataModel.ViewId);
        view.Node.MoveToFront();
        view.Show(dataModel.ViewModel);
        _activeViews.Add(view);
        _activeIds.Add(dataModel.ViewId);
        RefreshCovers();
        return view;
    }

    public void HideView() => HideEntry(_activeViews.Count - 1);

    public void HideView(Views view) => HideEntry(_activeViews.FindIndex(open => open.ViewType == view));

    public void HideAllViews()
    {
        while (_activeViews.Count > 0)
            HideView();
    }

    public int GetOpenViewsCount() => _activeViews.Count;

    public IReadOnlyList<BaseUIViewController> OpenViews => _activeViews;

    public bool IsViewActive(Views view) => _activeIds.Contains(view);

    public BaseUIViewController GetView(Views view) =>
        _bindedUIViews.TryGetValue(view, out var bound) ? bound : _bindedUIViews[view] = BindView(view);

    private BaseUIViewController BindView(Views viewId)
    {
        var view = Resources.Load<Template<BaseUIViewController>>(viewId.ToString())();
        view.ViewType = viewId;
        return Data.ViewContainer.AddChild(view.Named(viewId.ToString()).Inactive().Fill());
    }

    private void HideEntry(int index)
    {
        if (index < 0)
            return;

        var view = _activeViews[index];
        _activeViews.RemoveAt(index);
        _activeIds.Remove(view.ViewType);
        view.SetCovered(false);
        view.Hide();
        RefreshCovers();
    }

    /// <summary>A popup under another hides its panel, so that none of it peeks out round a smaller one.</summary>
    private void RefreshCovers()
    {
        var covered = false;
        HashSet<BaseUIViewController> seen = [];
        for (var i = _activeViews.Count - 1; i >= 0; i--)
        {
            // A view shown twice is where its latest showing put it; one closed since covers nothing, though its
            // later entry stays in the stack.
            var view = _activeViews[i];
            if (!seen.Add(view) || !view.Node.Active)
                continue;
            view.SetCovered(covered);
            covered |= view.CoversPopupsBelow;
        }
    }
}
