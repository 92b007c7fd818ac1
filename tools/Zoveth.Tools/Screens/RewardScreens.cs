/*
 * Pictures the gacha page, its results, the shop and the mini puzzle. Gacha screens go through
 * AtGacha, and Result then opens a chosen list of prizes there instead of drawing one, so the
 * pictures don't depend on luck. The seconds given to a screen pick the moment of the animation.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using static Zoveth.Foundation.ID_MONEY;

namespace Zoveth.Tools.Screens;

sealed class RewardScreens : IScreenSet
{
    /// <summary>
    /// Costume ids that Result stores before it opens the prizes.
    /// </summary>
    const int RewindingCharacter = 3, StrawSwappingCharacter = 5;

    /// <summary>
    /// Shared by the result screens, which show the first 1, 3, 5, 7 or 9 of these. It needs at
    /// least nine entries, or the longest slice throws.
    /// </summary>
    static readonly AssetStruct[] Prizes =
    [
        Money(COIN, 100), Money(STRAW, 3), new(AssetType.HOTTIME, 0, 600), Money(BRICK, 2), Money(HEART, 1),
        Money(BRANCH, 1), Money(HINT, 2), Money(COIN, 12), Money(BRICK, 5),
    ];

    public IEnumerable<Screen> Screens =>
    [
        new("gacha_page", host => AtGacha(host)),
        new("gacha_shaking", host =>
        {
            AtGacha(host).Tap("ButtonGacha");
            host.Run(1.8f);
        }),
        .. Enumerable.Range(0, 5).Select(mode => Result($"gacha_result_{2 * mode + 1}", Prizes[..(2 * mode + 1)])),
        Result("gacha_result_opening", Prizes, seconds: 1.25f),
        Result("gacha_result_swap", [Prizes[0], Prizes[1] with { replaceAssetID = (long)CASH }, Prizes[3]],
            seconds: 1.6f, StrawSwappingCharacter),
        Result("gacha_result_rewind", Prizes[..5], character: RewindingCharacter),
        ShellScreens.OverHome("shop", () => DialogController.Instance.ShowDialog(DialogType.Shop)),
        new("mini_puzzle", host => host.AtHome(stagesCleared: 9).OpenMiniPuzzle().Run(0.5f)),
        MiniPuzzleSolved("mini_puzzle_walk", 0.7f),
        MiniPuzzleSolved("mini_puzzle_won", 4),
    ];

    static AssetStruct Money(ID_MONEY money, int count) => new(AssetType.GAME_MONEY, (long)money, count);

    /// <summary>
    /// The cash is set before the page is turned to. The host is returned so that a tap can follow
    /// in the same expression.
    /// </summary>
    static HeadlessHost AtGacha(HeadlessHost host)
    {
        host.AtHome(stagesCleared: 9);
        GameMoneyController.Instance.SetGameMoney(CASH, 27);
        HomeFooterControl.Instance.GoToPage(HomeFooterControl.GachaPage);
        host.Run(1);
        return host;
    }

    static Screen MiniPuzzleSolved(string name, float secondsAgo) => new(name, host =>
    {
        host.AtHome(stagesCleared: 9).OpenMiniPuzzle().SolveMiniPuzzle(box: 1);
        host.Run(secondsAgo);
    });

    static Screen Result(string name, AssetStruct[] prizes, float seconds = 4, int character = 0) => new(name, host =>
    {
        AtGacha(host);
        Prefs.CurrentCostumeId = character;
        // The spread makes a new collection, so the list handed over is not the shared Prizes
        // array.
        GachaResultControl.Open([.. prizes]);
        host.Run(seconds);
    });
}
