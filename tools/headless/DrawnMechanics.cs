namespace Tintrove.Tools;

/// <summary>A small level around each mechanic, drawn by pointer in the level editor as a designer would.</summary>
public static class DrawnMechanics
{
    /// <summary>The mechanics whose level keeps the red dog from its gate until something else has happened.</summary>
    public static readonly MechanicTypes[] HoldingTheRedDog =
    [
        MechanicTypes.LockedDog,
        MechanicTypes.FrozenDog,
        MechanicTypes.OffDog,
        MechanicTypes.FrozenExit,
        MechanicTypes.RockObstacle,
        MechanicTypes.ColoredObstacle,
        MechanicTypes.MovableObstacle,
        MechanicTypes.CrateObstacle,
        MechanicTypes.BarrierObstacle,
        MechanicTypes.RopeObstacle,
    ];

    /// <summary>
    /// Draws the level of a mechanic in the open editor, on an empty grid. Most share one small board (see
    /// <see cref="Pen.Corridor"/>): a red dog whose gate lies past one narrow cell, and a blue dog that can leave at
    /// once, so what holds the red one is undone by the blue one's exit, or by a slide of the block in its way.
    /// </summary>
    public static void Draw(HeadlessGame game, MechanicTypes mechanic)
    {
        var pen = new Pen(game);
        switch (mechanic)
        {
            case MechanicTypes.StackedDog:
                pen.Corridor(blueDog: false);
                pen.OpenDog(1, 1);
                pen.AddLayer("Blue");
                break;
            case MechanicTypes.TripleStackedDog:
                pen.Corridor(blueDog: false);
                pen.Gate(3, 1, "Green");
                pen.OpenDog(1, 1);
                pen.AddLayer("Blue");
                pen.AddLayer("Green");
                break;
            case MechanicTypes.LockedDog:
                pen.Corridor();
                pen.OpenDog(1, 1);
                game.Choose("MechanicType", "Locked");
                game.TypeInto("MechanicId", "1");
                game.TypeInto("TrainExitCount", "1");
                pen.OpenDog(3, 1);
                game.Choose("ActivatorType", "Key");
                game.TypeInto("ActivatorId", "1");
                break;
            case MechanicTypes.FrozenDog:
                pen.Corridor();
                pen.OpenDog(1, 1);
                game.Choose("MechanicType", "Frozen");
                game.TypeInto("TrainExitCount", "1");
                break;
            case MechanicTypes.OffDog:
                pen.Corridor();
                pen.OpenDog(1, 1);
                game.Choose("MechanicType", "Off");
                game.TypeInto("TrainExitCount", "1");
                break;
            case MechanicTypes.StraightDog:
                pen.Corridor();
                pen.OpenDog(1, 1);
                game.Choose("MovementType", "Vertical");
                break;
            case MechanicTypes.ConnectedDog:
                // Two dogs that share an end: one body that bends round the corner.
                game.DrawBox((1, 4), (1, 3));
                pen.Gate(4, 3, "Blue");
                pen.Gate(4, 1, "Red");
                pen.Dog(1, 1, "Red");
                pen.Dog(1, 3, "Blue");
                break;
            case MechanicTypes.FrozenExit:
                pen.Corridor();
                pen.OpenCell(1, 5);
                game.Choose("GateMechanicDropdown", "Frozen");
                game.TypeInto("ExitCount", "1");
                break;
            case MechanicTypes.StackedExit:
                // Both dogs leave by the one gate, red first.
                pen.Corridor(blueGate: false);
                pen.OpenCell(1, 5);
                game.Choose("ColorDropdown", "Blue");
                game.Click("AddGateColor");
                game.Choose("ColorDropdown", "Red");
                break;
            case MechanicTypes.ColoredTile:
                pen.Corridor();
                pen.Cell(1, 4, "ColorTile");
                game.Choose("ColorDropdown", "Red");
                break;
            case MechanicTypes.RockObstacle:
                pen.Corridor();
                pen.Cell(1, 4, "Obstacle");
                game.Choose("ObstacleTypeDropdown", "SimpleRock");
                game.TypeInto("CostInput", "1");
                break;
            case MechanicTypes.ColoredObstacle:
                pen.Corridor();
                pen.Cell(1, 4, "Obstacle");
                game.Choose("ObstacleTypeDropdown", "ColoredRock");
                game.Choose("ColorDropdown", "Blue");
                break;
            case MechanicTypes.MovableObstacle:
                // The block has to be slid aside into the one free cell beside it.
                pen.Corridor();
                pen.Block("Square_1x1", 1, 4, "Green");
                break;
            case MechanicTypes.CrateObstacle:
                pen.Corridor();
                pen.Block("Rectangle_3x1", 1, 1, "Orange");
                game.TapCell(Slot(1, 1));
                game.Choose("ActivationType", "BreakOnExit");
                game.TypeInto("BlockExitCount", "1");
                break;
            case MechanicTypes.BarrierObstacle:
                pen.Corridor();
                pen.Line(1, 4, "GateBarrier");
                break;
            case MechanicTypes.RopeObstacle:
                pen.Corridor();
                pen.Line(1, 4, "Rope");
                game.TypeInto("ActivationId", "1");
                pen.OpenDog(3, 1);
                game.Choose("ActivatorType", "Scissor");
                game.TypeInto("ActivatorId", "1");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mechanic), mechanic, "no drawing");
        }
    }

    private static int Slot(int x, int y) => Constants.GetSlotIdFromXY(x, y);

    /// <summary>Draws by pointer in the editor's modes, switching to the one each piece belongs to.</summary>
    private sealed class Pen(HeadlessGame game)
    {
        /// <summary>
        /// Three columns of four rows and one more cell atop the first column, the red dog's gate. The red dog lies in
        /// the first column and must step onto (1, 4) to reach its gate; the blue one lies in the third, its gate just
        /// above it.
        /// </summary>
        public void Corridor(bool blueDog = true, bool blueGate = true)
        {
            game.DrawBox((1, 3), (1, 4));
            game.DrawBox((1, 1), (5, 5));
            Gate(1, 5, "Red");
            if (blueGate)
                Gate(3, 4, "Blue");
            Dog(1, 1, "Red");
            if (blueDog)
                Dog(3, 1, "Blue");
        }

        /// <summary>Taps a cell in the Grid mode, and opens its panel.</summary>
        public void OpenCell(int x, int y)
        {
            game.Click("GridMode");
            game.TapCell(Slot(x, y));
        }

        public void Cell(int x, int y, string state)
        {
            OpenCell(x, y);
            game.Choose("StateDropdown", state);
        }

        public void Gate(int x, int y, string color)
        {
            Cell(x, y, "GateHole");
            game.Choose("ColorDropdown", color);
        }

        /// <summary>Drops a three-dog from the palette; it lies up the column from the drop, or along the row.</summary>
        public void Dog(int x, int y, string color)
        {
            game.Click("TrainsMode");
            game.Click($"Colours/{color}Swatch");
            game.DragTo(game.PointOf("Dog3"), Slot(x, y));
        }

        public void OpenDog(int x, int y)
        {
            game.Click("TrainsMode");
            game.TapCell(Slot(x, y));
        }

        /// <summary>Puts a colour under the open dog's others.</summary>
        public void AddLayer(string color)
        {
            game.Click($"TrainColors/{color}Swatch");
            game.Click("AddStackedColor");
        }

        /// <summary>Drops a block of that shape with its lower left corner on the cell.</summary>
        public void Block(string shape, int x, int y, string color)
        {
            game.Click("BlocksMode");
            game.Click($"Colours/{color}Swatch");
            game.ScrollIntoView(shape, "BlockList");
            game.DragTo(game.PointOf(shape), Slot(x, y));
        }

        /// <summary>A rope or barrier from the cell one step to the right, its panel left open.</summary>
        public void Line(int x, int y, string kind)
        {
            Block("Square_1x1", x, y, "Green");
            game.TapCell(Slot(x, y));
            game.Choose("BlockObstacleType", kind);
            game.Choose("ActivationType", "SliceOnExit");
            game.Choose("Direction", "Right");
            game.TypeInto("LineSize", "1");
        }
    }
}
