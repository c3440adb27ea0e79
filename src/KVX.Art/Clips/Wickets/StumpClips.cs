/*
 * Lists the clips of a wicket at rest and of the ways it breaks, each a function of time that
 * writes the bones of the stumps and bails. Uprooted and the plain entries both go through Broken,
 * which joins the stump motions from Knock to a toss for each bail. Nothing is carried from one
 * frame to the next, so a clip can be sampled at any time.
 */
using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Rig.StumpPiece;

namespace KVX.Art.Clips.Wickets;

/// <summary>Every way in which a wicket is broken. A delivery goes through it towards +z, and the keeper stands there.</summary>
public static class StumpClips
{
    const float Seconds = 1.8f;

    public static readonly IReadOnlyList<Clip> All =
    [
        new("idle", Seconds, (_, bones) => StumpsRig.Skeleton.Rest(bones)),
        Broken("allThreeStumps", new(0, 3.6f, 2.2f),
            Knock.Lean(OffStump, -40, 38), Knock.Lean(MiddleStump, 4, 58), Knock.Lean(LegStump, 44, 32)),
        Uprooted("fastOffStump", OffStump, -0.7f),
        Uprooted("fastMidStump", MiddleStump, 0.15f),
        Uprooted("fastLegStump", LegStump, 0.7f),
        Broken("spinOffStump", new(-0.4f, 2.2f, 0.7f), Knock.Lean(OffStump, -25, 24)),
        Broken("spinMidStump", new(0, 2.4f, 0.7f), Knock.Lean(MiddleStump, 4, 27)),
        Broken("spinLegStump", new(0.4f, 2.2f, 0.7f), Knock.Lean(LegStump, 25, 24)),
        Broken("legSideStumping", new(0.5f, 2.4f, -1), Knock.Lean(LegStump, 150, 22), Knock.Lean(MiddleStump, 175, 10)),
        Broken("offSideStumping", new(-0.5f, 2.4f, 1), Knock.Lean(OffStump, -30, 22), Knock.Lean(MiddleStump, -5, 10)),
        Broken("fielderRunoutIn", new(-1.2f, 2.6f, -0.4f), Knock.Lean(OffStump, -105, 34), Knock.Lean(MiddleStump, -130, 16)),
        Broken("fielderRunoutAway", new(1.2f, 2.6f, -0.4f), Knock.Lean(LegStump, 105, 34), Knock.Lean(MiddleStump, 130, 16)),
    ];

    /// <summary>
    /// The uprooted stump also nudges a neighbour by 8 degrees: the middle one, or the leg stump
    /// when the middle one itself flies.
    /// </summary>
    static Clip Uprooted(string name, StumpPiece stump, float sideways) => Broken(name, new(sideways, 4, 2.6f),
        Knock.Cartwheel(stump, new(sideways, 3.2f, 3.2f)), Knock.Lean(stump == MiddleStump ? LegStump : MiddleStump, 15, 8));

    /// <param name="bails">Their mean velocity; they part as they fly.</param>
    static Clip Broken(string name, Vector3 bails, params PieceMotion[] stumps)
    {
        // The bails get unlike velocities so that they separate: from (0, 3.6, 2.2) the off bail
        // leaves at (-0.5, 3.9, 2.3) and the leg bail at (0.5, 3.06, 1.87).
        PieceMotion[] pieces =
        [
            .. stumps,
            Knock.Toss(OffBail, bails + new Vector3(-0.5f, 0.3f, 0.1f)),
            Knock.Toss(LegBail, bails * 0.85f + new Vector3(0.5f, 0, 0)),
        ];
        return new(name, Seconds, (time, bones) =>
        {
            // Rest must come first, since the motions read each piece's resting position from the
            // bones; without it a flight would start from wherever the last frame left the piece.
            StumpsRig.Skeleton.Rest(bones);
            foreach (var move in pieces) move(time, bones);
        });
    }
}
