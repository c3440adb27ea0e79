/*
 * Defines the day, night and dusk grounds as fixed data, which StadiumModel turns into meshes and
 * pictures and Stadium reads for lighting and optional parts. The League text is more than a
 * label: Stadium builds the logo's name and the ground object's name from it, and compares it with
 * "VOD" to decide on the flashing lamps. None of the three sets SkyOnGrass or FloodPools, so their
 * grass is lit by the falloff alone. A further ground also needs a model and a case in
 * StadiumModel.Of.
 */
using KVX.Art.Grounds.Pictures;
using KVX.Art.Grounds.Shapes;
using static KVX.Engine.Rendering.Colour;

namespace KVX.Art.Grounds;

/// <summary>The three grounds.</summary>
static class StadiumStyles
{
    /// <summary>
    /// Leaves LampsOn and Moon unset, so Stadium adds neither halos nor a moon, and takes the sun's
    /// direction and colours from the defaults of Lighting. The falloff is slight: grass at the
    /// edge keeps 1 - 0.06 = 0.94 of the light in the middle.
    /// </summary>
    public static StadiumStyle Day { get; } = new()
    {
        League = "KVX",
        Architecture = KvxArchitecture.Add,
        OpenBays = [7, 8, 16, 17, 18, 19, 32, 33, 34, 38, 39, 40, 41],
        LightTowers = [56, 120, 240, 304],
        Screen = (132.5f, 85, 19.5f),
        Lighting = new() { Haze = Hex(0xCDE4F7), HazeStart = 110, HazeEnd = 760 },
        LightFalloff = 0.06f,
        Shade = Hex(0x06281E, 0.36f),
        ShadeReach = 13,
        ShadeSoftness = 0.9f,
        Grass = Hex(0x66B444),
        Mowing = Mowing.Stripes,
        MiddleSky = Hex(0x54A0EE),
        Zenith = Hex(0x2468D2),
        CloudColours = (White, Hex(0xB9CFEA)),
        Clouds = 17,
        Stone = Hex(0xF4F1EA),
        Trim = Hex(0x24509E),
        Accent = Hex(0x2F7DF0),
        Fans = (Hex(0x3583EE), Hex(0xF5C433)),
        Masonry = Hex(0xF6E4D0),
        WindowTop = Hex(0x1C3454),
        WindowBottom = Hex(0x5C8FB8),
        CityWall = Hex(0xDDE4EC),
        CityWindow = Hex(0x5F8DBA),
    };

    /// <summary>
    /// With only two open bays, the upper tier and the roof that follows it run almost unbroken
    /// outside the pavilion. The light comes from bearing 150, worked out from SunDirection as the
    /// angle of (0.3, -0.52). The falloff is the strongest of the three: grass halfway out keeps 1
    /// - 0.27 * 0.25 = 0.93 of its light, and at the edge 0.73.
    /// </summary>
    public static StadiumStyle Night { get; } = new()
    {
        League = "VOD",
        Architecture = VodArchitecture.Add,
        OpenBays = [40, 41],
        LightTowers = [30, 90, 150, 210, 250, 322],
        Screen = (303.75f, 95, 24),
        Lighting = new()
        {
            SunDirection = Vector3.Normalize(new(-0.3f, -0.8f, 0.52f)),
            Sun = new(0.58f, 0.6f, 0.62f),
            Sky = new(0.5f, 0.55f, 0.68f),
            Ground = new(0.3f, 0.38f, 0.38f),
            Haze = Hex(0x24407E),
            HazeStart = 90,
            HazeEnd = 700,
        },
        LampsOn = true,
        Halo = new(0.8f, 0.9f, 1),
        GroundLight = new(0.95f, 0.97f, 1),
        CrowdLight = new(0.86f, 0.89f, 1),
        LightFalloff = 0.27f,
        Shade = Hex(0x03101E, 0.4f),
        ShadeSoftness = 7,
        Grass = Hex(0x4CB050),
        Mowing = Mowing.Diamonds,
        MiddleSky = Hex(0x0F1D48),
        Zenith = Hex(0x040818),
        CloudColours = (Hex(0x1A2A58), Hex(0x3A5290)),
        Clouds = 7,
        CloudOpacity = 0.55f,
        CloudHeight = 0.24f,
        Stars = 320,
        Moon = (SkyPictures.Moon, 110),
        Stone = Hex(0x8494B4),
        Trim = Hex(0x16305C),
        Accent = Hex(0x35E0E8),
        Fans = (Hex(0xE8434C), Hex(0x25BFD0)),
        Masonry = Hex(0x222E4C),
        WindowTop = Hex(0xFFE6A8),
        WindowBottom = Hex(0xC9803A),
        CityWall = Hex(0x0E1730),
        CityWindow = Hex(0xFFDC96),
    };

    /// <summary>
    /// The low sun stands at a bearing of about 134. LightOnCrowd scales the crowd's light by 0.82
    /// there and by 1 on the opposite side, where red reaches 1.06, above full. The screen has the
    /// same place as by day, so the open bays and towers near bearing 132.5 matter to both grounds.
    /// </summary>
    public static StadiumStyle Dusk { get; } = new()
    {
        League = "DEZ",
        Architecture = DezArchitecture.Add,
        OpenBays = [5, 6, 7, 16, 17, 18, 19, 29, 30, 31, 41, 42, 43],
        LightTowers = [45, 120, 225, 315],
        Screen = (132.5f, 85, 19.5f),
        Lighting = new()
        {
            SunDirection = Vector3.Normalize(new(-0.62f, -0.5f, 0.6f)),
            Sun = new(0.76f, 0.56f, 0.36f),
            Sky = new(0.56f, 0.49f, 0.68f),
            Ground = new(0.4f, 0.35f, 0.38f),
            Haze = Hex(0xFFAE6B),
            HazeStart = 110,
            HazeEnd = 1500,
        },
        LampsOn = true,
        Halo = new(0.9f, 0.65f, 0.4f),
        GroundLight = new(1, 0.9f, 0.84f),
        CrowdLight = new(1.06f, 0.92f, 0.9f),
        LightFalloff = 0.18f,
        Shade = Hex(0x241250, 0.4f),
        ShadeReach = 22,
        ShadeSoftness = 4,
        Grass = Hex(0x68A050),
        Mowing = Mowing.Rings,
        MiddleSky = Hex(0xA8449E),
        Zenith = Hex(0x2A1A6E),
        CloudColours = (Hex(0x9A4A9E), Hex(0xFFC090)),
        Clouds = 12,
        CloudOpacity = 0.9f,
        CloudHeight = 0.2f,
        Stars = 160,
        Moon = (SkyPictures.RingedPlanet, 330),
        Stone = Hex(0xEBC094),
        Trim = Hex(0x5E2C96),
        Accent = Hex(0xFF9F43),
        Fans = (Hex(0x9560F0), Hex(0xFF8F33)),
        Gallery = Facade.Arcade,
        Masonry = Hex(0xD9A078),
        WindowTop = Hex(0x4A1E66),
        WindowBottom = Hex(0xFFB44A),
        Arch = "M30 118V66Q26 40 64 20Q102 40 98 66V118Z",
    };
}
