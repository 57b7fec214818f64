/*
 * Covers the dogs that something holds back: frozen ones that count exits, grey ones that hide
 * their colour, and locked ones that wait for keys carried by other dogs. A test plays other dogs
 * out of a drawn board and checks the held one before and after its release. Keys take time to
 * fly, so the tests count landings through EventManager.OnActivation and tell a dog that has left
 * from a key that has arrived.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class TrainKindTests
{
    /// <summary>
    /// The locked yellow dog lies on (1, 0) to (3, 0) with its gate beside it at (0, 0), so nothing
    /// but the lock keeps it in. The red and blue dogs each carry a key of its id, and keys says
    /// how many the lock needs.
    /// </summary>
    private static BraxelLevelData TwoKeysAndALock(int keys) =>
        Sketch
            .Board(
                """
                R R R r . .
                B B B b . .
                . . . . . .
                y Y Y Y . .
                """
            )
            .Key((0, 3), id: 4)
            .Key((0, 2), id: 4)
            .Locked((1, 0), id: 4, keys);

    // The locked dog tugs at a touch twice each way, 0.09 s a tug, from the frame after the touch: at any frame rate it
    // is still again within a frame of 0.36 s after that frame.
    [Theory]
    [MemberData(nameof(FrameRates.Common), MemberType = typeof(FrameRates))]
    public void A_locked_dog_shakes_off_a_touch_in_the_same_time_at_any_frame_rate(int framesPerSecond)
    {
        using var game = TestGame.Playing(TwoKeysAndALock(1), new HeadlessOptions { Pace = [1f / framesPerSecond] });
        var locked = (BaseTrain)game.TrainAt((1, 0));
        // The press falls on the gate's cell, beside the end of the dog, and still makes it tug.
        game.Press(new Cell(0, 0));
        game.Release();
        var touched = game.Clock.GetUtcNow();

        game.WaitUntil(() => !locked.IsActive);

        var (took, frame) = ((game.Clock.GetUtcNow() - touched).TotalSeconds, 1.0 / framesPerSecond);
        // At 60 frames a second this allows 0.377 to 0.393 s. The lower bound also fails a dog
        // that never stirred, for which the wait would end at once.
        Assert.InRange(took, 0.36 + frame, 0.36 + 2 * frame);
    }

    [Fact]
    public void A_frozen_train_counts_every_layer_and_moves_only_once_thawed()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                RB R R rb . . .
                . . . . . . .
                Y*2 Y Y . . . y
                """
            )
        );
        var frozen = game.TrainAt((0, 0));

        // One stacked dog can thaw a count of 2 by itself: its red layer takes it to 1 and its
        // blue layer, further down, to 0. The same drag of the frozen dog is tried after each.
        game.Drag((2, 2), (2, 2));
        game.Drag((2, 0), (3, 0));
        Assert.Equal(new Cell(2, 0), frozen.TailCell);
        Assert.Equal("1", CounterOf(frozen));
        Assert.Empty(frozen.BoosterIndicatorPositions);

        game.Drag((2, 2), (2, 2));
        game.Drag((2, 0), (3, 0));
        Assert.Equal(new Cell(3, 0), frozen.TailCell);
        Assert.False(frozen.Node.GetAllBelow<StaticIce>().Single().IsRunning);
    }

    [Fact]
    public void A_thawed_train_takes_no_more_hits_from_later_exits()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                R R R r . . .
                B B B . . . b
                Y*1 Y Y . . . y
                """
            )
        );

        game.Drag((2, 2), (3, 2));
        game.Run(3);
        game.Drag((2, 1), (3, 1), (6, 1));
        game.Run(3);

        // The exit that breaks the ice sounds only as its destruction, and the blue dog's later
        // exit must add neither sound.
        Assert.Equal((1, 0), (game.Audio.Count(SoundType.IceDestroyed), game.Audio.Count(SoundType.IceHit)));
    }

    [Fact]
    public void A_grey_train_moves_at_once_but_has_no_colour_until_it_is_revealed()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    R R R r . .
                    . . . . ~y .
                    Y Y Y . . y
                    """
                )
                .Grey((0, 0), exits: 1)
        );
        var grey = game.TrainAt((0, 0));

        // Takes the grey dog's end to (4, 0), next to the yellow gate at (5, 0), and on towards
        // (4, 1). It stays on the floor, since a dog without a colour has no gate to go into.
        game.Drag((2, 0), (4, 0), (4, 1));
        grey.AssertLiesOn((2, 0), (3, 0), (4, 0));
        Assert.Equal("1", CounterOf(grey));
        Assert.Equal(PiecePalette.Of(GameColors.Off), CoatOf(grey));

        game.Drag((2, 2), (2, 2));
        game.Run(1);
        Assert.Equal(PiecePalette.Of(GameColors.Yellow), CoatOf(grey));

        // Once red's exit has revealed it, a touch where it stands is enough.
        game.Drag((4, 0), (4, 0));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_locked_train_tugs_in_vain_even_beside_its_gate()
    {
        using var game = TestGame.Playing(TwoKeysAndALock(keys: 2));
        var locked = game.TrainAt((1, 0));
        var rest = locked.SplineComputer[0];

        game.Touch((1, 0));
        // Waits until the tug is seen, or a dog that never moved would pass the check below. That
        // check wants the very same point back, so a tug must leave no drift.
        game.WaitUntil(() => Vector3.Distance(locked.SplineComputer[0], rest) > 0.1f);
        game.Run(2);

        Assert.Contains(locked, game.Trains);
        Assert.Equal(rest, locked.SplineComputer[0]);
        game.AssertGridMatchesTrains();
    }

    [Fact]
    public void A_two_key_lock_opens_only_when_the_second_key_lands()
    {
        using var game = TestGame.Playing(TwoKeysAndALock(keys: 2));
        var locked = game.TrainAt((1, 0));
        var landings = 0;
        EventManager.OnActivation += () => landings++;

        game.Drag((2, 3), (2, 3));
        Assert.Equal((1, false), (landings, locked.CanExit));

        game.Touch((2, 2));
        // The blue dog has left the list but its key is still in the air, so the count must stay
        // at one and the lock shut.
        game.WaitUntil(() => game.Trains.Count == 1);
        Assert.Equal((1, false), (landings, locked.CanExit));

        game.WaitForRest();
        Assert.Equal((2, true), (landings, locked.CanExit));
        Assert.DoesNotContain(locked.Node.GetAllBelow<Chain>(), chain => chain.LockParent.Active);
        game.Drag((1, 0), (1, 0));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_key_that_lands_on_a_lock_just_opened_is_still_heard_of()
    {
        using var game = TestGame.Playing(TwoKeysAndALock(keys: 1));
        var landings = 0;
        EventManager.OnActivation += () => landings++;

        // One key is enough here. The second dog is sent off 0.4 s after the first, so its key
        // finds the lock already open, and its landing must be announced all the same.
        game.Touch((2, 3));
        game.Run(0.4f);
        game.Touch((2, 2));
        game.WaitForRest();

        Assert.Equal(2, landings);
    }

    [Fact]
    public void A_key_sent_while_another_of_its_id_is_in_the_air_opens_the_next_lock()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    R R R r . .
                    B B B b . .
                    . . . . . .
                    y Y Y Y . .
                    g G G G . .
                    """
                )
                .Key((0, 4), id: 4)
                .Key((0, 3), id: 4)
                .Locked((1, 1), id: 4)
                .Locked((1, 0), id: 4)
        );

        // Both keys set out without a wait between them. If both went to the same lock, one of the
        // two dogs could never leave, so the board can be completed only if each lock gets its
        // own.
        game.Touch((2, 4));
        game.Touch((2, 3));
        game.WaitForRest();
        Assert.True(game.TrainAt((1, 0)).CanExit);

        game.Touch((1, 1));
        game.WaitForRest();
        game.Touch((1, 0));
        game.WaitForRest();
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_stacked_train_sends_its_key_once()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    RB R R rb . .
                    G G G . . g
                    y Y Y Y . .
                    """
                )
                .Key((0, 2), id: 0)
                .Locked((1, 0), id: 0, keys: 2)
        );
        List<bool> carried = [];
        EventManager.OnDogExit += carried.Add;

        game.Drag((2, 2), (2, 2));
        game.Drag((2, 2), (2, 2));

        // The event tells whether the leaving layer took a key along: the first does, the second
        // does not. The lock needs two, so a key sent twice would open it.
        Assert.Equal([true, false], carried);
        Assert.False(game.TrainAt((1, 0)).CanExit);
    }

    [Fact]
    public void A_key_in_flight_ends_with_its_level()
    {
        using var game = TestGame.Playing(TwoKeysAndALock(keys: 1));
        var landings = 0;
        EventManager.OnActivation += () => landings++;
        game.Touch((2, 3));
        // By now the red dog is gone and its key is flying. The three seconds after the restart
        // would let a stray key land, and the locked dog is looked up afresh because the restart
        // lays the level out again.
        game.WaitUntil(() => game.Trains.Count == 2);

        game.Systems.GameSystem.RestartGame();
        game.Run(3);

        Assert.Equal((0, false), (landings, game.TrainAt((1, 0)).CanExit));
    }

    /// <summary>
    /// Single throws unless the dog has exactly one text below it, so this works only for dogs that
    /// show a counter.
    /// </summary>
    private static string CounterOf(ITrain train) => train.Node.GetAllBelow<WorldText>().Single().Text;

    private static Color CoatOf(ITrain train) => train.Node.GetAllBelow<MeshRenderer>().First().Color;
}
