/*
 * Holds the meshes and pictures for each of the three grounds, made from its style. Of picks the
 * model for a game mode, and Stadium wraps the model's meshes in parts with materials of their
 * own, so tinting or hiding a part leaves the shared model alone.
 */
using KVX.Art.Grounds.Pictures;
using KVX.Art.Grounds.Shapes;

namespace KVX.Art.Grounds;

/// <summary>The meshes and pictures of one ground, built when first drawn and shared by the match and the menus.</summary>
sealed class StadiumModel(StadiumStyle style)
{
    static readonly StadiumModel Kvx = new(StadiumStyles.Day), Vod = new(StadiumStyles.Night), Dez = new(StadiumStyles.Dusk);

    /// <summary>
    /// The match is exact: "KVX", null and any unknown or differently cased name give the day
    /// ground.
    /// </summary>
    public static StadiumModel Of(string gameMode) => gameMode switch { "VOD" => Vod, "DEZ" => Dez, _ => Kvx };

    public static Mesh Strip { get; } = new(Field.AddStrip);
    public static Mesh Markings { get; } = new(Field.AddMarkings);
    /// <summary>
    /// The card takes half extents, so this one measures 1 by 1 and an object's scale is its size.
    /// </summary>
    public static Mesh UnitCard { get; } = new(mesh => mesh.Card(Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitY / 2));

    public static Mesh Screen { get; } = new(mesh =>
        mesh.Card(Vector3.Zero, Vector3.UnitX * Fixtures.ScreenSize.X / 2, Vector3.UnitY * Fixtures.ScreenSize.Y / 2));

    public StadiumStyle Style => style;

    public Mesh Outfield { get; } = new(mesh => Field.AddOutfield(mesh, style));
    public Mesh Rope { get; } = new(mesh => Field.AddRope(mesh, style));
    public Mesh Shade { get; } = new(mesh => Field.AddShade(mesh, style));
    /// <summary>How many slices the stands and their people are cut into round the ground.</summary>
    public const int Slices = 8;

    /// <summary>
    /// The constant below hides the class of the same name, hence the qualified call.
    /// </summary>
    public IReadOnlyList<Mesh> Crowd { get; } = Shapes.Slices.Of(mesh => Stands.AddCrowd(mesh, style), Slices);
    public Mesh Fascia { get; } = new(mesh => Stands.AddFascia(mesh, style));
    public Mesh Sky { get; } = new(mesh => Heavens.AddDome(mesh, style));
    public Mesh Clouds { get; } = new(mesh => Heavens.AddClouds(mesh, style));
    /// <summary>
    /// A style without a moon gives size 0, and Stadium then adds no moon part.
    /// </summary>
    public Mesh Moon { get; } = new(mesh => Heavens.AddMoon(mesh, style.Moon?.Size ?? 0));
    public Mesh Halos { get; } = new(mesh => Heavens.AddLampHalos(mesh, style));

    /// <summary>
    /// One sculptor serves all three steps, so a frame or glow setting left behind by one would
    /// carry into the next.
    /// </summary>
    public IReadOnlyList<Mesh> Buildings { get; } = Shapes.Slices.Of(mesh =>
    {
        var sculptor = new Sculptor(mesh, style);
        Fixtures.Add(sculptor, style);
        Stands.AddTerraces(sculptor, style);
        style.Architecture(sculptor, style);
    }, Slices);

    public Texture Spectators { get; } = CrowdPicture.Create(style.Fans.Home, style.Fans.Visitors);
    public Texture Facade { get; } = Facades.Create(style);
    public Texture Cloud { get; } = SkyPictures.Clouds(style.CloudColours.Top, style.CloudColours.Underside);
    public Texture Ribbon { get; } = Sponsors.Ribbon(style.League, style.Trim, style.Accent);
}
