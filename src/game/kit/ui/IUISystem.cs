namespace KVKit.UI;

/// <summary>Opens and closes views by id, and keeps the open ones as a stack.</summary>
public interface IUISystem
{
    void Inject(UIViewRefs data);

    void Initialize();

    /// <summary>Opens the view above all others. One that is open already gets a second entry in the stack.</summary>
    BaseUIViewController ShowView(UIViewDataModel dataModel);

    BaseUIViewController ShowView(Views view, object? model = null) => ShowView(new UIViewDataModel(view, model));

    /// <summary>Closes the newest entry.</summary>
    void HideView();

    /// <summary>Closes the oldest entry of this view, at once and without its closing animation.</summary>
    void HideView(Views view);

    /// <summary>
    /// Closes every entry of this view: one asked for again from over itself stands listed once for each asking, and
    /// closing one would leave the last listed after the view has gone. They are counted first, as a close may ask for
    /// the view anew, and that showing stays.
    /// </summary>
    void HideEveryShowing(Views view)
    {
        for (var showings = OpenViews.Count(open => open.ViewType == view); showings > 0; showings--)
            HideView(view);
    }

    void HideAllViews();

    int GetOpenViewsCount();

    /// <summary>The stack of open views, oldest first: a view asked for again while open stands in it again.</summary>
    IReadOnlyList<BaseUIViewController> OpenViews { get; }

    bool IsViewActive(Views view);

    /// <summary>The view, made if need be, without opening it.</summary>
    BaseUIViewController GetView(Views view);
}
