using KVX.Art.Bodies;
using KVX.Art.Clips.Batting;
using KVX.Art.Clips.CutScenes;
using KVX.Art.Equipment;
using KVX.Art.Measurements;
using KVX.Art.Rig;
using KVX.Engine.Physics;

namespace KVX.Art.Actors;

/// <summary>A batsman at either end, with the colliders and the points that decide contacts, wides and run-outs.</summary>
public sealed class BatsmanActor()
    : Actor([.. BatsmanClips.All, .. BatsmanWalks.All, .. Milestones.All], "idle", Physique.Batsman)
{
    /// <summary>What is drawn of the bat goes under this, in the axes of <see cref="BatShape"/>.</summary>
    public SceneObject Bat { get; private set; } = null!;

    /// <summary>Like the legs', its object starts inactive.</summary>
    public BoxCollider BatCollider { get; private set; } = null!;

    public IReadOnlyList<BoxCollider> LegColliders { get; private set; } = [];

    /// <summary>The toe of the bat.</summary>
    public Vector3 BatEdge => PointOn(Bone.Bat, new(0, BatShape.Toe, 0));

    public Vector3 BatTopEdge => PointOn(Bone.Bat, new(0, BatShape.HandleTop, 0));

    public Vector3 SweetSpot => PointOn(Bone.Bat, BatShape.SweetSpot);

    public Vector3 LeftShoeEdge => PointOn(Bone.LeftToes, HumanRig.ToeTip);

    public Vector3 RightShoeEdge => PointOn(Bone.RightToes, HumanRig.ToeTip);

    public Vector3 LeftShoeBackEdge => PointOn(Bone.LeftFoot, HumanRig.Heel);

    public Vector3 RightShoeBackEdge => PointOn(Bone.RightFoot, HumanRig.Heel);

    /// <summary>The back of the front leg's calf.</summary>
    public Vector3 LeftLegEdgePoint => PointOn(Bone.LeftShin, new(0, -0.15f, -0.08f));

    protected override void OnCreate()
    {
        base.OnCreate();
        Bat = AttachToBody("Bat", Bone.Bat);
        Bat.Add(new MeshRenderer(CricketBat.Mesh, CricketBat.Material));
        BatCollider = Collider("BatCollider", Bone.HitZone, ColliderSizes.Bat, Vector3.Zero);
        BatCollider.Owner.LocalScale = ColliderSizes.BatScale;
        LegColliders =
        [
            Leg("LeftLowerLeg", Bone.LeftShin, ColliderSizes.LowerLeg),
            Leg("RightLowerLeg", Bone.RightShin, ColliderSizes.LowerLeg),
            Leg("LeftUpperLeg", Bone.LeftThigh, ColliderSizes.UpperLeg),
            Leg("RightUpperLeg", Bone.RightThigh, ColliderSizes.UpperLeg),
        ];
    }

    BoxCollider Leg(string name, Bone bone, Vector3 size) => Collider(name, bone, size, new(0, -size.Y / 2, 0));

    BoxCollider Collider(string name, Bone bone, Vector3 size, Vector3 offset)
    {
        var holder = Attach(name, bone, offset);
        holder.Active = false;
        return holder.Add(new BoxCollider(size));
    }
}
