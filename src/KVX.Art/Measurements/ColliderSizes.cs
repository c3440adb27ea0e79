namespace KVX.Art.Measurements;

/// <summary>The boxes that a delivery can meet.</summary>
public static class ColliderSizes
{
    /// <summary>
    /// Before the match scales it; y runs along the blade. Its width is the main control of how often a shot connects.
    /// </summary>
    public static readonly Vector3 Bat = new(0.5f, 0.7f, 0.2f);

    /// <summary>
    /// In place of <see cref="Bat"/> for the computer's power shots at balls that he judges will miss his stumps, 0.032
    /// wide once <see cref="WideBat"/> widens it: only a slog that he middles connects. Any wider and his slogs carry to
    /// the deep men so often that his innings falls apart; narrower, and he plays out too many dots.
    /// </summary>
    public static readonly Vector3 ComputersSlog = new(0.02f, 0.55f, 0.2f);

    /// <summary>
    /// How much wider the computer's bat is than the player's medium one, so that it gets bat on the balls it pushes for
    /// one rather than missing them and being bowled. On easy the player's is as wide, so that a new player finds the ball
    /// more often than on medium.
    /// </summary>
    public const float WideBat = 1.6f;

    public static readonly Vector3 BatScale = new(1, 1.5f, 1);

    public static readonly Vector3 HardBatScale = new(0.4f, 1.2f, 0.4f);

    /// <summary>How much wider than its size a batsman's bat is, and how the match scales it.</summary>
    /// <remarks>
    /// The scale is the match's rule, (1, 1.5, 1) and on hard (0.4, 1.2, 0.4), and stays as it is given. The box it scales is
    /// ours to fit to our bat and our strokes, and so is its width for each batsman: the computer's strokes are chosen by our
    /// own player, and with the medium box he misses the balls he pushes for one and is bowled far more than any side is.
    /// </remarks>
    public static (float Width, Vector3 Scale) BatFor(bool byUser, string difficulty) => (byUser, difficulty) switch
    {
        (false, _) or (true, "easy") => (WideBat, BatScale),
        (true, "hard") => (1, HardBatScale),
        _ => (1, BatScale),
    };

    public static readonly Vector3 LowerLeg = new(0.24f, 0.52f, 0.24f);
    public static readonly Vector3 UpperLeg = new(0.24f, 0.44f, 0.24f);
    public static readonly Vector3 Stumps = new(0.28f, 0.75f, 0.1f);
}
