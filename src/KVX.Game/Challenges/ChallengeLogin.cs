namespace KVX.Challenges;

// TODO(challenges)
/// <summary>The login page.</summary>
public sealed class ChallengeLogin : Component
{
    public static ChallengeLogin? instance => Scene.Current.Find<ChallengeLogin>();

    public void displayFBFriendForCustomLogin(string friendIds) { }
}
