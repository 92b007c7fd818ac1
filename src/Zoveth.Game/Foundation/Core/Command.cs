namespace Zoveth.Foundation;

public static class Enumerations
{
    public enum CommandType
    {
        NONE,
    }
}

public static class Commands
{
    /// <summary>A node of a command tree.</summary>
    public class Command(Enumerations.CommandType type = Enumerations.CommandType.NONE)
    {
        public Enumerations.CommandType Type { get; } = type;

        /// <summary>Null until the first sub-command is added.</summary>
        public List<Command>? SubCommandList { get; private set; }

        public void AddSubCommand(Command? sub)
        {
            if (sub != null)
                (SubCommandList ??= []).Add(sub);
        }
    }
}
