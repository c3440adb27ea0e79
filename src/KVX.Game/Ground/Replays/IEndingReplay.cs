namespace KVX.Ground.Replays;

/// <summary>What the ball's ending asks of the replay: to show the ball before it is reported, or to take the replay
/// down.</summary>
public interface IEndingReplay
{
    /// <summary>Replays the ball if replays are on, and reports it when that ends, however it ends.</summary>
    void ShowThenReport(BallReport report);

    void HideReplay();
}
