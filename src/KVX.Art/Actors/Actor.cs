using KVX.Art.Bodies;
using KVX.Art.Kits;
using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Art.Actors;

/// <summary>A person on the ground. Make one with <c>Scene.Spawn(new FielderActor())</c>, and move and turn its owner.</summary>
public abstract class Actor(IEnumerable<Clip> clips, string firstClip, Physique physique) : Component
{
    /// <summary>Upright figures catch less of a high sun than the grass does, and would look dull against it.</summary>
    static readonly Colour FillLight = new(1.2f, 1.13f, 1.12f);

    Outfit outfit;

    public Animator Animator { get; } = new(HumanRig.Skeleton, clips);

    /// <summary>Everything that is drawn of him, apart from a ball in his hand.</summary>
    public SceneObject Body { get; private set; } = null!;

    /// <summary>Draws his body and all that he wears.</summary>
    public MeshRenderer Skin { get; private set; } = null!;

    public Kit Kit => outfit.Kit;

    /// <summary>The place in the squad of the player whom he stands for.</summary>
    public int Player => outfit.Player;

    /// <summary>Multiplies his colours: white as a rule, dark when he is burnt or in shade.</summary>
    public Colour Tint
    {
        get;
        set
        {
            field = value;
            Skin.Material = Skin.Material with { Colour = value * FillLight };
        }
    }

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
        set
        {
            Owner.LocalScale = Owner.LocalScale with { X = MathF.Abs(Owner.LocalScale.X) * (value ? -1 : 1) };
            Wear(Kit);
        }
    }

    /// <summary>The ground under his hips, which a clip can carry far from <see cref="Position"/>.</summary>
    public Vector3 ShadowRef => PointOn(Bone.Spine).Flat();

    public ClipState this[string clip] => Animator[clip];

    /// <param name="player">His place in the squad, which settles his face and shirt number; null keeps them.</param>
    public void Wear(Kit kit, int? player = null)
    {
        var next = new Outfit(kit, player ?? outfit.Player, Mirrored);
        if (next == outfit) return;
        outfit = next;
        Skin.Material = Skin.Material with { Texture = World.Current.Hub<Wardrobe>().TextureOf(outfit) };
    }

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
        Skin = Body.Add(new MeshRenderer(BodyMeshes.Of(physique), new Material()) { Skin = Animator });
        Tint = Colour.White;
        Wear(physique == Physique.Umpire ? TeamKits.Umpire(1) : TeamKits.Club(physique == Physique.Batsman ? 0 : 1));
    }
}
