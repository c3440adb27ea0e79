namespace KVX.Ground.Delivery.Batting;

/// <summary>The direction asked of a shot, in a right-hander's sense: left is the off side and down is straight.</summary>
[Flags]
public enum ShotKeys
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 4,
    Right = 8,
}

/// <summary>Turns what the player did on screen into <see cref="ShotKeys"/>.</summary>
public static class ShotDirections
{
    /// <summary>The keys of a swipe, whose sectors are numbered clockwise from 1, straight down.</summary>
    public static ShotKeys OfSwipe(int selectedAngle) => selectedAngle switch
    {
        1 => ShotKeys.Down,
        2 => ShotKeys.Down | ShotKeys.Left,
        3 => ShotKeys.Left,
        4 => ShotKeys.Up | ShotKeys.Left,
        6 => ShotKeys.Up | ShotKeys.Right,
        7 => ShotKeys.Right,
        8 => ShotKeys.Right | ShotKeys.Down,
        _ => ShotKeys.None,
    };

    /// <summary>Swaps left and right for a left-hander.</summary>
    public static ShotKeys For(this ShotKeys keys, Side hand)
    {
        const ShotKeys sideways = ShotKeys.Left | ShotKeys.Right;
        return hand == Side.Left && (keys & sideways) is ShotKeys.Left or ShotKeys.Right ? keys ^ sideways : keys;
    }

    public static bool Has(this ShotKeys keys, ShotKeys wanted) => (keys & wanted) == wanted;

    public static ShotKeys With(this ShotKeys keys, ShotKeys key, bool down) => down ? keys | key : keys & ~key;
}
