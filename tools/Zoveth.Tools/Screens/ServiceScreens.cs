/*
 * Pictures what the outside services put on the screen: ads, sign-in, the review request, the
 * leaderboard and achievements. OverHome serves those that open by a direct call, and InSettings
 * those reached through the settings dialog. Achievement counts are set by hand, so the list has
 * progress to show.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Online;
using static Zoveth.Tools.Screens.ShellScreens;

namespace Zoveth.Tools.Screens;

sealed class ServiceScreens : IScreenSet
{
    /// <summary>
    /// Looked up on each use, since each screen plays on a fresh host and a stored controller could
    /// belong to an earlier one.
    /// </summary>
    static DialogController Dialogs => DialogController.Instance;

    public IEnumerable<Screen> Screens =>
    [
        OverHome("service_banner", () => { }),
        OverHome("service_banner_stage", () => Scene.Load(SceneNames.Main)),
        OverHome("service_interstitial", () => AdvertisementManager.Instance.ShowInterstitial(ADS_INTERSTITIAL.CLEAR)),
        OverHome("service_video", () => AdvertisementManager.Instance.ShowReward(ADS_REWARD.STORE)),
        .. Enumerable.Range(1, 3).Select(LaterVideo),
        OverHome("service_sign_in", () => Dialogs.ShowSignInDialog(DialogController.SIGNIN_MODE.LOGIN, DialogShow.STACK)),
        OverHome("service_sign_in_save", () => Dialogs.ShowSignInDialog(DialogController.SIGNIN_MODE.SAVE, DialogShow.STACK)),
        OverHome("service_review", ReviewController.RequestReview),
        InSettings("service_settings", _ => { }),
        InSettings("service_settings_signed_out", host => host.Tap("ButtonSignGoogle")),
        InSettings("service_leaderboard", host => host.Tap("ButtonRank")),
        InSettings("service_achievements", OpenAchievements),
        InSettings("service_achievements_end", host =>
        {
            OpenAchievements(host);
            host.Wheel(Vector2.Zero, -20);
        }),
    ];

    // Each card has another landscape, costume and tip.
    static Screen LaterVideo(int earlier) => new($"service_video_{earlier + 1}", host =>
    {
        host.AtHome();
        // Makes earlier + 1 passes, so the last video shown is the one in the picture. With
        // earlier = 2, service_video_3 shows three videos and dismisses before each, running 2.5
        // seconds every time.
        for (int i = 0; i <= earlier; i++)
        {
            host.DismissAd();
            AdvertisementManager.Instance.ShowReward(ADS_REWARD.STORE);
            host.Run(earlier + 0.5f);
        }
    });

    static void OpenAchievements(HeadlessHost host)
    {
        // Both totals are set before the tap, so that the list opens with them.
        GachaController.TotalGachaCount = 64;
        AdvertisementManager.TotalRewardShownCount = 23;
        host.Tap("ButtonAchieve");
        host.Run(0.5f);
    }

    static Screen InSettings(string name, Action<HeadlessHost> act) => new(name, host =>
    {
        host.AtHome(stagesCleared: 9);
        Dialogs.ShowDialog(DialogType.Settings);
        host.Run(0.5f);
        act(host);
        host.Run(1);
    });
}
