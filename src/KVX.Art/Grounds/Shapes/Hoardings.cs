using KVX.Art.Measurements;
using static KVX.Art.Grounds.Shapes.Bowl;

namespace KVX.Art.Grounds.Shapes;

/// <summary>The shapes that carry advertising, which are the same in every ground.</summary>
static class Hoardings
{
    const float BoardHeight = 1.15f, PaintLevel = -0.008f;

    public static Mesh Boundary { get; } = new(mesh =>
    {
        const int Boards = 2 * Bays;
        const float Angle = 360f / Boards;
        Vector2 foot = new(Pitch.BoardsRadius + 0.1f, -0.02f), top = foot + new Vector2(0.1f, BoardHeight);
        for (int board = 0; board < Boards; board++)
        {
            var sides = (board * Angle, (board + 1) * Angle);
            if (MathF.Abs(At((board + 0.5f) * Angle, foot).X) < 4) continue; // The sight screens stand here.
            mesh.Band(sides, foot, top, Grey(0.9f), Colour.White, Region.Column(board, 4));
            mesh.Band(sides, top, foot + new Vector2(0.7f, 0), Grey(0.15f), Grey(0.1f));
        }
    });

    /// <summary>Two logos on the grass at the bowler's end, stretched so that the main camera sees them upright.</summary>
    public static Mesh FrontStumps { get; } = BehindStumps(3.6f, -18.5f, 1, 2.6f);

    public static Mesh BackStumps { get; } = BehindStumps(4.8f, 23, 1.3f, 5.5f);

    /// <summary>A logo on each side of the square, clear of the players' way in from the pavilion.</summary>
    public static Mesh Outfield { get; } = new(mesh =>
    {
        foreach (float bearing in (float[])[120, 300])
            mesh.Card(At(bearing, 39, PaintLevel), At(bearing + 90, 8), At(bearing, 6));
    });

    public static Mesh NearSightScreen { get; } = OnSightScreen(180);

    public static Mesh FarSightScreen { get; } = OnSightScreen(0);

    static Mesh BehindStumps(float x, float z, float halfWidth, float halfLength) => new(mesh =>
    {
        foreach (int side in (int[])[-1, 1]) mesh.Card(new(side * x, PaintLevel, z), new(halfWidth, 0, 0), new(0, 0, halfLength));
    });

    static Mesh OnSightScreen(float bearing) =>
        new(mesh => mesh.Card(At(bearing, Fixtures.SightScreenRadius - 0.1f, 3.3f), At(bearing + 90, 6), Vector3.UnitY * 3));
}
