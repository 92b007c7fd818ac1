/*
 * Opens the settings dialog over the home screen and checks its sound, music and notice switches,
 * the sign-in button with the screens behind it, and the cloud save date. Open starts each case
 * with a chosen number of cleared stages. What the dialog shows is read through the host, and a
 * restart shows what was stored.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Local;
using Zoveth.Online;

namespace Zoveth.Tests;

public sealed class SettingsDialogTests : HostedTest
{
    static readonly string[] Toggles = ["ToggleSound", "ToggleMusic", "ToggleNotice"];

    [Fact]
    public void TheSwitchesTakeEffectAndAreRemembered()
    {
        Open();
        Assert.Equal(["ToggleSound", "ToggleMusic"], Lit());
        // One tap on each flips all three, so the lit set turns into its complement.
        Array.ForEach(Toggles, host.Tap);
        Assert.Equal(["ToggleNotice"], Lit());
        Assert.Empty(host.Audio.Audible);

        host.Restart();
        Open();
        Assert.Equal(["ToggleNotice"], Lit());

        IEnumerable<string> Lit() => Toggles.Where(toggle => host.Sees($"{toggle}/toggleGraphic"));
    }

    [Fact]
    public void TheServicesScreensOpenOnlyWhileSignedIn()
    {
        Open(stagesCleared: 9);
        // The player starts signed in, so this first tap signs out, and the achievements button
        // must then open nothing.
        host.Tap("ButtonSignGoogle");
        host.Tap("ButtonAchieve");
        host.Run(0.5f);
        Assert.Equal("Sign in with Google", host.TextOf("ButtonSignGoogle"));
        Assert.False(host.Sees(LocalGameServices.AchievementsName));

        host.Tap("ButtonSignGoogle");
        host.TapWhenReady("ButtonAchieve");
        host.Run(0.5f);
        Assert.Equal("1 / 9", host.TextOf("Panel/Earned"));
        Assert.Equal("9 / 3000", host.TextOf(AchievementID.achievement_clear_all_stage));

        host.Back();
        host.TapWhenReady("ButtonRank");
        // Nine stages cleared with three stars each.
        Assert.Equal("27", host.TextOf("Scores/stars"));
        host.Run(0.5f);
        host.Tap("Panel/Button Close");
        host.Run(0.5f);
        Assert.Equal("Sign out with Google", host.TextOf("ButtonSignGoogle"));
        // Closing both service screens must leave interstitial ads allowed again.
        Assert.False(AdvertisementManager.Instance.blockInterstitial);
    }

    [Fact]
    public void ClearingTheLastStageCompletesItsAchievement()
    {
        Open(ShippedLevels.StageCount);
        host.Tap("ButtonAchieve");
        Assert.True(host.Sees($"{AchievementID.achievement_clear_all_stage}/Earned"));
    }

    [Fact]
    public void ACloudSaveIsDatedOnThePanel()
    {
        Open();
        Assert.Equal("Save Data ", host.TextOf("TextSaveDate"));
        Assert.False(host.Sees("ButtonSave") || host.Sees("ButtonLoad"));
        host.Clock.Now = new DateTime(2026, 3, 10, 21, 5, 7);
        GPGSController.Instance.SaveToCloud(new SAVEDATA());
        host.Step();
        // Month, day and year come in that order with two-digit padding; the separators may be any
        // non-digits, so they can vary with the culture.
        Assert.Matches(@"^Save Data 03\D+10\D+2026 21\D05\D07$", host.TextOf("TextSaveDate"));
    }

    void Open(int stagesCleared = 0)
    {
        host.AtHome(stagesCleared);
        DialogController.Instance.ShowDialog(DialogType.Settings);
        // Gives the dialog time to open before its controls are tapped or read.
        host.Run(0.5f);
    }
}
