namespace KVX.Engine.Ui;

/// <summary>How a widget arrives when it, or its page, is shown. Entrances run in real time and only move the picture.</summary>
public enum Entrance { None, Fade, Pop, Rise, Drop, FromLeft, FromRight }

static class EntranceMotion
{
    const float Seconds = 0.3f, Travel = 28, Overshoot = 1.7f;

    public static (Vector2 Shift, float Scale, float Opacity) At(this Entrance entrance, float age)
    {
        if (entrance == Entrance.None || age >= Seconds) return (default, 1, 1);
        float left = 1 - Math.Max(0, age / Seconds), eased = left * left * left;
        var from = entrance switch
        {
            Entrance.Rise => new Vector2(0, -Travel),
            Entrance.Drop => new Vector2(0, Travel),
            Entrance.FromLeft => new Vector2(-3 * Travel, 0),
            Entrance.FromRight => new Vector2(3 * Travel, 0),
            _ => default,
        };
        float scale = entrance == Entrance.Pop ? 1 - 0.3f * ((Overshoot + 1) * eased - Overshoot * left * left) : 1;
        return (from * eased, scale, 1 - eased);
    }
}

/// <summary>A number that follows its target smoothly. It is worked out when painted, so it costs nothing otherwise.</summary>
public struct Glide
{
    const float Rate = 16, Forgotten = 0.25f;

    float value;
    double? paintedAt;

    public float Towards(float target, double now)
    {
        float elapsed = (float)(now - paintedAt ?? Forgotten);
        value = elapsed >= Forgotten ? target : float.Lerp(target, value, MathF.Exp(-Rate * elapsed));
        paintedAt = now;
        return value;
    }
}
