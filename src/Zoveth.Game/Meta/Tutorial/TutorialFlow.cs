using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>One step: how many touches it has, and how many of them are done.</summary>
public sealed class TutorialFlow(TutorialFlag flag, int maximumIndex)
{
    public readonly TutorialFlag flag = flag;
    public readonly int maximumIndex = maximumIndex;
    public int index;

    public IReadOnlyList<TutorialTouch> Touches => TutorialScript.Steps[(int)flag];

    /// <summary>The index after the last touch that has been made or whose effect already holds.</summary>
    public int FirstOpenIndex()
    {
        int open = maximumIndex;
        while (open > index && Touches[open - 1].IsDone?.Invoke() != true)
            open--;
        return open;
    }

    public override string ToString() => $"[TutorialFlow] flag : {flag}, index : {index}, maximumIndex : {maximumIndex}";
}

public sealed record Tutorial(
    int tutorial_id, string tutorial_mode, int tutorial_world, int tutorial_level, string tutorial_description_key)
{
    public override string ToString() =>
        string.Join(", ", tutorial_id, tutorial_mode, tutorial_world, tutorial_level, tutorial_description_key);
}
