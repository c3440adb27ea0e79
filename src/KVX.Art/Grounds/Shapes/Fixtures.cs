/*
 * Adds to a ground the solid objects that belong to no stand, all through one shared Sculptor.
 * From Add, each private method sets sculptor.Frame for its object, builds in local coordinates
 * whose front looks along -Z, and leaves that frame behind for Add to reset at the end. AddFlag
 * instead draws in whatever frame its caller has set. The public constants also place the adverts
 * on the sight screens and the halos round the lamps.
 */
using KVX.Art.Grounds.Pictures;
using KVX.Art.Measurements;
using static KVX.Art.Grounds.Shapes.Bowl;
using static KVX.Art.Grounds.Shapes.Sculptor;

namespace KVX.Art.Grounds.Shapes;

/// <summary>What every ground has besides its stands: sight screens, light towers, the big screen's housing and flags.</summary>
static class Fixtures
{
    public const float SightScreenRadius = Pitch.BoardsRadius + 0.3f, TowerRadius = 106, LampHeight = 52;

    public static readonly Vector2 ScreenSize = new(22.4f, 12.6f);

    static readonly Colour Steel = Colour.Hex(0xC9D0DA), Charcoal = Colour.Hex(0x1A2130);

    public static void Add(Sculptor sculptor, StadiumStyle style)
    {
        AddSightScreen(sculptor, style, 0);
        AddSightScreen(sculptor, style, 180);
        AddScreenHousing(sculptor, style);
        foreach (float bearing in style.LightTowers) AddLightTower(sculptor, style, bearing);
        // Shapes placed by bearing, such as the terraces, need the identity frame; the last
        // tower's tilted frame would displace them.
        sculptor.Frame = Matrix4x4.Identity;
    }

    /// <summary>The frame of the big screen, with its origin in the middle of the picture.</summary>
    public static Matrix4x4 ScreenFrame(StadiumStyle style) =>
        Facing(style.Screen.Bearing, style.Screen.Radius, style.Screen.Height);

    /// <summary>Ten lamps run along the foot of the big screen and five along its top.</summary>
    public static Vector3 ScreenLamp(int index) => index < 10
        ? new((index - 4.5f) * 2.4f, -ScreenSize.Y / 2 - 1.1f, -0.1f)
        : new((index - 12) * 5.4f, ScreenSize.Y / 2 + 1.1f, -0.1f);

    public static void AddFlag(Sculptor sculptor, Vector3 foot, float height, Colour colour)
    {
        const int Folds = 3;
        var top = foot + Vector3.UnitY * height;
        sculptor.Beam(foot, top, 0.18f, Steel);
        for (int fold = 0; fold < Folds; fold++)
        {
            // Cloth gives the top edge: (0, 0, 0), (1, 0.05, 0.6), (2, -0.3, 0), (3, -0.25, 0.6),
            // a zigzag that droops. Each fold is laid twice with its corners mirrored, because a
            // Face has one normal and so is lit for one side.
            Vector3 from = top + Cloth(fold), to = top + Cloth(fold + 1), drop = new(0, -1.7f, 0);
            sculptor.Face(from + drop, to + drop, to, from, colour);
            sculptor.Face(to + drop, from + drop, from, to, colour);
        }

        static Vector3 Cloth(int fold) => new(fold, fold % 2 * 0.2f - fold * 0.15f, fold % 2 * 0.6f);
    }

    static void AddSightScreen(Sculptor sculptor, StadiumStyle style, float bearing)
    {
        const int Slats = 10;
        // The advert cards on these screens are 12 wide and reach from 0.3 to 6.3 high, so
        // shrinking either size can leave them hanging over the edge.
        const float HalfWidth = 6.2f, Height = 6.5f;
        sculptor.Frame = Facing(bearing, SightScreenRadius);
        for (int slat = 0; slat < Slats; slat++)
        {
            float low = Height * slat / Slats, high = Height * (slat + 1) / Slats;
            sculptor.Face(new(-HalfWidth, low, 0), new(HalfWidth, low, 0), new(HalfWidth, high, 0), new(-HalfWidth, high, 0),
                Charcoal * 1.25f, Charcoal * 0.8f);
        }

        sculptor.Block(new(0, 0, 0.4f), new(2 * HalfWidth, Height, 0.6f), Charcoal);
        sculptor.Block(new(0, Height, 0.2f), new(2 * HalfWidth + 0.6f, 0.3f, 1), style.Stone);
        foreach (int side in (int[])[-1, 1])
            sculptor.Block(new(side * (HalfWidth + 0.15f), 0, 0.2f), new(0.3f, Height, 1), style.Stone);
    }

    static void AddScreenHousing(Sculptor sculptor, StadiumStyle style)
    {
        var (width, height) = (ScreenSize.X, ScreenSize.Y);
        float ground = -style.Screen.Height;
        sculptor.Frame = ScreenFrame(style);
        sculptor.Block(new(0, -height / 2 - 0.4f, 0.9f), new(width + 0.8f, height + 0.8f, 1.5f), Charcoal);
        // This trim reaches 8.1 above and below the middle and the dark block 6.7, which leaves a
        // border centred on 7.4, just where ScreenLamp puts its lamps.
        sculptor.Block(new(0, -height / 2 - 1.8f, 1.9f), new(width + 2.4f, height + 3.6f, 3), style.Trim);
        sculptor.Block(new(0, height / 2 + 1.8f, 1), new(width + 3.4f, 0.5f, 3), style.Stone);
        foreach (int side in (int[])[-1, 1])
            sculptor.Block(new(side * width * 0.36f, ground, 3.9f), new(1.4f, height / 2 - ground, 1.6f), style.Stone);

        sculptor.Glowing = style.LampsOn;
        for (int lamp = 0; lamp < Stadium.SpecialLightCount; lamp++)
            sculptor.Block(ScreenLamp(lamp) + new Vector3(0, -0.4f, 0.4f), new(0.8f, 0.8f, 0.4f), Grey(0.85f),
                Panels(Facade.Lamps, 1));
        sculptor.Glowing = false;
    }

    static void AddLightTower(Sculptor sculptor, StadiumStyle style, float bearing)
    {
        const int Banks = 3;
        const float BankHeight = 2.7f;
        sculptor.Frame = Facing(bearing, TowerRadius);
        sculptor.Turn(new(0, 0, 1.2f), 1, 6, Steel, new(1.7f, 0), new(0.6f, LampHeight));
        // Matrices apply from left to right: the banks are first tipped about their own middle,
        // some 17 degrees downward at the front, and then carried to the tower's top.
        sculptor.Frame = Matrix4x4.CreateRotationX(-0.3f) * Facing(bearing, TowerRadius - 0.6f, LampHeight);
        for (int bank = 0; bank < Banks; bank++)
        {
            // Rows widen upward: bank 0 is 10.8 wide with 4 lamps and bank 2 is 16.2 wide with 6,
            // so a lamp panel stays 2.7 square. Together they run from -4.05 to 4.05 round the
            // tilt axis.
            float half = (4 + bank) * BankHeight / 2, low = (bank - Banks / 2f) * BankHeight, high = low + BankHeight;
            sculptor.Block(new(0, low - 0.2f, 0.5f), new(2 * half + 0.5f, BankHeight + 0.4f, 0.8f), Steel);
            sculptor.Glowing = true;
            sculptor.Face(new(-half, low, 0), new(half, low, 0), new(half, high, 0), new(-half, high, 0), Colour.White,
                picture: Panels(Facade.Lamps, 4 + bank));
            sculptor.Glowing = false;
        }
    }
}
