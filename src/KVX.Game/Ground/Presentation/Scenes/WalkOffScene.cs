using KVX.Art.Actors;
using KVX.Art.Clips.CutScenes;

namespace KVX.Ground.Presentation.Scenes;

/// <summary>The dismissed batsman trudges off, one time in three with the fielders' huddle behind him.</summary>
sealed class WalkOffScene(SceneCrew crew, GroundSounds sounds, IScenesBetweenBalls scenes, IMatchQuestions questions)
    : CutScene(crew, questions)
{
    // The close aim is fitted to our batsman's height (see Framing): at 1.5 he would sit low, behind his card.
    const float Lens = 25, CameraSpeed = 1.25f, LongLineSeconds = 5, CloseAim = 1.3f, DistantAim = 1;

    int dontLoop;

    public override IEnumerable<Wait> Play()
    {
        SceneCommentary.Say(sounds, SceneCommentary.ExitLine(Questions.Innings.howOut, ref dontLoop, CosmeticDice));
        Players.HideAllPlayers();
        var batsman = StandIns.Batsman(Questions.Innings.batsmanOutIndex);
        int shot = CosmeticDice.Inclusive(1, 3);
        bool withHuddle = shot == 3, longLine = sounds.ClipLength > LongLineSeconds;
        if (withHuddle) PastTheHuddle(batsman);
        else Alone(batsman, shot == 1 ? new(-53, 1.5f, -10) : new(-54, 2, -6));

        float farEnough = withHuddle ? (longLine ? 39 : 33) : (longLine ? 62 : 55);
        float eyeLevel = CameraAt.Y;
        while (true)
        {
            yield return Wait.NextTick;
            Walk(batsman, BatsmanWalks.WalkSpeed);
            Dolly(-CameraSpeed);
            if (withHuddle) Circle(batsman, -1.5f);

            // The camera keeps the aim it was given, but stoops to a shrunken batsman while he grows back, who would
            // be lost behind his card with only grass behind him.
            float size = batsman.Owner.LocalScale.Y;
            if (size != 1)
            {
                CameraAt = CameraAt with { Y = eyeLevel * size };
                Camera.Owner.LookAt(Above(batsman, (withHuddle ? DistantAim : CloseAim) * size));
            }
            if (batsman.Position.DistanceFromCentre() > farEnough && MatchIsIn(MatchAction.BatsmanOut))
                scenes.BatsmanExitStopped();
        }
    }

    void Alone(Actor batsman, Vector3 camera)
    {
        SetOff(batsman, BatsmanWalks.WalkOff, new(-50, 0, -8), Outwards);
        Shoot(camera, Above(batsman, CloseAim), Lens);
    }

    void PastTheHuddle(Actor batsman)
    {
        var huddle = StandIns.Huddle();
        huddle.Owner.Position = new(-12, 0, 0.7f);
        huddle.Play(speed: 0.5f);
        Players.ShowUmpires();
        SetOff(batsman, BatsmanWalks.WalkOff, new(-26, 0, 4.5f), Outwards);
        Shoot(new(-33, 1.5f, 4), Above(batsman, DistantAim), Lens);
    }
}
