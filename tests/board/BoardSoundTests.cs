/*
 * Makes each sound play six times and checks that all its takes in Sounds.Effects are heard. The
 * helpers build both sides as sets, so order and repeats don't count. Played clips are matched by
 * name, so each take has to bear the name of its SoundType.
 */
using Tintrove.Content;

namespace Tintrove.Tests;

public sealed class BoardSoundTests
{
    [Fact]
    public void Gates_rocks_and_ice_sound_in_each_of_their_takes_by_turns_of_chance()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                G G G 6 . g*6
                # # # # # #
                R R R . r .
                B B B . b .
                Y Y Y . y .
                P P P . p .
                O O O . o .
                N N N . n .
                """
            )
        );

        // Each exit destroys one gate and takes one off both the rock's 6 and the ice's 6, so six
        // exits sound all three six times.
        for (var row = 0; row < 6; row++)
        {
            game.Drag((2, row), (3, row));
            // Past the rest of a rock's or ice's unique sound.
            game.Run(3);
        }

        Assert.All(
            (SoundType[])[SoundType.GateDestroyed, SoundType.RockHit, SoundType.IceHit],
            sound => Assert.Equal(TakesOf(sound), TakesHeard(game, sound))
        );
    }

    [Fact]
    public void A_block_is_picked_up_and_put_down_in_each_of_its_takes_by_turns_of_chance()
    {
        using var game = TestGame.Playing(Sketch.Board(". . . . . .\n_ _ _ _ _ _\nR R R . . r").Block((0, 2)));

        // Even passes drag from x 0.5 to 5.5 and odd ones back again, giving six picks and six
        // drops.
        for (var i = 0; i < 6; i++)
            game.Drag([new Vector2(i % 2 * 5 + 0.5f, 2.5f), new(5.5f - i % 2 * 5, 2.5f)]);

        Assert.Equal(TakesOf(SoundType.BlockPick), TakesHeard(game, SoundType.BlockPick));
        Assert.Equal(TakesOf(SoundType.BlockDrop), TakesHeard(game, SoundType.BlockDrop));
    }

    private static HashSet<AudioClip> TakesOf(SoundType sound) =>
        [.. Sounds.Effects.Single(effect => effect.Type == sound).Clip!];

    private static HashSet<AudioClip> TakesHeard(TestGame game, SoundType sound) =>
        [.. game.Audio.Played.Where(voice => voice.Clip.Name == sound.ToString()).Select(voice => voice.Clip)];
}
