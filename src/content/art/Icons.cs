using System.Collections.Concurrent;

namespace Tintrove.Content;

/// <summary>The pictures in this folder. Arrows point right, and hands point up.</summary>
public static class Icons
{
    // First, so that it is there for the pictures below; the other classes' pictures join it from any thread.
    private static readonly ConcurrentQueue<Sprite> Loaded = new();

    /// <summary>Every picture loaded so far.</summary>
    public static readonly IReadOnlyCollection<Sprite> All = Loaded;

    /// <summary>The pivot at the fingertip of <see cref="Hand"/> and <see cref="HandPressing"/>.</summary>
    public static readonly Vector2 HandFingertip = new(0.41f, 0.93f);

    // Currencies and rewards
    public static Sprite Coin { get; } = Load("coin");
    public static Sprite Coins { get; } = Load("coins");
    public static Sprite Brick { get; } = Load("brick");
    public static Sprite Heart { get; } = Load("heart");
    public static Sprite BrokenHeart { get; } = Load("broken-heart");
    public static Sprite InfiniteHeart { get; } = Load("infinite-heart");
    public static Sprite Star { get; } = Load("star");
    public static Sprite EmptyStar { get; } = Load("empty-star");
    public static Sprite Gift { get; } = Load("gift");
    public static Sprite Trophy { get; } = Load("trophy");

    // White signs, for buttons
    public static Sprite Pause { get; } = Load("pause");
    public static Sprite Close { get; } = Load("close");
    public static Sprite Settings { get; } = Load("settings");
    public static Sprite Home { get; } = Load("home");
    public static Sprite Retry { get; } = Load("retry");
    public static Sprite Video { get; } = Load("video");
    public static Sprite NoAds { get; } = Load("no-ads");
    public static Sprite Plus { get; } = Load("plus");
    public static Sprite Tick { get; } = Load("tick");
    public static Sprite Info { get; } = Load("info");
    public static Sprite Arrow { get; } = Load("arrow");
    public static Sprite Sound { get; } = Load("sound");
    public static Sprite Music { get; } = Load("music");
    public static Sprite Vibration { get; } = Load("vibration");
    public static Sprite Slash { get; } = Load("slash");

    // Things
    public static Sprite Clock { get; } = Load("clock");
    public static Sprite Lock { get; } = Load("lock");
    public static Sprite Hand { get; } = Load("hand");
    public static Sprite HandPressing { get; } = Load("hand-pressing");
    public static Sprite Shop { get; } = Load("shop");
    public static Sprite Kennel { get; } = Load("kennel");
    public static Sprite Bone { get; } = Load("bone");
    public static Sprite Paw { get; } = Load("paw");
    public static Sprite Build { get; } = Load("build");
    public static Sprite Map { get; } = Load("map");

    // Boosters and powerups
    public static Sprite Snowflake { get; } = Load("snowflake");
    public static Sprite Hammer { get; } = Load("hammer");
    public static Sprite PickTrain { get; } = Load("pick-train");
    public static Sprite Rocket { get; } = Load("rocket");
    public static Sprite ExtraTime { get; } = Load("extra-time");
    public static Sprite Flame { get; } = Load("flame");
    public static Sprite PaperPlane { get; } = Load("paper-plane");

    // Characters and scenery
    public static Sprite Dog { get; } = Load("dog");
    public static Sprite SadDog { get; } = Load("sad-dog");
    public static Sprite LongDog { get; } = Load("long-dog");
    public static Sprite Bush { get; } = Load("bush");
    public static Sprite Flower { get; } = Load("flower");
    public static Sprite Grass { get; } = Load("grass");
    public static Sprite Fence { get; } = Load("fence");
    public static Sprite Rays { get; } = Load("rays");
    public static Sprite PoolRing { get; } = Load("pool-ring");
    public static Sprite Duck { get; } = Load("duck");

    /// <summary>
    /// Reads every picture while the window opens and the game loads, so that no view's first showing waits for its
    /// pictures to be read. The SVG reader alone takes half a second to start.
    /// </summary>
    public static Task WarmUpInBackground() =>
        Task.Run(() =>
        {
            // The classes with pictures of their own load them when they are first touched.
            _ = (SagaArt.Pond, SessionArt.Crown, MechanicIntroductions.All);
            foreach (var picture in Loaded)
                _ = picture.Aspect;
        });

    /// <summary>The picture in art/<paramref name="name"/>.svg. Keep it in a static, so that it is read once.</summary>
    public static Sprite Load(string name)
    {
        var path = $"art/{name}.svg";
        var picture = new SvgSprite(path, () => EmbeddedFiles.Open(path));
        Loaded.Enqueue(picture);
        return picture;
    }
}
