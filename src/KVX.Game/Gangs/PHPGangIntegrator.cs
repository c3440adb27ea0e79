namespace KVX.Gangs;

// TODO(gangs)
/// <summary>The client of the gang and campaign actions.</summary>
public sealed class PHPGangIntegrator : Component
{
    public static PHPGangIntegrator? instance => Scene.Current.Find<PHPGangIntegrator>();

    public void CampaignRequest() { }

    public void Gangcheck() { }

    public void offLineUpdate() { }

    public void RequestCheck() { }
}
