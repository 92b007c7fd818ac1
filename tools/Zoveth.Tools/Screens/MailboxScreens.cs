/*
 * Pictures the mailbox as a list, while a gift is being taken, when emptied, and with posts close
 * to their expiry. Each screen starts from Open, which leaves the list showing, and then acts on
 * its rows.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using Zoveth.Online;

namespace Zoveth.Tools.Screens;

sealed class MailboxScreens : IScreenSet
{
    public IEnumerable<Screen> Screens =>
    [
        new("mailbox_list", Open),
        new("mailbox_taking", host =>
        {
            Open(host);
            host.Tap("ExistGroup/Button");
            host.Run(0.45f);
        }),
        new("mailbox_taking_full", host =>
        {
            Open(host);
            // Set after the list opens but before the tap, so that the gift is added to an amount
            // of 999,999.
            GameMoneyController.Instance.SetGameMoney(ID_MONEY.HINT, 999_999);
            host.Tap("ExistGroup/Button");
            host.Run(0.45f);
        }),
        new("mailbox_empty", host =>
        {
            Open(host);
            // Nothing else ends the loop, so each tap has to take a row away. The 1.2 seconds let
            // it go before the next look.
            while (host.Sees("PostItem"))
            {
                host.Tap("PostItem/Button");
                host.Run(1.2f);
            }
        }),
        new("mailbox_expiry", host =>
        {
            Open(host);
            var rows = Scene.FindAll<PostItem>();
            double[] hoursLeft = [700, 20, 1];
            // Zip stops at the shorter list, so at most three rows are filled again, with 700, 20
            // and 1 hours left and texts numbered 1 to 3.
            foreach (var (row, hours) in rows.Zip(hoursLeft))
                row.Initialize(Expiring(rows.IndexOf(row) + 1, hours), PostItemType.DEFAULT, null);
        }),
    ];

    static void Open(HeadlessHost host)
    {
        host.AtHome(stagesCleared: 9).TapWhenReady("ButtonPost");
        host.Run(0.6f);
    }

    static UserPost Expiring(int number, double hours) => new()
    {
        Title = LocalizationManager.GetByKey($"ui_tutorial_post_title_{number}"),
        Message = LocalizationManager.GetByKey($"ui_tutorial_post_message_{number}"),
        AssetType = AssetType.GAME_MONEY,
        AssetId = (long)ID_MONEY.HEART,
        AssetCount = 1200,
        ExpireUse = true,
        ExpireEnd = App.UtcNow.AddHours(hours),
    };
}
