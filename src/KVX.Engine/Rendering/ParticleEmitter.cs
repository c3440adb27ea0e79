/*
 * Particles are never stepped from tick to tick. LateUpdate advances the emitter's own clock and
 * has Emit write each birth, with its random draws, into a ring. Build then finds each living
 * particle's place from its age alone, through PositionOf, and changes none of the emitter's
 * state. The clock keeps running after Stop, so the living can age and die.
 */
namespace KVX.Engine.Rendering;

/// <summary>Gives off particles in game time. A tick only notes their births; where they are is worked out when drawn.</summary>
public sealed class ParticleEmitter : Effect
{
    /// <summary>
    /// Vectors are in the emitter's space if the style is attached, otherwise in the world's.
    /// </summary>
    readonly record struct Particle(
        float Born, float Life, Vector3 Origin, Vector3 Offset, Vector3 Velocity, float Size, float Angle, float Spin);

    readonly ParticleStyle style;
    readonly Particle[] ring;
    int next;
    float now, owed, lastDeath;
    float? startedAt;
    Vector3? lastOrigin;

    public ParticleEmitter(ParticleStyle style)
    {
        this.style = style;
        // Room for all that can live together, so a birth overwrites only the dead. With a burst
        // of 20, a rate of 50, lives up to 2 and a duration of 0.5, that is 20 + 25 and one tick's
        // births.
        float mostAlive = style.Burst + style.Rate * (Math.Min(style.Life.Max, style.Duration) + Clock.TickLength);
        ring = new Particle[(int)mostAlive + 2];
        Material = Plain with { Texture = style.Texture, Blend = style.Blend };
    }

    public bool IsEmitting { get; private set; } = true;

    /// <summary>Whether it has stopped and its last particle has died.</summary>
    public bool IsFinished => !IsEmitting && now >= lastDeath;

    /// <summary>Ends the births; the living go on.</summary>
    public void Stop() => IsEmitting = false;

    public override void Build(EffectShape shape)
    {
        // Progress 0 draws the previous tick and 1 the present one; a particle born after that
        // moment is skipped until later.
        float time = now - (1 - shape.Progress) * Time.Delta;
        var toWorld = style.Attached ? shape.Placement : Matrix4x4.Identity;
        float scale = toWorld.X.Length();
        for (int i = 0; i < ring.Length; i++)
        {
            // Starting at next goes from the oldest birth to the newest; an unused slot has a life
            // of 0 and is skipped.
            ref readonly var particle = ref ring[(next + i) % ring.Length];
            float age = time - particle.Born;
            if (age < 0 || age >= particle.Life) continue;

            float radius = particle.Size * scale * float.Lerp(1, style.Growth, age / particle.Life) / 2;
            var position = Vector3.Transform(PositionOf(particle, age), toWorld);
            var path = style.Streak > 0
                ? position - Vector3.Transform(PositionOf(particle, Math.Max(age - style.Streak, 0)), toWorld)
                : Vector3.Zero;
            var heading = HeadingOf(path, particle.Angle + particle.Spin * age, shape.Eye);
            var across = Vector3.Cross(shape.Eye.Forward, heading);
            // The panel reaches a radius beyond both ends of the path: a path of 2 and a radius of
            // 0.1 give a half-length of 1.1.
            shape.Panel(position - path / 2, heading * radius + path / 2, across * radius, style.ColourAt(age / particle.Life));
        }
    }

    protected internal override void LateUpdate()
    {
        now += Time.Delta;
        if (!IsEmitting) return;
        var placement = style.Attached ? Matrix4x4.Identity : Owner.WorldMatrix;
        if (startedAt is null)
        {
            startedAt = now;
            for (int i = 0; i < style.Burst; i++) Emit(now, placement.Translation, placement);
        }
        // Births are spread over the tick and along the way travelled, or a fast emitter would leave clumps.
        float due = style.Rate * Time.Delta;
        for (owed += due; owed >= 1; owed--)
        {
            // The share of the tick since this birth: with due 3 and nothing carried over, 2/3,
            // 1/3 and 0. The fraction left in owed waits for the next tick.
            float earlier = (owed - 1) / due;
            var origin = Vector3.Lerp(placement.Translation, lastOrigin ?? placement.Translation, earlier);
            Emit(now - earlier * Time.Delta, origin, placement);
        }
        lastOrigin = placement.Translation;
        if (style.Rate == 0 || now - startedAt >= style.Duration) Stop();
    }

    void Emit(float born, Vector3 origin, in Matrix4x4 placement)
    {
        // The cube root fills the volume evenly; a plain draw would crowd the centre.
        var offset = RandomDirection(Vector3.UnitY, 180) * MathF.Cbrt(CosmeticDice.Real(0, 1)) * style.Volume;
        var velocity = RandomDirection(style.Direction, style.Spread) * Draw(style.Speed);
        ring[next] = new Particle(
            born, Draw(style.Life), origin,
            Vector3.TransformNormal(offset, placement), Vector3.TransformNormal(velocity, placement),
            Draw(style.Size) * placement.X.Length(), style.Spin == 0 ? 0 : Draw((0, 360)), Draw((-style.Spin, style.Spin)));
        // Lives differ, so the last born may not be the last to die.
        lastDeath = Math.Max(lastDeath, born + ring[next].Life);
        next = (next + 1) % ring.Length;
    }

    Vector3 PositionOf(in Particle particle, float age)
    {
        // Distance under decaying speed, nearing 1 / Drag: drag 2 gives 0.43 after a second, and
        // never over 0.5.
        float coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var offset = particle.Offset + particle.Velocity * coasted;
        if (style.Swirl != 0) offset = Vector3.Transform(offset, Angles.FromEuler(0, style.Swirl * age, 0));
        return particle.Origin + offset + style.Acceleration * (age * age / 2);
    }

    /// <summary>The way that a particle's right side points on the screen: along its path if it has one.</summary>
    static Vector3 HeadingOf(Vector3 path, float angle, in Viewpoint eye) =>
        (path - eye.Forward * Vector3.Dot(path, eye.Forward)).NormalisedOrZero() is var seen && seen != Vector3.Zero
            ? seen
            : eye.Right * Angles.Cos(angle) + eye.Up * Angles.Sin(angle);

    static Vector3 RandomDirection(Vector3 axis, float spread)
    {
        // An even draw of the cosine spreads directions evenly over the cap; 90 degrees draws from
        // 0 to 1, a half sphere.
        float along = CosmeticDice.Real(Angles.Cos(spread), 1), turn = CosmeticDice.Real(0, 360);
        float aside = MathF.Sqrt(Math.Max(1 - along * along, 0));
        return Vector3.Transform(new Vector3(aside * Angles.Cos(turn), aside * Angles.Sin(turn), along), Angles.Facing(axis));
    }

    static float Draw((float Min, float Max) bounds) => CosmeticDice.Real(bounds.Min, bounds.Max);
}
