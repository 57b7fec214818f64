namespace Tintrove.Tools;

/// <summary>The level editor: its grid and panels, a drawn board, a loaded level and each popup.</summary>
internal sealed class EditorShots : IShotSeries
{
    public IEnumerable<Shot> Shots =>
        [
            new("editor-grid", Grid),
            new("editor-level", Level),
            new("editor-popups", Popups),
            new("editor-trains", Trains),
            new("editor-drag", Drag),
            new("editor-blocks", Blocks),
            new("editor-gates", Gates),
            new("editor-drawn", Drawn),
        ];

    /// <summary>A box drawn by hand, with a red gate open in the slot panel.</summary>
    private static void Grid(Studio studio)
    {
        var game = studio.Launch();
        game.OpenEditor();
        game.DrawBox((5, 10), (7, 12));
        game.TapCell(250);
        game.Choose("StateDropdown", "GateHole");
        game.Choose("ColorDropdown", "Red");
        game.TapCell(186);
        game.Choose("StateDropdown", "Obstacle");
        game.Choose("ObstacleTypeDropdown", "SimpleRock");
        game.TypeInto("CostInput", "3");
        game.TapCell(168);
        game.Choose("StateDropdown", "ColorTile");
        game.Choose("ColorDropdown", "Blue");
        studio.Snap();
        game.Click("StateDropdown");
        studio.Snap("dropdown");
    }

    /// <summary>A shipped level with every kind of cell, opened from the level list.</summary>
    private static void Level(Studio studio)
    {
        var game = studio.Launch();
        game.OpenEditor();
        game.LoadLevel("061");
        game.Run(0.2f);
        studio.Snap();
    }

    /// <summary>Dogs dropped from the palette, one of them open in its panel.</summary>
    private static void Trains(Studio studio)
    {
        var game = studio.Launch();
        game.OpenEditor();
        game.DrawARedDogAndItsHole();
        game.Click("BlueSwatch");
        game.DragTo(game.PointOf("Dog4"), 148);
        game.TapCell(148);
        game.Choose("MechanicType", "Frozen");
        studio.Snap();
    }

    /// <summary>A dog held by its head and led round a bend, caught as it steps into the next cell.</summary>
    private static void Drag(Studio studio)
    {
        var game = studio.Launch();
        game.OpenEditor();
        game.DrawBox((5, 10), (7, 12));
        game.TapCell(Slot(8, 9));
        game.Choose("StateDropdown", "Obstacle");
        game.Choose("ObstacleTypeDropdown", "SimpleRock");
        game.Click("TrainsMode");
        game.Click("BlueSwatch");
        game.DragTo(game.PointOf("Dog4"), Slot(9, 8));
        game.Click("RedSwatch");
        game.DragTo(game.PointOf("Dog5"), Slot(6, 7));
        game.PressDog((6, 7), (7, 7));
        game.HoldDogAt((7, 7));
        game.HoldDogAt((8, 7));
        game.PointerMove(game.CellPoint(Slot(8, 8)));
        game.Step(4);
        studio.Snap();
    }

    /// <summary>A crate over a dog with a screwdriver in it, a lock, ice and a rope, the crate open in its panel.</summary>
    private static void Blocks(Studio studio)
    {
        var game = studio.Launch();
        game.OpenEditor();
        game.DrawBox((5, 12), (6, 13));
        game.Click("TrainsMode");
        game.Click("BlueSwatch");
        game.DragTo(game.PointOf("Dog3"), Slot(6, 6));
        game.Click("BlocksMode");
        game.Click("OrangeSwatch");
        game.DragTo(game.PointOf("Square_2x2"), Slot(6, 6));
        game.TapCell(Slot(6, 6));
        game.Choose("ActivationType", "BreakOnExit");
        game.TypeInto("BlockExitCount", "2");
        game.Click("GreenSwatch");
        game.DragTo(game.PointOf("Rectangle_1x3"), Slot(9, 9));
        game.TapCell(Slot(9, 9));
        game.Choose("ActivationType", "UnfreezeOnExit");
        game.TypeInto("BlockExitCount", "3");
        game.Click("PinkSwatch");
        game.DragTo(game.PointOf("Rectangle_2x1"), Slot(6, 11));
        game.TapCell(Slot(6, 11));
        game.Choose("ActivationType", "KeyedBlockExit");
        game.TapCell(Slot(6, 6));
        studio.Snap();
        game.Click("ActivationType");
        studio.Snap("dropdown");
        // The dog runs out of the crate's cells, so the level can't be played, and the editor says why.
        game.Click("ActivationType");
        game.Click("PlayButton");
        studio.Snap("refused");
        // Gathering the next drops into one connected block, its count shown.
        game.Click("YellowSwatch");
        game.DragTo(game.PointOf("Square_1x1"), Slot(9, 12));
        game.TapCell(Slot(9, 12));
        game.Click("IsConnectedBlock");
        game.Click("AddBlocks");
        game.DragTo(game.PointOf("Square_1x1"), Slot(10, 12));
        game.DragTo(game.PointOf("Square_1x1"), Slot(11, 12));
        studio.Snap("gather");
        // A lock of nine screws: their rows scroll, and the lowest one's list opens upwards.
        game.Click("ConnectedBlockToggle");
        game.DragTo(game.PointOf("Square_3x3"), Slot(8, 6));
        game.TapCell(Slot(8, 6));
        game.Choose("ActivationType", "ScrewedBlockExit");
        game.ScrollIntoView("Screw8/ScrewColor", "ScrewList");
        game.Click("Screw8/ScrewColor");
        studio.Snap("screws");
        // Every row that comes and goes, shown at once: the panel at its tallest.
        game.Click("Screw8/ScrewColor");
        game.Choose("LayerType", "Double");
        game.Choose("BlockActivatorType", "Screwed");
        game.Choose("UrgencyType", "TimeBomb");
        game.Click("IsConnectedBlock");
        studio.Snap("tallest");
    }

    /// <summary>A row of three red bar gates and a blue one, the red group open in its panel.</summary>
    private static void Gates(Studio studio)
    {
        var game = studio.Launch();
        game.OpenEditor();
        game.DrawBox((5, 10), (7, 12));
        game.Click("GatesMode");
        game.Click("RedSwatch");
        foreach (var x in new[] { 5, 6, 7 })
            game.Click($"HBoundary_{x}_7");
        game.Click("BlueSwatch");
        game.Click("VBoundary_11_9");
        game.Click("HBoundary_6_7");
        studio.Snap();
    }

    /// <summary>Each mechanic's small level as drawn in the editor, its last panel open, and then in play.</summary>
    private static void Drawn(Studio studio)
    {
        foreach (var mechanic in Enum.GetValues<MechanicTypes>().Where(mechanic => mechanic != MechanicTypes.Normal))
        {
            var game = studio.Launch();
            game.OpenEditor();
            DrawnMechanics.Draw(game, mechanic);
            studio.Snap($"{mechanic}".ToLowerInvariant());
            game.PlayInTheEditor();
            game.Run(1);
            studio.Snap($"{mechanic}-play".ToLowerInvariant());
        }
    }

    private static int Slot(int x, int y) => Constants.GetSlotIdFromXY(x, y);

    private static void Popups(Studio studio)
    {
        var game = studio.Launch();
        game.OpenEditor();
        game.Click("TimeButton");
        game.TypeInto("TimeInput", "0");
        studio.Snap("time");
        game.Click("TimePanel/CloseButton");
        game.Click("LoadButton");
        studio.Snap("levels");
        game.Click("LevelSelection/CloseButton");
        game.Click("SaveButton");
        studio.Snap("save");
        game.Click("SavePanel/CloseButton");
        game.Click("PropertiesButton");
        studio.Snap("properties");
        game.Click("TrayButton");
        game.TypeInto("TacticalPotCount", "3");
        game.TypeInto("ComboPotCount", "5");
        game.TypeInto("TacticalPotChance1", "40");
        studio.Snap("trays");
        game.Click("TrayProperties/CloseButton");
        game.Click("LevelProperties/CloseButton");
        game.Click("VersionButton");
        studio.Snap("versions");
        game.Click("VersionHistory/CloseButton");
        game.Click("TimeButton");
        game.TypeInto("TimeInput", "45");
        game.Click("SetButton");
        game.Click("NewButton");
        studio.Snap("drop");
    }
}
