namespace Tintrove.Tools;

/// <summary>
/// Finds, reads and clicks what is on the screen. A path is a node's name, after any names of its ancestors that tell
/// it from its namesakes: "Close", or "GamePause/Close".
/// </summary>
public static class WidgetActions
{
    private const float SecondsToSettle = 3;

    extension(HeadlessGame game)
    {
        public bool IsShowing(Views view) => game.HasLoaded && game.Systems.UISystem.IsViewActive(view);

        /// <summary>The stack of open views, oldest first, each showing counted.</summary>
        public Views[] OpenViews() => [.. game.Systems.UISystem.OpenViews.Select(view => view.ViewType)];

        public void WaitFor(Views view, float seconds = 20) =>
            game.WaitUntil(() => game.IsShowing(view), seconds, $"the view {view}");

        /// <summary>Every active node at a path, in the order of the scene tree.</summary>
        public List<Node> FindAll(string path) => [.. ActiveNodes().Where(node => node.IsAt(path))];

        public bool IsShowing(string path) => game.FindAll(path).Count > 0;

        /// <summary>The last active node at a path, which is the one in the topmost view.</summary>
        public Node Find(string path) =>
            game.FindAll(path).LastOrDefault() ?? throw game.Failure($"Nothing named \"{path}\" is showing.");

        /// <summary>The text of the label at a path, or of the first label inside it.</summary>
        public string Read(string path) =>
            TextsIn(game.Find(path).SelfAndDescendants()).FirstOrDefault()
            ?? throw game.Failure($"\"{path}\" has no label.");

        /// <summary>The texts of all active labels.</summary>
        public List<string> Texts() => [.. TextsIn(ActiveNodes())];

        /// <summary>Whether a press in the middle of the widget would reach it just now.</summary>
        public bool CanClick(string path) => game.Reachable(path) is not null;

        /// <summary>
        /// Taps a widget as a player would: once it is there, uncovered and no longer sliding in; and waits for a view
        /// that the tap sends away to have gone.
        /// </summary>
        public void Click(string path)
        {
            game.Tap(game.RestingPointOf(path));
            game.WaitUntil(() => !game.IsAnyViewGoing, SecondsToSettle, "the view to go");
        }

        /// <summary>A view stands on its way out, deaf.</summary>
        public bool IsAnyViewGoing =>
            ActiveNodes().SelectMany(node => node.Components).OfType<BaseUIViewController>().Any(view => view.IsGoing);

        /// <summary>The middle of a widget once it is there, uncovered and no longer sliding in.</summary>
        public Vector2 RestingPointOf(string path)
        {
            Vector2? lastSeen = null;
            bool IsAtRest()
            {
                var before = lastSeen;
                lastSeen = game.Reachable(path)?.ScreenCenter();
                return (lastSeen - before)?.Length() < 1;
            }

            game.TryWaitUntil(IsAtRest, SecondsToSettle);
            return lastSeen ?? throw game.Failure($"\"{path}\" can't be clicked: {game.WhatIsInTheWay(path)}.");
        }

        /// <summary>Everything that answers a press and that one would reach just now.</summary>
        public List<UiNode> ReachableWidgets() =>
            [
                .. ActiveNodes()
                    .OfType<UiNode>()
                    .Where(node => node.Components.Any(part => part is IClickHandler or IPointerDownHandler))
                    .Where(IsReachable),
            ];

        /// <summary>
        /// A point of the widget that a press would reach just now, though its middle may be covered; none when all
        /// of it is.
        /// </summary>
        public Vector2? UncoveredPointOf(string path)
        {
            const int Steps = 8;
            foreach (var node in game.FindAll(path).OfType<UiNode>().Reverse())
            {
                for (var row = 0; row <= Steps; row++)
                {
                    for (var column = 0; column <= Steps; column++)
                    {
                        var point = node.WorldRect.At(new Vector2(column + 0.5f, row + 0.5f) / (Steps + 1));
                        if (Ui.Window.Contains(point) && Ui.HitTest(Ui.ToScreen(point))?.IsWithin(node) == true)
                            return Ui.ToScreen(point);
                    }
                }
            }
            return null;
        }

        private UiNode? Reachable(string path) => game.FindAll(path).OfType<UiNode>().LastOrDefault(IsReachable);

        private string WhatIsInTheWay(string path) =>
            game.FindAll(path).OfType<UiNode>().LastOrDefault() switch
            {
                null => "no such widget is showing",
                var node when Ui.HitTest(node.ScreenCenter()) is { } cover && !cover.IsWithin(node) =>
                    $"\"{cover.Path}\" covers it",
                _ => "it is off the screen, or doesn't take the pointer",
            };
    }

    public static bool IsAt(this Node node, string path) =>
        path.EndsWith(node.Name, StringComparison.Ordinal) && Matches(node, path.Split('/'));

    private static bool IsReachable(UiNode node) =>
        Ui.Window.Contains(node.WorldRect.Center) && Ui.HitTest(node.ScreenCenter())?.IsWithin(node) == true;

    private static List<Node> ActiveNodes()
    {
        List<Node> nodes = [];
        foreach (var scene in Scenes.All)
            Collect(scene.Root);
        return nodes;

        void Collect(Node node)
        {
            if (!node.ActiveInScene)
                return;

            nodes.Add(node);
            foreach (var child in node.Children)
                Collect(child);
        }
    }

    private static IEnumerable<string> TextsIn(IEnumerable<Node> nodes) =>
        nodes
            .SelectMany(node => node.Components)
            .OfType<Label>()
            .Where(label => label.IsRunning)
            .Select(label => label.Text);

    private static bool Matches(Node node, ReadOnlySpan<string> names)
    {
        if (node.Name != names[^1])
            return false;

        names = names[..^1];
        for (var above = node.Parent; above is not null && !names.IsEmpty; above = above.Parent)
        {
            if (above.Name == names[^1])
                names = names[..^1];
        }
        return names.IsEmpty;
    }
}
