/*
 * Pictures the dialogs for a currency that has run out, and the one for hot time, over the home
 * scene that OverHome sets up.
 */
using Zoveth.Foundation;
using Zoveth.Meta;
using static Zoveth.Tools.Screens.ShellScreens;

namespace Zoveth.Tools.Screens;

sealed class EconomyScreens : IScreenSet
{
    public IEnumerable<Screen> Screens =>
    [
        Lacking("economy_lack_hearts", ID_MONEY.HEART),
        Lacking("economy_lack_fruit", ID_MONEY.CASH),
        Lacking("economy_lack_bricks", ID_MONEY.BRICK),
        OverHome("economy_hot_time", () =>
        {
            // Added before the dialog opens, so that there is time to show.
            HotTimeController.AddHotTime(900);
            DialogController.Instance.ShowDialog(DialogType.HotTime);
        }),
    ];

    static Screen Lacking(string name, ID_MONEY money) => OverHome(name, () => MoneyLackDialog.Open((int)money));
}
