namespace KVKit.UI;

/// <summary>A screen, popup or counter.</summary>
public abstract class BaseUIViewController : UiComponent
{
    /// <summary>The id under which the view system made it.</summary>
    public Views ViewType { get; internal set; }

    public abstract void Show(object? model);

    public abstract void Hide();

    public void SetState(bool state) => Node.Active = state;

    /// <summary>On its way out by its own animation, and deaf meanwhile.</summary>
    public bool IsGoing { get; private set; }

    /// <summary>Whether a popup shown over this one hides it.</summary>
    public virtual bool CoversPopupsBelow => false;

    /// <summary>A popup now stands over this one, or no longer does.</summary>
    public virtual void SetCovered(bool covered) { }

    protected static void PlayButtonImpact() => ButtonImpact.Play();

    /// <summary>While off, the view still stops the pointer but answers nothing.</summary>
    protected void AnswerTaps(bool answers) => (Node.Get<UiGroup>() ?? Node.Add(new UiGroup())).Interactable = answers;

    /// <summary>
    /// The view stands while it goes, answering no press, so that the second tap of a double tap on its button lands on
    /// it and not on the board or the view that it is about to uncover.
    /// </summary>
    protected void SetGoing(bool isGoing)
    {
        IsGoing = isGoing;
        AnswerTaps(!isGoing);
    }

    protected static TModel ModelAs<TModel>(object? model) =>
        model is TModel typed
            ? typed
            : throw new ArgumentException($"Expected a {typeof(TModel).Name}.", nameof(model));

    /// <summary>Closes this view through the view system.</summary>
    protected void HideSelf() => Configs.SystemConfigs.UISystem.HideView(ViewType);
}

/// <summary>The life cycle that all views share. A view overrides only the hooks it needs.</summary>
public abstract class BaseUIViewController<T>(T viewRefs) : BaseUIViewController
    where T : BaseUIViewRefs
{
    private bool _isInitialized;

    protected T ViewRefs { get; } = viewRefs;

    public override void Show(object? model)
    {
        SetGoing(false);
        RegisterEvents();
        if (!_isInitialized)
        {
            _isInitialized = true;
            Initialize();
        }
        SetState(true);
        AnimateIn();
    }

    public override void Hide()
    {
        UnregisterEvents();
        SetState(false);
        SetGoing(false);
    }

    /// <summary>Runs at the first showing, unless a host has called it before.</summary>
    public virtual void Initialize()
    {
        InitializeButtons();
        InitializeTexts();
        _isInitialized = true;
    }

    /// <summary>At every showing, also while it is open already.</summary>
    protected virtual void RegisterEvents() { }

    protected virtual void UnregisterEvents() { }

    /// <summary>Once.</summary>
    protected virtual void InitializeTexts() { }

    /// <summary>Once.</summary>
    protected virtual void InitializeButtons() { }

    protected virtual void AnimateIn() { }

    /// <summary>For a view to run itself before it hides; the view system never does.</summary>
    protected virtual void AnimateOut(Action? onComplete) => onComplete?.Invoke();
}
