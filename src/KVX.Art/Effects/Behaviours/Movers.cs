namespace KVX.Art.Effects.Behaviours;

/// <summary>Moves its object along its own axes, in units a second.</summary>
public sealed class moveThis : Component
{
    public Vector3 translationSpeed { get; init; } = Vector3.UnitY;

    protected override void Update() => Owner.Position += Vector3.Transform(translationSpeed, Owner.Rotation) * Time.Delta;
}

/// <summary>Throws its object like debris: pushed along its own axes, damped, and pulled down the world's.</summary>
public sealed class moveThisAdvanced : Component
{
    float dampeningTime, gravityAdd;

    public Vector3 translationSpeed { get; set; } = Vector3.UnitY;
    public Vector3 force { get; set; }

    /// <summary>The whole width of the random spread about the speed.</summary>
    public Vector3 translationSpeedRnd { get; init; }
    public Vector3 forceRnd { get; init; }
    public float gravity { get; init; } = -10;

    /// <summary>The share of its speed that a tick keeps, once the damping has set in over the first second.</summary>
    public float dampening { get; init; } = 1;
    public float speedTreshold { get; init; } = 0.001f;

    protected override void OnStart()
    {
        force += CosmeticDice.Spread(forceRnd);
        translationSpeed += CosmeticDice.Spread(translationSpeedRnd);
    }

    protected override void Update()
    {
        var speed = new Vector3(Settled(translationSpeed.X), Settled(translationSpeed.Y), Settled(translationSpeed.Z));
        speed += force * Time.Delta;
        dampeningTime += Time.Delta;
        translationSpeed = Vector3.Lerp(speed, speed * dampening, MathF.Min(dampeningTime, 1));
        gravityAdd += gravity * Time.Delta;
        Owner.Position += (Vector3.Transform(translationSpeed, Owner.Rotation) + gravityAdd * Vector3.UnitY) * Time.Delta;
    }

    float Settled(float speed) => MathF.Abs(speed) < speedTreshold ? 0 : speed;
}

/// <summary>Turns its object about its own axes, in degrees a second.</summary>
public sealed class rotateThis : Component
{
    public Vector3 rotationVector { get; init; } = new(90, 0, 0);

    protected override void Update() => Owner.Rotate(rotationVector * Time.Delta);
}

/// <summary>Turns its object about the world's z axis by so many degrees a tick, whatever the time scale.</summary>
public sealed class rotateTornado(float rotationSpeed = 1) : Component
{
    protected override void Update() => Owner.Orbit(Owner.Position, Vector3.UnitZ, rotationSpeed);
}
