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

    void HideAllViews();

    int GetOpenViewsCount();

    /// <summary>The stack of open views, oldest first: a view asked for again while open stands in it again.</summary>
    IReadOnlyList<BaseUIViewController> OpenViews { get; }

    bool IsViewActive(Views view);

    /// <summary>The view, made if need be, without opening it.</summary>
    BaseUIViewController GetView(Views view);
}
