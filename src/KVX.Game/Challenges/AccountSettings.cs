namespace KVX.Challenges;

// TODO(challenges)
/// <summary>The account settings page.</summary>
public sealed class AccountSettings : Component
{
    public static AccountSettings? instance => Scene.Current.Find<AccountSettings>();

    public void LoadProfileImage() { }

    public void ShowMe() { }
}
