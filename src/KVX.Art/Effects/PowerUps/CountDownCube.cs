using KVX.Art.Theme;

namespace KVX.Art.Effects.PowerUps;

/// <summary>A die that counts play back in, shown over the picture by a camera of its own.</summary>
public static class CountDownCube
{
    /// <summary>The turns that bring up "2", "1" and "GO". Unturned, it shows "3".</summary>
    public static readonly IReadOnlyList<Vector3> Turns = [new(0, 270, 0), new(0, 180, 0), new(90, 180, 0)];

    // Farther off than any other camera sees.
    static readonly Vector3 Studio = new(0, -3000, 0);

    static readonly Mesh Face = new(mesh =>
        mesh.Panel(new(-0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(-0.5f, -0.5f, -0.5f)));

    static readonly (Vector3 Turn, Texture Picture)[] Faces =
    [
        (Vector3.Zero, Paint("3")), (Turns[0], Paint("2")), (Turns[1], Paint("1")), (Turns[2], Paint("GO")),
        (new(0, 90, 0), Paint("")), (new(-90, 180, 0), Paint("")),
    ];

    /// <summary>Makes the camera and the cube under one parent, and returns the cube.</summary>
    public static SceneObject Create()
    {
        var set = new SceneObject("countDown") { Position = Studio };
        var camera = set.Child("countDownCamera")
            .Add(new Camera { Order = 30, Background = null, FieldOfView = 28, Far = 10, ViewSize = new(280) });
        camera.Owner.LocalPosition = new(0.7f, 0.6f, -4);
        camera.Owner.LookAt(Studio);

        var cube = set.Child("countDownCube");
        foreach (var (turn, picture) in Faces)
        {
            cube.Shape("Face", Face, new() { Texture = picture, Lit = false, Hazy = false }).Owner.LocalRotation =
                Quaternion.Inverse(Angles.FromEuler(turn));
        }

        return cube;
    }

    static Texture Paint(string text) => EffectPictures.Drawn(s => s
        .Flood(Palette.Gold).Rect(Palette.Navy, -45, -45, 90, 90).Blush(Palette.Six, 0, 0, 45, 45)
        .Text(Palette.White, text, 0, 0, 70, 60), size: 256);
}
