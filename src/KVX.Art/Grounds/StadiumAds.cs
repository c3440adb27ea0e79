using KVX.Art.Grounds.Pictures;
using KVX.Art.Grounds.Shapes;

namespace KVX.Art.Grounds;

/// <summary>A stadium's advertising: its plain boards, and the surfaces that ad services fill, which start hidden.</summary>
public sealed class StadiumAds
{
    internal StadiumAds(StadiumModel model, SceneObject ground, SceneObject scenery)
    {
        var paint =
            new Material { Colour = model.Style.GroundLight.WithAlpha(0.72f), Blend = Blend.Alpha, Order = Stadium.LogoOrder };
        BottomAdBanner = Board("BottomAdBanner", ground, Hoardings.Boundary, Sponsors.Boundary);
        TopAdBanner = Board("TopAdBanner", scenery, model.Fascia, model.Ribbon);
        BehindStumps1 = OnGrass("BehindStumps1", Hoardings.FrontStumps, Sponsors.BehindStumps);
        BehindStumps2 = OnGrass("BehindStumps2", Hoardings.BackStumps, Sponsors.BehindStumps);
        Outfield = OnGrass("Outfield", Hoardings.Outfield, Sponsors.Outfield);

        TextureAdBoundary = Board("TextureAd_BoundaryBanner", ground, Hoardings.Boundary, Sponsors.Boundary);
        TextureAdBoundary.Shown = false;
        Placements =
        [
            OnGrass("PlacementAd_BehindStumps1", Hoardings.FrontStumps, Sponsors.BehindStumps),
            OnGrass("PlacementAd_BehindStumps2", Hoardings.BackStumps, Sponsors.BehindStumps),
            OnGrass("PlacementAd_Outfield", Hoardings.Outfield, Sponsors.Outfield),
            Board("PlacementAd_SideScreen1", scenery, Hoardings.NearSightScreen, Sponsors.SideScreen),
            Board("PlacementAd_SideScreen2", scenery, Hoardings.FarSightScreen, Sponsors.SideScreen),
        ];
        foreach (var placement in Placements) placement.Shown = false;

        StadiumPart OnGrass(string name, Mesh mesh, Texture picture) =>
            new(name, ground, mesh, paint with { Texture = picture });

        static StadiumPart Board(string name, SceneObject parent, Mesh mesh, Texture picture) =>
            new(name, parent, mesh, new() { Texture = picture });
    }

    /// <summary>The boards round the boundary. Their picture is 16 times as wide as high, and repeats.</summary>
    public StadiumPart BottomAdBanner { get; }

    /// <summary>The front of the upper tier, which takes the same kind of picture.</summary>
    public StadiumPart TopAdBanner { get; }

    /// <summary>The two logos on the grass at the bowler's end. Logos are twice as wide as high.</summary>
    public StadiumPart BehindStumps1 { get; }

    /// <summary>The two logos on the grass at the striker's end.</summary>
    public StadiumPart BehindStumps2 { get; }

    /// <summary>The logos left and right of the square.</summary>
    public StadiumPart Outfield { get; }

    /// <summary>Takes the place of <see cref="BottomAdBanner"/>.</summary>
    public StadiumPart TextureAdBoundary { get; }

    /// <summary>Three that take the place of the logos on the grass, then one on each sight screen.</summary>
    public IReadOnlyList<StadiumPart> Placements { get; }

    /// <summary>A board on each sight screen, which fits whichever ground lies behind the menus.</summary>
    public static IReadOnlyList<StadiumPart> MenuBoards(SceneObject parent) =>
    [
        new("MM_TextureAd1", parent, Hoardings.NearSightScreen, new() { Texture = Sponsors.SideScreen }),
        new("MM_TextureAd2", parent, Hoardings.FarSightScreen, new() { Texture = Sponsors.SideScreen }),
    ];
}
