/*
 * Adds to the player's balances on key presses and, on each frame, writes the balances, the clock
 * and hot time into a label. OnFrame refreshes the label through Report before it looks at the
 * keys, so what a key changes is read into the label a frame later. No state is kept here between
 * frames; Report reads the controllers afresh.
 */
using System.Text;
using Zoveth.Foundation;
using Zoveth.Meta;

namespace Zoveth.LevelTools;

/// <summary>The cheat keys 1 to 6 and, when its object has a label, a live read-out of the balances and of hot time.</summary>
public sealed class TestDebuggingScript : Component
{
    public Text? text => Object.Get<Text>();

    protected override void OnFrame()
    {
        // Without a label the right-hand side is not evaluated, so no report is built, while the
        // keys below go on working.
        text?.Value = Report();

        var purse = GameMoneyController.Instance;
        // At most one key counts in a frame, the lowest number first.
        if (Input.KeyDown(Key.D1))
            purse.AddGameMoney(ID_MONEY.COIN, 100);
        else if (Input.KeyDown(Key.D2))
            purse.AddGameMoney(ID_MONEY.HINT, 100);
        else if (Input.KeyDown(Key.D3))
            purse.AddGameMoney(ID_MONEY.CASH, 100);
        else if (Input.KeyDown(Key.D4))
            purse.AddGameMoney(ID_MONEY.BRICK, 100);
        else if (Input.KeyDown(Key.D5))
            purse.AddGameMoney(ID_MONEY.HEART, 10);
        else if (Input.KeyDown(Key.D6))
            purse.SetGameMoney(ID_MONEY.HEART, 0);
    }

    static string Report()
    {
        var report = new StringBuilder();
        foreach (var row in DataLoader.Instance.MoneyDictionary.Values)
        {
            // A currency without a balance gets no line.
            if (GameMoneyController.Instance.GetGameMoney(row.id) is not { } balance)
                continue;

            report.Append($"{row.name} : {balance.count}");
            if (balance.hasTimer)
            {
                // The recharge time lies regenerate_rate seconds after regenBeginDate: a rate of
                // 600 puts it ten minutes later.
                var recharge = balance.regenBeginDate.AddSeconds(row.regenerate_rate);
                report.Append($"(recharge : {recharge}, remain : {DateTimeController.RemainSeconds(recharge):0}");
            }

            report.Append('\n');
        }

        var end = HotTimeController.GetHotTimeEndDate();
        return report
            .Append($"\nNow : {DateTimeController.Now}\n")
            .Append($"HotTime : {OnOff(HotTimeController.IsActivatedHotTime())}\n")
            .Append($"Global : {OnOff(HotTimeController.IsActivatedHotTimeGlobal())}, ")
            .Append($"Local : {OnOff(HotTimeController.IsActivatedHotTimeLocal())}\n")
            .Append($"Remain : {HotTimeController.RemainingSeconds}\n")
            .Append($"EndDate : {end}\n")
            .ToString();
    }

    static string OnOff(bool isOn) => isOn ? "ON" : "OFF";
}
