namespace KVKit.UI;

/// <summary>A request to open a view. The model goes to the view's <c>Show</c> unchanged.</summary>
public readonly record struct UIViewDataModel(Views ViewId, object? ViewModel = null);
