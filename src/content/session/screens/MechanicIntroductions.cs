/*
 * Lists, for each mechanic, its type, picture, colour, title, description and, for some, a tip.
 * The list is built once, when the class is first initialised, and that also loads the pictures
 * through Picture. After that the same entries are shared by all readers and the property cannot
 * be assigned again. The texts state the rules of the game in words, so a mechanic whose behaviour
 * changes needs its entry changed too.
 */
using static KVKit.Levels.MechanicTypes;

namespace Tintrove.Content;

/// <summary>The words and picture that introduce each mechanic. The level files decide when.</summary>
public static class MechanicIntroductions
{
    /// <summary>
    /// The mechanic type is what tells entries apart. Colours repeat, as with Theme.Sky for both
    /// the two-coat dog and the changing hole, so they cannot serve as a key. The tip at the end is
    /// optional: the frozen dog has none, the grey dog has one. Titles should stay short, because
    /// the introduction in MechanicLayouts keeps them on one line, while a long description there
    /// makes the whole stage shrink.
    /// </summary>
    public static IReadOnlyList<MechanicViewConfigs> All { get; } =
    [
        new(
            StackedDog,
            Picture("stacked-dog"),
            Theme.Sky,
            "Two-Coat Dog",
            "This dog wears two coats. Lead it to the hole of its outer colour, then to the next.",
            "The stripe shows the colour underneath."
        ),
        new(
            LockedDog,
            Picture("locked-dog"),
            Theme.Gold,
            "Locked Dog",
            "A chained dog can't move. Send the dog with its key home to open the lock.",
            "Some locks need more than one key."
        ),
        new(
            FrozenDog,
            Picture("frozen-dog"),
            Theme.Ice,
            "Frozen Dog",
            "The ice cracks each time another dog goes home. At zero, this one is free."
        ),
        new(
            OffDog,
            Picture("grey-dog"),
            Theme.Lilac,
            "Grey Dog",
            "A grey dog shows its colour once enough other dogs have gone home.",
            "You can move it out of the way meanwhile."
        ),
        new(
            TripleStackedDog,
            Picture("triple-stacked-dog"),
            Theme.Warm,
            "Three-Coat Dog",
            "Three coats, three holes! Take them off one by one, from the outside in."
        ),
        new(
            StraightDog,
            Picture("straight-dog"),
            Theme.Warm,
            "Straight Dog",
            "This dog never turns. It only walks forwards and backwards.",
            "Clear its lane first."
        ),
        new(
            ConnectedDog,
            Picture("connected-dog"),
            Theme.Go,
            "Linked Dogs",
            "Linked dogs move as one. Only the dog at the end you drag can go home.",
            "Either end can lead."
        ),
        new(
            FrozenExit,
            Picture("frozen-exit"),
            Theme.Ice,
            "Frozen Hole",
            "This hole is iced over. It thaws once enough dogs have gone home elsewhere."
        ),
        new(
            StackedExit,
            Picture("stacked-exit"),
            Theme.Sky,
            "Changing Hole",
            "This hole takes its next colour each time a dog goes through it.",
            "Mind the order!"
        ),
        new(
            ColoredTile,
            Picture("colored-tile"),
            Theme.Go,
            "Painted Path",
            "Only dogs of the same colour may walk on painted tiles."
        ),
        new(
            RockObstacle,
            Picture("rock"),
            Theme.Off,
            "Boulder",
            "The boulder cracks each time a dog goes home, and crumbles at zero."
        ),
        new(
            MovableObstacle,
            Picture("movable-block"),
            Theme.Lilac,
            "Sliding Block",
            "Drag blocks aside to clear a way for the dogs.",
            "A paw means it slides any way, arrows only along them."
        ),
        new(
            CrateObstacle,
            Picture("crate"),
            Theme.Wood,
            "Crate",
            "The crate breaks open once enough dogs have gone home.",
            "There may be someone inside!"
        ),
        new(
            MechanicTypes.ColoredObstacle,
            Picture("colored-rock"),
            Theme.Alert,
            "Painted Rock",
            "A painted rock breaks when the last dog of its colour has gone home."
        ),
        new(
            BarrierObstacle,
            Picture("barrier"),
            Theme.Warm,
            "Barrier",
            "The barrier draws back by one tile each time a dog goes home."
        ),
        new(
            RopeObstacle,
            Picture("rope"),
            Theme.Honey,
            "Rope",
            "No dog can cross a rope. To cut it, send the dog that carries the scissors home."
        ),
    ];

    /// <summary>
    /// The name is given by hand in each entry and does not follow from the mechanic type: OffDog
    /// uses "grey-dog" and so loads "mechanic-grey-dog", and MovableObstacle uses "movable-block".
    /// Renaming a type therefore leaves its picture alone, but renaming a picture means changing
    /// the entry.
    /// </summary>
    private static Sprite Picture(string name) => Icons.Load($"mechanic-{name}");
}
