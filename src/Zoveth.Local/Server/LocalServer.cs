using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using System.Text.Json;

namespace Zoveth.Local;

/// <summary>
/// A game server inside this process. It sees the bytes that a real one would but opens no port, and it answers before
/// <see cref="SendAsync"/> returns, so a command always takes the same number of frames.
/// </summary>
/// <param name="localize">Turns the keys in which the server writes its posts into the player's language.</param>
public sealed class LocalServer(string key, DataFolder folder, TimeProvider clock, Func<string?, string> localize)
    : HttpMessageHandler
{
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
        try
        {
            var records = ServerRecords.Load(folder);
            var answer = new ServerCommands(records, clock, localize).Execute(envelope);
            records.Save(folder);
            return answer;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new Answer(ServerResult.EXCEPTION, exception.Message);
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
