using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground;

namespace KVX.Harness.Play;

/// <summary>What the picture shows of the ball at this moment: it is bowled, it has come off the bat, or neither.</summary>
public enum Moment { Waiting, RunUp, BallComing, BallHit }

/// <summary>
/// All that a player at the crease can see of the match, and the only way that <see cref="NoviceBatsman"/> knows it: the
/// ball where the picture shows it, tick by tick, the bowling marker, his own place and his partner's, the fielders, and the
/// clock, and the ring drawn on the grass. Nothing here says where the ball will go or who will field it; what he makes of it is his own guess.
/// </summary>
public sealed class WhatHeSees
{
    readonly List<(float Seconds, Vector3 At)> path = [];
    GroundController? ground;
    Moment moment;

    /// <summary>Seconds on the match clock.</summary>
    public float Now { get; private set; }

    public Moment Moment => moment;

    /// <summary>Where he has seen the ball since it left the bowler's hand, or since it left the bat once it is hit.</summary>
    public IReadOnlyList<(float Seconds, Vector3 At)> Path => path;

    /// <summary>The mark on the pitch where the bowler aims to land the ball.</summary>
    public Vector3 BowlingMarker => Ground.bowlingSpot.Position;

    /// <summary>Which way round he stands.</summary>
    public Side Stance => Ground.striker.currentBatsmanHand;

    public Vector3 Himself => Ground.striker.body.Position;

    public Vector3 Partner => Ground.runners.runner.Position;

    /// <summary>
    /// Everyone on the fielding side who is shown: the nine fielders, the keeper and the bowler. The field map in the corner
    /// shows where each of them stands while the ball is in play, whether or not the camera has him in its picture.
    /// </summary>
    public IEnumerable<Vector3> Fielders => InView.Select(player => player.Position);

    /// <summary>Whether a spot lies within the ring drawn on the grass around the pitch.</summary>
    public static bool IsInsideTheRing(Vector3 spot) => InnerCircle.Contains(spot);

    /// <summary>A fielder is seen with the ball in his hand.</summary>
    public bool BallIsHeld => InView.Any(player => player.HoldsBall);

    IEnumerable<FieldingActor> InView =>
        Ground.fielders.bodies.Cast<FieldingActor>().Append(Ground.keeper.body).Append(Ground.fielder10.body)
            .Where(player => player.Visible);

    GroundController Ground => ground ?? throw new InvalidOperationException("He has not looked at the ground yet.");

    /// <summary>Takes in this tick's picture. It must be called on every tick, busy hands or not, for the path to be whole.</summary>
    public void Look(GroundController scene)
    {
        ground = scene;
        Now = Time.Now;
        var seen = scene.action switch
        {
            GroundAction.RunUp => Moment.RunUp,
            GroundAction.Delivered => Moment.BallComing,
            GroundAction.Hit => Moment.BallHit,
            _ => Moment.Waiting,
        };
        if (seen != moment) path.Clear();
        moment = seen;
        if (seen is Moment.BallComing or Moment.BallHit && scene.ball.body.Active) path.Add((Now, scene.ball.Position));
    }
}
