namespace Vudozadude.Engine.Maths;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Rng(int seed)
{
    private readonly Random _random = new(Scramble(seed));

    /// <summary>The stream for whatever changes the course of the game.</summary>
    public static Rng Game => World.Current.GameRandom;

    /// <summary>The stream for whatever only changes how the game looks.</summary>
    public static Rng Looks => World.Current.LooksRandom;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit > min ? _random.Next(min, limit) : min;

    public float Range(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    public bool Coin() => Range(0, 2) == 0;

    /// <summary>1 or -1.</summary>
    public int Sign() => Coin() ? 1 : -1;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>Spreads the bits of a number, so that neighbouring seeds give unrelated streams.</summary>
    internal static int Scramble(int value)
    {
        var bits = (uint)value;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (int)((bits ^ bits >> 16) & int.MaxValue);
    }
}
