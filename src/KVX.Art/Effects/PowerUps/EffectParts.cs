using KVX.Art.Effects.Behaviours;
using KVX.Art.Equipment;

namespace KVX.Art.Effects.PowerUps;

/// <summary>The pieces that effects are put together from. Each adds a child to an effect.</summary>
static class EffectParts
{
    static readonly Mesh Column = new(mesh => mesh.Lathe(24, new(0.5f, 1), new(0.5f, 0)));

    public static Material Light(Colour colour, Texture? texture = null) =>
        Effect.Plain with { Colour = colour, Texture = texture, Blend = Blend.Additive };

    /// <summary>Comes in quickly, passes through these colours and fades out in the last.</summary>
    public static Colour[] Fading(float alpha, params uint[] colours) =>
        [Colour.Hex(colours[0], 0), .. colours.Select(rgb => Colour.Hex(rgb, alpha)), Colour.Hex(colours[^1], 0)];

    /// <summary>Starts at full strength, passes through these colours and fades out in the last.</summary>
    public static Colour[] Dying(params uint[] colours) =>
        [.. colours.Select(rgb => Colour.Hex(rgb)), Colour.Hex(colours[^1], 0)];

    public static ParticleStyle Sparks(int count, float speed, params uint[] colours) => new()
    {
        Blend = Blend.Additive,
        Burst = count,
        Life = (0.5f, 1.3f),
        Speed = (speed / 3, speed),
        Drag = 2.5f,
        Acceleration = new(0, -3, 0),
        Size = (speed / 500, speed / 220),
        Streak = 0.04f,
        Colours = Dying(colours),
    };

    public static ParticleStyle Flash(float size, float seconds, uint colour) => new()
    {
        Texture = EffectPictures.Sunburst,
        Blend = Blend.Additive,
        Burst = 2,
        Life = (seconds, seconds),
        Speed = (0, 0),
        Size = (size * 0.7f, size),
        Growth = 1.8f,
        Spin = 60,
        Colours = Dying(colour),
    };

    /// <summary>A steady glow that stays with its emitter.</summary>
    public static ParticleStyle Halo(float size, uint colour) => new()
    {
        Blend = Blend.Additive,
        Attached = true,
        Burst = 1,
        Life = (600, 600),
        Speed = (0, 0),
        Size = (size, size),
        Colours = [Colour.Hex(colour)],
    };

    extension(SceneObject effect)
    {
        public SceneObject Child(string name, float height = 0) => new(name, effect) { LocalPosition = new(0, height, 0) };

        public SceneObject Emit(string name, ParticleStyle style, float height = 0) =>
            effect.Child(name, height).Add(new ParticleEmitter(style)).Owner;

        public MeshRenderer Shape(string name, Mesh mesh, Material material) =>
            effect.Child(name).Add(new MeshRenderer(mesh, material));

        /// <summary>A picture that lies flat on the ground.</summary>
        public MeshRenderer Decal(string name, Material material, float width, int order = 2)
        {
            var decal = effect.Shape(name, BlobShadow.Mesh, material with { Order = order });
            decal.Owner.LocalScale = new(width);
            return decal;
        }

        /// <summary>A ring that races outwards over the ground and fades.</summary>
        public void Shockwave(Colour colour, float width, float seconds)
        {
            var ring = effect.Decal("Shockwave", Effect.Plain with { Texture = EffectPictures.Ring, Colour = colour }, 0.1f, 4);
            ring.Owner.ScaleTo(new(width), seconds).Eased(Ease.OutQuart);
            ring.FadeTo(0, seconds);
        }

        /// <summary>A turning column of light that shoots up and fades.</summary>
        public void Beam(Colour colour, float width, float height, float seconds)
        {
            var beam = effect.Shape("Beam", Column, Light(colour, EffectPictures.Shafts));
            beam.Owner.LocalScale = new(width, 0.1f, width);
            beam.Owner.Spinning(140).ScaleTo(new(width, height, width), 0.3f).Eased(Ease.OutQuad);
            beam.FadeTo(0, seconds).Eased(Ease.InQuad);
        }

        public SceneObject Spinning(float degreesPerSecond) =>
            effect.Add(new rotateThis { rotationVector = new(0, degreesPerSecond, 0) }).Owner;

        public SceneObject Lasting(float seconds) => effect.Add(new destroyThisTimed(seconds)).Owner;

        /// <summary>Holds this part back for some seconds.</summary>
        public void Later(float seconds)
        {
            effect.Active = false;
            effect.Parent!.Add(new activateWithDelay(effect, seconds));
        }
    }
}
