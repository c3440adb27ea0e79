namespace KVX.Ground.Presentation.Scenes;

/// <summary>Follows the opening striker from behind one shoulder, slowly drawing level with him.</summary>
sealed class BatController(SceneCrew crew, IMatchQuestions questions) : CutScene(crew, questions)
{
    const float WalkingSpeed = 1.15f, CameraSpeed = 1.5f, Drift = 0.5f;

    public override IEnumerable<Wait> Play()
    {
        var striker = StandIns.cutSceneBatsman;
        float side = CosmeticDice.Chance(0.5f) ? 1 : -1;
        // Keeps the camera's present height. Starting 2.5 behind and gaining 1.5 - 1.15 = 0.35 a
        // second, it draws level after about 7 seconds.
        CameraAt = Above(striker, CameraAt.Y) + new Vector3(-2.5f, 0, 2 * side);

        while (true)
        {
            Walk(striker, WalkingSpeed);
            Dolly(CameraSpeed, 0, Drift * side);
            Camera.Owner.LookAt(Above(striker, 1.5f));
            yield return Wait.NextTick;
        }
    }
}
