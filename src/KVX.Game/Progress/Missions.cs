namespace KVX.Progress;

// TODO(progress)
/// <summary>Draws missions and counts their progress.</summary>
public sealed class Missions : Component
{
    public static Missions? instance => Scene.Current.Find<Missions>();

    public void CheckCompletedMissions() { }

    public void MissionCheck(int code) { }
}
