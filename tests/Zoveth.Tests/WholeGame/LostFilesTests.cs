using System.Security.Cryptography;
using Zoveth.Foundation;
using Zoveth.Headless;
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
        if (isReplaced)
            File.WriteAllBytes(key, RandomNumberGenerator.GetBytes(32));
        else
            File.Delete(key);

        host.Restart();
        host.AtHome();

        Assert.True(LoginController.isLogon);
        Assert.Equal("2", StoredAccount.Id);
        Assert.Contains(host.Log.Lines, line => line.Contains("token of account 1 cannot be read"));
        Assert.Single(OpenMailbox());
    }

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
        Assert.Empty(OpenMailbox());

        host.Restart();
        host.Log.Clear();
        host.AtHome();
        Assert.True(LoginController.isLogon);
        Assert.DoesNotContain(host.Log.Lines, line => line.Contains("[Server]"));
    }

    /// <summary>The welcome gifts that the mailbox lists.</summary>
    List<PostItem> OpenMailbox()
    {
        host.Tap("ButtonPost");
        host.Run(0.5f);
        string welcome = LocalizationManager.GetByKey("welcome_post_title");
        return Scene.FindAll<PostItem>().FindAll(row => row.Object.Find<Text>("PostTitle")!.Value == welcome);
    }
}
