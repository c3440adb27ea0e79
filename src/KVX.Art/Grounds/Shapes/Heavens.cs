/*
 * Fills meshes with the sky as nested layers round the origin: the dome at radius 600, stars at
 * 570, the moon at 550 and clouds at 510, with the lamp halos far nearer, just in front of the
 * light towers. Dome and stars take their colour from SkyAt. Billboards are drawn in mesh.Colour,
 * which AddMoon leaves as its caller set it. Fixed seeds give one style the same stars and clouds
 * on each build.
 */
using KVX.Art.Grounds.Pictures;
using static KVX.Art.Grounds.Shapes.Bowl;

namespace KVX.Art.Grounds.Shapes;

/// <summary>The dome of the sky with its stars, and the cards that hang in front of it.</summary>
static class Heavens
{
    const float Radius = 600;

    public static void AddDome(MeshBuilder mesh, StadiumStyle style)
    {
        AddStars(mesh, style);
        float[] elevations = [-20, 0, 5, 10, 15, 21, 28, 38, 55, 90];
        mesh.Grid(24, elevations.Length - 1, (u, v) =>
        {
            // v = 0 picks 90 degrees and v = 1 picks -20; rounding keeps a product such as 7.9999
            // from falling to the wrong entry. The list is densest near the horizon, where haze
            // gives way to sky.
            float bearing = u * 360, elevation = elevations[(int)MathF.Round((1 - v) * (elevations.Length - 1))];
            mesh.Add(Toward(bearing, elevation) * Radius, colour: SkyAt(style, bearing, elevation));
        });
    }

    public static void AddClouds(MeshBuilder mesh, StadiumStyle style)
    {
        var random = new Random(12);
        mesh.Colour = Colour.White.WithAlpha(style.CloudOpacity);
        for (int cloud = 0; cloud < style.Clouds; cloud++)
        {
            float width = random.Between(120, 210), shape = cloud % SkyPictures.CloudShapes;
            float elevation = cloud % 3 == 0 ? random.Between(27, 40) : random.Between(13, 24);
            // Clouds share the circle evenly before the jitter: with 12 of them, cloud 3 is set
            // round bearing 90.
            mesh.Billboard(Toward((cloud + random.Around(0.4f)) * 360 / style.Clouds, elevation) * (Radius - 90), width,
                width * style.CloudHeight, new(0, shape / SkyPictures.CloudShapes, 1, (shape + 1) / SkyPictures.CloudShapes));
        }
    }

    public static void AddMoon(MeshBuilder mesh, float size) => mesh.Billboard(Toward(332, 24) * (Radius - 50), size, size);

    public static void AddLampHalos(MeshBuilder mesh, StadiumStyle style)
    {
        mesh.Colour = style.Halo;
        foreach (float bearing in style.LightTowers)
            mesh.Billboard(At(bearing, Fixtures.TowerRadius - 5, Fixtures.LampHeight - 2), 54, 46);
    }

    static void AddStars(MeshBuilder mesh, StadiumStyle style)
    {
        var random = new Random(2);
        for (int star = 0; star < style.Stars; star++)
        {
            float bearing = random.Between(0, 360), elevation = random.Between(14, 65), size = random.Between(0.8f, 1.5f);
            mesh.Colour = SkyAt(style, bearing, elevation).Lighter(random.Between(0.3f, 1) * Smooth.Step(elevation / 35));
            mesh.Billboard(Toward(bearing, elevation) * (Radius - 30), size, size);
        }
    }

    static Colour SkyAt(StadiumStyle style, float bearing, float elevation)
    {
        const float MiddleElevation = 26;
        // The second branch starts from MiddleSky at 26 degrees and reaches Zenith at 48.
        var colour = elevation < MiddleElevation
            ? Colour.Lerp(style.Lighting.Haze, style.MiddleSky, Smooth.Step(elevation / MiddleElevation * 0.9f + 0.1f))
            : Colour.Lerp(style.MiddleSky, style.Zenith, MathF.Min(1, (elevation - MiddleElevation) / 22));
        float sunward = (1 + Angles.Cos(bearing - style.SunBearing)) / 2;
        // Squaring gathers the glare near the sun: 0.4 towards it, 0.1 at right angles and 0
        // opposite, before the fade with height.
        float glare = sunward * sunward * 0.4f * Smooth.Step(1 - elevation / 45);
        return Colour.Lerp(colour, style.Lighting.Haze.Lighter(0.2f), glare);
    }

    static Vector3 Toward(float bearing, float elevation) => At(bearing, Angles.Cos(elevation), Angles.Sin(elevation));
}
