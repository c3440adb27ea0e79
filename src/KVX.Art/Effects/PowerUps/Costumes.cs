/*
 * Builds the costume meshes once from coloured blobs, lathes and a surface, and hangs them on the
 * bones of actors. Put attaches a piece and returns it, which is all that ZombieHead and JetPack
 * do about its lifetime: their caller holds the result. Dress also changes the kit and adds a
 * WornWith, which watches the wearer and removes the piece once that kit is no longer worn.
 */
using KVX.Art.Actors;
using KVX.Art.Kits;
using KVX.Art.Rig;

namespace KVX.Art.Effects.PowerUps;

/// <summary>What the power-ups dress players in. Each piece rides a bone, and is hidden with its wearer.</summary>
public static class Costumes
{
    static readonly Material Cloth = new() { TwoSided = true, Emission = Colour.White * 0.06f };
    static readonly Vector3 Skull = new(0, 0.15f, 0.035f);

    // Large enough to swallow a head with its cap.
    static readonly Mesh ZombieFace = new(mesh =>
    {
        Blob(mesh, 0x7FB84E, Skull, new(0.16f, 0.185f, 0.185f));
        Blob(mesh, 0x6FA544, new(0.008f, 0.005f, 0.1f), new(0.105f, 0.075f, 0.11f));
        Blob(mesh, 0x2A0A12, new(0.005f, 0.045f, 0.175f), new(0.078f, 0.04f, 0.042f));
        foreach (var (x, y) in new[] { (-0.045f, 0.068f), (-0.012f, 0.07f), (0.042f, 0.068f), (0.018f, 0.02f), (-0.03f, 0.022f) })
            Blob(mesh, 0xF2E8B8, new(x, y, 0.208f), new(0.013f, 0.018f, 0.009f));
        // The eyes differ in size, and the rest is placed from them. A pupil's centre lies 0.004
        // behind the front of its eyeball, and being 0.007 deep it still shows; the factor 0.2
        // draws the nostrils in towards the middle, and the sign alone sets the side of an ear.
        foreach (var (x, size) in new[] { (-0.066f, 0.05f), (0.068f, 0.036f) })
        {
            Blob(mesh, 0x39304A, new(x, 0.165f, 0.178f), new(size * 1.28f, size * 1.28f, 0.034f));
            Blob(mesh, 0xFFFBC8, new(x, 0.168f, 0.19f), new(size));
            Blob(mesh, 0xC4121C, new(x * 1.08f, 0.165f, 0.186f + size), new(0.012f, 0.012f, 0.007f));
            Blob(mesh, 0x24401C, new(x * 0.2f, 0.112f, 0.212f), new(0.008f, 0.014f, 0.006f));
            Blob(mesh, 0x6FA544, new(MathF.Sign(x) * 0.162f, 0.14f, 0.02f), new(0.025f, 0.048f, 0.03f));
        }

        // The fixed seed gives the same 22 lobes at each build. Each takes two draws, so one more
        // draw in the loop would move all the lobes after it.
        var random = new Random(3);
        for (int i = 0; i < 22; i++)
        {
            // Y is 1 before normalising, so the lobes stay on the upper side of the skull, leaning
            // towards +x and the face.
            var lobe = Vector3.Normalize(new(random.NextSingle() * 0.9f - 0.2f, 1, random.NextSingle() - 0.35f));
            Blob(mesh, i % 2 == 0 ? 0xF08CA8u : 0xDB6E90u, Skull + lobe * 0.165f, new(0.038f));
        }

        for (int i = 0; i < 4; i++)
            Blob(mesh, 0x24401C, Skull + Vector3.Normalize(new(-0.5f + 0.14f * i, 0.62f, 0.72f)) * 0.18f,
                new(0.005f, 0.02f, 0.012f));
    });

    static readonly Mesh JesterHat = new(mesh =>
    {
        foreach (var (colour, yaw) in new[] { (0x7B2FD0u, 90), (0x3DDC5Au, 210), (0xE5484Du, 330) })
        {
            var outward = new Vector3(Angles.Cos(yaw), 0, Angles.Sin(yaw));
            for (float t = 0; t < 1; t += 0.04f) Blob(mesh, colour, Horn(t), new(0.095f * (1 - t) + 0.012f), sides: 8);
            Blob(mesh, 0xFFC933, Horn(1.04f), new(0.038f));

            // The angle is in degrees, so a horn climbs to its top at t = 0.6, where the height is
            // 0.5, and droops to 0.37 at t = 1, while the square of t bends it ever faster
            // outward. The bell at 1.04 sits just past the tip.
            Vector3 Horn(float t) => outward * (0.03f + 0.33f * t * t) + Vector3.UnitY * (0.24f + 0.26f * Angles.Sin(t * 150));
        }
    });

    static readonly Mesh CapeCloth = new(mesh =>
    {
        mesh.Colour = Colour.Hex(0xE01E30);
        mesh.Surface(16, 8, (u, v) =>
        {
            // Here u runs across the cloth and v down it. The 1440 degrees make four ripples from
            // side to side, and the factor v leaves the collar smooth and the hem deepest at 0.04.
            float across = 2 * u - 1, fold = 0.04f * v * Angles.Sin(u * 1440 + v * 200);
            return new(across * (0.17f + 0.27f * v), 0.24f - 1.02f * v,
                -0.1f - 0.12f * MathF.Sqrt(v) - 0.3f * v * v + 0.07f * across * across + fold);
        });
    });

    static readonly Mesh Tanks = new(mesh =>
    {
        foreach (float x in new[] { -0.13f, 0.13f })
        {
            // Transform and colour apply to the shapes added after them, so each must be set
            // before its lathe call.
            mesh.Transform = Matrix4x4.CreateTranslation(x, 0, 0);
            mesh.Colour = Colour.Hex(0xFFC933);
            mesh.Lathe(12, new(0, 0.32f), new(0.07f, 0.25f), new(0.1f, 0.14f));
            mesh.Colour = Colour.Hex(0xD5DCE8);
            mesh.Lathe(12, new(0.1f, 0.14f), new(0.1f, -0.18f), new(0.05f, -0.22f), new(0.09f, -0.32f));
        }
    });

    public static SceneObject ZombieHead(Actor wearer) => Put(wearer, "Zombie_Head", Bone.Head, ZombieFace);

    /// <summary>The hat goes when he changes out of the motley.</summary>
    public static void DressAsJoker(Actor umpire) => Dress(umpire, TeamKits.Joker, "JesterHat", Bone.Head, JesterHat);

    /// <summary>The cape goes when he changes back into his team's kit.</summary>
    public static void DressAsHero(Actor fielder) => Dress(fielder, TeamKits.Super11, "Cape", Bone.Chest, CapeCloth);

    public static SceneObject JetPack(Actor wearer)
    {
        var pack = Put(wearer, "super11JetPack", Bone.Chest, Tanks);
        // The tanks are 0.1 in radius at their widest, so this keeps their near side 0.2 behind
        // the bone.
        pack.LocalPosition = new(0, 0, -0.3f);
        pack.Emit("Exhaust", FireEffects.Flames with
        {
            Rate = 220,
            Duration = 2.2f,
            Life = (0.2f, 0.55f),
            Volume = new(0.15f, 0, 0),
            Direction = -Vector3.UnitY,
            Spread = 9,
            Speed = (4, 7),
            Size = (0.16f, 0.26f),
            Growth = 3.5f,
        }, -0.35f);
        return pack;
    }

    static void Dress(Actor wearer, Kit kit, string name, Bone bone, Mesh mesh)
    {
        wearer.Wear(kit);
        // Dressing someone who already has the piece adds neither a second piece nor a second
        // watcher; the first one goes on watching for the same kit.
        if (wearer.Body.Find(name) is null) wearer.Owner.Add(new WornWith(wearer, kit, Put(wearer, name, bone, mesh)));
    }

    static SceneObject Put(Actor wearer, string name, Bone bone, Mesh mesh) =>
        wearer.AttachToBody(name, bone).Add(new MeshRenderer(mesh, Cloth)).Owner;

    static void Blob(MeshBuilder mesh, uint colour, Vector3 centre, Vector3 radii, int sides = 12)
    {
        (mesh.Colour, mesh.Transform) = (Colour.Hex(colour), Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre));
        // Large blobs get 20 sides unless the caller asked for 8 or fewer: the skull, 0.185 high,
        // gets 20, the mouth 12, and the base of a horn keeps 8 though its radius is 0.107.
        mesh.Sphere(Vector3.Zero, 1, radii.Y > 0.1f && sides > 8 ? 20 : sides);
    }

    sealed class WornWith(Actor wearer, Kit kit, SceneObject piece) : Component
    {
        protected override void LateUpdate()
        {
            // Compares identity, not content: an equal copy of the kit would count as a change and
            // take the piece off.
            if (ReferenceEquals(wearer.Kit, kit)) return;
            piece.Destroy();
            // The watcher has to go with its piece, or it would destroy it again at the next
            // update.
            Detach();
        }
    }
}
