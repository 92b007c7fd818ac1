using System.Text.Json.Nodes;
using Zoveth.Foundation;
using Zoveth.Headless;

namespace Zoveth.Tests;

/// <summary>
/// Many posts taken at once on the window's store, with the device's server unable to write its mark of them, or the game
/// killed between the save of the gifts and that mark. Started twice more, the player must hold what a run that nothing cut
/// leaves: every post paid once.
/// </summary>
public sealed class PostMarkTests
{
    const string TakeAll = "ExistGroup/Button";
    const string MarkFails = "the mark fails", KilledBeforeMark = "a kill before the mark";

    public static TheoryData<int, string> Cuts()
    {
        var data = new TheoryData<int, string>();
        foreach (int posts in (int[])[1, 200, 201, 250])
        {
            data.Add(posts, MarkFails);
            data.Add(posts, KilledBeforeMark);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void EveryPostIsPaidOnceWhateverBecomesOfTheServersMark(int posts, string cut)
    {
        var whole = Play(posts, cut: null);
        var cutShort = Play(posts, cut);

        Assert.Equal(whole.Balances, cutShort.Balances);

        // Once the server lists them no more, the record lets them go.
        Assert.Equal((0, 0), (whole.Recorded, cutShort.Recorded));
    }

    /// <summary>
    /// Takes the welcome gift and so many posts in all, of a coin each, with the day's rewards; then starts twice more,
    /// taking whatever the mailbox offers. Answers the balances and the ids left in the record of granted posts.
    /// </summary>
    static (List<string> Balances, int Recorded) Play(int posts, string? cut)
    {
        string folder = Directory.CreateTempSubdirectory("zoveth-posts-").FullName;
        bool isArmed = false, isKilled = false;
        try
        {
            var options = new HeadlessOptions
            {
                DataFolder = folder,
                SavesLikeTheWindow = true,
                WriteGate = file => !(isKilled |= isArmed && cut == KilledBeforeMark && file == "server.json"),
            };
            using (var host = new HeadlessHost(options).AtHome())
            {
                AddPosts(folder, posts - 1);
                Open(host);
                if (cut == MarkFails)
                    Directory.CreateDirectory(Path.Combine(folder, "server.json.new"));

                isArmed = true;
                Tap(host, TakeAll);
                AwaitSaves();
                Assert.Equal(cut == MarkFails, host.Log.Errors.Any(line => line.Contains("could not be marked")));
                Assert.Equal(cut == KilledBeforeMark, isKilled);
            }

            if (Directory.Exists(Path.Combine(folder, "server.json.new")))
                Directory.Delete(Path.Combine(folder, "server.json.new"));
            for (int start = 0; start < 2; start++)
            {
                using var again = new HeadlessHost(options with { WriteGate = null }).AtHome();
                Open(again);
                if (again.Sees(TakeAll))
                    Tap(again, TakeAll);
                AwaitSaves();
            }

            using var database = new PreferenceDatabase(Path.Combine(folder, PreferenceStore.FileName), syncsToDisk: false);
            var rows = database.ReadAll();
            List<string> balances =
            [
                .. rows.Where(row => row.Key.StartsWith("gamemoney_", StringComparison.Ordinal) && row.Value.Text == null)
                    .OrderBy(row => row.Key, StringComparer.Ordinal).Select(row => $"{row.Key} {row.Value.Number}"),
            ];
            int recorded = rows.Where(row => row.Key.StartsWith("granted_posts", StringComparison.Ordinal))
                .Sum(row => row.Value.Text!.Split(',').Length);
            return (balances, recorded);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Gives the device's account more posts after its welcome gift, with the ids that its server gives them.</summary>
    static void AddPosts(string folder, int count)
    {
        string file = Path.Combine(folder, "server.json");
        var records = JsonNode.Parse(File.ReadAllText(file))!;
        var mailbox = records["Accounts"]![0]!["Posts"]!.AsArray();
        var welcome = mailbox[0]!;
        for (int id = 2; id <= count + 1; id++)
        {
            var post = welcome.DeepClone();
            (post["Id"], post["AssetId"], post["AssetCount"]) = (id, (int)ID_MONEY.COIN, 1);
            mailbox.Add(post);
        }

        File.WriteAllText(file, records.ToJsonString());
    }

    static void Open(HeadlessHost host) => Tap(host, "ButtonPost");

    static void Tap(HeadlessHost host, string widget)
    {
        host.TapWhenReady(widget);
        host.Run(1);
    }

    static void AwaitSaves()
    {
        using var saved = new ManualResetEventSlim();
        Preferences.WhenSaved(saved.Set);
        Assert.True(saved.Wait(TimeSpan.FromSeconds(10)));
    }
}
