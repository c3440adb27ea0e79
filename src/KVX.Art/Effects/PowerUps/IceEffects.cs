/*
 * Builds the ice block, its frost and its bursting bricks from meshes, textures and a material
 * kept in static fields and shared between uses. Crystal is the common shape: Block calls it once,
 * and Spikes eighteen times under changing transforms. Ice and IceMelt set no lifetime, so the
 * caller removes them, while IceBrickEffect lasts three seconds and hands FlyingBrick to a
 * PrefabGenerator as the maker of its bricks. Angles takes degrees, but the Matrix4x4 rotations
 * take radians.
 */
using KVX.Art.Effects.Behaviours;
using KVX.Art.Grounds;
using static KVX.Art.Effects.PowerUps.EffectParts;

namespace KVX.Art.Effects.PowerUps;

/// <summary>Psych Out's block of ice, the bricks that burst from it and the frost that spreads round it.</summary>
public static class IceEffects
{
    public const float Height = 2.3f;

    static readonly Texture Facet = EffectPictures.Round(128, (at, _) =>
    {
        // Distance is measured towards the square's sides and not by radius, so the white rim
        // follows the picture's edge. At X = 0.9 with clouds of 0.4 the sum is 1.0, halfway along
        // the ramp.
        float rim =
            Smooth.Ramp(MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)) + 0.25f * EffectPictures.Clouds(at * 4), 0.85f, 1.15f);
        float white = MathF.Max(rim, 0.55f * EffectPictures.Cracks(at * new Vector2(0.8f, 1.8f), 0.012f));
        // The sine lays slanting bands over the blue, swinging its alpha between 0.26 and 0.46.
        return Colour.Lerp(Colour.Hex(0x4FC0FF, 0.36f + 0.1f * Angles.Sin((at.X + at.Y) * 260)), Colour.Hex(0xF2FCFF, 0.9f),
            white);
    });

    static readonly Texture Frost = EffectPictures.Round(256, (at, radius) =>
    {
        float reach = radius + 0.4f * (EffectPictures.Clouds(Vector2.Normalize(at) * 7) - 0.5f);
        return Colour.Lerp(Colour.Hex(0x7CCBF5), Colour.White,
            MathF.Max(EffectPictures.Cracks(at * 4, 0.03f), Smooth.Ramp(reach, 0.5f, 0.8f)))
            .WithAlpha(0.85f * Smooth.Ramp(reach, 0.85f, 0.72f));
    });

    static readonly Mesh Block = new(mesh => Crystal(mesh, radius: 0.78f, shoulder: Height - 0.25f, tip: Height, taper: 0.9f));

    static readonly Mesh Spikes = new(mesh =>
    {
        // The fixed seed gives the same spikes on each run. Adding or moving a draw changes the
        // spikes that follow.
        var random = new Random(8);
        for (int i = 0; i < 18; i++)
        {
            float length = random.Between(0.3f, 0.95f);
            // The order matters: a spike is tilted outwards at the origin, moved out to 0.68,
            // about where the Block's flat sides stand (0.78 times cos 30°), then turned to its
            // place 20 degrees on from the last. Turning before moving would heap them on one
            // spot.
            mesh.Transform =
                Matrix4x4.CreateRotationX(random.Between(0.25f, 0.8f)) * Matrix4x4.CreateTranslation(0, -0.05f, 0.68f)
                * Matrix4x4.CreateRotationY(i * MathF.Tau / 18);
            Crystal(mesh, radius: 0.05f + length * 0.09f, shoulder: length * 0.7f, tip: length, taper: 1);
        }
    });

    static readonly Mesh Brick = new(mesh => mesh.Box(Vector3.Zero, new(0.2f, 0.12f, 0.14f)));
    static readonly Material Solid = new() { Colour = Colour.Hex(0x9ADCFF), Emission = Colour.Hex(0x24506E) };

    public static SceneObject Ice()
    {
        var ice = new SceneObject("IceCube");
        ice.Shape("Block", Block, Effect.Plain with { Texture = Facet, TwoSided = false });
        ice.Shape("Spikes", Spikes, Solid);
        ice.Emit("Mist", new()
        {
            Texture = EffectPictures.Puff,
            Rate = 9,
            Life = (1.5f, 2.5f),
            Volume = new(1, 0, 1),
            Speed = (0.05f, 0.25f),
            Spin = 20,
            Size = (0.4f, 0.7f),
            Growth = 1.8f,
            Colours = Fading(0.25f, 0xE4F6FF),
        }, 0.25f);
        ice.Emit("Glints", new()
        {
            Texture = EffectPictures.Glint,
            Blend = Blend.Additive,
            Rate = 22,
            Life = (0.4f, 0.9f),
            Volume = new(1.1f, 1.3f, 1.1f),
            Speed = (0, 0.1f),
            Size = (0.1f, 0.28f),
            Colours = Fading(1, 0xFFFFFF),
        }, 1.2f);
        return ice;
    }

    public static SceneObject IceMelt(Vector3 at)
    {
        var melt = new SceneObject("IceMelt") { Position = at };
        melt.Decal("Frost", Effect.Plain with { Texture = Frost }, width: 5.5f, order: 0);
        return melt;
    }

    /// <summary>It removes itself.</summary>
    public static SceneObject IceBrickEffect(Vector3 at)
    {
        // The three seconds must outlast the longest part, the snow, which lives for up to 2.6.
        var burst = new SceneObject("IceBrickEffect") { Position = at }.Lasting(3);
        burst.Shockwave(Colour.Hex(0xCFF2FF), width: 12, seconds: 1.2f);
        // The bricks have no lifetime of their own, so they are kept under the burst, to go when
        // it goes.
        burst.Add(new PrefabGenerator(FlyingBrick)
        {
            thisManyTimes = 20,
            overThisTime = 0.3f,
            width = new(1, 0, 1),
            detachToWorld = false,
        });
        burst.Emit("Flash", Flash(4.5f, 0.6f, 0x5AB4F0), 1);
        burst.Emit("Snow", Sparks(160, 9, 0xFFFFFF, 0xCFF2FF) with
        {
            Texture = EffectPictures.Glint,
            Spread = 75,
            Life = (1.2f, 2.6f),
            Acceleration = new(0, -0.8f, 0),
            Size = (0.06f, 0.18f),
            Streak = 0,
            Spin = 200,
        }, 0.8f);
        return burst;
    }

    static SceneObject FlyingBrick()
    {
        var brick = new SceneObject("IceBrick");
        brick.Add(new moveThisAdvanced { translationSpeed = new(0, 6, 2), translationSpeedRnd = new(1, 3, 2) });
        // The spin sits on a child, so the brick tumbles without turning the object that moves.
        brick.Shape("Brick", Brick, Solid).Owner.Add(new rotateThis { rotationVector = new(300, 120, 0) });
        return brick;
    }

    static void Crystal(MeshBuilder mesh, float radius, float shoulder, float tip, float taper)
    {
        const int Sides = 6;
        for (int side = 0; side < Sides; side++)
        {
            var (left, right) = (Corner(side), Corner(side + 1));
            var (topLeft, topRight) = (left * taper + Rise(side), right * taper + Rise(side + 1));
            mesh.Panel(topLeft, topRight, right, left);
            // Giving the tip twice makes a triangle of a four-cornered panel.
            mesh.Panel(tip * Vector3.UnitY, tip * Vector3.UnitY, topRight, topLeft);
        }

        Vector3 Corner(int i) => radius * new Vector3(Angles.Cos(i * 360f / Sides + 15), 0, Angles.Sin(i * 360f / Sides + 15));
        // Corners step through 1, 0.95 and 0.9 of the shoulder, so the Block's stand at about
        // 2.05, 1.95 and 1.85. Corner 6 has to meet corner 0, and does because 6 % 3 is 0; a Sides
        // that is not a multiple of 3 would leave the seam open.
        Vector3 Rise(int i) => shoulder * (1 - 0.05f * (i % 3)) * Vector3.UnitY;
    }
}
