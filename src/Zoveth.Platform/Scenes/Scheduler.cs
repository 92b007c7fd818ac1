/*
 * Starts coroutines at once and resumes them by kind of wait. Start and Delay hand a routine to
 * Run, which lists it and advances it straight away. Each Resume then advances the routines that
 * are due, releases the stopped ones and drops them from the list.
 */
namespace Zoveth.Platform;

/// <summary>Resumes routines and delayed calls, in the order they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body, endsWhenInactive: true);
        if (owner.Object.ActiveInHierarchy)
            return Run(routine);

        routine.Stop();
        return routine;
    }

    public Routine Delay(Component owner, float seconds, Action action) =>
        Run(new Routine(owner, CallAfter(seconds, action), endsWhenInactive: false));

    public void Resume(WaitKind kind)
    {
        var engine = Engine.Current;
        // The count is taken beforehand: with 3 routines listed, one started by the second is
        // fourth and waits for a later Resume.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(kind, engine))
                routines[i].Advance(engine);
        }

        for (int i = 0; i < routines.Count; i++)
        {
            if (!routines[i].IsRunning)
                routines[i].Release();
        }

        routines.RemoveAll(static routine => routine.IsReleased);
    }

    Routine Run(Routine routine)
    {
        routines.Add(routine);
        routine.Advance(Engine.Current);
        return routine;
    }

    static IEnumerator<Wait> CallAfter(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
