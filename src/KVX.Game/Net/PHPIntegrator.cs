/*
 * Offers methods that return at once, sending nothing and changing no state, so a caller must not
 * wait for a reply or an effect from any of them.
 */
namespace KVX.Net;

// TODO(web)
/// <summary>The web edition's client.</summary>
public sealed class PHPIntegrator : Component
{
    public static PHPIntegrator? instance => Scene.Current.Find<PHPIntegrator>();

    public void GetPHPLink() { }

    public void CallBackToPHP(string action) { }

    public void SendChallengeToPHP() { }

    public void GetNewMatchID() { }

    public void CallHostPage(string function, params string[] arguments) { }

    public void AcceptChallengeDataToPHP() { }

    public void SendBattingPowerups(int[] added) { }

    public void SendBowlingPowerups(int[] added) { }
}
