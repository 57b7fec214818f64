/*
 * Checks how bones are laid along a spline and animated, and the share a frame-rate-free lerp
 * closes. Each test gets a fresh game and a straight spline from x = 0 to x = 4 with five bare
 * bones. Dog() adds a connector over them and binds it from 0 to 1. Tests then change the spline,
 * the train's motion or the bones' scale, and step the game to let the connector act.
 */
namespace Tintrove.Tests;

public sealed class ConnectorTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly TrainConfigs _configs = new()
    {
        MeshYOffset = 0,
        MaxSpeedClamp = 10,
        MaxLegStepSize = 40,
    };
    private readonly Spline _spline = new(Vector3.Zero, Vector3.UnitX * 4);
    /// <summary>
    /// Initialisers run in textual order, so the game exists before these nodes are added to the
    /// active scene.
    /// </summary>
    private readonly Node[] _bones = [.. Enumerable.Range(0, 5).Select(_ => Scenes.Active.Root.AddChild(new Node()))];

    private sealed record Motion(bool IsActive, bool IsExiting = false, bool ShouldMoveLimbs = true) : IDogMotion;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dog_bound_in_reverse_lies_and_faces_the_other_way()
    {
        // Bone i sits at share 1 - i / 8 of the spline, so x runs from 4 down to 2 in steps of
        // 0.5.
        Dog().BindToSpline(_spline, _spline, 1, 0.5f);

        Assert.Equal([4, 3.5f, 3, 2.5f, 2], _bones.Select(bone => bone.Position.X));
        Assert.Equal(1, _bones[0].Forward.X, 1e-4);
    }

    [Fact]
    public void A_dog_walks_while_it_moves_and_sleeps_two_seconds_after_its_train()
    {
        var dog = Dog();
        dog.Train = new Motion(IsActive: true);
        _game.Step();
        _spline[1] += Vector3.UnitX;
        _game.Step(2);
        Assert.NotEqual(0, dog.Legs[0].LocalEuler.X);

        dog.Train = new Motion(IsActive: false);
        _game.Run(1.9f);
        // The two versions are read on either side of the two-second mark, at 1.9 and 2.1 seconds;
        // after that the version must stand still.
        var awake = dog.PoseVersion;
        _game.Run(0.2f);
        var asleep = dog.PoseVersion;
        _game.Run(1);

        Assert.True(awake < asleep && asleep == dog.PoseVersion);
        Assert.Equal(5, _bones[^1].Position.X, 1e-3);
    }

    [Fact]
    public void One_scale_effect_waits_for_another()
    {
        var dog = Dog();

        dog.DOScaleBones(2, 0.5f, Ease.Linear);
        // A refused effect returns null and leaves the running one to finish at scale 2.
        Assert.Null(dog.DOPunchBonesScale(1, 1, 10, 1));
        _game.Run(0.6f);

        Assert.All(_bones, bone => Assert.Equal(new Vector3(2), bone.LocalScale));
        Assert.NotNull(dog.DOPunchBonesScale(1, 1, 10, 1));
    }

    [Fact]
    public void The_smooth_connector_averages_neighbours()
    {
        _spline.SetPoints([Vector3.Zero, new(2, 0, 2), new(4, 0, 0)]);
        var z = Enumerable.Range(0, 5).Select(i => _spline.PositionAt(i / 4f).Z).ToArray();

        Scenes.Active.Root.Add(new SmoothTrainConnector(_spline, _configs, _bones));
        _game.Step();

        // As z[0] is 0, z[2] / 2 is the mean of bone 1's two neighbours, while the middle bone
        // takes the mean of all five samples.
        Assert.Equal(z[2] / 2, _bones[1].Position.Z, 1e-4);
        Assert.Equal(z.Average(), _bones[2].Position.Z, 1e-4);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(120)]
    public void Free_smoothing_closes_the_same_share_at_any_frame_rate(int frames)
    {
        var step = MathUtils.GetFreeLerpT(MathUtils.GetFreeLerpK(life: 0.5f, ratio: 0.9f), 0.5f / frames);

        // After the 0.5 s life a tenth is left however it is cut: 15 frames each keep about 0.858
        // of the gap, 120 each keep about 0.981.
        Assert.Equal(0.1f, MathF.Pow(1 - step, frames), 1e-4);
    }

    private DogConnector Dog()
    {
        var dog = Scenes.Active.Root.Add(
            new DogConnector(_configs)
            {
                Bones = _bones,
                Legs = [new Node()],
                LegOffsets = [0],
            }
        );
        dog.BindToSpline(_spline, _spline, 0, 1);
        return dog;
    }
}
