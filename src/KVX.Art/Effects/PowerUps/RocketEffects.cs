/*
 * Builds the rocket, its power wave, mushroom cloud, gas and glow, and the lit boundary rope, from
 * meshes kept in static fields and from particle emitters. Gas is the shared look of the smoke,
 * copied using with for the stem, skirt, cap and ground cloud. The public methods return a
 * finished root object and set no lifetime on it, so placing it where no position is taken, and
 * removing it, fall to the caller. Wisp alone limits its own life.
 */
using KVX.Art.Effects.Behaviours;
using KVX.Art.Measurements;
using static KVX.Art.Effects.PowerUps.EffectParts;

namespace KVX.Art.Effects.PowerUps;

/// <summary>The rocket that brings the zombies, its blast and its gas.</summary>
public static class RocketEffects
{
    const uint Toxic = 0x8CFF2E;

    // Its nose is at the origin and points down.
    static readonly Mesh Hull = new(mesh =>
    {
        // Outline points are radius and height. A band starts at the point where its neighbour
        // ends, which closes the hull while keeping the colours sharply apart; move one such point
        // and its twin must follow.
        Band(0x30343F, new(0, 7), new(0.7f, 7.6f), new(0.5f, 7), new(0.75f, 6.8f));
        Band(0xE8ECF2, new(0.75f, 6.8f), new(1, 5.6f), new(1.05f, 4.4f));
        Band(0x22252E, new(1.05f, 4.4f), new(1.05f, 4.1f));
        Band(Toxic, new(1.05f, 4.1f), new(1.05f, 3.3f));
        Band(0x22252E, new(1.05f, 3.3f), new(1.05f, 3));
        Band(0xE8ECF2, new(1.05f, 3), new(0.98f, 2.1f));
        Band(0xE5383D, new(0.98f, 2.1f), new(0.75f, 1.2f), new(0.4f, 0.45f), new(0, 0));
        for (int fin = 0; fin < 4; fin++)
        {
            // The fins come after the bands because the transform stays set, and would turn
            // whatever is added later. Four quarter turns place them evenly.
            mesh.Transform = Matrix4x4.CreateRotationY(fin * MathF.PI / 2);
            mesh.Panel(new(0.7f, 6.7f, 0), new(2.1f, 8, 0), new(2.1f, 6.4f, 0), new(1, 4.8f, 0));
        }

        void Band(uint colour, params Vector2[] outline)
        {
            // The colour applies to what is added next, so it is set before the lathe runs.
            mesh.Colour = Colour.Hex(colour);
            mesh.Lathe(20, outline);
        }
    });

    /// <summary>
    /// v runs from the top to the rim and u goes round. At v = 0 the point is 0.6 high on the axis,
    /// at v = 0.5 it is 0.42 high and 0.71 out, and at v = 1 it lies on the ground at radius 1.
    /// </summary>
    static readonly Mesh Dome = new(mesh => mesh.Surface(32, 8, (u, v) =>
        new Vector3(Angles.Sin(v * 90) * Angles.Cos(u * 360), 0.6f * Angles.Cos(v * 90),
            Angles.Sin(v * 90) * Angles.Sin(u * 360))));

    static readonly Mesh Rope = new(mesh => mesh.Lathe(96, new(Pitch.RopeRadius, 1.2f), new(Pitch.RopeRadius, 0)));

    static readonly ParticleStyle Gas = new()
    {
        Texture = EffectPictures.Puff,
        Spin = 25,
        Growth = 2,
        Colours =
        [
            Colour.Hex(0xF4FFB0), Colour.Hex(Toxic, 0.9f), Colour.Hex(0x3FA32A, 0.8f),
            Colour.Hex(0x1D4A26, 0.5f), Colour.Hex(0x14261C, 0),
        ],
    };

    /// <summary>Flies along its +z. The hull "Rocket" turns about its y, and carries "RocketTrail" and "Flare".</summary>
    public static SceneObject Rocket()
    {
        var rocket = new SceneObject("Rocket");
        // Both sides are drawn because the fins are single flat panels, which would otherwise
        // vanish from one side.
        var warhead = rocket.Shape("Rocket", Hull, new() { TwoSided = true, Emission = Colour.White * 0.12f }).Owner;
        // This turns the hull's downward nose to point along the root's +z. Heights given to the
        // warhead's children therefore run backwards from the nose.
        warhead.LocalEulerAngles = new(-90, 0, 0);
        // At 8.2 the trail starts just behind the hull, whose bands end at 7.6 and fins at 8.
        warhead.Emit("RocketTrail", FireEffects.Flames with
        {
            Rate = 420,
            Life = (0.25f, 0.7f),
            Speed = (1, 5),
            Size = (2.2f, 3.2f),
            Growth = 3.5f,
        }, 8.2f);
        warhead.Emit("Flare", Halo(16, 0xFFA640) with { Texture = EffectPictures.Sunburst }, 8.4f);
        return rocket;
    }

    /// <summary>A dome of radius 1.</summary>
    public static SceneObject PowerWave()
    {
        var wave = new SceneObject("PowerWave-III");
        wave.Shape("Dome", Dome, Light(Colour.Hex(Toxic, 0.7f), EffectPictures.Shafts)).FadeTo(0, 2).Eased(Ease.InQuart);
        // Ring is brightest at 0.95 of its half-width, so a width of 2.2 puts the bright line at
        // about 1.05, just outside the dome's rim. Both fade alike over two seconds; nothing here
        // makes them grow.
        wave.Decal("Ring", Light(Colour.Hex(Toxic), EffectPictures.Ring), width: 2.2f).FadeTo(0, 2).Eased(Ease.InQuart);
        return wave;
    }

    /// <summary>A mushroom cloud on the middle of the pitch.</summary>
    public static SceneObject ZombieExplosion()
    {
        var blast = new SceneObject("ZombieExplosion");
        blast.Shockwave(Colour.Hex(0xE4FFB0), width: 130, seconds: 1.6f);
        blast.Emit("Stem", Gas with
        {
            Rate = 34,
            Duration = 7,
            Life = (1.6f, 2.2f),
            Volume = new(1, 0, 1),
            Spread = 5,
            Speed = (5, 8),
            Size = (2.2f, 3),
        });
        blast.Emit("Skirt", Gas with
        {
            Burst = 40,
            Life = (1.2f, 2.4f),
            Volume = new(3, 0, 3),
            Speed = (8, 22),
            Drag = 2.4f,
            Size = (3, 5),
        });
        // Attached makes the puffs ride with the emitter, so the whole cap climbs from 2 to 13 in
        // the move below, while the stem goes on feeding it for the same seven seconds.
        var cap = blast.Emit("Cap", Gas with
        {
            Attached = true,
            Burst = 14,
            Rate = 26,
            Duration = 7,
            Life = (1.6f, 2.4f),
            Volume = new(5, 1.2f, 5),
            Speed = (0.5f, 1.5f),
            Size = (3.5f, 5),
        }, 2);
        cap.MoveLocallyTo(new(0, 13, 0), 2).Eased(Ease.OutQuad);
        blast.Emit("Flash", Flash(55, 0.7f, 0xD8FF9A), 4);
        blast.Emit("Sparks", Sparks(160, 75, 0xFFFFFF, Toxic) with { Spread = 80, Life = (1, 2), Streak = 0.1f });
        return blast;
    }

    /// <summary>The gas that creeps over the grass where the zombies rise.</summary>
    public static SceneObject ZombieCloud(Vector3 at)
    {
        var cloud = new SceneObject("ZombieCloud") { Position = at };
        cloud.Emit("Gas", Gas with
        {
            Burst = 14,
            Rate = 9,
            Life = (2.5f, 4),
            Volume = new(2.5f, 0.1f, 5),
            Speed = (0.05f, 0.3f),
            Size = (0.9f, 1.5f),
            Colours = Fading(0.3f, Toxic, 0x4FC23A),
        }, 0.35f);
        // Forty wisps over six seconds, each lasting four, come to about 27 alight at once if they
        // are evenly spaced. The wider z matches the gas, which is also longer that way.
        cloud.Add(new PrefabGenerator(Wisp)
        {
            thisManyTimes = 40,
            overThisTime = 6,
            width = new(4, 0, 6),
            detachToWorld = false,
        });
        return cloud;
    }

    public static SceneObject ZombieGlow(Vector3 at)
    {
        var glow = new SceneObject("ZombieGlow") { Position = at };
        glow.Decal("Pool", Light(Colour.Hex(0x3C9A14), ParticleStyle.SoftDot), width: 9);
        return glow;
    }

    /// <summary>Lights the rope while the stadium is dark.</summary>
    public static SceneObject RopeLine(Colour colour) =>
        Scene.Spawn(new MeshRenderer(Rope, Light(colour, EffectPictures.Shafts)), "RopeLine_Diffuse").Owner;

    static SceneObject Wisp()
    {
        // The lifetime is needed because the Halo below lives for 600 seconds, and the wisps would
        // otherwise pile up.
        var wisp = new SceneObject("Wisp").Lasting(4);
        wisp.Add(new moveThis { translationSpeed = new(0.15f, 0.8f, 0) });
        wisp.Emit("Light", Halo(0.09f, Toxic));
        return wisp;
    }
}
