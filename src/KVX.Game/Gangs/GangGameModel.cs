using KVX.Ground;

namespace KVX.Gangs;

// TODO(gangs)
/// <summary>Tracks and stores campaign progress.</summary>
public sealed class GangGameModel : Component
{
    public static GangGameModel? instance => Scene.Current.Find<GangGameModel>();

    public string wholeChallengeData = "";
    public string[] status = ["", "", "", "", "", "", ""];

    public void ChallengeUpdatingServerCheck() { }

    public void loadChallengeData() { }

    public void saveChallengeData() { }

    public void savePowerups() { }

    public void saveStats() { }

    public void forNewUser() { }

    public void dataTracking(BallReport ball) { }

    public void matchTracking() { }

    public void activeChallenge() { }

    public string _powerupPoints = "";
}
