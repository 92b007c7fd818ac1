using Zoveth.Meta;

namespace Zoveth.Headless;

/// <summary>Plays the gacha page by pointer.</summary>
public static class GachaDriver
{
    /// <summary>From any home page, makes a paid draw of 1, 3, 5, 7 or 9 rolls and waits until every prize is out.</summary>
    public static void RollGacha(this ScriptedHost host, int rolls)
    {
        host.Tap("TabGacha");
        for (int taps = 0; taps < 5 && GachaViewController.Instance.GachaContiniousCount != rolls; taps++)
            host.TapWhenReady("BottomPanel");
        host.TapWhenReady("NormalGroup/ButtonGacha");
        host.AwaitPrizes();
    }

    public static void AwaitPrizes(this ScriptedHost host) => host.RunUntil(() => host.CanTouch("ButtonOK"));
}
