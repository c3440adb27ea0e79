namespace KVX.StandIns.Machine;

/// <summary>Signs in as the profile in the "SocialSignIn" settings, and fails if they name none.</summary>
public sealed class LocalSocialSignIn : ISocialSignIn
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "Player";

    public string GraphAddress { get; init; } = "";

    public void SignIn(Action<object> succeeded, Action<string> failed) => World.Current.Post(() =>
    {
        if (Id == "") failed("This copy of the game is not connected to a social network.");
        else succeeded(new { id = Id, first_name = Name });
    });
}
