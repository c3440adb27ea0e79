namespace KVX.Engine.Animation;

/// <summary>Plays clips on its object, bends the object's skinned meshes, and lets children ride its bones.</summary>
public sealed class Animator(Skeleton skeleton, IEnumerable<Clip> clips) : Component, ISkin
{
    readonly ClipPlayer player = new(skeleton, clips);

    /// <summary>Raised once for each event of a playing clip that its time passes, however faintly the clip shows.</summary>
    public event Action<string> EventReached
    {
        add => player.EventReached += value;
        remove => player.EventReached -= value;
    }

    public int BoneCount => player.Skeleton.Count;

    public IEnumerable<Clip> Clips => player.Clips;

    /// <summary>The clip that was started last, whether or not it has finished.</summary>
    public ClipState? Current => player.Current;

    public ClipState this[string clip] => player[clip];

    public bool IsPlaying(string clip) => player[clip].IsPlaying;

    /// <summary>Cuts to a clip and forgets the queue. A clip that already plays is not rewound.</summary>
    public ClipState Play(string clip) => player.CrossFade(clip, 0);

    public ClipState CrossFade(string clip, float seconds = ClipPlayer.DefaultFade) => player.CrossFade(clip, seconds);

    /// <summary>Fades to a clip when those before it have finished, or at once when nothing plays.</summary>
    public ClipState Queue(string clip, float fade = ClipPlayer.DefaultFade) => player.Queue(clip, fade);

    /// <summary>Stops and rewinds every clip; the bones stay as they are.</summary>
    public void Stop() => player.Stop();

    public IMount MountOn(int bone) => new BoneMount(player, bone);

    /// <summary>A new child that rides a bone, at an offset from its joint.</summary>
    public SceneObject Attach(string name, int bone, Vector3 offset = default) =>
        new(name, Owner) { Mount = MountOn(bone), LocalPosition = offset };

    /// <summary>Where a point that is fixed to a bone is in the world.</summary>
    public Vector3 PointOn(int bone, Vector3 offset = default) => Owner.ToWorld(player.Bones[bone].Carry(offset));

    public void WriteSkinMatrices(Span<Matrix4x4> matrices)
    {
        var bones = player.Bones;
        for (int i = 0; i < bones.Length; i++) matrices[i] = player.Skeleton.SkinMatrix(i, bones[i]);
    }

    protected internal override void Animate() => player.Advance(Time.Delta);

    sealed class BoneMount(ClipPlayer player, int bone) : IMount
    {
        public Matrix4x4 Matrix => player.Bones[bone].ToMatrix();
    }
}
