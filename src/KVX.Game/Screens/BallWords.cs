using KVX.Art.Measurements;

namespace KVX.Screens;

/// <summary>How a batsman calls a ball: by how far from his stumps it pitches, and how far outside his middle stump it
/// passes. The hints use the same words for the ball and for the strokes that suit it.</summary>
public static class BallWords
{
    const float FullWithin = 3.5f, ShortFrom = 6, OnTheStumps = Pitch.StumpSpacing + 2 * Pitch.BallRadius, WideOfOff = 0.9f;

    /// <param name="outsideOff">How far the ball passes on the off side of the middle stump; on the leg side it is negative.</param>
    /// <param name="fromTheStumps">How far from the batsman's stumps it pitches.</param>
    public static string Describe(float outsideOff, float fromTheStumps)
    {
        string length = fromTheStumps switch { < FullWithin => "full", > ShortFrom => "short", _ => "a good length" };
        return $"{length}, {LineOf(outsideOff)}";
    }

    /// <param name="outsideOff">How far the ball passes on the off side of the middle stump; on the leg side it is negative.</param>
    public static string LineOf(float outsideOff) => outsideOff switch
    {
        > WideOfOff => "wide outside off",
        > OnTheStumps => "outside off",
        >= -OnTheStumps => "at the stumps",
        _ => "on your pads",
    };
}
