using KVX.Art.Actors;

namespace KVX.Challenges;

/// <summary>The web edition's name labels over the players. No other edition has one.</summary>
// TODO(web)
public sealed class ProfileDisplayer : Component
{
    public static ProfileDisplayer? instance => Scene.Current.Find<ProfileDisplayer>();

    public void ShowStriker() { }
    public void HideCamera() { }
    public void SetBatsmanPosition(Actor bowler) { }
    public void SetWicketKeeperProfile() { }
    public void ShowBowlerProfile(string type) { }
    public void SetFielderProfile(int FielderID) { }
    public void PositionFielderProfile(Actor fielder) { }
    public void PositionBowlerProfile(Actor bowler) { }
    public void PositionWicketKeeperProfile(Actor keeper) { }
    public void RemoveFielderProfile() { }

    public void ScreenSizeChanged(bool isFullScreen) { }
}
