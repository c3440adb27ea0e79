using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Art.Actors;

/// <summary>A person on the ground. Make one with <c>Scene.Spawn(new FielderActor())</c>, and move and turn its owner.</summary>
public abstract class Actor(IEnumerable<Clip> clips, string firstClip) : Component
{
    public Animator Animator { get; } = new(HumanRig.Skeleton, clips);

    /// <summary>Everything that is drawn of him, apart from a ball in his hand.</summary>
    public SceneObject Body { get; private set; } = null!;

    /// <summary>A hidden actor goes on moving, and his colliders stay as they are.</summary>
    public bool Visible
    {
        get => Body.Active;
        set => Body.Active = value;
    }

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>Degrees from +z towards +x. Setting it also stands him upright.</summary>
    public float Yaw
    {
        get => Owner.EulerAngles.Y;
        set => Owner.EulerAngles = new(0, value, 0);
    }

    /// <summary>Makes him left-handed.</summary>
    public bool Mirrored
    {
        get => Owner.LocalScale.X < 0;
        set => Owner.LocalScale = Owner.LocalScale with { X = MathF.Abs(Owner.LocalScale.X) * (value ? -1 : 1) };
    }

    /// <summary>The ground under his hips, which a clip can carry far from <see cref="Position"/>.</summary>
    public Vector3 ShadowRef => PointOn(Bone.Spine).Flat();

    public ClipState this[string clip] => Animator[clip];

    public ClipState Play(string clip) => Animator.Play(clip);

    public ClipState CrossFade(string clip, float seconds = ClipPlayer.DefaultFade) => Animator.CrossFade(clip, seconds);

    public ClipState Queue(string clip) => Animator.Queue(clip);

    public Vector3 PointOn(Bone bone, Vector3 offset = default) => Animator.PointOn((int)bone, offset);

    /// <summary>A new child that rides a bone.</summary>
    public SceneObject Attach(string name, Bone bone, Vector3 offset = default) => Animator.Attach(name, (int)bone, offset);

    /// <summary>Like <see cref="Attach"/>, for something that is hidden when he is.</summary>
    public SceneObject AttachToBody(string name, Bone bone, Vector3 offset = default) =>
        new(name, Body) { Mount = Animator.MountOn((int)bone), LocalPosition = offset };

    protected override void OnCreate()
    {
        Owner.Add(Animator).Play(firstClip);
        Body = new SceneObject("Body", Owner);
    }
}
