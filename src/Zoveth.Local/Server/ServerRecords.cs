using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Zoveth.Online;

namespace Zoveth.Local;

/// <summary>An account with its posts. Of its token only a hash is kept.</summary>
sealed record AccountRecord(UserAccount Row, string TokenHash, List<UserPost> Posts)
{
    public static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}

/// <summary>Everything that the stand-in server remembers: one JSON file in the data folder.</summary>
sealed class ServerRecords
{
    const string FileName = "server.json";

    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    byte[] stored = [];

    public List<AccountRecord> Accounts { get; init; } = [];

    /// <summary>A damaged file is set aside as "server.json.bad", and the server starts again without accounts.</summary>
    public static ServerRecords Load(DataFolder folder)
    {
        string file = folder.PathOf(FileName);
        if (!File.Exists(file))
            return new ServerRecords();

        try
        {
            byte[] bytes = File.ReadAllBytes(file);
            var records = JsonSerializer.Deserialize<ServerRecords>(bytes, Format) ?? throw new JsonException();

            // The nullable annotations are not enforced on the items of a list.
            if (records.Accounts.Exists(account => account == null || account.Posts.Contains(null!)))
                throw new JsonException();

            records.stored = bytes;
            return records;
        }
        catch (JsonException exception)
        {
            File.Move(file, file + ".bad", overwrite: true);
            Log.Error($"[Server] {FileName} is damaged: kept as {FileName}.bad, starting without accounts. {exception.Message}");
            return new ServerRecords();
        }
    }

    /// <summary>Writes the file if anything has changed.</summary>
    public void Save(DataFolder folder)
    {
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(this, Format);
        if (!bytes.SequenceEqual(stored))
            folder.Write(FileName, stored = bytes);
    }
}
