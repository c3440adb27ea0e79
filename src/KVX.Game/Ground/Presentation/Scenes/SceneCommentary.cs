
/*
 * Lists the commentary clips for each kind of scene, and holds the two helpers that scenes use to
 * choose and play them. A scene draws a name from a list, or asks ExitLine for one after a
 * dismissal, and hands it to Say. The chosen line matters beyond its sound, since scenes read its
 * length afterwards to time their shots.
 */
namespace KVX.Ground.Presentation.Scenes;

/// <summary>What the commentator says over the scenes, whose length follows his.</summary>
public static class SceneCommentary
{
    public static readonly IReadOnlyList<string> fieldersEntryCommentary =
    [
        "FieldersEntry/The captain", "FieldersEntry/The fielding team", "FieldersEntry/There's a spring",
        "FieldersEntry/To the ground",
    ];

    public static readonly IReadOnlyList<string> batsmanEntryCommentary =
    [
        "BatsmanEntry/And They Come", "BatsmanEntry/The opening batsmen", "BatsmanEntry/The opening duo",
        "BatsmanEntry/The two opening",
    ];

    /// <summary>
    /// The order counts: ExitLine takes the first two by index, while a random pick may land on all
    /// five.
    /// </summary>
    public static readonly IReadOnlyList<string> batsmanExitCommentary =
    [
        "BatsmanExit/not happy", "BatsmanExit/there goes", "BatsmanExit/poor shot", "BatsmanExit/angry",
        "BatsmanExit/on his face",
    ];

    public static readonly IReadOnlyList<string> halfCenturyCommentary =
    [
        "HalfCentury/A well-deserved FIFTY runs", "HalfCentury/crafted half-century", "HalfCentury/He gets his half-century",
        "HalfCentury/reaches his FIFTY",
    ];

    public static readonly IReadOnlyList<string> centuryCommentary =
    [
        "Century/And he's got his century", "Century/he reaches his HUNDRED", "Century/Unbelievable batting",
        "Century/What a shot",
    ];

    /// <summary>Breaks off the last line for this one, or for silence.</summary>
    public static void Say(GroundSounds sounds, string? line)
    {
        sounds.StopCommentary();
        if (line is not null) sounds.CommentateOnReview(line);
    }

    /// <param name="dontLoop">Which of the two lines for a broken wicket is due; they take turns.</param>
    public static string? ExitLine(Dismissal how, ref int dontLoop, RandomSource random)
    {
        // The null makes Say stop the last line and start no other.
        if (how == Dismissal.Lbw) return null;
        if (how is not (Dismissal.Bowled or Dismissal.RunOut or Dismissal.Stumped)) return random.Pick(batsmanExitCommentary);
        // The caller keeps the index and must start it at 0 or 1, which then flips 0, 1, 0.
        // Starting at 2 would lead to -1 and an index error.
        string line = batsmanExitCommentary[dontLoop];
        dontLoop = 1 - dontLoop;
        return line;
    }
}
