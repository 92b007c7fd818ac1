namespace Zoveth.Online;

/// <summary>Takes the server client's traces and drops them, since they can hold the session token and whole messages.</summary>
static class Console
{
    public static Channel Error => default;

    public static Channel Warning => default;

    public static void Write(string text) { }

    public static void WriteLine(string text) { }

    public readonly struct Channel
    {
        public void Write(string text) { }

        public void WriteLine(string text) { }
    }
}
