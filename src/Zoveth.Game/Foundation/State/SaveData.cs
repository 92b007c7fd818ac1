namespace Zoveth.Foundation;

/// <summary>The player's state as it travels to and from the cloud save. It holds the server token: never log it.</summary>
public sealed class SAVEDATA
{
    public int totalGachaCount;
    public string? localHotTimeEndDate;
    public int tutorialFlag;
    public List<SaveUserCharacter> userCharacterList = [];
    public List<SaveUserGameMoney> userGameMoneyList = [];
    public int totalRewardShownCount;
    public List<SaveStoreProduct> storeProductList = [];
    public string? token;
    public string? id;
    public int totalPurchaseCount;
}

public sealed class SaveUserCharacter
{
    public int id;
    public bool hasBuilding;
    public bool hasCharacter;
    public bool isStartBuild;
    public string? endBuildDate;
    public int brickCount;
}

public sealed class SaveUserGameMoney
{
    public int id;
    public long count;
    public string? regenBeginDate;
}

public sealed class SaveStoreProduct
{
    public int id;
    public string? receivedDate1;
    public string? receivedDate2;
}
