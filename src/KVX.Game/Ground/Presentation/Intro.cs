using KVX.Match;

namespace KVX.Ground.Presentation;

/// <summary>The fly-over that opens an innings, and the batsmen's walks off and in.</summary>
// TODO(broadcast)
public sealed class Intro(GroundController ground)
{
    const float WalkSeconds = 2.5f;

    Routine? walk;

    public void initGameIntro() => GameModel.instance?.Flow.introCompleted();
    public void UpdateIntro() { }
    public void initBatsmanExit() => Walk(batsmanExitStopped);
    public void initBatsmanEntry() => Walk(batsmanEntryStopped);
    public void batsmanExitStopped() => GameModel.instance?.Walks.batsmanExitStopped();
    public void batsmanEntryStopped() => GameModel.instance?.Walks.batsmanEntryStopped();
    public void increaseSizeOfBatsman() { }
    public void burnTheBatsman() { }
    public void destroyGO() => walk?.Stop();

    void Walk(Action arrived) => walk = ground.After(WalkSeconds, arrived);
}
