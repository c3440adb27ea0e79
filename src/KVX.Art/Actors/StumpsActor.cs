/*
 * Builds a wicket whose pieces are moved by one animator, with a separate box for hits. OnCreate
 * fills Pieces and Collider, which are an empty list and null until then, and starts the idle
 * clip.
 */
using KVX.Art.Clips.Wickets;
using KVX.Art.Equipment;
using KVX.Art.Measurements;
using KVX.Art.Rig;
using KVX.Engine.Animation;
using KVX.Engine.Physics;

namespace KVX.Art.Actors;

/// <summary>Three stumps and two bails, which fly when a clip breaks the wicket.</summary>
public sealed class StumpsActor : Component
{
    public Animator Animator { get; } = new(StumpsRig.Skeleton, StumpClips.All);

    /// <summary>In the order of <see cref="StumpPiece"/>.</summary>
    public IReadOnlyList<SceneObject> Pieces { get; private set; } = [];

    /// <summary>Its object starts inactive.</summary>
    public BoxCollider Collider { get; private set; } = null!;

    public ClipState Play(string clip) => Animator.Play(clip);

    protected override void OnCreate()
    {
        Owner.Add(Animator).Play("idle");
        Pieces = [.. Enum.GetValues<StumpPiece>().Select(MakePiece)];
        // The box hangs from the owner and not from a bone, so a clip that scatters the pieces
        // leaves it standing. Raising it by half its height puts its foot on the owner's origin.
        Collider =
            new SceneObject("StumpCollider", Owner) { LocalPosition = new(0, ColliderSizes.Stumps.Y / 2, 0), Active = false }
            .Add(new BoxCollider(ColliderSizes.Stumps));
    }

    SceneObject MakePiece(StumpPiece piece)
    {
        var made = Animator.Attach(piece.ToString(), (int)piece);
        // The enum's order decides the mesh: values below OffBail are stumps and the rest are
        // bails. The same number picks the bone to ride.
        made.Add(new MeshRenderer(piece < StumpPiece.OffBail ? Wicket.Stump : Wicket.Bail, Wicket.Painted));
        return made;
    }
}
