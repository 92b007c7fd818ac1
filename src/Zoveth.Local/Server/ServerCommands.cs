/*
 * Answers one envelope at a time from the account records in memory. Execute picks the command by
 * handler and action; most go through Authorized, which finds the account by its token before the
 * command runs. Posts are filtered by Waiting and leave through Listing as translated copies.
 * Handing over only adds ids to the shared set, and the stored post keeps its state. Accounts are
 * changed in place, and nothing here writes them to disk.
 */
using System.Globalization;
using System.Text.Json;
using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Local;

/// <summary>
/// What the stand-in server does for each command. All but the two that start a session need an account's token.
/// </summary>
/// <param name="handedOver">The posts handed over and not yet marked: they are no longer waiting, and this adds to them.</param>
sealed class ServerCommands(
    ServerRecords records, HashSet<long> handedOver, TimeProvider clock, Func<string?, string> localize)
{
    const int WelcomeHints = 5;

    /// <summary>Every evening, by the device's clock.</summary>
    static readonly TimeSpan HotTimeBegin = TimeSpan.FromHours(19), HotTimeEnd = TimeSpan.FromHours(20);

    /// <summary>
    /// Read once at construction, so the stamps and expiry checks of one instance agree. An
    /// instance that is kept goes on using this moment.
    /// </summary>
    readonly DateTime now = clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// Both names must match exactly, including case. ConnectUserAccount stays outside Authorized
    /// because it looks up by id and checks the token itself, which lets it tell an unknown account
    /// from a wrong token.
    /// </summary>
    public Answer Execute(Envelope envelope) => (envelope.Handler, envelope.Action) switch
    {
        ("Login", "CreateUserSession") => new Answer(),
        ("Login", "CreateUserAccount") => CreateAccount(),
        ("Login", "ConnectUserAccount") => Connect(envelope),
        ("Login", "CreateCustomToken") => Authorized(envelope, _ => CreateCustomToken(envelope.SocialKey)),
        ("Account", "DeleteUserAccount") => Authorized(envelope, Delete),
        ("Account", "GetUserTable") =>
            Authorized(envelope, account => Listing(Waiting(account)) with { UserAccount = account.Row }),
        ("Post", "GetUserPostList") => Authorized(envelope, account => Listing(Waiting(account))),
        ("Post", "ReceiveAllUserPost") => Authorized(envelope, account => HandOver(Waiting(account))),
        ("Post", "ReceiveUserPost") => Authorized(envelope, account => Receive(account, envelope.UserPostId)),
        _ => new Answer(ServerResult.FAILED, "Unknown command"),
    };

    static Answer WrongToken => new(ServerResult.INVALID_PASSWORD, "Wrong token");

    static bool Owns(AccountRecord account, Envelope envelope) => account.TokenHash == AccountRecord.Hash(envelope.Token ?? "");

    static Answer CreateCustomToken(string? socialKey) =>
        string.IsNullOrEmpty(socialKey)
            ? new Answer(ServerResult.SOCIAL_NOT_FOUND, "No social key")
            : new Answer { Token = LoginManager.MakeToken() };

    /// <summary>
    /// Deleted accounts are passed over, so their token gets the same answer as a wrong one.
    /// </summary>
    AccountRecord? Find(Predicate<AccountRecord> match) =>
        records.Accounts.Find(account => !account.Row.Deleted && match(account));

    /// <summary>
    /// The token alone picks the account; the envelope's account id is not consulted.
    /// </summary>
    Answer Authorized(Envelope envelope, Func<AccountRecord, Answer> command) =>
        Find(account => Owns(account, envelope)) is { } owner ? command(owner) : WrongToken;

    Answer CreateAccount()
    {
        string token = LoginManager.MakeToken();
        // Deleted accounts still count, so their ids are not given out again. Ids 1 and 4 lead to
        // 5, and an empty list to 1.
        long id = records.Accounts.Select(account => account.Row.Id).DefaultIfEmpty().Max() + 1;
        var row = new UserAccount { Id = id, CreatedAt = now, UpdatedAt = now, LastConnectedAt = now };
        // Its id counts the posts of all accounts: with two on record it is 3. Ids must differ
        // between accounts because the handed-over set holds bare post ids, so taking posts out of
        // the lists could make a number come up twice.
        var gift = new UserPost
        {
            Id = records.Accounts.Sum(account => account.Posts.Count) + 1,
            CreatedAt = now,
            UpdatedAt = now,
            UserAccountId = row.Id,
            Category = "Welcome",
            Title = "welcome_post_title",
            Message = "welcome_post_message",
            AssetType = AssetType.GAME_MONEY,
            AssetId = (long)ID_MONEY.HINT,
            AssetCount = WelcomeHints,
        };
        records.Accounts.Add(new AccountRecord(row, AccountRecord.Hash(token), [gift]));
        return new Answer { Token = token, UserAccount = row };
    }

    Answer Connect(Envelope envelope)
    {
        // Ids are compared as text, so "007" does not find account 7. Rebuild then parses it as 7,
        // sees that id on record and refuses.
        var account = Find(known => known.Row.Id.ToString(CultureInfo.InvariantCulture) == envelope.UserAccountId)
            ?? Rebuild(envelope);
        if (account == null)
            return new Answer(ServerResult.USER_ACCOUNT_NOT_EXIST, "No such account");
        if (!Owns(account, envelope))
            return WrongToken;

        account.Row.LastConnectedAt = now;
        // The evening is laid on the local date, as the UTC date can differ around midnight. After
        // 20:00 the window already past is still sent.
        var today = clock.GetLocalNow().Date;
        var evening = new ControlHotTime
        {
            Id = 1,
            HotTimeBegin = today + HotTimeBegin,
            HotTimeEnd = today + HotTimeEnd,
            active = true,
        };
        return new Answer
        {
            UserAccount = account.Row,
            ControlHotTimeList = [evening],
            PostCount = Waiting(account).Count,
        };
    }

    /// <summary>
    /// This server is the device's own, so it forgets an account only when its file is lost or damaged. Then it takes the
    /// device's word: the account is made again under its id and token, without the posts that were in the file. An account
    /// that was deleted stays deleted.
    /// </summary>
    AccountRecord? Rebuild(Envelope envelope)
    {
        // Only plain digits parse, so a sign or a space is refused, as is 0. The search covers
        // deleted accounts too, unlike Find, and that is what keeps them deleted.
        if (!long.TryParse(envelope.UserAccountId, NumberStyles.None, CultureInfo.InvariantCulture, out long id) || id == 0
            || string.IsNullOrEmpty(envelope.Token) || records.Accounts.Exists(known => known.Row.Id == id))
            return null;

        var account = new AccountRecord(new UserAccount { Id = id, CreatedAt = now, UpdatedAt = now },
            AccountRecord.Hash(envelope.Token), []);
        records.Accounts.Add(account);
        Log.Warning($"[Server] Account {id} was not on record, so it is made again for this device, without posts.");
        return account;
    }

    Answer Delete(AccountRecord account)
    {
        // The row stays in the list, which keeps its id taken.
        account.Row.Deleted = true;
        account.Row.UpdatedAt = now;
        return new Answer { UserAccount = account.Row };
    }

    /// <summary>
    /// Looks only among waiting posts, so one that is expired or already handed over fails like an
    /// unknown id, and so does null.
    /// </summary>
    Answer Receive(AccountRecord account, long? postId) =>
        Waiting(account).Find(post => post.Id == postId) is { } post
            ? HandOver([post])
            : new Answer(ServerResult.FAILED, "No such post");

    /// <summary>
    /// The start of the expiry window is included and its end is not: a post that ends at 11:00 is
    /// gone at 11:00 sharp.
    /// </summary>
    List<UserPost> Waiting(AccountRecord account) =>
        account.Posts.FindAll(post => !post.Received && !handedOver.Contains(post.Id)
            && (!post.ExpireUse || (post.ExpireBegin <= now && now < post.ExpireEnd)));

    Answer HandOver(List<UserPost> posts)
    {
        // The posts must already be a finished list here. A lazy query over Waiting would come out
        // empty once their ids are in the set.
        handedOver.UnionWith(posts.Select(post => post.Id));
        return Listing(posts);
    }

    // Copies are translated, so the stored posts follow a change of language.
    Answer Listing(List<UserPost> posts)
    {
        var copies = JsonSerializer.SerializeToElement(posts).Deserialize<List<UserPost>>()!;
        foreach (var copy in copies)
        {
            copy.Title = localize(copy.Title);
            copy.Message = localize(copy.Message);
        }
        return new Answer { UserPostList = copies };
    }
}
