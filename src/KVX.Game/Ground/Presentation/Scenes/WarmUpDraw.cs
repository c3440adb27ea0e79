namespace KVX.Ground.Presentation.Scenes;

/// <summary>The exercises that a fielder is seen doing between balls, in the order of their clips.</summary>
public enum Exercise { Twists, SideBends, ArmCircles, HighKnees, Stretch }

/// <summary>Draws, without putting back, which balls follow a warm-up and which exercise it shows.</summary>
public sealed class WarmUpDraw
{
    const int ExerciseLots = 9;

    readonly List<int> generateCutScene = [], numbers = [];

    public WarmUpDraw() => initCutSceneArray();

    /// <summary>Adds an over's six lots to any that are left. Two of them are warm-ups.</summary>
    public void initCutSceneArray() => generateCutScene.AddRange([0, 1, 2, 3, 4, 5]);

    public bool IsWarmUpNext(RandomSource random) => generateCutScene.Count > 0 && Take(generateCutScene, random) is 1 or 3;

    public Exercise NextExercise(RandomSource random)
    {
        if (numbers.Count == 0) numbers.AddRange(Enumerable.Range(0, ExerciseLots));
        return Take(numbers, random) switch
        {
            <= 2 and var lot => (Exercise)lot,
            3 or 4 => (Exercise)random.Inclusive(0, 2),
            5 => Exercise.HighKnees,
            7 => Exercise.Stretch,
            _ => random.Chance(0.5f) ? Exercise.Stretch : Exercise.HighKnees,
        };
    }

    static int Take(List<int> lots, RandomSource random)
    {
        int lot = random.Pick(lots);
        lots.Remove(lot);
        return lot;
    }
}
