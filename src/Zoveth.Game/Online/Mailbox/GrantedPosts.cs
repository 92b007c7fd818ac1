using System.Globalization;

namespace Zoveth.Online;

/// <summary>
/// The server posts whose gifts this device has granted, stored with the grant itself. A server may hand a post over again,
/// after a second request or when its own mark did not last, and the gift must not come twice.
/// </summary>
static class GrantedPosts
{
    const string Key = "granted_posts";

    /// <summary>
    /// The newest ids kept. A server marks a post as taken long before this many others have come, so older ones can go.
    /// </summary>
    const int Kept = 200;

    public static bool Contains(long id) => Read().Contains(id);

    /// <summary>Records the id, and answers whether it was new.</summary>
    public static bool Add(long id)
    {
        var ids = Read();
        if (ids.Contains(id))
            return false;

        ids.Add(id);
        var kept = ids.TakeLast(Kept).Select(newest => newest.ToString(CultureInfo.InvariantCulture));
        Preferences.SetString(Key, string.Join(',', kept));
        return true;
    }

    static List<long> Read() =>
        Preferences.GetString(Key).Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(text => long.TryParse(text, CultureInfo.InvariantCulture, out long id) ? id : 0)
            .Where(id => id != 0).ToList();
}
