using KVX.Art.Clips.CutScenes;

namespace KVX.Art.Actors;

/// <summary>Two fielders, the bowler and the keeper, who meet around this object to celebrate a wicket.</summary>
public sealed class HuddleActor : Component
{
    public IReadOnlyList<FieldingActor> Players { get; private set; } = [];

    public void Play(float speed)
    {
        foreach (var (place, player) in Players.Index())
        {
            var clip = player.Play(Huddle.ClipName);

            // A little out of step, or they would move as one machine.
            (clip.Time, clip.Speed) = (place * 3 % 4 * 0.025f, speed);
        }
    }

    protected override void OnCreate() => Players =
    [
        Join("Fielder1", new FielderActor(), 30), Join("Fielder2", new FielderActor(), 120),
        Join("Bowler", new FielderActor(), 210), Join("WicketKeeper", new KeeperActor(), 300),
    ];

    FieldingActor Join(string name, FieldingActor player, float yaw)
    {
        new SceneObject(name, Owner).Add(player).Yaw = yaw;
        return player;
    }
}
