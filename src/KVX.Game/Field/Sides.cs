namespace KVX.Field;

/// <summary>Who plays for a team.</summary>
public enum PlayedBy { User, Computer }

/// <summary>A batting hand, a bowling arm, or the side of the stumps that the bowler runs in on.</summary>
public enum Side { Right, Left }

/// <summary>The two bowling actions.</summary>
public enum BowlerKind { Fast, Spin }

/// <summary>Converts between a <see cref="Side"/> and the words that the game state and saved matches use.</summary>
public static class Sides
{
    public static Side Parse(string text) => text == "left" ? Side.Left : Side.Right;

    public static string Text(this Side side) => side == Side.Left ? "left" : "right";

    public static Side Other(this Side side) => side == Side.Left ? Side.Right : Side.Left;

    /// <summary>What to multiply a right-hander's x by.</summary>
    public static float Mirror(this Side side) => side == Side.Left ? -1 : 1;
}
