using KVX.Art.Bodies;
using KVX.Art.Equipment;
using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Art.Actors;

/// <summary>One of the fielding side, who can be seen to hold a ball.</summary>
public abstract class FieldingActor(IEnumerable<Clip> clips, string firstClip, Physique physique)
    : Actor(clips, firstClip, physique)
{
    /// <summary>The ball in his right hand. Its position, shown or not, is where a throw starts.</summary>
    public SceneObject Ball { get; private set; } = null!;

    public bool HoldsBall
    {
        get => Ball.Active;
        set => Ball.Active = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Ball = Attach("Sphere", Bone.RightHand, HumanRig.Grasp(PoseWords.Right));
        Ball.Add(new MeshRenderer(CricketBall.Mesh, CricketBall.White));
        HoldsBall = false;
    }
}
