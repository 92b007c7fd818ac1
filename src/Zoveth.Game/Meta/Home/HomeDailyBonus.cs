using System.Globalization;
using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The daily-bonus button. The day's first bonus is there at once, each other half an hour after the last.</summary>
public sealed class HomeDailyBonus : Singleton<HomeDailyBonus>
{
    const int ChargeSeconds = 1800;
    const string Title = "Daily Bonus";

    public int dailyBonusLimit = 5;

    Text remainCount = null!, duration = null!;
    Button button = null!;
    SceneObject caption = null!;
    int remainSecond;
    int? shownSecond;

    // The count comes first: reading it on a new day resets it, and that renews the badge.
    bool IsCharging => Prefs.TodayGetDailyBonusCount != 0 && remainSecond >= 0;

    public static SceneObject Build() =>
        HomeController.SideButton("ButtonDailyBonus", "Icon/daily", "ui_home_bonus").Holding(
                Badge("RemainQuantity").At(Anchor.TopRight, -10, -4),
                Caption("Duration", size: 28).Sized(112, 38).At(0, -27).Hidden())
            .Clicky().With<HomeDailyBonus>();

    public void Check()
    {
        int taken = Prefs.TodayGetDailyBonusCount;
        if (taken >= dailyBonusLimit)
            Object.SetActive(false);
        else
            remainCount.Value = (dailyBonusLimit - taken).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnCreated()
    {
        remainCount = Object.Find<Text>("RemainQuantity/Text")!;
        duration = Object.Find<Text>("Duration")!;
        caption = Object.Find("Name")!;
        button = Object.Require<Button>();
        button.OnClick.Add(OnClick);
    }

    protected override void OnFirstFrame()
    {
        Prefs.OnTodayGetDailyBonusCountChanged.Add(this, Check);
        Check();
    }

    protected override void OnFrame()
    {
        // A clock set back behind the charge's start starts it again from now, so it never shows more than a whole charge.
        var elapsed = DateTimeController.Now - Prefs.DailyBonusChargeStart;
        remainSecond = int.CreateSaturating(ChargeSeconds - (long)Math.Max(elapsed.TotalSeconds, 0));
        bool isCharging = IsCharging;
        duration.Object.SetActive(isCharging);
        caption.SetActive(!isCharging);
        if (!isCharging || shownSecond == remainSecond)
            return;

        shownSecond = remainSecond;
        duration.Value = DateTimeController.FormatCountdown(remainSecond);
    }

    void OnClick()
    {
        var dialogs = DialogController.Instance;
        if (IsCharging)
        {
            dialogs.ShowOkDialog(Title, "Daily Bonus has not yet been charged.", null, DialogShow.REPLACE_CURRENT);
            return;
        }

        dialogs.ShowYesNoDialog(Title, "Watch Ads and get a DailyBonus?",
            () => dialogs.ShowDialog(DialogType.MiniGame, DialogShow.REPLACE_CURRENT), null, DialogShow.REPLACE_CURRENT);
    }
}
