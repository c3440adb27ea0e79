namespace KVX.Engine.Animation;

/// <summary>Plays, fades and queues the clips of one skeleton, and poses its bones when they are read.</summary>
public sealed class ClipPlayer
{
    public const float DefaultFade = 0.3f;

    readonly Dictionary<string, ClipState> states = [];
    readonly List<ClipState> shown = new(8);
    readonly Queue<(ClipState State, float Fade)> queue = new(4);
    readonly List<string> dueEvents = new(4);
    readonly List<(ClipState State, float Time, float Weight)> posedFrom = new(8);
    readonly BonePose[] bones;
    readonly BonePose[] layer;
    float fadeLeft;

    public ClipPlayer(Skeleton skeleton, IEnumerable<Clip> clips)
    {
        Skeleton = skeleton;
        bones = new BonePose[skeleton.Count];
        layer = new BonePose[skeleton.Count];
        skeleton.Rest(bones);
        foreach (var clip in clips) states.Add(clip.Name, new ClipState(clip));
    }

    public event Action<string>? EventReached;

    public Skeleton Skeleton { get; }

    /// <summary>The clip that was started last, whether or not it has finished.</summary>
    public ClipState? Current { get; private set; }

    public IEnumerable<Clip> Clips => states.Values.Select(state => state.Clip);

    public ClipState this[string clip] => states[clip];

    /// <summary>Every bone in the model's space.</summary>
    public ReadOnlySpan<BonePose> Bones
    {
        get
        {
            if (!IsPosed()) PoseBones();
            return bones;
        }
    }

    /// <summary>Fades a clip in and all others out, and forgets the queue. A clip that already plays is not rewound.</summary>
    public ClipState CrossFade(string clip, float seconds)
    {
        queue.Clear();
        return Begin(states[clip], seconds);
    }

    /// <summary>Starts a clip when those before it have finished, or at once when nothing plays.</summary>
    public ClipState Queue(string clip, float fade)
    {
        var state = states[clip];
        if (Current is not { IsPlaying: true }) return Begin(state, fade);
        queue.Enqueue((state, fade));
        return state;
    }

    /// <summary>Stops and rewinds every clip; the bones stay as they are.</summary>
    public void Stop()
    {
        queue.Clear();
        foreach (var state in shown) Finish(state);
    }

    public void Advance(float seconds)
    {
        foreach (var state in shown)
            if (state.IsPlaying) Advance(state, seconds * state.Speed);
        Fade(seconds);
        if (Current is { IsPlaying: false } && queue.TryDequeue(out var next)) Begin(next.State, next.Fade);

        // Listeners start other clips, so they are told only when the step is complete.
        for (int i = 0; i < dueEvents.Count; i++) EventReached?.Invoke(dueEvents[i]);
        dueEvents.Clear();
    }

    ClipState Begin(ClipState state, float fade)
    {
        if (!shown.Contains(state)) shown.Add(state);
        bool alreadyFading = state == Current && state.IsPlaying;
        fadeLeft = shown.Count == 1 ? 0 : alreadyFading ? MathF.Min(fade, fadeLeft) : fade;
        state.IsPlaying = true;
        Current = state;
        Fade(0);
        return state;
    }

    void Advance(ClipState state, float step)
    {
        float from = state.Time;
        state.Time += step;
        CollectEvents(state.Clip, from, state.Time);
        if (!state.Clip.Loops && (step > 0 ? state.Time >= state.Length : step < 0 && state.Time <= 0)) Finish(state);
    }

    void CollectEvents(Clip clip, float from, float to)
    {
        for (int i = 0; i < clip.Events.Count; i++)
        {
            float time = clip.Events[i].Time;
            if (clip.Loops) time += MathF.Floor((MathF.Max(from, to) - time) / clip.Length) * clip.Length;
            bool passed = to > from ? (from < time || from == 0 && time == 0) && time <= to : to <= time && time < from;
            if (passed) dueEvents.Add(clip.Events[i].Name);
        }
    }

    static void Finish(ClipState state)
    {
        state.HeldTime = state.ShownTime;
        state.IsPlaying = false;
        state.Time = 0;
    }

    void Fade(float seconds)
    {
        float kept = fadeLeft > seconds ? 1 - seconds / fadeLeft : 0;
        fadeLeft = MathF.Max(fadeLeft - seconds, 0);
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            var state = shown[i];
            state.Weight = state == Current ? 1 - (1 - state.Weight) * kept : state.Weight * kept;
            if (state == Current || kept > 0) continue;
            Finish(state);
            shown.RemoveAt(i);
        }
    }

    bool IsPosed()
    {
        if (posedFrom.Count != shown.Count) return false;
        for (int i = 0; i < shown.Count; i++)
            if (posedFrom[i] != (shown[i], shown[i].ShownTime, shown[i].Weight)) return false;
        return true;
    }

    void PoseBones()
    {
        posedFrom.Clear();
        foreach (var state in shown) posedFrom.Add((state, state.ShownTime, state.Weight));

        shown[0].Clip.Sample(shown[0].ShownTime, bones);
        if (shown.Count > 1) BlendLaterClips();
    }

    // Blending joint by joint keeps the limbs their length.
    void BlendLaterClips()
    {
        Skeleton.ToParentSpace(bones);
        float total = shown[0].Weight;
        for (int i = 1; i < shown.Count; i++)
        {
            var state = shown[i];
            if (state.Weight <= 0) continue;
            total += state.Weight;
            state.Clip.Sample(state.ShownTime, layer);
            Skeleton.ToParentSpace(layer);
            for (int bone = 0; bone < bones.Length; bone++)
                bones[bone] = BonePose.Blend(bones[bone], layer[bone], state.Weight / total);
        }
        Skeleton.ToModelSpace(bones);
    }
}
