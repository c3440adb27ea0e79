using KVX.Art.Grounds.Shapes;

namespace KVX.Art.Grounds;

/// <summary>The view behind the menus: a camera that slowly circles inside a league's ground.</summary>
public sealed class StadiumBackdrop(string gameMode = "KVX") : Component
{
    const float DegreesPerSecond = 5, Radius = 46, Height = 9;

    static readonly Vector3 Focus = new(0, 14, 0);

    float bearing = 118;

    public Stadium Stadium { get; private set; } = null!;

    public Camera Camera { get; private set; } = null!;

    /// <summary>Replaces the ground with that of another game mode.</summary>
    public void Show(string mode)
    {
        Stadium.Owner.Active = false;
        Stadium.Destroy();
        Stadium = Stadium.Create(mode, Owner);
    }

    protected override void OnCreate()
    {
        Stadium = Stadium.Create(gameMode, Owner);
        Camera = Scene.Spawn(new Camera { FieldOfView = 52, Near = 1 }, "BackdropCamera", Owner);
        PlaceCamera();
    }

    protected override void Update()
    {
        bearing = (bearing + DegreesPerSecond * Time.Delta) % 360;
        PlaceCamera();
    }

    void PlaceCamera()
    {
        Camera.Owner.Position = Bowl.At(bearing, Radius, Height);
        Camera.Owner.LookAt(Focus);
    }
}
