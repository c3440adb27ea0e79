namespace KVX.Net;

// TODO(net)
/// <summary>The client of the community server's script.</summary>
public sealed class PHPChallengeIntegrator : Component
{
    public static PHPChallengeIntegrator? instance => Scene.Current.Find<PHPChallengeIntegrator>();

    public void LoadProfileImageIntoTexture() { }

    public void DeepLinkPopup() { }

    public void UnRegisterUserDevice() { }
}
