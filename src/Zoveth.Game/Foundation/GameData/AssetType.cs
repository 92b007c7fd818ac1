namespace Zoveth.Foundation;

/// <summary>What can be granted. The same numbers travel in the game server's posts and stand in the data's rewards.</summary>
public enum AssetType
{
    NONE = 0,
    GAME_MONEY = 1,
    COSTUME = 2,
    HOTTIME = 4,
}
