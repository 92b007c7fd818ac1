/*
 * Checks the client's in-memory store of server rows: how a merge by Id treats old, new and
 * temporary rows, which rows a query returns for one account at one moment, and that a token stays
 * out of an account's JSON. xUnit builds the class anew for each test, so each starts with an
 * empty store.
 */
using System.Text.Json;
using Zoveth.Online;

namespace Zoveth.Tests;

public sealed class ModelContextTests
{
    readonly ModelContext store = new();

    [Fact]
    public void AMergeReplacesWhatItMentionsAndDropsTemporaryRows()
    {
        var table = store.ControlHotTimeTable;
        ControlHotTime kept = new() { Id = 3 };
        table.AddRange([new() { Id = 2 }, kept]);
        store.Add(new ControlHotTime { Id = 9 });

        // The table goes in as 2, 3, 9. The range skips the null and puts 1 and the new 2 at the
        // end; 3 is then updated in place, so it stays first and is still the same object. Row 9,
        // added through the store, is gone afterwards.
        RequestUtility.AddOrUpdateRange(table, [new() { Id = 1 }, null, new() { Id = 2, active = true }]);
        RequestUtility.AddOrUpdate(table, new() { Id = 3, active = true });

        Assert.Equal([(3, true), (1, false), (2, true)], table.Select(row => (row.Id, row.active)));
        Assert.Same(kept, table[0]);
    }

    [Fact]
    public void QueriesKeepToTheAccountAndTheWindow()
    {
        var noon = new DateTime(2026, 1, 1, 12, 0, 0);
        UserAccount me = new() { Id = 1 }, other = new() { Id = 2 };
        ControlTimePost gift = new() { Id = 7, ReceiveBegin = noon, ReceiveEnd = noon.AddHours(1), PostAssetCount = 4 };
        store.Add(gift);
        UserPostWrapper.CreateByControlTimePost(store, me, gift).Received = true;
        var open = UserPostWrapper.CreateByControlTimePost(store, me, gift);
        UserPostWrapper.CreateByControlTimePost(store, other, gift);
        UserTimePostWrapper.CreateByControlTimePost(store, other, gift);

        Assert.Equal([open], UserPostWrapper.GetList(store, me, 5));
        Assert.Empty(UserTimePostWrapper.GetListByControlTimePostList(store, me, [gift]));
        // The start of the window is exclusive: at noon exactly the gift is not yet open, a minute
        // later it is.
        Assert.Empty(ControlTimePostWrapper.GetList(store, noon));
        Assert.Single(ControlTimePostWrapper.GetList(store, noon.AddMinutes(1)));
    }

    [Fact]
    public void AnAccountsTokenNeverTravelsInItsRow()
    {
        Assert.Null(JsonSerializer.Deserialize<UserAccount>("""{"Id": 1, "Token": "secret"}""")!.Token);
        Assert.DoesNotContain("secret", JsonSerializer.Serialize(new UserAccount { Token = "secret" }));
    }
}
