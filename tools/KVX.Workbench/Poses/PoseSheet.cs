using KVX.Art.Rig;
using KVX.Engine.Animation;
using SkiaSharp;

namespace KVX.Workbench.Poses;

/// <summary>Two rows of one role's actors, facing the camera and side-on, each stopped at a frame of the same clip.</summary>
sealed class PoseSheet
{
    public const int Columns = 8;
    public const int Width = 1920;

    const float CellWidth = 2.1f;
    const float RowHeight = 2.75f;
    const float Floor = 0.1f;
    const float PixelsPerUnit = Width / (Columns * CellWidth);

    static readonly Mesh Turf = new(mesh => mesh.Box(new(0, -Floor / 2, 40), new(Columns * CellWidth, Floor, 1)));
    static readonly SKTypeface Lettering = SKTypeface.FromFile(Assets.PathOf("fonts/Barlow-Medium.ttf"));

    readonly Studio studio;
    readonly Role role;
    readonly Animator[] front, side;

    public PoseSheet(Studio studio, Role role)
    {
        (this.studio, this.role) = (studio, role);
        (front, side) = (SpawnRow(Floor), SpawnRow(Floor - RowHeight));
        var camera =
            Scene.Spawn(new Camera { OrthographicSize = Columns * CellWidth * 9 / 32, Background = Colour.Hex(0xA9BFD3) });
        camera.Owner.Position = new(0, 0, -40);
    }

    public IEnumerable<Clip> Clips => front[0].Clips;

    public SKBitmap Draw(Clip clip)
    {
        var frames = role.Frames(clip);
        Pose(front, clip, frames, role.FrontYaw(clip), Floor);
        Pose(side, clip, frames, role.FrontYaw(clip) - 90, Floor - RowHeight);

        using var view = studio.Capture();
        var sheet = new SKBitmap(Width, (int)(2 * RowHeight * PixelsPerUnit));
        using var canvas = new SKCanvas(sheet);
        using var shader = view.ToShader();
        using var picture = new SKPaint { Shader = shader };
        canvas.Translate(0, (sheet.Height - view.Height) / 2);
        canvas.DrawPaint(picture);
        canvas.ResetMatrix();
        Label(canvas, clip, frames);
        return sheet;
    }

    Animator[] SpawnRow(float height)
    {
        Scene.Spawn(new MeshRenderer(Turf, new() { Colour = Colour.Hex(0x4F9A3C), Lit = false }))
            .Owner.Position = new(0, height, 0);
        return [.. Enumerable.Range(0, Columns).Select(_ => role.Spawn())];
    }

    static void Pose(Animator[] row, Clip clip, float[] frames, float yaw, float height)
    {
        var across = new float[Columns];
        for (int column = 0; column < Columns; column++)
        {
            var actor = row[column];
            (actor.Owner.Position, actor.Owner.EulerAngles) = (Vector3.Zero, new(0, yaw, 0));
            actor.Play(clip.Name).Time = Motions.Seconds(frames[column]);
            across[column] = actor.PointOn((int)Bone.Pelvis).X;
        }

        // A short move is shown from a fixed place, so that a sliding foot can be seen; a long one is followed.
        bool follows = across.Max() - across.Min() > CellWidth / 2;
        for (int column = 0; column < Columns; column++)
        {
            float centre = follows ? across[column] : across.Average();
            row[column].Owner.Position = new((column + 0.5f - Columns / 2f) * CellWidth - centre, height, 0);
        }
    }

    void Label(SKCanvas canvas, Clip clip, float[] frames)
    {
        using var font = new SKFont(Lettering, 20);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.DrawText($"{role.Name} {clip.Name}", 6, 22, SKTextAlign.Left, font, ink);
        for (int column = 0; column < Columns; column++)
            canvas.DrawText($"{frames[column]:0.#}", column * CellWidth * PixelsPerUnit + 6, 46, SKTextAlign.Left, font, ink);
    }
}
