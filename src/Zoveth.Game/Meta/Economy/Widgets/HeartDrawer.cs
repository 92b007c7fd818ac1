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
    long? drawnCount;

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
        // Like the other balances it stands still during a gacha draw, whose prizes it would give away.
        if (timerCheckHotTime.Tick(TERM_CHECK_HOTTIME) && AssetController.FlagEventListener)
            Refresh();
    }

    static void OnHotTimeClick()
    {
        if (HotTimeController.IsActivatedHotTime())
            DialogController.Instance.ShowDialog(DialogType.HotTime, DialogShow.REPLACE_CURRENT);
    }

    void Refresh()
    {
        bool isHotTime = HotTimeController.IsActivatedHotTime();
        groupHotTime.SetActive(isHotTime);
        groupNormal.SetActive(!isHotTime);
        if (isHotTime && !flagLastHotTimeActive)
            Sound.Instance.Play(Sound.Others.HottimeActive);
        flagLastHotTimeActive = isHotTime;

        if (isHotTime)
            labelHotTimeRemain.Value = DateTimeController.FormatCountdown(HotTimeController.RemainingSeconds);
        else
            DrawHearts();
    }

    void DrawHearts()
    {
        if (GameMoneyController.Instance.GetGameMoney(ID_MONEY.HEART) is not { } hearts)
            return;

        // A full purse has no countdown, so its texts are not made anew each second.
        if (hearts.IsFull && hearts.count == drawnCount)
            return;

        drawnCount = hearts.count;
        refilling.SetActive(!hearts.IsFull);
        full.SetActive(hearts.IsFull);
        labelNormalQuantity.Value = labelNormalFullyQuantity.Value = hearts.CountOverMax;
        labelNormalRegenTime.Value = DateTimeController.FormatCountdown(hearts.SecondsToNextUnit);
        imageNormalGuage.FillAmount = hearts.IsFull ? 1 : (float)hearts.count / hearts.gameMoney.regenerate_max;
    }
}
