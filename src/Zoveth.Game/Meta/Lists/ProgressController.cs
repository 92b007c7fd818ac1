using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>A player's progress as the progress backend keeps it.</summary>
public class ProgressP
{
    public string userId = "";
    public int ruby;
    public int unlockedWorld, unlockedSubworld, unlockedLevel;
}

public sealed class Progress : ProgressP
{
    /// <summary>The backend's id of the row; null until it has one.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? objectId;
}

/// <summary>
/// Uploads the coin balance to the progress backend, which the settings "progressUrl" and "progressAppId" name, whenever it
/// changes. Without a <see cref="userID"/> nothing is sent. Failures are silent and are not retried.
/// </summary>
public sealed class ProgressController : Component
{
    static readonly RunLocal<ProgressController?> latest = new();

    public string userID = "";
    public readonly Dictionary<string, string> headers = [];
    public readonly Signal onProgressDownloaded = new();

    public static ProgressController? instance => latest.Value;

    static string CollectionUrl => Settings.GetString("progressUrl").TrimEnd('/') + "/parse/classes/GameProgress";

    public void UploadProgress() => StartRoutine(WithStoredRows(rows => StartRoutine(Upload(rows.FirstOrDefault()))));

    /// <summary>Asks for the stored row and offers it to <see cref="ShouldDownload"/>.</summary>
    public IEnumerator<Wait> IEDownloadProgress() => WithStoredRows(rows =>
    {
        if (rows is [{ } stored, ..])
            ShouldDownload(stored);
    });

    /// <summary>The device's progress always counts as the newer, so it is always uploaded and never replaced.</summary>
    public int CompareLevel(Progress progress) => -1;

    public bool ShouldDownload(Progress progress) => CompareLevel(progress) > 0;

    public bool ShouldUpload(Progress progress) => CompareLevel(progress) < 0;

    protected override void OnCreated() => latest.Value = this;

    protected override void OnFirstFrame()
    {
        GameMoneyController.Instance.OnValueChanged(ID_MONEY.COIN).Add(this, UploadProgress);
        headers["X-Parse-Application-Id"] = Settings.GetString("progressAppId");
        headers["Content-Type"] = "application/json";
    }

    IEnumerator<Wait> WithStoredRows(Action<List<Progress?>> use)
    {
        if (string.IsNullOrEmpty(userID))
            yield break;

        string where = new JsonObject { ["userId"] = userID }.ToJsonString();
        using var query = Request(HttpMethod.Get, $"{CollectionUrl}?where={Uri.EscapeDataString(where)}");
        yield return query.SendAndWait(this);
        if (query.IsSuccess && ReadRows(query.Text) is { } rows)
            use(rows);
    }

    IEnumerator<Wait> Upload(Progress? stored)
    {
        // Escaping leaves dots alone, and an id of nothing else would name the collection or what lies above it.
        if (stored != null && (!ShouldUpload(stored) || string.IsNullOrEmpty(stored.objectId?.Trim('.'))))
            yield break;

        var row = stored ?? new Progress();
        row.userId = userID;
        row.ruby = (int)GameMoneyController.Instance.GetGameMoneyCount(ID_MONEY.COIN);
        byte[] body = Encoding.ASCII.GetBytes(JsonUtility.Serialize(row)!.ToJsonString());
        using var request = row.objectId is { } id
            ? Request(HttpMethod.Put, $"{CollectionUrl}/{Uri.EscapeDataString(id)}", body)
            : Request(HttpMethod.Post, CollectionUrl, body);
        yield return request.SendAndWait(this);
    }

    WebRequest Request(HttpMethod method, string url, byte[]? body = null)
    {
        var request = new WebRequest(method, url, body);
        foreach (var (name, value) in headers)
            request.Headers[name] = value;
        return request;
    }

    static List<Progress?>? ReadRows(string answer)
    {
        try
        {
            return JsonUtility.Deserialize<QueryData>(answer)?.results;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>The backend's answer to a query.</summary>
public sealed record QueryData(List<Progress?>? results);
