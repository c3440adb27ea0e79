namespace KVX.Core.Models;

/// <summary>The power-ups in force for this ball, reached as <c>PowerUpController</c>.</summary>
public sealed class ActivePowerUps
{
    public bool AstroBallActive;
    public bool VeteransCallActive;
    public bool DuzadezururActive;
    public bool BadCallActive;
    public bool FireBallActive;
    public bool GooglyBallActive;
    public bool PsychOutActive;
    public bool RuraRUdarovActive;
    public bool Super11Active;

    /// <summary>The camera of the veteran's call has to move.</summary>
    public bool changeVeteranCamSpot;

    public bool AnyActive =>
        AstroBallActive || VeteransCallActive || DuzadezururActive || BadCallActive || FireBallActive
        || GooglyBallActive || PsychOutActive || RuraRUdarovActive || Super11Active;

    public void ResetPowerUpsActivity()
    {
        AstroBallActive = VeteransCallActive = DuzadezururActive = BadCallActive = false;
        FireBallActive = GooglyBallActive = PsychOutActive = RuraRUdarovActive = Super11Active = false;
    }
}
