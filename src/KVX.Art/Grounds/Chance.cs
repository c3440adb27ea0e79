namespace KVX.Art.Grounds;

/// <summary>Repeatable irregularity for scenery.</summary>
static class Chance
{
    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A value near 0, seldom further away than <paramref name="spread"/>.</summary>
    public static float Around(this Random random, float spread) =>
        (random.NextSingle() + random.NextSingle() + random.NextSingle() - 1.5f) * spread;

    public static T Pick<T>(this Random random, T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>Smooth noise from -1 to 1 that changes over a distance of about 1 and repeats after the given period.</summary>
    public static float Noise(float x, float y, int period = 1 << 16)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float across = Smooth.Step(x - column), down = Smooth.Step(y - row);
        return float.Lerp(
            float.Lerp(Corner(column, row), Corner(column + 1, row), across),
            float.Lerp(Corner(column, row + 1), Corner(column + 1, row + 1), across),
            down);

        float Corner(int i, int j) => Hash((i + period) % period, (j + period) % period);
    }

    /// <summary>An unrelated value from -1 to 1 for each pair of numbers.</summary>
    public static float Hash(int x, int y)
    {
        uint bits = (uint)x * 374761393 + (uint)y * 668265263 + 97;
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 32767.5f - 1;
    }
}
