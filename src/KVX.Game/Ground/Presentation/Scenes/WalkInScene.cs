using KVX.Art.Clips.CutScenes;
using KVX.Ground.Delivery.Batting;

namespace KVX.Ground.Presentation.Scenes;

/// <summary>The next batsman walks in, tracked from the side, from ahead or from behind.</summary>
sealed class WalkInScene(SceneCrew crew, Striker striker, GroundSounds sounds, BigScreen bigScreen,
    IScenesBetweenBalls scenes, IMatchQuestions questions) : CutScene(crew, questions)
{
    // Our field set can put a deep fielder where he walks in, who would be walked through.
    const float NearEnough = 42, ClearedRadius = 16;

    // The first shot's aim is fitted to our batsman's height (see Framing): at 1.5 he would sit low, behind his card.

    static readonly Vector3 Start = new(-48, 0, -8);

    static readonly Tracking[] Shots =
    [
        new(From: new(3, 1.5f, -4), AimHeight: 1.25f, Lens: 25, BatsmanWalks.WalkIn, BatsmanWalks.WalkSpeed, CameraSpeed: 1.25f),
        new(From: new(4, 1, 2), AimHeight: 1.3f, Lens: 25, "Entry1", BatsmanWalks.EntrySpeed, CameraSpeed: 2.1f),
        new(From: new(-3, 0.8f, 3), AimHeight: 1, Lens: 40, BatsmanWalks.WalkIn, BatsmanWalks.WalkSpeed, CameraSpeed: 1.25f),
    ];

    public override IEnumerable<Wait> Play()
    {
        sounds.StopCommentary();
        bigScreen.SetDefaultDigitalDisplayContent(newInnings: false);
        Players.ShowAllPlayers();
        Players.ClearFieldersAround(Start, ClearedRadius);
        striker.body.Visible = false;

        var shot = CosmeticDice.Pick(Shots);
        var batsman = StandIns.Batsman(Questions.Innings.NewBatsmanIndex);
        SetOff(batsman, shot.Clip, Start, Inwards);
        Shoot(Start + shot.From, Above(batsman, shot.AimHeight), shot.Lens);
        while (true)
        {
            yield return Wait.NextTick;
            Walk(batsman, shot.Speed);
            Dolly(shot.CameraSpeed);
            if (batsman.Position.DistanceFromCentre() < NearEnough && MatchIsIn(MatchAction.BatsmanIn))
                scenes.BatsmanEntryStopped();
        }
    }

    sealed record Tracking(Vector3 From, float AimHeight, float Lens, string Clip, float Speed, float CameraSpeed);
}
