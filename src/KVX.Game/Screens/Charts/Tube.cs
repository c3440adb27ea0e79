namespace KVX.Screens.Charts;

/// <summary>A glowing tube that grows along a path, with its shadow on the grass and, if given one, a ball riding at its tip.</summary>
/// <param name="sides">The points of each ring round the path.</param>
/// <param name="secondsToReach">How long it takes to reach each point from the one before.</param>
sealed class Tube(Vector3[] path, float radius, int sides, Colour colour, Func<int, float> secondsToReach) : Component
{
    const int MaskLength = 64;

    // Meshes never change, so growth is this mask sliding along the tube: its first half shows, and its second does not.
    static readonly Texture Mask = Texture.Compute(1, MaskLength, (_, y) => y < MaskLength / 2 ? Colour.White : Colour.Clear);

    readonly List<MeshRenderer> growing = [];
    int reached;
    float secondsSince;

    /// <summary>What rides at the tip, if anything.</summary>
    public MeshRenderer? Tip { get; init; }

    public float TipScale { get; init; } = 1;

    bool IsComplete => reached == path.Length - 1;

    protected override void OnCreate()
    {
        var shadow = new Material { Colour = Colour.Black.WithAlpha(0.22f), Lit = false, Blend = Blend.Alpha, Order = 2 };
        // Every ring faces along the path. Rings left square to the pitch would flatten a shot to square leg into a ribbon.
        AddGrowing(new Mesh(mesh => mesh.Tube(path, radius, sides)), Glowing(colour) with { Blend = Blend.Cutout });
        AddGrowing(new Mesh(BuildShadow), shadow);
        if (Tip != null)
        {
            var tip = Scene.Spawn(Tip, "Tip", Owner).Owner;
            (tip.LocalScale, tip.EulerAngles) = (new(TipScale), new(AnyAngle(), AnyAngle(), AnyAngle()));
        }
        DrawUpTo(0);
    }

    protected override void Update()
    {
        if (IsComplete) return;
        secondsSince += Time.Delta;
        while (!IsComplete && secondsSince >= secondsToReach(reached + 1)) secondsSince -= secondsToReach(++reached);
        DrawUpTo(IsComplete ? 0 : secondsSince / secondsToReach(reached + 1));
    }

    static int AnyAngle() => CosmeticDice.Exclusive(0, 360);

    static Material Glowing(Colour colour) => new() { Colour = colour * 0.75f, Emission = colour * 0.4f, Hazy = false };

    void AddGrowing(Mesh mesh, Material material) =>
        growing.Add(Scene.Spawn(new MeshRenderer(mesh, material with { Texture = Mask, TwoSided = true }), parent: Owner));

    void BuildShadow(MeshBuilder mesh)
    {
        var side = Vector3.Cross(Vector3.UnitY, path[^1] - path[0]).NormalisedOrZero() * radius;
        mesh.Surface(1, path.Length - 1, (u, v) => path[(int)MathF.Round(v * (path.Length - 1))].Flat() + side * (2 * u - 1));
    }

    void DrawUpTo(float shareOfSegment)
    {
        if (Tip != null) Tip.Owner.Position = IsComplete ? path[^1] : Vector3.Lerp(path[reached], path[reached + 1], shareOfSegment);
        float shown = (reached + shareOfSegment) / (path.Length - 1);
        foreach (var part in growing) part.Material = part.Material with { UvOffset = new(0, 0.5f - shown) };
    }
}
