namespace Tintrove.Engine;

/// <summary>The app's randomness, which the host seeds.</summary>
public static class Dice
{
    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => Random.NextSingle();

    private static Random Random => Runtime.Local<Reseeded>().Random ?? Runtime.Current.Options.Random;

    /// <summary>Starts the shared generator again from a seed; every later draw follows from it.</summary>
    public static void Reseed(int seed) => Runtime.Local<Reseeded>().Random = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A random identifier in the standard form.</summary>
    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Random.NextBytes(bytes);
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes);
    }

    public static T Pick<T>(IReadOnlyList<T> items) => items[Random.Next(items.Count)];

    public static Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 OnSphere()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var radius = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    public static Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);

    private sealed class Reseeded
    {
        public Random? Random;
    }
}
