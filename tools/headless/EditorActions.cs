namespace Tintrove.Tools;

/// <summary>Opens the level editor by its key, and taps its cells as a designer would.</summary>
public static class EditorActions
{
    extension(HeadlessGame game)
    {
        /// <summary>The editor's scene component, once it is open.</summary>
        public EditorScene? Editor =>
            Scenes.Find(EditorLevelSystem.EditorScene)?.Root.GetAllBelow<EditorScene>().FirstOrDefault();

        /// <summary>Holds E for a few frames, and waits until the editor has laid out its grid.</summary>
        public EditorScene OpenEditor()
        {
            Input.SetKey('E', true);
            game.Step(3);
            Input.SetKey('E', false);
            game.WaitUntil(() => game.Editor?.EditorMode.LevelData is not null, what: "the editor");
            game.Step();
            return game.Editor!;
        }

        /// <summary>Presses the editor's Play, and waits for its level's board.</summary>
        public void PlayInTheEditor()
        {
            game.Click("PlayButton");
            game.WaitFor(Views.GameplayView);
        }

        /// <summary>Waits until a level played from the editor has come back to it, its grid laid out again.</summary>
        public void WaitForTheEditorAgain() =>
            game.WaitUntil(() => game.Editor?.EditorMode.LevelData is not null, what: "the editor again");

        /// <summary>The screen point of a cell's middle.</summary>
        public Vector2 CellPoint(int slotId)
        {
            var area = game.Editor!.Refs.GridArea.WorldRect;
            var (x, y) = (slotId % Constants.Columns, slotId / Constants.Columns);
            var side = area.Size / Constants.Columns;
            return Ui.ToScreen(area.Min + side * new Vector2(x + 0.5f, y + 0.5f));
        }

        /// <summary>Taps a cell once the grid can be reached there, as a popup just closed still shields it a moment.</summary>
        public void TapCell(int slotId)
        {
            var point = game.CellPoint(slotId);
            game.TryWaitUntil(() => Ui.HitTest(point)?.IsWithin(game.Editor!.Refs.GridArea) == true, 1);
            game.Tap(point);
        }

        /// <summary>Drags a piece of a palette, or a cell's piece, to the middle of a cell, in a few moves.</summary>
        public void DragTo(Vector2 from, int slotId) => game.DragAlong(from, game.CellPoint(slotId));

        public void DragCell(int fromSlot, int toSlot) => game.DragTo(game.CellPoint(fromSlot), toSlot);

        /// <summary>
        /// Presses on the first cell, moves the pointer to the middle of each of the others in turn, holding it there
        /// until the dogs on the grid rest, and lets go on the last. Cells are (column, row).
        /// </summary>
        public void DragDog(params (int X, int Y)[] cells)
        {
            game.PressDog(cells[0], cells[1]);
            foreach (var cell in cells[1..])
                game.HoldDogAt(cell);
            game.PointerUp();
        }

        /// <summary>Presses on a dog's cell and starts a drag toward the next cell, the pointer still on the first.</summary>
        public void PressDog((int X, int Y) cell, (int X, int Y) toward)
        {
            var from = game.CellPoint(Constants.GetSlotIdFromXY(cell.X, cell.Y));
            game.PointerDown(from);
            // Far enough to start the drag, and still short of the next cell.
            game.PointerMove(Vector2.Lerp(from, game.CellPoint(Constants.GetSlotIdFromXY(toward.X, toward.Y)), 0.45f));
        }

        /// <summary>Moves the held pointer to the middle of a cell and holds it there until the dogs rest.</summary>
        public void HoldDogAt((int X, int Y) cell)
        {
            game.PointerMove(game.CellPoint(Constants.GetSlotIdFromXY(cell.X, cell.Y)));
            game.HoldUntilDogsRest();
        }

        /// <summary>Steps until no bone of a dog on the editor grid has moved for a few frames.</summary>
        public void HoldUntilDogsRest()
        {
            var (last, stillFor) = (game.DogBones(), 0);
            game.WaitUntil(
                () =>
                {
                    var now = game.DogBones();
                    var isStill = now.Count == last.Count && now.Zip(last, Vector3.Distance).All(gap => gap < 0.01f);
                    (last, stillFor) = (now, isStill ? stillFor + 1 : 0);
                    return stillFor > 3;
                },
                what: "the dogs on the editor grid to rest"
            );
        }

        private List<Vector3> DogBones() =>
            [
                .. (game.Editor?.EditorMode.LevelData?.TrainSlotsData ?? [])
                    .Select(train => train.Model?.SplineComputer)
                    .OfType<Spline>()
                    .SelectMany(body => Enumerable.Range(0, body.Count).Select(index => body[index])),
            ];

        /// <summary>Drags from a point to another, in a few moves, and lets go there.</summary>
        public void DragAlong(Vector2 from, Vector2 to)
        {
            game.PointerDown(from);
            const int Moves = 8;
            for (var i = 1; i <= Moves; i++)
                game.PointerMove(Vector2.Lerp(from, to, i / (float)Moves));
            game.PointerUp();
        }

        /// <summary>The screen point of a widget's middle.</summary>
        public Vector2 PointOf(string path) => ((UiNode)game.Find(path)).ScreenCenter();

        /// <summary>Turns the wheel over a scrolling list until the widget in it can be reached.</summary>
        public void ScrollIntoView(string path, string list)
        {
            for (var turns = 0; !game.CanClick(path); turns++)
            {
                if (turns == 20)
                    throw game.Failure($"\"{path}\" didn't scroll into view.");
                var (shown, within) = (game.PointOf(path), game.PointOf(list));
                game.PointerMove(within);
                Input.TurnWheel(shown.Y < within.Y ? -1 : 1);
                game.Step(10);
            }
        }

        /// <summary>Draws a box of live cells in the Grid mode, by tapping each with Add on.</summary>
        public void DrawBox((int From, int To) columns, (int From, int To) rows)
        {
            game.Click("AddButton");
            for (var y = rows.From; y <= rows.To; y++)
            {
                for (var x = columns.From; x <= columns.To; x++)
                    game.TapCell(Constants.GetSlotIdFromXY(x, y));
            }
            game.Click("NoneButton");
        }

        /// <summary>Draws a level that can be played: a box with a red hole in its corner and a red dog in it.</summary>
        public void DrawARedDogAndItsHole()
        {
            game.DrawBox((5, 10), (7, 12));
            game.TapCell(250);
            game.Choose("StateDropdown", "GateHole");
            game.Choose("ColorDropdown", "Red");
            game.Click("TrainsMode");
            game.Click("RedSwatch");
            game.DragTo(game.PointOf("Dog3"), 146);
        }

        /// <summary>Opens the level list, searches for a name and opens the level that it names.</summary>
        public void LoadLevel(string name)
        {
            game.Click("LoadButton");
            game.TypeInto("SearchQuery", name);
            game.ClickLevel(name);
        }

        /// <summary>Saves the open level under a name through the save panel.</summary>
        public void SaveLevelAs(string name)
        {
            game.Click("SaveButton");
            game.TypeInto("NameInput", name);
            game.Click("SavePanel/SaveButton");
        }

        /// <summary>Clicks the row of the level list that names that level.</summary>
        public void ClickLevel(string name)
        {
            var row = game.FindAll("LevelRow")
                .OfType<UiNode>()
                .FirstOrDefault(node => game.ReadAll(node).Contains(name));
            game.Tap(row?.ScreenCenter() ?? throw game.Failure($"No row names \"{name}\"."));
        }

        private List<string> ReadAll(Node node) =>
            [.. node.GetAllBelow<Label>().Where(label => label.IsRunning).Select(label => label.Text)];

        /// <summary>Types into a field, after deleting what it held; a number field may put a 0 back.</summary>
        public void TypeInto(string field, string text)
        {
            game.Click(field);
            var typing = (TextField)game.Find(field).Components.First(component => component is TextField);
            for (var left = typing.Text.Length; left > 0; left--)
            {
                Input.SetKey(KeyboardKey.Backspace, true);
                game.Step();
                Input.SetKey(KeyboardKey.Backspace, false);
                game.Step();
            }
            Input.TypeText(text);
            game.Step();
        }

        /// <summary>Opens a dropdown, turns the wheel over its list until the option with that text shows, and clicks it.</summary>
        public void Choose(string dropdown, string option)
        {
            game.Click(dropdown);
            var box = (Dropdown)game.Find(dropdown).Components.First(component => component is Dropdown);
            var index = box.Options.ToList().IndexOf(option);
            if (index < 0)
                throw game.Failure($"\"{dropdown}\" has no option \"{option}\".");
            for (var turns = 0; ; turns++)
            {
                var shown = box
                    .List.ActiveCells.Where(cell => cell.Label.Text == option)
                    .Select(cell => (UiNode)cell.Node)
                    .FirstOrDefault(node => Ui.HitTest(node.ScreenCenter())?.IsWithin(node) == true);
                if (shown is not null)
                {
                    game.Tap(shown.ScreenCenter());
                    return;
                }
                if (turns == 40)
                    throw game.Failure($"\"{option}\" of \"{dropdown}\" didn't scroll into view.");
                game.PointerMove(((UiNode)box.List.Node).ScreenCenter());
                var goal = box.List.PositionOf(index, viewOffset: 0.5f, cellOffset: 0.5f);
                Input.TurnWheel(goal > box.List.Position ? -0.5f : 0.5f);
                game.Step(20);
            }
        }
    }
}
