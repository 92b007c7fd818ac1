/*
 * Reads a money's current count from the `GameMoneyController` singleton, as a shorthand for
 * assertions.
 */
using Zoveth.Foundation;
using Zoveth.Meta;

namespace Zoveth.Tests;

/// <summary>Imported by every test.</summary>
static class Balances
{
    public static long Balance(ID_MONEY money) => GameMoneyController.Instance.GetGameMoneyCount(money);
}
