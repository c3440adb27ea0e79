namespace KVX.Ground.Delivery.Batting;

/// <summary>How fast the striker stepped one way during the run-up, by seconds since the bowler set off.</summary>
public sealed class StepRecording
{
    readonly List<(float Time, float Speed)> changes = [];

    public void Record(float time, float speed)
    {
        if (speed != SpeedAt(time)) changes.Add((time, speed));
    }

    public float SpeedAt(float time)
    {
        for (int i = changes.Count - 1; i >= 0; i--)
        {
            if (changes[i].Time <= time) return changes[i].Speed;
        }
        return 0;
    }
}
