namespace KVX.Ground.Delivery.Batting;

/// <summary>Picks the stroke that suits the direction asked for and the ball that is coming.</summary>
/// <param name="Length">How far from the bowler's hand the ball pitches.</param>
/// <param name="OutsideOff">How far the ball passes on the off side of where the batsman has stepped to.</param>
/// <param name="CreaseX">The ball's line at the popping crease.</param>
public readonly record struct ShotChoice(ShotKeys Keys, float Length, float OutsideOff, float CreaseX)
{
    public bool Power { get; init; }
    public bool ByComputer { get; init; }
    public BowlerKind Bowler { get; init; }

    /// <summary>A glance asked for with the leg-side key alone goes square instead of fine.</summary>
    public bool GlancesSquare => !Keys.Has(ShotKeys.Up) && !Keys.Has(ShotKeys.Down) && Keys.Has(ShotKeys.Right)
        && ToSquareLeg() is Shot.LegGlance or Shot.LegGlanceYorkerLength;

    public Shot Pick(RandomSource random)
    {
        if (Keys.Has(ShotKeys.Left | ShotKeys.Up)) return BehindPoint();
        if (Keys.Has(ShotKeys.Left | ShotKeys.Down)) return ThroughCover(random);
        if (Keys.Has(ShotKeys.Right | ShotKeys.Up)) return ToFineLeg(random);
        if (Keys.Has(ShotKeys.Right | ShotKeys.Down)) return ThroughMidOn();
        if (Keys.Has(ShotKeys.Right)) return ToSquareLeg();
        if (Keys.Has(ShotKeys.Down)) return Straight();
        if (Keys.Has(ShotKeys.Left)) return ThroughPoint();
        return Block();
    }

    Shot BehindPoint() => Length < 15 ? Shot.LateCut : OutsideOff >= 0.3f ? Shot.LateCutLowHeight : Shot.ReverseSweep;

    Shot ThroughCover(RandomSource random)
    {
        if (Power) return ByComputer && OutsideOff > 0.75f ? Shot.ExtraCoverDrive : Shot.LoftOffSide;
        if (OutsideOff >= 0.9f) return Shot.ExtraCoverDrive;
        if (OutsideOff <= 0.3f && Length < 13) return Shot.BackFootOffDrive;
        if (Length < 14.5f) return Shot.OffDrive;
        return random.Real(1, 10) > 8 ? Shot.CoverDrive : Shot.InsideOutCoverDrive;
    }

    Shot ToFineLeg(RandomSource random)
    {
        if (Length < 12) return random.Real(0, 10) < 7 ? Shot.HookShot : Shot.PullShot;
        if (Length < 16) return Shot.LegGlance;
        if (Bowler == BowlerKind.Spin) return Power ? Shot.Sweep : Shot.PaddleSweep;
        return Shot.LegGlanceYorkerLength;
    }

    Shot ThroughMidOn() => Power ? Shot.LoftLegSide : Length <= 13 ? Shot.BackFootOnDrive : Shot.OnDrive;

    Shot ToSquareLeg()
    {
        if (OutsideOff >= 0.5f && Length >= 12) return Shot.PowerfulSweepShot;
        if (Length < 13) return Shot.PullShot;
        return Length < 16 ? Shot.LegGlance : Shot.LegGlanceYorkerLength;
    }

    Shot Straight()
    {
        if (Power) return Shot.LoftStraight;
        return OutsideOff < 0.3f || Length > 13 ? Shot.StraightDrive : Shot.BackFootStraightDrive;
    }

    Shot ThroughPoint()
    {
        if (OutsideOff <= 0.3f && !Power) return Length < 16 ? Shot.LateSquareDrive : Shot.FrontFootOffDrive;
        if (Length < 13) return Shot.SquareCut;
        return OutsideOff <= 0.8f && Length < 15 ? Shot.SquareDrive : Shot.FrontFootOffDrive;
    }

    Shot Block()
    {
        if (Length < 15) return Shot.BackFootDefenseHighBall;
        return MathF.Abs(CreaseX) > 0.6f ? Shot.FrontFootOffSideDefense : Shot.Defense;
    }
}
