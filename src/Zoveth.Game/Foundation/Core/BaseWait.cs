namespace Zoveth.Foundation;

/// <summary>Starts several routines on an owner and gives one handle to wait on.</summary>
public abstract class BaseWait
{
    /// <summary>Entry i is true once routine i has ended.</summary>
    protected readonly List<bool> taskFinishedList = [];

    public static IEnumerator<Wait> WaitForSeconds(float t)
    {
        yield return Wait.Seconds(t);
    }

    public Routine StartAllTask(Component owner, IEnumerable<IEnumerator<Wait>> routines)
    {
        foreach (var routine in routines)
            StartTask(owner, routine);
        return owner.StartRoutine(WaitForAllTask());
    }

    protected abstract IEnumerator<Wait> WaitForAllTask();

    void StartTask(Component owner, IEnumerator<Wait> routine) => owner.StartRoutine(MakeTask(owner, routine));

    IEnumerator<Wait> MakeTask(Component owner, IEnumerator<Wait> routine)
    {
        int index = taskFinishedList.Count;
        taskFinishedList.Add(false);
        yield return owner.StartRoutine(routine);
        taskFinishedList[index] = true;
    }
}

/// <summary>Waits until every routine has ended.</summary>
public sealed class WaitForAnd : BaseWait
{
    public static Routine Wait(Component owner, params IEnumerable<IEnumerator<Wait>> routineList) =>
        new WaitForAnd().StartAllTask(owner, routineList);

    protected override IEnumerator<Wait> WaitForAllTask()
    {
        while (taskFinishedList.Contains(false))
            yield return Platform.Wait.Frame;
    }
}

/// <summary>Waits until any routine has ended; with none, for ever.</summary>
public sealed class WaitForOr : BaseWait
{
    public static Routine Wait(Component owner, params IEnumerable<IEnumerator<Wait>> routineList) =>
        new WaitForOr().StartAllTask(owner, routineList);

    protected override IEnumerator<Wait> WaitForAllTask()
    {
        while (!taskFinishedList.Contains(true))
            yield return Platform.Wait.Frame;
    }
}
