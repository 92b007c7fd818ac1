using Zoveth.Foundation;
using static Zoveth.Meta.MoneyWidgets;

namespace Zoveth.Meta;

/// <summary>The hearts with their gauge and refill countdown; while hot time runs, its countdown in their place.</summary>
public sealed class HeartDrawer : Component
{
    const float TERM_CHECK_HOTTIME = 1;

    SceneObject groupNormal = null!, groupHotTime = null!, refilling = null!, full = null!;
    Text labelNormalQuantity = null!, labelNormalRegenTime = null!, labelNormalFullyQuantity = null!, labelHotTimeRemain = null!;
    Image imageNormalGuage = null!;
    SecondTicker timerCheckHotTime;
    bool flagLastHotTimeActive;
    (long Count, int Most)? drawn;

    // What is on show. It is read afresh while the balances may be shown; during a gacha draw, whose prizes it would give
    // away, the clock alone carries it on, so that the countdowns keep counting.
    DateTime hotTimeEnd, nextHeart;
    long hearts;
    GameMoney? heartRow;

    /// <summary>The widget, as large as a <see cref="BalancePill"/>. The refill countdown hangs 22 below it.</summary>
    public static SceneObject Build(string name = "Hearts")
    {
        var drawer = new HeartDrawer();
        return Node(name,
                Pill("NormalGroup", IconOf(ID_MONEY.HEART),
                    Sprite("Gauge", "UI/pill").Stretched().Colored(Color.Hex(0xFFC9DC)).Keep(out drawer.imageNormalGuage),
                    Node("Normal",
                        PillLabel("Heart").Keep(out drawer.labelNormalQuantity),
                        Sprite("Plate", "UI/pill").Sized(140, 46).At(Anchor.Bottom, 9, -13).Scaled(0.7f),
                        Label("Recharge", size: 22).Sized(110, 30).At(Anchor.Bottom, 9, -13)
                            .Keep(out drawer.labelNormalRegenTime))
                    .Stretched().Keep(out drawer.refilling),
                    Node("Fully", PillLabel("Heart").Keep(out drawer.labelNormalFullyQuantity)).Stretched().Keep(out drawer.full))
                .Keep(out drawer.groupNormal),
                Node("HotTimeGroup",
                    Pill("Gauge", Icon("Icon", "Icon/ui_icon_hottime", Height),
                        Sprite("Glow", "UI/pill").Stretched().Colored(Palette.Gold),
                        PillLabel("labelRemain").Keep(out drawer.labelHotTimeRemain)).Tappable(OnHotTimeClick))
                .Hidden().Keep(out drawer.groupHotTime))
            .Sized(Width, Height).With(drawer);
    }

    protected override void OnFirstFrame()
    {
        Refresh();

        // Left to the tick alone, a heart that was just spent would stay on show for up to a second.
        GameMoneyController.Instance.OnValueChanged(ID_MONEY.HEART).Add(this, Refresh);
    }

    protected override void OnFrame()
    {
        if (timerCheckHotTime.Tick(TERM_CHECK_HOTTIME))
            Refresh();
    }

    static void OnHotTimeClick()
    {
        if (HotTimeController.IsActivatedHotTime())
            DialogController.Instance.ShowDialog(DialogType.HotTime, DialogShow.REPLACE_CURRENT);
    }

    void Refresh()
    {
        if (AssetController.FlagEventListener || heartRow == null)
            Read();
        else
            CarryOn();

        bool isHotTime = hotTimeEnd > DateTimeController.Now;
        groupHotTime.SetActive(isHotTime);
        groupNormal.SetActive(!isHotTime);
        if (isHotTime && !flagLastHotTimeActive)
            Sound.Instance.Play(Sound.Others.HottimeActive);
        flagLastHotTimeActive = isHotTime;

        if (isHotTime)
            labelHotTimeRemain.Value = DateTimeController.FormatCountdown(DateTimeController.WholeSecondsUntil(hotTimeEnd));
        else
            DrawHearts();
    }

    void Read()
    {
        hotTimeEnd = HotTimeController.IsActivatedHotTime() ? HotTimeController.GetHotTimeEndDate() : DateTime.MinValue;
        if (GameMoneyController.Instance.GetGameMoney(ID_MONEY.HEART) is not { } purse)
            return;

        (hearts, heartRow) = (purse.count, purse.gameMoney);
        nextHeart = purse.regenBeginDate.AddSeconds(heartRow.regenerate_rate);
    }

    /// <summary>Refills what is on show as the purse itself would refill, a heart each time the countdown runs out.</summary>
    void CarryOn()
    {
        int rate = heartRow!.regenerate_rate;
        while (rate > 0 && hearts < heartRow.regenerate_max && nextHeart <= DateTimeController.Now)
            (hearts, nextHeart) = (hearts + 1, nextHeart.AddSeconds(rate));
    }

    void DrawHearts()
    {
        if (heartRow is not { regenerate_max: var max })
            return;

        // A full purse has no countdown, so its texts are not made anew each second; nor is the count while it stays.
        bool isFull = hearts >= max, isDrawn = drawn == (hearts, max);
        if (isFull && isDrawn)
            return;

        refilling.SetActive(!isFull);
        full.SetActive(isFull);
        if (!isDrawn)
        {
            drawn = (hearts, max);
            labelNormalQuantity.Value = labelNormalFullyQuantity.Value = UserGameMoney.OverMax(hearts, max);
        }

        int wait = DateTimeController.Countdown(nextHeart, heartRow.regenerate_rate);
        labelNormalRegenTime.Value = DateTimeController.FormatCountdown(wait);
        imageNormalGuage.FillAmount = isFull ? 1 : (float)hearts / max;
    }
}
