namespace KVX.Challenges;

// TODO(challenges)
/// <summary>The home page of the online challenges.</summary>
public sealed class ChallengeHome : Component
{
    public static ChallengeHome? instance => Scene.Current.Find<ChallengeHome>();

    public void LoadUserImg() { }
}
