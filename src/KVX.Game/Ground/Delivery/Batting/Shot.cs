using KVX.Ground.Fielding;

namespace KVX.Ground.Delivery.Batting;

/// <summary>What the striker does with a ball.</summary>
public enum Shot
{
    None, Leave,
    Defense, BackFootDefenseHighBall, FrontFootOffSideDefense,
    LateCut, LateCutLowHeight, ReverseSweep, SquareCut, SquareDrive, LateSquareDrive, FrontFootOffDrive,
    CoverDrive, InsideOutCoverDrive, ExtraCoverDrive, OffDrive, BackFootOffDrive, LoftOffSide,
    StraightDrive, BackFootStraightDrive, LoftStraight, StraightDrivePowerShot,
    OnDrive, BackFootOnDrive, LoftLegSide, PullShot, LowPullShot, HookShot,
    PowerfulSweepShot, Sweep, PaddleSweep, LegGlance, LegGlanceYorkerLength,
}

/// <summary>When a stroke meets the ball.</summary>
/// <param name="OptimalShotLength">How far the ball has come from the bowler's hand.</param>
/// <param name="OptimalShotFrame">The frame of <paramref name="Clip"/> at which the bat is there.</param>
public readonly record struct ShotTiming(string Clip, float OptimalShotLength, int OptimalShotFrame)
{
    const float HeadStart = 0.1f;
    const float FastestSwing = 3;

    float BatReachingTime => Moves.Frames(OptimalShotFrame);

    /// <summary>Seconds after the release at which the swing should start.</summary>
    public float ActivationTime(float ballSpeed) => OptimalShotLength / ballSpeed - BatReachingTime - HeadStart;

    /// <summary>The clip speed that gets the bat there with the ball, as far as a batsman can hurry.</summary>
    public float SwingSpeed(float travelled, float ballSpeed)
    {
        float secondsLeft = (OptimalShotLength - travelled) / ballSpeed;
        // A ball already past the point would give the clip no speed or a backward one; he swings as fast as he can.
        return secondsLeft > 0 ? MathF.Min(BatReachingTime / secondsLeft, FastestSwing) : FastestSwing;
    }

    /// <summary>Whether a swing started now can still be hurried enough to meet the ball.</summary>
    public bool CanArrive(float travelled, float ballSpeed)
    {
        float secondsLeft = (OptimalShotLength - travelled) / ballSpeed;
        return secondsLeft > 0 && BatReachingTime / secondsLeft <= FastestSwing;
    }
}

/// <summary>The timing of every stroke, and the families that strokes fall into.</summary>
public static class ShotVariables
{
    public static readonly IReadOnlyDictionary<Shot, ShotTiming> optimalShotTable = new Dictionary<Shot, ShotTiming>
    {
        [Shot.SquareDrive] = new("batSquareDrive", 17.5f, 6),
        [Shot.LateCut] = new("batLateCut", 17.7f, 16),
        [Shot.SquareCut] = new("batSquareCut", 17.5f, 15),
        [Shot.StraightDrive] = new("batStraightDrive", 17.3f, 8),
        [Shot.ReverseSweep] = new("batReverseSweep", 16.2f, 7),
        [Shot.CoverDrive] = new("batCoverDrive", 17.6f, 13),
        [Shot.Defense] = new("batDefense", 17, 14),
        [Shot.HookShot] = new("batHookShot", 16.9f, 15),
        [Shot.LegGlance] = new("batLegGlance", 17, 15),
        [Shot.OffDrive] = new("batOffDrive", 17.2f, 12),
        [Shot.OnDrive] = new("batOnDrive", 17, 10),
        [Shot.PullShot] = new("batPullShot", 17.6f, 17),
        [Shot.Sweep] = new("batSweep", 16.2f, 20),
        [Shot.LoftOffSide] = new("loftOffSide", 16.2f, 13),
        [Shot.LoftLegSide] = new("loftLegSide", 16.4f, 9),
        [Shot.LoftStraight] = new("loftStraight", 16.2f, 10),
        [Shot.InsideOutCoverDrive] = new("insideOutCoverDrive", 17.5f, 7),
        [Shot.LateSquareDrive] = new("lateSquareDrive", 17.5f, 6),
        [Shot.LegGlanceYorkerLength] = new("legGlanceYorkerLength", 17.5f, 7),
        [Shot.BackFootStraightDrive] = new("backFootStraightDrive", 17.5f, 18),
        [Shot.BackFootDefenseHighBall] = new("backFootDefenseHighBall", 17.8f, 12),
        [Shot.FrontFootOffSideDefense] = new("frontFootOffSideDefense", 17, 14),
        [Shot.ExtraCoverDrive] = new("extraCoverDrive", 17.2f, 13),
        [Shot.LateCutLowHeight] = new("lateCutLowHeight", 18.1f, 16),
        [Shot.BackFootOffDrive] = new("backFootOffDrive", 18, 15),
        [Shot.BackFootOnDrive] = new("backFootOnDrive", 17.9f, 18),
        [Shot.PaddleSweep] = new("paddleSweep", 16.7f, 19),
        [Shot.LowPullShot] = new("lowPullShot", 17.6f, 17),
        [Shot.StraightDrivePowerShot] = new("straightDrivePowerShot", 18.1f, 15),
        [Shot.PowerfulSweepShot] = new("powerfulSweepShot", 17.1f, 20),
        [Shot.FrontFootOffDrive] = new("frontFootOffDrive", 16.8f, 17),
    };

    public static bool IsStroke(this Shot shot) => shot is not (Shot.None or Shot.Leave);

    public static bool IsDefensive(this Shot shot) =>
        shot is Shot.Defense or Shot.BackFootDefenseHighBall or Shot.FrontFootOffSideDefense;

    /// <summary>Strokes that take the batsman out of his ground, where he can be stumped.</summary>
    public static bool LeavesTheCrease(this Shot shot) =>
        shot is Shot.CoverDrive or Shot.LegGlance or Shot.OffDrive or Shot.OnDrive or Shot.StraightDrive
            or Shot.LoftLegSide or Shot.LoftOffSide or Shot.LoftStraight or Shot.FrontFootOffDrive;

    public static bool CanEdge(this Shot shot) =>
        shot is Shot.SquareCut or Shot.LateCut or Shot.SquareDrive or Shot.FrontFootOffDrive
            or Shot.OffDrive or Shot.BackFootOffDrive or Shot.CoverDrive;

    /// <summary>Strokes handsome enough to be frozen and circled by the camera.</summary>
    public static bool IsShowpiece(this Shot shot) =>
        shot is Shot.HookShot or Shot.PullShot or Shot.PowerfulSweepShot or Shot.LoftOffSide or Shot.LoftStraight
            or Shot.LoftLegSide or Shot.LegGlance or Shot.FrontFootOffDrive or Shot.SquareCut;
}
