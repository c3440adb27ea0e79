using KVX.Art.Grounds.Pictures;
using KVX.Art.Grounds.Shapes;
using KVX.Art.Logos;

namespace KVX.Art.Grounds;

/// <summary>A league's ground in the scene, with the parts of it that the game changes.</summary>
public sealed class Stadium : Component
{
    public const int SpecialLightCount = 15;

    /// <summary>The highest <see cref="Material.Order"/> of the field itself; shadows and markers go above it.</summary>
    internal const int PaintOrder = -1;

    internal const int GrassOrder = -4, StripOrder = -3, LogoOrder = -2;

    const float Darkness = 0.25f;

    readonly List<StadiumPart> darkenable = [];

    Stadium(StadiumModel model, SceneObject ground)
    {
        var style = model.Style;
        Logo = DisplayContent.Find(style.League + "logo")!;
        HideableObjects = new SceneObject("HideableObjects", ground);

        darkenable.Add(new("OutField", ground, model.Outfield, new() { Texture = TurfPictures.Grass, Order = GrassOrder }));
        PitchCollections = AddPitch(style, ground);
        _ = new StadiumPart("RopeLine", ground, model.Rope, new());
        Shade = new("Shade", ground, model.Shade, new() { Blend = Blend.Alpha, Order = PaintOrder });
        Ads = new(model, ground, HideableObjects);
        darkenable.AddRange([Ads.BottomAdBanner, Ads.TopAdBanner, Ads.BehindStumps1, Ads.BehindStumps2, Ads.Outfield]);
        darkenable.AddRange([Shade, Ads.TextureAdBoundary, .. Ads.Placements]);

        AddScenery(model);
        DigitalScreen = new("DigitalScreen", HideableObjects, StadiumModel.Screen, new() { Texture = Logo, Hazy = false });
        PlaceOnScreen(DigitalScreen.Object, style, Vector3.Zero);
        SpecialLights = new SceneObject("SpecialLights", ground) { Active = false };
        LightGlows = style.League == "VOD" ? [.. Enumerable.Range(0, SpecialLightCount).Select(i => AddGlow(style, i))] : [];
    }

    /// <summary>Stands, crowd, big screen and sky: all that the main camera cannot see during a delivery.</summary>
    public SceneObject HideableObjects { get; }

    /// <summary>The pitch with its creases.</summary>
    public SceneObject PitchCollections { get; }

    /// <summary>The shadow of the stands on the outfield.</summary>
    public StadiumPart Shade { get; }

    /// <summary>The big screen's picture (see <see cref="DisplayContent"/>). At scale 1 it fills its housing.</summary>
    public StadiumPart DigitalScreen { get; }

    /// <summary>What the big screen shows when it has nothing to say.</summary>
    public Texture Logo { get; }

    /// <summary>The parent of <see cref="LightGlows"/>; it starts inactive.</summary>
    public SceneObject SpecialLights { get; }

    /// <summary>The flashing lamps round the big screen, which only the "VOD" ground has. They start transparent.</summary>
    public IReadOnlyList<StadiumPart> LightGlows { get; }

    public StadiumAds Ads { get; }

    /// <summary>Dims everything but the pitch, the rope and the big screen.</summary>
    public bool Darkened
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (var part in darkenable) part.Tint *= value ? Darkness : 1 / Darkness;
        }
    }

    /// <summary>Puts the ground of the game mode "KVX", "VOD" or "DEZ" into the scene and lights the scene to match.</summary>
    public static Stadium Create(string gameMode, SceneObject? parent = null)
    {
        var model = StadiumModel.Of(gameMode);
        var ground = new SceneObject(model.Style.League + "_Ground", parent);
        Scene.Current.Lighting = model.Style.Lighting;
        return ground.Add(new Stadium(model, ground));
    }

    static SceneObject AddPitch(StadiumStyle style, SceneObject ground)
    {
        var pitch = new SceneObject("Pitch_Collections", ground);
        var paint = new Material { Colour = style.GroundLight, Blend = Blend.Alpha, Order = PaintOrder };
        _ = new StadiumPart("Strip", pitch, StadiumModel.Strip, paint with { Texture = TurfPictures.Strip, Order = StripOrder });
        _ = new StadiumPart("Markings", pitch, StadiumModel.Markings, paint);
        return pitch;
    }

    void AddScenery(StadiumModel model)
    {
        var distant = new Material { Hazy = false };
        foreach (var (slice, crowd) in model.Crowd.Index())
            Add($"Crowd{slice}", crowd, new() { Texture = model.Spectators, Blend = Blend.Cutout, TwoSided = true });
        foreach (var (slice, buildings) in model.Buildings.Index()) Add($"Stadium{slice}", buildings, new() { Texture = model.Facade });
        Add("Sky", model.Sky, distant);
        if (model.Style.Moon is { } moon)
            Add("Moon", model.Moon, distant with { Texture = moon.Picture, Blend = Blend.Alpha, Order = -1 });
        Add("Clouds", model.Clouds, distant with { Texture = model.Cloud, Blend = Blend.Alpha });
        if (model.Style.LampsOn)
            Add("Halos", model.Halos, distant with { Texture = SkyPictures.Glow, Blend = Blend.Additive, Order = 1 });

        void Add(string name, Mesh mesh, Material material) => darkenable.Add(new(name, HideableObjects, mesh, material));
    }

    StadiumPart AddGlow(StadiumStyle style, int index)
    {
        var material = new Material { Texture = SkyPictures.Glow, Blend = Blend.Additive, Hazy = false, Order = 1 };
        var glow = new StadiumPart($"LightGlow{index}", SpecialLights, StadiumModel.UnitCard, material) { Opacity = 0 };
        PlaceOnScreen(glow.Object, style, Fixtures.ScreenLamp(index) - Vector3.UnitZ * 0.7f);
        glow.Object.LocalScale = new(8);
        return glow;
    }

    static void PlaceOnScreen(SceneObject part, StadiumStyle style, Vector3 offset)
    {
        var frame = Fixtures.ScreenFrame(style);
        part.LocalPosition = Vector3.Transform(offset, frame);
        part.LocalRotation = Quaternion.CreateFromRotationMatrix(frame);
    }
}
