namespace Zoveth.Online;

/// <summary>The game server's tables, as the queries see them.</summary>
public interface IModelContext
{
    IEnumerable<ControlTimePost> ControlTimePostTable { get; }
    IEnumerable<ControlHotTime> ControlHotTimeTable { get; }
    IEnumerable<UserAccount> UserAccountTable { get; }
    IEnumerable<UserPost> UserPostTable { get; }
    IEnumerable<UserSocial> UserSocialTable { get; }
    IEnumerable<UserTimePost> UserTimePostTable { get; }

    /// <summary>Marks the row as temporary and appends it to the table of its type, if there is one.</summary>
    void Add<T>(T? row) where T : BaseModel;
}

/// <summary>The server's rows that the client has seen. They last for the run and are never stored.</summary>
public sealed class ModelContext : IModelContext
{
    static readonly RunLocal<ModelContext> instance = new(() => new ModelContext());

    public static ModelContext Instance => instance.Value;

    /// <summary>This device's account as the server last reported it.</summary>
    public UserAccount? MyUserAccount { get; set; }

    public List<ControlTimePost> ControlTimePostTable { get; } = [];
    public List<ControlHotTime> ControlHotTimeTable { get; } = [];
    public List<UserAccount> UserAccountTable { get; } = [];
    public List<UserPost> UserPostTable { get; } = [];
    public List<UserSocial> UserSocialTable { get; } = [];
    public List<UserTimePost> UserTimePostTable { get; } = [];

    IEnumerable<ControlTimePost> IModelContext.ControlTimePostTable => ControlTimePostTable;
    IEnumerable<ControlHotTime> IModelContext.ControlHotTimeTable => ControlHotTimeTable;
    IEnumerable<UserAccount> IModelContext.UserAccountTable => UserAccountTable;
    IEnumerable<UserPost> IModelContext.UserPostTable => UserPostTable;
    IEnumerable<UserSocial> IModelContext.UserSocialTable => UserSocialTable;
    IEnumerable<UserTimePost> IModelContext.UserTimePostTable => UserTimePostTable;

    public void Add<T>(T? row) where T : BaseModel
    {
        if (row == null)
            return;

        row.Temporary = true;
        object[] tables =
            [ControlTimePostTable, ControlHotTimeTable, UserAccountTable, UserPostTable, UserSocialTable, UserTimePostTable];
        tables.OfType<List<T>>().FirstOrDefault()?.Add(row);
    }
}
