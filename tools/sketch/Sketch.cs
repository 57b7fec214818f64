using System.Text.RegularExpressions;

namespace Tintrove.Tools;

/// <summary>
/// Levels drawn as text, top row first, with a word for each cell. <see cref="SketchPieces"/> adds what can't be drawn.
/// <code>
/// .   floor            _   outside the board    #   blocker
/// r   a red gate       rb  red, then blue       r*2 frozen for two exits
/// 3   a boulder        @r  a red rock           ~r  a red tile
/// R   a red dog        RB  blue under the red   R*2 frozen (say either on any one cell)
/// R+~r  both on one cell; dogs that share an end cell, as in R+B, are chained
/// </code>
/// Touching cells of one letter are one dog, whose head is the end read first. Where that is ambiguous, follow each
/// cell but the head with an arrow (&lt; &gt; ^ v) to the next cell towards the head.
/// <para>
/// Colours: Aqua, Blue, Navy, Indigo, Green, Coral, Orange, Pink, Violet, Red, Sky, Yellow, Wood, Forest, Light pink,
/// Ecru, Teal, Maroon.
/// </para>
/// </summary>
public static partial class Sketch
{
    /// <summary>The initial of each colour, in the order of <see cref="GameColors"/>.</summary>
    public const string ColorLetters = "ABNIGCOPVRSYWFLETM";

    private const float LevelSeconds = 120;
    private const int Coins = 20;

    public static BraxelLevelData Board(string drawing)
    {
        var level = new BraxelLevelData
        {
            LevelTime = LevelSeconds,
            RewardData = new() { CurrencyType = CurrencyType.Coin, RewardAmount = Coins },
            SecondaryRewardData = new() { CurrencyType = CurrencyType.MetaCurrency, RewardAmount = 1 },
        };
        var board = level.BoardGenerationData;
        var dogs = new SketchDogs();
        var lines = drawing.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var (y, line) in lines.Reverse().Index())
        {
            var row = new TileRow();
            foreach (var (x, word) in line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            {
                var tile = Draw(word, new Cell(x, y), board, dogs);
                (tile.Id, tile.EditorSlotID) = (y * board.TilesData.ColumnCount + x, SlotId((x, y)));
                row.Tiles.Add(tile);
            }
            board.TilesData.Tiles.Add(row);
        }
        board.TrainsCreationData.Trains = dogs.ToRecords();
        board.BordersCreationData = EditorBorderGeneration.GetBorders(Checked(level).BoardGenerationData.TilesData);
        return level;
    }

    /// <summary>A board of any size with nothing on it but one dog and its gate, in the bottom row.</summary>
    public static BraxelLevelData OneDog(int columns, int rows) =>
        Board(string.Join('\n', [.. Enumerable.Repeat(Floor(columns), rows - 1), $"R R R {Floor(columns - 4)} r"]));

    /// <summary>The editor's number for a cell; its grid has a margin of one cell round the board.</summary>
    public static int SlotId(Cell cell) => (cell.Y + 1) * TileGrid.GridSize + cell.X + 1;

    internal static BraxelLevelData Checked(BraxelLevelData level) =>
        LevelValidator.FirstFault(level) is { } fault ? throw new FormatException(fault) : level;

    // Puts down the word's pieces, and returns the tile they stand on.
    private static BaseTileCreationData Draw(string word, Cell cell, BoardGenerationData board, SketchDogs dogs)
    {
        BaseTileCreationData tile = new OpenTileCreationData();
        foreach (var part in word.Split('+').Where(part => part != "."))
        {
            if (part == "_")
                tile = new UnAvailableTileCreationData();
            else if (part == "#")
                tile = new BlockerTileCreationData();
            else if (part is ['~', var tileColor])
                tile = new ColorRestrictedTileCreationData { Color = ColorOf(tileColor) };
            else if (part is ['@', var rockColor])
                AddRock(board, cell, ObstacleType.ColoredRock, ColorOf(rockColor), 0);
            else if (int.TryParse(part, out var exits))
                AddRock(board, cell, ObstacleType.SimpleRock, GameColors.Off, exits);
            else if (DogWord().Match(part) is { Success: true } dog)
                dogs.Add(cell, ColorsOf(dog), FrostOf(dog), dog.Groups["arrow"].Value);
            else if (GateWord().Match(part) is { Success: true } gate)
                tile = AddGate(board, cell, ColorsOf(gate), FrostOf(gate));
            else
                throw new FormatException($"\"{word}\" at {cell} means nothing.");
        }
        return tile;
    }

    private static void AddRock(BoardGenerationData board, Cell cell, ObstacleType type, GameColors color, int exits) =>
        board.ObstaclesCreationData.Obstacles.Add(new(SlotId(cell), cell, type, color, exits, ActivationId: 0));

    private static ExitTileCreationData AddGate(BoardGenerationData board, Cell cell, GameColors[] colors, int frost)
    {
        board.ExitGatesData.Gates.Add(
            new ExitGateCreationData
            {
                EditorSlotID = SlotId(cell),
                TilePosition = cell,
                Colors = colors,
                MechanicData = new(frost > 0 ? ExitHoleMechanicType.Frozen : ExitHoleMechanicType.Simple, frost),
            }
        );
        return new ExitTileCreationData();
    }

    private static string Floor(int cells) => string.Join(' ', Enumerable.Repeat('.', cells));

    private static GameColors[] ColorsOf(Match word) => [.. word.Groups["colors"].Value.Select(ColorOf)];

    private static int FrostOf(Match word) => int.TryParse(word.Groups["frost"].Value, out var exits) ? exits : 0;

    private static GameColors ColorOf(char letter) =>
        ColorLetters.IndexOf(char.ToUpperInvariant(letter)) is >= 0 and var index
            ? (GameColors)index
            : throw new FormatException($"No colour starts with '{letter}'.");

    [GeneratedRegex(@"^(?<colors>[A-Z]+)(\*(?<frost>\d+))?(?<arrow>[<>^v])?$")]
    private static partial Regex DogWord();

    [GeneratedRegex(@"^(?<colors>[a-z]+)(\*(?<frost>\d+))?$")]
    private static partial Regex GateWord();
}
