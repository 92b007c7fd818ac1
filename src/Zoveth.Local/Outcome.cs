namespace Zoveth.Local;

/// <summary>How a stand-in treats a request, so that tests can meet a service on a bad day.</summary>
public enum Outcome
{
    Succeeds,
    Fails,

    /// <summary>No answer ever comes.</summary>
    Stalls,
}

static class OutcomeExtension
{
    /// <summary>Tells whether the request succeeds. As with a real service, only after the asking call has returned.</summary>
    public static void Answer(this Outcome outcome, Action<bool> answer)
    {
        if (outcome != Outcome.Stalls)
            Engine.Current.Post(() => answer(outcome == Outcome.Succeeds));
    }
}
