using KVX.Art.Grounds.Pictures;
using KVX.Art.Grounds.Shapes;
using KVX.Art.Measurements;

namespace KVX.Art.Grounds;

/// <summary>Everything that sets one ground apart from the others: its light, colours and architecture.</summary>
sealed record StadiumStyle
{
    public required string League { get; init; }
    public required Action<Sculptor, StadiumStyle> Architecture { get; init; }

    /// <summary>Bays that have no upper tier, apart from the pavilion's.</summary>
    public required int[] OpenBays { get; init; }

    public required float[] LightTowers { get; init; }

    /// <summary>The middle of the big screen, where the third umpire's camera expects it.</summary>
    public required (float Bearing, float Radius, float Height) Screen { get; init; }

    public required Lighting Lighting { get; init; }

    /// <summary>Whether windows and floodlights shine.</summary>
    public bool LampsOn { get; init; }

    public Colour Halo { get; init; }
    public Colour GroundLight { get; init; } = Colour.White;
    public Colour CrowdLight { get; init; } = Colour.White;

    /// <summary>How much darker the edge of the field is than its middle.</summary>
    public float LightFalloff { get; init; }

    /// <summary>The low sky's light on the grass, over the ground light: warm on the sun's side, cool on the other, and more of
    /// it further out. Without it the grass is lit only by the falloff.</summary>
    public (Colour Sunward, Colour Away, float Middle, float Edge)? SkyOnGrass { get; init; }

    /// <summary>The pools that the light towers throw on the grass, added to its light: their colour at the brightest, and
    /// their radius. Each lies on its tower's bearing, halfway out.</summary>
    public (Colour Light, float Radius)? FloodPools { get; init; }

    public required Colour Shade { get; init; }
    public float ShadeReach { get; init; }

    /// <summary>Whether the stands' shadow is their rim cast far across the field by a low sun, rather than a crescent at
    /// their foot. Either way <see cref="ShadeReach"/> is how far it comes in on the sun's side.</summary>
    public bool LongShade { get; init; }
    public required float ShadeSoftness { get; init; }

    public required Colour Grass { get; init; }
    public required Mowing Mowing { get; init; }

    public required Colour MiddleSky { get; init; }
    public required Colour Zenith { get; init; }
    public required (Colour Top, Colour Underside) CloudColours { get; init; }
    public required int Clouds { get; init; }
    public float CloudOpacity { get; init; } = 1;

    /// <summary>As a fraction of a cloud's width.</summary>
    public float CloudHeight { get; init; } = 0.4f;

    public int Stars { get; init; }
    public (Texture Picture, float Size)? Moon { get; init; }

    public required Colour Stone { get; init; }
    public required Colour Trim { get; init; }
    public required Colour Accent { get; init; }
    public required (Colour Home, Colour Visitors) Fans { get; init; }

    /// <summary>The windows between the tiers and behind them.</summary>
    public Facade Gallery { get; init; } = Facade.Boxes;

    public Colour Masonry { get; init; }
    public Colour Brick { get; init; }
    public required Colour WindowTop { get; init; }
    public required Colour WindowBottom { get; init; }
    public Colour CityWall { get; init; }
    public Colour CityWindow { get; init; }

    /// <summary>The outline of an arched window, on a panel 128 square.</summary>
    public string Arch { get; init; } = "M30 118V60A34 34 0 0 1 98 60V118Z";

    public float SunBearing => Angles.Atan2(-Lighting.SunDirection.X, -Lighting.SunDirection.Z);

    public bool HasUpperTier(int bay) => !Bowl.IsPavilion(bay) && !OpenBays.Contains(bay);

    public Colour LightOn(Vector3 normal)
    {
        // Sunlight wraps a little round corners, which keeps the stands that face away from it readable.
        float sun = Math.Clamp(0.3f - 0.7f * Vector3.Dot(normal, Lighting.SunDirection), 0, 1);
        var ambient = Colour.Lerp(Lighting.Ground, Lighting.Sky, Math.Clamp(normal.Y * 0.4f + 0.8f, 0, 1));
        return new(ambient.R + Lighting.Sun.R * sun, ambient.G + Lighting.Sun.G * sun, ambient.B + Lighting.Sun.B * sun);
    }

    /// <param name="distance">From the middle, as a fraction of the field's radius.</param>
    public Colour LightOnGrass(Vector3 point, float distance)
    {
        float light = 1 - LightFalloff * distance * distance;
        var lit = SkyLightOnGrass(point, distance) * light;
        if (FloodPools is not { } pools) return lit;
        float pool = PoolAt(point, pools.Radius);
        return new(lit.R + pools.Light.R * pool, lit.G + pools.Light.G * pool, lit.B + pools.Light.B * pool);
    }

    /// <summary>The sky's part of <see cref="LightOnGrass"/>, which also falls on the resting pitches.</summary>
    public Colour SkyLightOnGrass(Vector3 point, float distance)
    {
        if (SkyOnGrass is not { } sky) return Colour.White;
        var towardsSun = -Vector2.Normalize(new(Lighting.SunDirection.X, Lighting.SunDirection.Z));
        float sunward = point.X == 0 && point.Z == 0 ? 0.5f
            : Vector2.Dot(Vector2.Normalize(new(point.X, point.Z)), towardsSun) * 0.5f + 0.5f;
        var glow = Colour.Lerp(sky.Away, sky.Sunward, sunward);
        return Colour.Lerp(GroundLight, glow, sky.Middle + (sky.Edge - sky.Middle) * distance);
    }

    float PoolAt(Vector3 point, float radius)
    {
        float sum = 0;
        foreach (float bearing in LightTowers)
            sum += MathF.Exp(-(Bowl.At(bearing, Pitch.RopeRadius / 2) - point).Flat().LengthSquared() / (radius * radius));
        return MathF.Min(1, sum);
    }

    public Colour LightOnCrowd(float bearing) => CrowdLight * (0.91f - 0.09f * Angles.Cos(bearing - SunBearing));
}
