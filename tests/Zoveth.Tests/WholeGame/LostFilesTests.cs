/*
 * Removes or damages files of the data folder and checks what the game recovers, logs and shows.
 * The tests bring the inherited host home first, so that an account and its files exist, then
 * mostly dispose the engine, alter the files and restart, so that the loss falls between two runs.
 * The account's id, the log and the welcome gifts listed by OpenMailbox tell how the recovery
 * went. The last test also makes a running store refuse its saves.
 */
using System.Security.Cryptography;
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Online;

namespace Zoveth.Tests;

/// <summary>A file of the data folder lost or damaged between runs: the game finds a way back and says what is lost.</summary>
public sealed class LostFilesTests : HostedTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutItsKeyFileTheDeviceMakesANewAccountAndTheMailboxWorks(bool isReplaced)
    {
        host.AtHome();
        Assert.Equal("1", StoredAccount.Id);
        string key = host.Data.PathOf("prefs.key");
        host.Engine.Dispose();
        // Random bytes leave a key file that no longer fits the stored token, while deletion
        // leaves no key at all. Both must end in the same way.
        if (isReplaced)
            File.WriteAllBytes(key, RandomNumberGenerator.GetBytes(32));
        else
            File.Delete(key);

        host.Restart();
        host.AtHome();

        Assert.True(LoginController.isLogon);
        // The server's file was not touched and still holds account 1, so the new account gets the
        // next id.
        Assert.Equal("2", StoredAccount.Id);
        Assert.Contains(host.Log.Lines, line => line.Contains("token of account 1 cannot be read"));
        Assert.Single(OpenMailbox());
    }

    /// <summary>
    /// The device's server numbers from 1 again, so the new account's welcome gift has the id of the old one's. The record
    /// of granted posts may be this version's, or the one of an older version that all servers shared.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAccountMadeAgainWithTheServersFileAndTheKeyFileLostGetsItsWelcomeGift(bool isRecordShared)
    {
        host.AtHome();
        host.Tap("ButtonPost");
        host.Run(0.5f);
        host.Tap("ExistGroup/Button");
        host.Run(0.5f);
        // Read after the first gift is taken, so the five hints expected at the end can come only
        // from the second gift.
        long hints = Balance(ID_MONEY.HINT);
        host.Engine.Dispose();
        if (isRecordShared)
        {
            // Replaces the record with a single row under the bare name, listing post 1. The new
            // account's gift has that id as well, so a game that took this record at its word
            // would withhold the gift.
            StoredRows.Query(host.Data.Location, "DELETE FROM prefs WHERE key LIKE 'granted_posts%'");
            StoredRows.Query(host.Data.Location, "INSERT INTO prefs(key, value) VALUES('granted_posts', '1')");
        }

        File.Delete(host.Data.PathOf("prefs.key"));
        File.Delete(host.Data.PathOf("server.json"));
        host.Restart();
        host.AtHome();

        Assert.Equal("1", StoredAccount.Id);
        Assert.Single(OpenMailbox());
        host.Tap("PostItem/Button");
        host.Run(0.5f);
        Assert.Equal(hints + 5, Balance(ID_MONEY.HINT));
    }

    /// <summary>
    /// The first case is valid JSON whose account lacks its fields, the second is not JSON at all,
    /// so both a parse that succeeds and one that fails are covered.
    /// </summary>
    [Theory]
    [InlineData("{\"Accounts\":[{}]}")]
    [InlineData("\0\0\0")]
    public void ADamagedServerFileIsKeptAsideAndTheDevicesAccountMadeAgain(string damage)
    {
        host.AtHome();
        host.Tap("ButtonPost");
        host.Run(0.5f);
        host.Tap("ExistGroup/Button");
        host.Run(0.5f);
        host.Engine.Dispose();
        File.WriteAllText(host.Data.PathOf("server.json"), damage);

        host.Restart();
        host.AtHome();

        Assert.True(LoginController.isLogon);
        Assert.Equal("1", StoredAccount.Id);
        Assert.Contains(host.Log.Errors, line => line.Contains("server.json is damaged: kept as server.json.bad"));
        Assert.Contains(host.Log.Lines, line => line.Contains("Account 1 was not on record"));
        // The key file survives here, so the device keeps account 1, and the gift it took before
        // the damage must not be offered again.
        Assert.Empty(OpenMailbox());

        host.Restart();
        // Clearing the log after the restart leaves only the lines of this second way home to be
        // judged. A "[Server]" line among them would mean that the repair did not last.
        host.Log.Clear();
        host.AtHome();
        Assert.True(LoginController.isLogon);
        Assert.DoesNotContain(host.Log.Lines, line => line.Contains("[Server]"));
    }

    [Fact]
    public void ADamagedStoreIsToldOfOnceOnTheFirstScreenWithTheNameItWasKeptUnder()
    {
        host.AtHome(stagesCleared: 30);
        host.Engine.Dispose();
        // A block of zeros lacks the header that SQLite expects at the start of a database file.
        File.WriteAllBytes(host.Data.PathOf("prefs.db"), new byte[4096]);

        host.Restart();
        host.Load(SceneNames.Logo);
        host.RunUntil(() => DialogController.Existing?.current is OkDialog);
        Assert.Equal(SceneNames.Consent, Scene.Name);
        Assert.Contains("could not be read", host.TextOf("TextField"));
        Assert.Contains("prefs.db.damaged-1", host.TextOf("TextField"));
        Assert.Contains(host.Log.Errors, line => line.Contains("kept as prefs.db.damaged-1, starting fresh"));

        host.TapWhenReady("Button OK");
        host.RunUntil(() => host.Sees("ButtonConfirm"));

        // The consent was lost with the store. Storing it again lets this start pass on to Intro,
        // where a repeated message would show its OK button.
        Players.StoreConsent();
        host.Restart();
        host.Load(SceneNames.Logo);
        host.RunUntilScene(SceneNames.Intro);
        Assert.False(host.Sees("Button OK"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhileSavesFailAPlateSaysSoAndGoesWithTheFirstSaveThatWorks(bool isFolderInTheWay)
    {
        const string Plate = "SaveNotice/Plate";
        string store = host.Data.PathOf("prefs.db");
        host.AtHome(stagesCleared: 3);
        Assert.False(host.Sees(Plate));
        if (isFolderInTheWay)
        {
            host.Engine.Dispose();
            // The pattern also takes the side files that SQLite may keep next to the database. The
            // name must be free, because CreateDirectory throws where a file already has it.
            Array.ForEach(Directory.GetFiles(host.Data.Location, "prefs.db*"), File.Delete);
            Directory.CreateDirectory(store);
            host.Restart();
            host.AtHome(stagesCleared: 7);
        }
        else
        {
            // As a full disk refuses every commit.
            StoredRows.Query(
                host.Data.Location, "CREATE TRIGGER full BEFORE INSERT ON prefs BEGIN SELECT RAISE(FAIL, 'full'); END");
            Players.StoreStages(7);
        }

        host.Run(2);
        Assert.True(host.Sees(Plate));
        Assert.Equal(LocalizationManager.GetByKey("ui_save_failing"), host.TextOf(Plate + "/Text"));
        Assert.Contains("Saving failed", Assert.Single(host.Log.Errors));
        // The plate must outlast a change of scene while saving still fails.
        host.Load(SceneNames.Main);
        host.Run(1.5f);
        Assert.True(host.Sees(Plate));

        if (isFolderInTheWay)
            Directory.Delete(store);
        else
            StoredRows.Query(host.Data.Location, "DROP TRIGGER full");
        // The test stores nothing new after clearing the obstacle, so the values already waiting
        // must be saved by the game's own retry within this time.
        host.Run(1.5f);
        Assert.False(host.Sees(Plate));
        Assert.Contains(host.Log.Lines, line => line.Contains("Saving works again"));

        host.KillAndRestart();
        // Before the obstacle went, the store held 3 stages or was missing, so 7 proves that the
        // progress made while saves failed was written afterwards.
        Assert.Equal(7, Prefs.UnlockedLevelTotal);
    }

    /// <summary>The welcome gifts that the mailbox lists.</summary>
    List<PostItem> OpenMailbox()
    {
        // Needs the home screen, where the mailbox button is. Rows are matched by the localized
        // title, so other posts in the mailbox do not count.
        host.Tap("ButtonPost");
        host.Run(0.5f);
        string welcome = LocalizationManager.GetByKey("welcome_post_title");
        return Scene.FindAll<PostItem>().FindAll(row => row.Object.Find<Text>("PostTitle")!.Value == welcome);
    }
}
