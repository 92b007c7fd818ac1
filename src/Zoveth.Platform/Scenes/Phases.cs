/*
 * Keeps a list of components per frame phase, so that a phase visits just those whose type
 * overrides its step. A component joins at its first frame and again when re-enabled; Run steps a
 * list, then drops what has stopped running. ListedPhases mirrors list membership, so the two must
 * change together.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zoveth.Platform;

enum Phase
{
    FixedStep,
    Frame,
    Animate,
    Layout,
    Late,
}

/// <summary>For each phase of the frame, the running components that override its step. All others cost nothing.</summary>
sealed class Phases
{
    /// <summary>
    /// Indexed by the Phase value, so the entries must keep the enum's order.
    /// </summary>
    static readonly (string Name, Action<Component> Step)[] Steps =
    [
        (nameof(Component.OnFixedStep), component => component.OnFixedStep()),
        (nameof(Component.OnFrame), component => component.OnFrame()),
        (nameof(Component.OnAnimate), component => component.OnAnimate()),
        (nameof(Component.OnLayout), component => component.OnLayout()),
        (nameof(Component.OnLateFrame), component => component.OnLateFrame()),
    ];

    static readonly ConcurrentDictionary<Type, Phase[]> Overridden = [];

    readonly List<Component>[] members = [.. Steps.Select(_ => new List<Component>())];

    public void Join(Component component)
    {
        foreach (var phase in Overridden.GetOrAdd(component.GetType(), FindOverridden))
        {
            // One disabled and re-enabled before the next Run is still listed; a second entry
            // would step it twice.
            if ((component.ListedPhases & Bit(phase)) != 0)
                continue;

            component.ListedPhases |= Bit(phase);
            members[(int)phase].Add(component);
        }
    }

    /// <summary>Steps the phase's components in the order they joined, and drops those that have stopped running.</summary>
    public void Run(Phase phase)
    {
        var list = members[(int)phase];
        // Count is read anew each pass, so a component that joins this phase during a step still
        // gets its turn.
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning)
                Engine.Guard(list[i], Steps[(int)phase].Step);
        }

        int kept = 0;
        // Closes gaps in one pass, keeping the order: of A, B, C with B stopped, C moves to index
        // 1.
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning)
                list[kept++] = list[i];
            else
                list[i].ListedPhases &= ~Bit(phase);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    static int Bit(Phase phase) => 1 << (int)phase;

    static Phase[] FindOverridden(Type type) =>
        Array.FindAll(Enum.GetValues<Phase>(), phase =>
            type.GetMethod(Steps[(int)phase].Name, BindingFlags.Instance | BindingFlags.NonPublic, [])!
                .DeclaringType != typeof(Component));
}
