namespace KVX.Engine.Maths;

/// <summary>Seeded uniform draws. Bounds may come in either order.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="first"/> to <paramref name="last"/>; both can come out.</summary>
    public int Inclusive(int first, int last) => (int)random.NextInt64(Math.Min(first, last), Math.Max(first, last) + 1L);

    /// <summary>A whole number from the first towards the end, which only comes out if they are equal.</summary>
    public int Exclusive(int first, int end) => first == end ? first : Inclusive(first, end - Math.Sign((long)end - first));

    public float Real(float from, float to) => from + (to - from) * random.NextSingle();

    /// <param name="probability">From 0 (never) to 1 (always).</param>
    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Exclusive(0, choices.Count)];

    public void Shuffle<T>(Span<T> items) => random.Shuffle(items);
}
