namespace KVX.Field;

/// <summary>The step that the match's interface is in. It decides what a click or the continue key does.</summary>
public enum MatchAction
{
    /// <summary>Also the step before the first innings.</summary>
    BallInPlay,
    Idle,
    FieldersWalkOn,
    GroundPreview,
    BattingCard,
    BowlingCard,
    CutScene,
    Bowling,
    Shot,
    Running,
    Celebration,
    BatsmanOut,
    BatsmanIn,
    Target,
    FireworksFinished,
    GameOver,
    Earnings,
}
