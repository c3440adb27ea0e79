namespace KVX.Net;

// TODO(net)
/// <summary>The client of the community server's script.</summary>
public sealed class PHPChallengeIntegrator : Component
{
    public static PHPChallengeIntegrator? instance => Scene.Current.Find<PHPChallengeIntegrator>();

    public void LoadProfileImageIntoTexture() { }

    public void DeepLinkPopup() { }

    public void RegisterUserDevice() { }
    public void UnRegisterUserDevice() { }

    public void UserDetails(string caller) { }

    public void ReqGangdata() { }

    public void SendOlduserdetail()
    {
        if (ManageScene.activeSceneName() == SceneNames.Ground) LoadScene.Begin();
    }

    public void UploadImage() { }

    public void YesClickedForRemoveBuddy(string buddyId) { }

    public void inititateAccountDeletion() { }

    public bool isFirstTime;

    public void syncMyPoints() { }

    public void SharedPointsAchievments() { }

    public void UpdateOfflineAchievementsApp2PHP(string userId) { }

    public void SetMissionDetails(bool showsWait) { }
}
