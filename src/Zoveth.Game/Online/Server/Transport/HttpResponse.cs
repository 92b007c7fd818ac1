using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zoveth.Online;

/// <summary>The number in an answer's "ServerResult" member.</summary>
public enum ServerResult
{
    SUCCESS,
    FAILED,
    PREVIOUS_SESSION_EXIST,
    EXCEPTION,
    PARSING_FAIL,
    USER_ACCOUNT_NOT_EXIST,
    INVALID_PASSWORD,
    SOCIAL_NOT_FOUND,
    RESOURCE_VERSION_EQUALS,
}

/// <summary>How a request to the game server ended. Nothing that a server sends makes a member of an instance throw.</summary>
public sealed class HttpResponse(string? body, string? errorMessage, int statusCode)
{
    public const int Ok = 200, TransportFailure = 400, Undecodable = 415;

    /// <summary>The most that is read of an answer, and the most that it may inflate to.</summary>
    public const int MaxBytes = 4 << 20;

    static readonly JsonDocumentOptions Unambiguous = new() { AllowDuplicateProperties = false };

    public int StatusCode { get; private set; } = statusCode;

    public string? ErrorMessage { get; private set; } = errorMessage;

    /// <summary>The text as received, and the JSON once that has been decoded.</summary>
    public string? Body { get; private set; } = body;

    /// <summary>Null unless the answer is a JSON object with a result, and holds what its command needs.</summary>
    public JsonObject? ResponseObject { get; internal set; }

    public ServerResult ServerResult => Read<ServerResult?>(nameof(ServerResult)) ?? ServerResult.PARSING_FAIL;

    public bool IsSuccess => StatusCode == Ok && ServerResult == ServerResult.SUCCESS;

    public bool IsError => !IsSuccess;

    /// <summary>The body ran past <see cref="MaxBytes"/> and was dropped, so it cannot be decoded.</summary>
    internal bool IsTooLong { get; init; }

    bool HasBody => StatusCode == Ok && !string.IsNullOrEmpty(Body);

    /// <summary>Inflates raw DEFLATE data to UTF-8 text, without a byte-order mark.</summary>
    /// <exception cref="InvalidDataException">It is not DEFLATE data, or inflates past <see cref="MaxBytes"/>.</exception>
    public static string DecompressString(byte[] bytes)
    {
        using var inflater = new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var text = new MemoryStream();
        Span<byte> chunk = stackalloc byte[8192];
        while (inflater.Read(chunk) is > 0 and var count)
        {
            if (text.Length + count > MaxBytes)
                throw new InvalidDataException("The answer inflates past the limit.");
            text.Write(chunk[..count]);
        }

        return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length).TrimStart('\uFEFF');
    }

    public void Decompress() => Decode(nameof(Decompress), Convert.FromBase64String);

    public void DecryptAndDecompress() =>
        Decode(nameof(DecryptAndDecompress),
            text => CryptographyManager.AesDecryptFromBase64(text, SharedConstant.HTTP_CRYPTO_KEY)!);

    public void ParseResponseObject()
    {
        if (!HasBody)
            return;

        ResponseObject = OrDefault(() => JsonNode.Parse(Body!, documentOptions: Unambiguous) as JsonObject);
        if (Read<ServerResult?>(nameof(ServerResult)) is not { } result)
            ResponseObject = null;
        else if (result != ServerResult.SUCCESS)
            ErrorMessage = Read<string>("Message") ?? ErrorMessage;
    }

    /// <summary>A member of the answer; the default when it is missing or does not convert.</summary>
    public T? Read<T>(string member) => OrDefault(() => ResponseObject?[member] is { } node ? node.Deserialize<T>() : default);

    static T? OrDefault<T>(Func<T?> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The second is how a broken surrogate pair in a text is reported.
            return default;
        }
    }

    void Decode(string step, Func<string, byte[]> unwrap)
    {
        try
        {
            if (IsTooLong)
                throw new InvalidDataException("The answer is longer than the limit.");
            if (HasBody)
                Body = DecompressString(unwrap(Body!));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or InvalidDataException)
        {
            StatusCode = Undecodable;
            ErrorMessage = $"{step} Failed";
            Console.Error.WriteLine($"{step}::Exception: {exception}");
        }
    }
}
