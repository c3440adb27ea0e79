namespace KVX.Engine.Timing;

/// <summary>Steps a world's routines in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Step(Time);
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    /// <param name="afterEach">Called once each routine has had its turn.</param>
    public void Step(Action afterEach)
    {
        var clock = Time;
        for (int i = 0; i < routines.Count; i++)
        {
            routines[i].StepIfDue(clock);
            afterEach();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
