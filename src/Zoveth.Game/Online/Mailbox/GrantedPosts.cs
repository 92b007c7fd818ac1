using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zoveth.Online;

/// <summary>
/// The posts of one server and account that this device has settled: their gifts granted, or found to be no gift. A server
/// may hand a post over again, after a second request or when its own mark did not last, and the gift must not come twice.
/// </summary>
/// <remarks>
/// Post ids are a server's own, and a server that has lost its records numbers them from 1 again, so each server address and
/// account has a record of its own, and a new account starts with none. An id leaves its record only once the server's list
/// leaves it out, and never in the run that settled it: a server may leave a post out while its mark is still on the way, and
/// list it again when that mark is lost.
/// </remarks>
sealed class GrantedPosts
{
    const string Prefix = "granted_posts_";

    /// <summary>The record as it was kept before: one for every server and account, of the newest 200 ids.</summary>
    const string SharedKey = "granted_posts";

    /// <summary>By record: the ids settled in this run.</summary>
    static readonly RunLocal<Dictionary<string, HashSet<long>>> settledInThisRun = new(() => []);

    readonly string key;
    readonly HashSet<long> ids;
    bool isChanged;

    GrantedPosts(string key, HashSet<long> ids, bool isChanged) => (this.key, this.ids, this.isChanged) = (key, ids, isChanged);

    HashSet<long> SettledInThisRun
    {
        get
        {
            var records = settledInThisRun.Value;
            if (!records.TryGetValue(key, out var settled))
                records[key] = settled = [];
            return settled;
        }
    }

    /// <summary>
    /// The record of the server of this run and the device's account. The shared record of an older version joins it: it was
    /// kept for the one account of this device, and very likely for this server, so its ids stay settled until they are
    /// listed no more.
    /// </summary>
    public static GrantedPosts Open()
    {
        string key = KeyOf(StoredAccount.Id);
        var ids = Parse(Preferences.GetString(key));
        bool isShared = Preferences.HasKey(SharedKey);
        ids.UnionWith(Parse(Preferences.GetString(SharedKey)));
        return new GrantedPosts(key, ids, isChanged: isShared);
    }

    /// <summary>
    /// Starts the record of a new account afresh: a server may give it an id that an account on a server since lost had, and
    /// with it the same post ids. The shared record of an older version belonged to the account that this one replaces.
    /// </summary>
    public static void StartAfresh(string accountId)
    {
        string key = KeyOf(accountId);
        Preferences.DeleteKey(key);
        Preferences.DeleteKey(SharedKey);
        settledInThisRun.Value.Remove(key);
    }

    public bool Contains(long id) => ids.Contains(id);

    /// <summary>Records the id, and answers whether it was new.</summary>
    public bool Add(long id)
    {
        if (!ids.Add(id))
            return false;

        SettledInThisRun.Add(id);
        isChanged = true;
        return true;
    }

    /// <summary>Forgets the ids that the server's whole list leaves out, but for those settled in this run.</summary>
    public void KeepListed(IEnumerable<long> listed)
    {
        var kept = listed.ToHashSet();
        kept.UnionWith(SettledInThisRun);
        if (ids.RemoveWhere(id => !kept.Contains(id)) > 0)
            isChanged = true;
    }

    /// <summary>Puts the changes into the store, for the caller's save.</summary>
    public void Store()
    {
        if (!isChanged)
            return;

        if (ids.Count == 0)
            Preferences.DeleteKey(key);
        else
            Preferences.SetString(key, string.Join(',', ids.Order().Select(id => id.ToString(CultureInfo.InvariantCulture))));
        Preferences.DeleteKey(SharedKey);
        isChanged = false;
    }

    /// <summary>
    /// The key of the record of this run's server and that account. An address may hold a secret, so it is hashed.
    /// </summary>
    static string KeyOf(string accountId)
    {
        byte[] address = SHA256.HashData(Encoding.UTF8.GetBytes(HttpConstant.SERVER_URL));
        return $"{Prefix}{Convert.ToHexString(address)[..16]}_{accountId}";
    }

    static HashSet<long> Parse(string text) =>
    [
        .. text.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(item => long.TryParse(item, CultureInfo.InvariantCulture, out long id) ? id : 0)
            .Where(id => id != 0),
    ];
}
