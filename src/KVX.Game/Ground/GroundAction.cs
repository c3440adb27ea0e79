namespace KVX.Ground;

/// <summary>Where the ground is in the life of a ball. A replay passes through the same states.</summary>
public enum GroundAction
{
    Idle,
    Intro,
    CameraToBowler,
    BatsmanGetsReady,
    BowlerWaits,
    RunUp,
    Delivered,
    Hit,

    /// <summary>The ball is over after a leg-before appeal was turned down.</summary>
    AppealTurnedDown,
    UltraSlowShot,
    Celebration,
    Fireworks,
}
