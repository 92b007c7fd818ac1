using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using System.Text.Json;
using Zoveth.Online;

namespace Zoveth.Local;

/// <summary>
/// A game server inside this process. It sees the bytes that a real one would but opens no port, and it answers before
/// <see cref="SendAsync"/> returns, so a command always takes the same number of frames.
/// </summary>
/// <remarks>
/// A post that it hands over is marked as taken in its file only once the game has saved the gift (<see cref="MarkTaken"/>),
/// so a kill in between leaves the post waiting rather than lost. Until then it is listed no more in this run.
/// </remarks>
/// <param name="localize">Turns the keys in which the server writes its posts into the player's language.</param>
/// <param name="log">The log, which the store's worker cannot find on its own.</param>
public sealed class LocalServer(
    string key, DataFolder folder, TimeProvider clock, Func<string?, string> localize, ILogSink log) : HttpMessageHandler
{
    // Commands come from the game's thread, and the marks from the store's worker.
    readonly Lock gate = new();

    /// <summary>The posts handed over whose gifts are not yet known to be saved.</summary>
    readonly HashSet<long> handedOver = [];

    /// <summary>Marks the posts as taken, once their gifts are on disk.</summary>
    public void MarkTaken(IReadOnlyList<long> postIds)
    {
        lock (gate)
        {
            try
            {
                var records = ServerRecords.Load(folder);
                var now = clock.GetUtcNow().UtcDateTime;
                var taken = postIds.ToHashSet();
                foreach (var post in records.Accounts.SelectMany(account => account.Posts))
                {
                    if (taken.Contains(post.Id) && !post.Received)
                        (post.Received, post.UpdatedAt) = (true, now);
                }

                records.Save(folder);
                handedOver.ExceptWith(postIds);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The posts stay unlisted for this run and come again in the next, where the game knows them as granted.
                log.Write(LogLevel.Error, $"[Server] Posts that were taken could not be marked. {exception.Message}");
            }
        }
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request is not { Method.Method: "POST", RequestUri.AbsolutePath: ServerEndpoint.Path, Content: { } content })
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound));

        using var body = new StreamReader(content.ReadAsStream(cancellationToken));
        var answer = Open(body.ReadToEnd()) is { } envelope
            ? Execute(envelope)
            : new Answer(ServerResult.PARSING_FAIL, "Unreadable request");
        return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(Seal(answer)) });
    }

    // The records are read afresh and written before the answer leaves, so a command that cannot be stored has not happened.
    Answer Execute(Envelope envelope)
    {
        lock (gate)
        {
            try
            {
                var records = ServerRecords.Load(folder);
                var answer = new ServerCommands(records, handedOver, clock, localize).Execute(envelope);
                records.Save(folder);
                return answer;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return new Answer(ServerResult.EXCEPTION, exception.Message);
            }
        }
    }

    Envelope? Open(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<Envelope>(
                CryptographyManager.AesDecryptFromBase64(Uri.UnescapeDataString(body), key));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    string Seal(Answer answer)
    {
        using var packed = new MemoryStream();
        using (var deflater = new DeflateStream(packed, CompressionLevel.Fastest))
            JsonSerializer.Serialize(deflater, answer, Answer.Format);
        return CryptographyManager.AesEncryptToBase64(packed.ToArray(), key);
    }
}
