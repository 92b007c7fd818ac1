using Zoveth.Foundation;
using Zoveth.Meta;

namespace Zoveth.Headless;

/// <summary>The closet page, reached as a player reaches it.</summary>
public static class Closets
{
    /// <summary>Opens the closet as a regular player with that much money.</summary>
    public static HeadlessHost InCloset(this HeadlessHost host, int bricks = 0, int coins = 0, int fruit = 0)
    {
        host.AtHome(stagesCleared: 12);
        GameMoneyController.Instance.SetGameMoney(ID_MONEY.BRICK, bricks);
        GameMoneyController.Instance.SetGameMoney(ID_MONEY.COIN, coins);
        GameMoneyController.Instance.SetGameMoney(ID_MONEY.CASH, fruit);
        host.Tap("TabCloset");
        host.Run(1);
        return host;
    }

    /// <summary>Scrolls to a character's card, taps it and lets the page settle.</summary>
    public static void SelectCharacter(this ScriptedHost host, int id)
    {
        var card = host.Find($"Item{id}");
        card.GetInParents<ScrollView>()!.CenterOn(card);
        host.Tap(card);
        host.Run(0.5f);
    }

    /// <summary>Holds the brick button until the selected house has all its bricks.</summary>
    public static void FillHouse(this ScriptedHost host)
    {
        host.Press("ButtonBrick");
        host.RunUntil(() => host.Sees("ButtonBuilding"));
        host.Release();
    }

    /// <summary>Gives the player a character with its house, for nothing.</summary>
    public static void Own(int id)
    {
        UserCharacterController.Instance.AddBuilding(id);
        UserCharacterController.Instance.AddCharacter(id);
    }
}
