namespace KVX.Field;

/// <summary>How a live ball flew, for the view of an over's trajectories.</summary>
/// <param name="BSpotPos">Where the ball was aimed.</param>
/// <param name="BPitch">Where it pitched: zero for a full toss.</param>
/// <param name="BAngle1">Its heading before pitching.</param>
/// <param name="BAngle2">Its heading after pitching.</param>
public readonly record struct BallSimulationFigures(
    Vector3 BSpotPos, Vector3 BPitch, float BAngle1, float BAngle2, float BHeight, float BSwing);

/// <summary>Where a hit ball landed, up to its third landing, and where it ended, for the wagon wheel.</summary>
public readonly record struct WagonWheelFigures(
    Vector3 FirstBouncePoint, Vector3 SecondBouncePoint, Vector3 ThirdBouncePoint, Vector3 FinalPoint,
    float Height1, float Height2, float Height3, float WagonAngle, int TotalBounce);

/// <summary>What the match keeps of a finished ball besides its report: who bowled it from where, how it flew, and
/// where it went. The ground hands one over with every report, and keeps its own record to itself.</summary>
/// <param name="bowlerSide">The side of the stumps that the bowler ran in on.</param>
/// <param name="bowlingArm">The arm that he bowled with.</param>
public readonly record struct BallFigures(
    Side bowlerSide, Side bowlingArm, BallSimulationFigures flight, WagonWheelFigures landings);
