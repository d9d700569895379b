namespace Vornel.Engine;

/// <summary>A seeded random source.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number from 0 to <paramref name="count"/> − 1; 0 when there is nothing to choose from.</summary>
    public int Below(int count) => count > 0 ? random.Next(count) : 0;

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Roll(int min, int max) => min + Below(max - min + 1);

    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
