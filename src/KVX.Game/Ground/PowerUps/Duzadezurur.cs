/*
 * Plays the zombie show as a single sequence run by the stage: the rocket falls, the blast
 * spreads, the fielding side is tinted and given zombie heads, and five fielders rise before the
 * camera pulls back. While canLoopDuzadezururPowerUp is set, a step on each tick aims the camera
 * and sets the time scale by the rocket's height. The risers return to their places when the show
 * ends, but heads and tint stay until Reset, which must also run before the power-up can start
 * again, as it does for a replay.
 */
using KVX.Art.Actors;
using KVX.Art.Effects.PowerUps;
using KVX.Ground.Fielding.Outfield;

namespace KVX.Ground.PowerUps;

/// <summary>A rocket falls on the pitch, and its gas turns the fielding side into zombies who cannot field.</summary>
public sealed class Duzadezurur(IDeliveryState state, Fielders fielders, FieldingSide side, GroundSounds sounds,
    PowerUpStage stage)
{
    const float FallSeconds = 2, WaveSeconds = 2, WaveRadius = 50, WarheadSpin = 165, FlyBySpeed = 0.15f, BuriedSize = 0.2f;
    const float WideLens = 50, BlastLens = 32;

    static readonly Vector3 Launch = new(0, 160, 200), Impact = new(0, -2, 0);
    static readonly Vector3 InTheSky = new(10, 40, 65), AmongTheZombies = new(25, 2, 0), Graveyard = new(23, 0, 0);
    static readonly Vector3[] zombiePullBack =
        [new(26, 1.7f, 0.4f), new(27.2f, 1.3f, -0.4f), new(29.5f, 1.3f, -1.2f), new(35, 3, 0)];
    static readonly Colour Toxic = Colour.Hex(0x8CFF2E), Pallor = new(0.66f, 0.88f, 0.55f);

    // The last of them starts the camera's pull-back when he is up.
    static readonly (int Fielder, Vector3 Place, float Yaw, float Delay)[] Risers =
    [
        (7, new(24, 0, -0.5f), 75, 0),
        (6, new(24, 0, 0.5f), 115, 1.25f),
        (5, new(23.5f, 0, 0), 90, 0.75f),
        (4, new(23, 0, -0.6f), 65, 0.5f),
        (3, new(23, 0, 0.6f), 110, 0.25f),
    ];

    /// <summary>
    /// Where each riser stood before he was moved. It is emptied once they are put back, so
    /// restoring twice does no harm.
    /// </summary>
    readonly List<(FielderActor Body, Vector3 Position, float Yaw)> displaced = [];
    readonly List<(Actor Body, SceneObject Head)> zombies = [];
    SceneObject? missile, warhead, flare, trail;
    bool fireMissile;

    /// <summary>From the rocket's launch until the camera has pulled back from the zombies.</summary>
    public bool canLoopDuzadezururPowerUp { get; private set; }

    public void ActivateDuzadezurur()
    {
        // A second call before Reset does nothing, so two rockets cannot share the fields below.
        if (fireMissile) return;
        fireMissile = true;
        stage.Run(Introduce(commentary: Dice.Inclusive(1, 3)));
    }

    /// <summary>One step of the camera's watch on the rocket, and of its fall. The ground takes it before the ball is bowled.</summary>
    public void DuzadezururPowerUpLoop()
    {
        if (!canLoopDuzadezururPowerUp) return;
        // The rocket is destroyed on landing while this loop still runs, so through the blast and
        // the pull-back the lens keeps aiming at the origin.
        if (missile is not { IsDestroyed: false } || warhead is null)
        {
            stage.Lens.LookAt(Vector3.Zero);
            return;
        }

        stage.Lens.LookAt(warhead.ToWorld(4 * Vector3.UnitY));
        warhead.Rotate(WarheadSpin * Time.Delta * Vector3.UnitY);
        // Heights from 40 to 45 match neither branch and keep the last speed: at 47 the scale
        // drops to 0.15, at 42 it is still 0.15, and below 40 it returns to 1.
        if (missile.Position.Y is > 45 and < 50) SetSpeed(FlyBySpeed);
        else if (missile.Position.Y < 40) SetSpeed(1);
    }

    public void Reset()
    {
        (fireMissile, canLoopDuzadezururPowerUp, missile, warhead, flare, trail) = (false, false, null, null, null, null);
        // Needed when the show is cut short; after a full run the list is already empty.
        replaceTheFieldersToOriginalPosition();
        foreach (var (body, head) in zombies)
        {
            body.Tint = Colour.White;
            head.Destroy();
        }
        zombies.Clear();
    }

    IEnumerable<Wait> Introduce(int commentary)
    {
        sounds.PlayPowerUp("Zombie-01");
        stage.HoldTheRunUp();
        stage.TakeThePicture(WideLens);
        stage.Darken(Toxic);
        // Passes on each wait of the fall, so the blast cannot start before the rocket has landed.
        foreach (var wait in DropTheRocket()) yield return wait;

        if (commentary == 1) sounds.Commentate("PowerUps/Duzadezurur/1");
        sounds.PlayPowerUp("Zombie-02");
        stage.Camera.FieldOfView = BlastLens;
        stage.Keep(RocketEffects.ZombieExplosion());
        yield return stage.Keep(RocketEffects.PowerWave()).ScaleTo(new(WaveRadius), WaveSeconds).Eased(Ease.InSine);

        if (commentary != 1) sounds.Commentate($"PowerUps/Duzadezurur/{commentary}");
        changeTheHeads();
        releaseToxicGas();
        yield return activateZombies();
        // The wait before this ends at 1.25 seconds, when fielder 3 is up. The further second lets
        // fielder 6, who starts at 1.25 and takes one second, finish as the camera moves off.
        yield return stage.Lens.MoveAlong(zombiePullBack, 5).Delayed(1);

        trail?.Destroy();
        replaceTheFieldersToOriginalPosition();
        canLoopDuzadezururPowerUp = false;
        if (state.replayMode) stage.ResumePlay();
        else stage.Run(stage.CountDown());
    }

    IEnumerable<Wait> DropTheRocket()
    {
        var rocket = missile = stage.Keep(RocketEffects.Rocket());
        warhead = rocket.Children[0];
        trail = warhead.Find("RocketTrail")!;
        flare = warhead.Find("Flare")!;
        rocket.Position = Launch;
        rocket.LookAt(Impact);
        stage.Frame(Vector3.Zero, InTheSky, aimHeight: 0);
        canLoopDuzadezururPowerUp = true;
        yield return rocket.MoveTo(Impact, FallSeconds).Eased(Ease.InSine);

        // Detached first, because destroying the rocket would take its children along and cut the
        // smoke off.
        stage.Keep(trail).SetParent(null);
        trail.Get<ParticleEmitter>()!.Stop();
        rocket.Destroy();
    }

    void SetSpeed(float scale)
    {
        PowerUpStage.SetTimeScale(scale);
        flare?.Active = scale == 1;
    }

    void changeTheHeads()
    {
        foreach (var body in side.Everyone)
        {
            body.Tint = Pallor;
            zombies.Add((body, Costumes.ZombieHead(body)));
        }
    }

    void releaseToxicGas()
    {
        stage.Keep(RocketEffects.ZombieCloud(Graveyard));
        stage.Keep(RocketEffects.ZombieGlow(Graveyard));
        stage.Camera.FieldOfView = WideLens;
        stage.Frame(Vector3.Zero, AmongTheZombies, aimHeight: 0);
    }

    Wait activateZombies()
    {
        Wait lastIsUp = default;
        foreach (var (number, place, yaw, delay) in Risers)
        {
            // Fielder numbers count from 1 and the list from 0, so number 7 is bodies[6].
            var body = fielders.bodies[number - 1];
            displaced.Add((body, body.Position, body.Yaw));
            (body.Position, body.Yaw, body.Owner.LocalScale) = (place, yaw, new(BuriedSize));
            body.Play("zombie").Time = delay;
            // Overwritten on each pass, so the caller waits for the last row of Risers, not for
            // the fielder who finishes last.
            lastIsUp = body.Owner.ScaleTo(Vector3.One, 1).Delayed(delay).Eased(Ease.InOutBack);
        }
        return lastIsUp;
    }

    void replaceTheFieldersToOriginalPosition()
    {
        foreach (var (body, position, yaw) in displaced)
        {
            // A rise still under way would go on changing his size after it is set back to one.
            body.Owner.StopTweens();
            (body.Position, body.Yaw, body.Owner.LocalScale) = (position, yaw, Vector3.One);
            body.Play("idle");
        }
        displaced.Clear();
    }
}
