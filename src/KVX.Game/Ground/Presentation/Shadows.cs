using KVX.Art.Actors;
using KVX.Art.Equipment;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Wickets;

namespace KVX.Ground.Presentation;

/// <summary>
/// The soft shadows under the players, the ball and the bat. Each comes and goes with what casts it, but for the bowler's:
/// one shadow for the figure that runs in and the fielder he turns into, left where it was while that fielder is hidden.
/// </summary>
public sealed class Shadows
{
    const float PlayerWidth = 1.25f, PlayerHeight = 1.8f, BallWidth = 0.34f, BatWidth = 0.26f;

    /// <summary>The ball's shadow is this many times as wide as the ball is drawn, so that it grows with a far ball.</summary>
    const float BallShadowPerRadius = 2.6f;

    readonly Bowler bowlerFigures;
    readonly Fielder10 fielder10;
    readonly PlayersInView players;
    readonly List<MeshRenderer> all = [];
    readonly SceneObject bat, bowler;
    Vector3 bowlerSpot;

    /// <param name="players">Everyone on the field: the bowler's shadow goes while none of them is shown.</param>
    public Shadows(Ball ball, Striker batsman, Bowler bowlerFigures, Fielder10 fielder10, PlayersInView players)
    {
        (this.bowlerFigures, this.fielder10, this.players) = (bowlerFigures, fielder10, players);
        var striker = batsman.body;
        Cast(ball.body, () => Round(ball.body.Position, BallShadowWidth(ball.view.DrawnRadius)), BlobShadow.UnderTheBall);
        bat = Cast(striker.Body, () => Between(striker.BatTopEdge, striker.BatEdge));
        bowler = Cast(new SceneObject("BowlerShadow"), () => Cast(BowlerShadow, PlayerWidth, PlayerHeight, Scene.Current.Lighting));
        HideBatShadow();
    }

    /// <summary>The match's own players', ball's and bat's shadows are shown. A scene's stand-ins keep theirs.</summary>
    public bool showShadows { get; private set; } = true;

    /// <summary>Shows or hides the players', the ball's and the bat's shadows together.</summary>
    public void ShowShadows(bool shown)
    {
        showShadows = shown;
        foreach (var shadow in all) shadow.Enabled = shown;
    }

    /// <param name="standIn">A figure of a cut scene, whose shadow is not among the players'.</param>
    public void Follow(Actor actor, bool standIn = false) => Cast(actor.Body, () =>
    {
        float scale = actor.Owner.LocalScale.Y;
        return Cast(actor.ShadowRef, PlayerWidth * scale, PlayerHeight * scale, Scene.Current.Lighting);
    }, inTheHolder: !standIn);

    /// <summary>Under the bowler until he turns fielder, then under that fielder while he is shown.</summary>
    public Vector3 BowlerShadow
    {
        get
        {
            if (!fielder10.canActivateBowler) bowlerSpot = bowlerFigures.body.ShadowRef.Flat();
            else if (fielder10.body.Visible) bowlerSpot = fielder10.body.ShadowRef.Flat();
            return bowlerSpot;
        }
    }

    /// <summary>Every tick. The bowler's shadow goes when the field is emptied for a scene or a chart.</summary>
    public void UpdateShadow()
    {
        _ = BowlerShadow;
        bowler.Active = players.Everyone.Any(player => player.Visible);
    }

    /// <summary>Only a replay comes close enough to need it.</summary>
    public void UpdateBatShadow() => bat.Active = true;

    public void HideBatShadow() => bat.Active = false;

    /// <summary>In metres across, for a ball drawn with this radius.</summary>
    public static float BallShadowWidth(float drawnRadius) => MathF.Max(BallWidth, BallShadowPerRadius * drawnRadius);

    static Matrix4x4 Round(Vector3 under, float width) =>
        Matrix4x4.CreateScale(width, 1, width) * Matrix4x4.CreateTranslation(under.Flat());

    /// <summary>A soft patch under someone standing, which a sun lower than 45 degrees draws out away from itself.</summary>
    public static Matrix4x4 Cast(Vector3 under, float width, float height, Lighting lighting)
    {
        var light = lighting.SunDirection;
        var away = new Vector2(light.X, light.Z);
        float along = away.Length(), streak = -light.Y > 0 ? height * MathF.Max(0, along / -light.Y - 1) : 0;
        if (streak <= 0) return Round(under, width);
        away /= along;
        return Matrix4x4.CreateScale(width, 1, width + streak) * Matrix4x4.CreateRotationY(MathF.Atan2(away.X, away.Y))
            * Matrix4x4.CreateTranslation(under.Flat() + new Vector3(away.X, 0, away.Y) * (streak / 2));
    }

    static Matrix4x4 Between(Vector3 top, Vector3 toe) =>
        Matrix4x4.CreateScale(BatWidth, 1, top.FlatDistanceTo(toe) + BatWidth)
        * Matrix4x4.CreateRotationY(MathF.Atan2(toe.X - top.X, toe.Z - top.Z))
        * Matrix4x4.CreateTranslation(((top + toe) / 2).Flat());

    SceneObject Cast(SceneObject caster, Func<Matrix4x4> inTheWorld, Material? look = null, bool inTheHolder = true)
    {
        var shadow = new SceneObject("Shadow", caster) { Mount = new OnTheGrass(caster, inTheWorld) };
        var material = (look ?? BlobShadow.Material) with { Order = 1 };
        var renderer = shadow.Add(new MeshRenderer(BlobShadow.Mesh, material) { Enabled = !inTheHolder || showShadows });
        if (inTheHolder) all.Add(renderer);
        return shadow;
    }

    /// <summary>Works out a shadow's place only when it is drawn, so that a windowless match poses no bones for it.</summary>
    sealed class OnTheGrass(SceneObject caster, Func<Matrix4x4> inTheWorld) : IMount
    {
        public Matrix4x4 Matrix =>
            Matrix4x4.Invert(caster.WorldMatrix, out var toLocal) ? inTheWorld() * toLocal : Matrix4x4.Identity;
    }
}
