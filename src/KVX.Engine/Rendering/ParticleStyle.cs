namespace KVX.Engine.Rendering;

/// <summary>How an emitter's particles are born, move and look. Each draws its own value from a pair of bounds.</summary>
public sealed record ParticleStyle
{
    /// <summary>A white spot that fades towards its rim.</summary>
    public static Texture SoftDot { get; } = Texture.Compute(64, 64, (x, y) =>
    {
        float inside = Math.Max(1 - new Vector2(x - 31.5f, y - 31.5f).Length() / 31.5f, 0);
        return Colour.White.WithAlpha(Smooth.Step(inside));
    });

    public Texture Texture { get; init; } = SoftDot;
    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Particles born each second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles born at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>The seconds after which no more are born.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (1, 1);

    /// <summary>The radii of the volume that they are born in.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>In the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The most degrees by which one strays from the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public (float Min, float Max) Speed { get; init; } = (0, 1);

    /// <summary>Gravity or lift.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>How fast the speed at birth dies away, for each second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second by which they circle the upright through the emitter.</summary>
    public float Swirl { get; init; }

    /// <summary>The width at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>What the size has been multiplied by at the end of a life.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The most degrees a second by which one turns, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Stretches each along its path of so many seconds, like a spark.</summary>
    public float Streak { get; init; }

    /// <summary>Passed through evenly from birth to death.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White, Colour.White.WithAlpha(0)];

    /// <summary>True carries the particles along with the emitter; false leaves them where they were born.</summary>
    public bool Attached { get; init; }

    internal Colour ColourAt(float lifeUsed)
    {
        float place = lifeUsed * (Colours.Count - 1);
        int before = (int)place;
        return Colour.Lerp(Colours[before], Colours[Math.Min(before + 1, Colours.Count - 1)], place - before);
    }
}
