using KVX.Art.Actors;

namespace KVX.Field;

/// <summary>Name labels over the players, which the ground places as they come into the picture. Only some editions
/// have them.</summary>
public interface IPlayerProfiles
{
    void ActivateCamera(bool on);
    void ShowStrikerProfile();
    void ShowBowlerProfile();
    void SetWicketKeeperProfile();

    /// <param name="fielder">His number, from 1.</param>
    void SetFielderProfile(int fielder);

    void SetBatsmanPosition(Actor bowler);
    void PositionFielderProfile(int fielder, Actor body);
    void PositionBowlerProfile(Actor bowler);
    void PositionWicketKeeperProfile(Actor keeper);

    /// <summary>Removes every label, the batsmen's too.</summary>
    void RemoveFielderProfile();
}
