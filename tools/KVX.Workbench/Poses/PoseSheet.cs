using KVX.Art.Clips.Batting;
using KVX.Art.Measurements;
using KVX.Art.Rig;
using KVX.Engine.Animation;
using SkiaSharp;

namespace KVX.Workbench.Poses;

/// <summary>
/// Rows of one role's actors, each stopped at a frame of the same clip: facing the camera, side-on and, where the feet
/// matter, from above.
/// </summary>
sealed class PoseSheet
{
    public const int Columns = 8;
    public const int Width = 1920;

    const float CellWidth = 2.1f;
    const float RowHeight = 2.75f;
    const float Floor = 0.1f;
    const float PixelsPerUnit = Width / (Columns * CellWidth);

    static readonly Mesh Turf = new(mesh => mesh.Box(new(0, -Floor / 2, 40), new(Columns * CellWidth, Floor, 1)));
    static readonly Mesh Lawn = new(mesh => mesh.Box(new(0, 0, 0.1f), new(Columns * CellWidth, RowHeight, 0.1f)));
    static readonly SKTypeface Lettering = SKTypeface.FromFile(Assets.PathOf("fonts/Barlow-Medium.ttf"));

    readonly Studio studio;
    readonly Role role;
    readonly Animator[] front, side;
    readonly Animator[]? above;
    readonly List<SceneObject> creases = [];

    public PoseSheet(Studio studio, Role role)
    {
        (this.studio, this.role) = (studio, role);
        (front, side) = (SpawnRow(Floor), SpawnRow(Floor - RowHeight));
        if (role.ShowsFeet) above = SpawnRowFromAbove(AboveMiddle);
        int rows = above is null ? 2 : 3;
        var camera =
            Scene.Spawn(new Camera { OrthographicSize = Columns * CellWidth * 9 / 32, Background = Colour.Hex(0xA9BFD3) });
        camera.Owner.Position = new(0, (2 - rows) * RowHeight / 2, -40);
        Height = (int)(rows * RowHeight * PixelsPerUnit);
    }

    /// <summary>Where the root of a batsman seen from above is, in the middle of the third row.</summary>
    const float AboveMiddle = -1.5f * RowHeight;

    /// <summary>
    /// How far a batsman seen from above stands right of the middle of his cell, so that his stumps are in it, unless
    /// he goes so far that the cell follows him.
    /// </summary>
    const float StumpsInView = 0.3f;

    int Height { get; }

    public IEnumerable<Clip> Clips => front[0].Clips;

    public SKBitmap Draw(Clip clip, bool named = true)
    {
        var frames = role.Frames(clip);
        float yaw = role.FrontYaw(clip);
        Pose(front, clip, frames, Turned(yaw), Floor);
        Pose(side, clip, frames, Turned(yaw - 90), Floor - RowHeight);
        if (above is not null)
        {
            Pose(above, clip, frames, Angles.FromEuler(new(-90, 0, 0)) * Turned(yaw - 90), AboveMiddle, StumpsInView);

            // A batsman who strides out stands so far forward in his cell that his stumps would be in the one before.
            for (int column = 0; column < Columns; column++)
            {
                float stumps = creases[column].ToWorld(MiddleStump).X;
                creases[column].Active = MathF.Abs(stumps - CellMiddle(column)) < CellWidth / 2 - 0.05f;
            }
        }

        using var view = studio.Capture();
        var sheet = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(sheet);
        using var shader = view.ToShader();
        using var picture = new SKPaint { Shader = shader };
        canvas.Translate(0, (sheet.Height - view.Height) / 2);
        canvas.DrawPaint(picture);
        canvas.ResetMatrix();
        if (above is not null) Footprints(canvas, clip, frames);
        if (named) Label(canvas, clip, frames);
        return sheet;
    }

    Animator[] SpawnRow(float height)
    {
        Scene.Spawn(new MeshRenderer(Turf, new() { Colour = Colour.Hex(0x4F9A3C), Lit = false }))
            .Owner.Position = new(0, height, 0);
        return Actors();
    }

    Animator[] Actors() => [.. Enumerable.Range(0, Columns).Select(_ => role.Spawn())];

    /// <summary>
    /// Seen from above, with the bowler to the right as in the side-on row and the off side at the bottom, a batsman
    /// stands over his popping crease with his stumps behind him, so that his steps back and across can be measured.
    /// </summary>
    Animator[] SpawnRowFromAbove(float height)
    {
        Scene.Spawn(new MeshRenderer(Lawn, new() { Colour = Colour.Hex(0x6FAA58), Lit = false })).Owner.Position =
            new(0, height, 0);
        var row = Actors();
        foreach (var actor in row)
        {
            var crease = Scene.Spawn(new MeshRenderer(Crease, new() { Lit = false }), parent: actor.Owner).Owner;
            crease.LocalRotation = Rotations.About(Vector3.UnitY, Stances.CreaseTurn);
            creases.Add(crease);
        }
        return row;
    }

    /// <summary>A right-hander's middle stump, in the crease's frame.</summary>
    static readonly Vector3 MiddleStump = new(BattingMarks.RHBatsmanInitPosition.X, 0, Pitch.CreaseZ - Pitch.StumpsZ);

    /// <summary>The popping crease through a right-hander's guard, and his stumps, in the crease's frame.</summary>
    static readonly Mesh Crease = new(mesh =>
    {
        mesh.Colour = Colour.White;
        mesh.Box(new(0, 0.005f, 0), new(CellWidth * 0.9f, 0.01f, 0.05f));
        mesh.Colour = Colour.Hex(0x8A5A2B);
        for (int stump = -1; stump <= 1; stump++)
            mesh.Box(
                MiddleStump + new Vector3(stump * Pitch.StumpSpacing, Pitch.StumpHeight / 2, 0), new(0.05f, Pitch.StumpHeight, 0.05f));
    });

    static float CellMiddle(int column) => (column + 0.5f - Columns / 2f) * CellWidth;

    static Quaternion Turned(float yaw) => Angles.FromEuler(new(0, yaw, 0));

    static void Pose(Animator[] row, Clip clip, float[] frames, Quaternion turn, float height, float shift = 0)
    {
        var across = new float[Columns];
        for (int column = 0; column < Columns; column++)
        {
            var actor = row[column];
            (actor.Owner.Position, actor.Owner.Rotation) = (Vector3.Zero, turn);
            actor.Play(clip.Name).Time = Motions.Seconds(frames[column]);
            across[column] = actor.PointOn((int)Bone.Pelvis).X;
        }

        // A short move is shown from a fixed place, so that a sliding foot can be seen; a long one is followed.
        bool follows = across.Max() - across.Min() > CellWidth / 2;
        for (int column = 0; column < Columns; column++)
        {
            float centre = follows ? across[column] : across.Average() - shift;
            row[column].Owner.Position = new(CellMiddle(column) - centre, height, 0);
        }
    }

    /// <summary>
    /// The body hides the feet from above, so their soles are drawn over it: where they were when he took guard, and
    /// where they are now.
    /// </summary>
    void Footprints(SKCanvas canvas, Clip clip, float[] frames)
    {
        using var before = new SKPaint { Color = new(255, 255, 255, 150), StrokeWidth = 9, StrokeCap = SKStrokeCap.Round };
        using var now = new SKPaint { Color = new(20, 20, 30, 210), StrokeWidth = 9, StrokeCap = SKStrokeCap.Round };
        for (int column = 0; column < Columns; column++)
        {
            var actor = above![column];
            var state = actor.Play(clip.Name);
            state.Time = 0;
            Soles(canvas, actor, before);
            state.Time = Motions.Seconds(frames[column]);
            Soles(canvas, actor, now);
        }
    }

    static void Soles(SKCanvas canvas, Animator actor, SKPaint paint)
    {
        foreach (var (foot, toes) in new[] { (Bone.LeftFoot, Bone.LeftToes), (Bone.RightFoot, Bone.RightToes) })
        {
            var (heel, tip) = (actor.PointOn((int)foot, HumanRig.Heel), actor.PointOn((int)toes, HumanRig.ToeTip));
            canvas.DrawLine(OnSheet(heel), OnSheet(tip), paint);
        }
    }

    /// <summary>Where a point of the world is drawn, for a camera that looks along +z.</summary>
    static SKPoint OnSheet(Vector3 point) =>
        new((point.X + Columns * CellWidth / 2) * PixelsPerUnit, (RowHeight - point.Y) * PixelsPerUnit);

    void Label(SKCanvas canvas, Clip clip, float[] frames)
    {
        using var font = new SKFont(Lettering, 20);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.DrawText($"{role.Name} {clip.Name}", 6, 22, SKTextAlign.Left, font, ink);
        for (int column = 0; column < Columns; column++)
            canvas.DrawText($"{frames[column]:0.#}", column * CellWidth * PixelsPerUnit + 6, 46, SKTextAlign.Left, font, ink);
    }
}
