namespace KVX.Engine.Tweens;

/// <summary>The shape of a tween's progress over time.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
    Spring,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Progress at <paramref name="time"/>. It is exactly 0 and 1 at the ends and may overshoot between them.</summary>
    public static float At(this Ease ease, float time)
    {
        if (time is <= 0 or >= 1) return Math.Clamp(time, 0, 1);
        if (ease == Ease.Linear) return time;
        if (ease == Ease.Spring) return 1 - MathF.Exp(-6 * time) * MathF.Cos(2.5f * MathF.PI * time);

        // The other curves come in threes: in, out and in-out.
        int side = (ease - Ease.InSine) % 3;
        var curve = ease - side;
        return side switch
        {
            0 => In(curve, time),
            1 => 1 - In(curve, 1 - time),
            _ => time < 0.5f ? In(curve, 2 * time) / 2 : 1 - In(curve, 2 - 2 * time) / 2,
        };
    }

    static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - Angles.Cos(90 * t),
        Ease.InQuad => t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        _ => Hop(t),
    };

    // Parabolic hops, each half as long and a quarter as high as the next; the last ends at its top.
    static float Hop(float t)
    {
        float along = t * 11;
        var (top, halfWidth) = along switch { < 1 => (0.5f, 0.5f), < 3 => (2f, 1f), < 7 => (5f, 2f), _ => (11f, 4f) };
        return (halfWidth * halfWidth - (along - top) * (along - top)) / 16;
    }
}
