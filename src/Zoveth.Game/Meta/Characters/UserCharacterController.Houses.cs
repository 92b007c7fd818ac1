using Zoveth.Foundation;

namespace Zoveth.Meta;

public sealed partial class UserCharacterController
{
    /// <summary>Moves bricks from the purse into the house, never more than it still needs. Both are saved as one.</summary>
    public bool AddBrick(int characterID, int count) => Preferences.Together(() =>
    {
        if (GetUnbuilt(characterID) is not { MissingBricks: > 0 } user || count < 0)
            return false;

        count = Math.Min(count, user.MissingBricks);
        if (!GameMoneyController.Instance.UseGameMoney(ID_MONEY.BRICK, count))
            return false;

        user.brickCount += count;
        user.Save();
        return true;
    });

    /// <summary>Starts the timer of a house that has all its bricks, and saves.</summary>
    public bool StartBuild(int characterID) => Preferences.Together(() =>
    {
        if (GetUnbuilt(characterID) is not { MissingBricks: <= 0 } user || user.endBuildDate >= DateTimeController.Now)
            return false;

        float duration = user.character.building_duration;
        if (EquippedTrait.Is(CharacterTraitType.BUILD_DURATION))
        {
            duration = Math.Max(duration - EquippedTrait.Value * duration, 0);
            EquippedTrait.Announce(BonusPlacement.House);
        }

        user.startBuildDate = DateTimeController.Now;
        user.endBuildDate = user.startBuildDate.AddSeconds(duration);
        user.isStartBuild = true;
        user.Save();
        PlayerEvents.Log("house_build", Selected(characterID));
        return true;
    });

    /// <summary>
    /// Finishes a house whose timer has run out, and saves. The caller must know that its build was started. A timer that a
    /// clock set back would hold for longer than the build's duration is held to it first.
    /// </summary>
    public bool FinishBuild(int characterID) => Preferences.Together(() =>
    {
        if (GetUnbuilt(characterID) is not { } user)
            return false;
        if (user.HoldToItsDuration())
            user.Save();
        if (user.endBuildDate > DateTimeController.Now)
            return false;

        CompleteHouse(characterID, paid: 0);
        return true;
    });

    /// <summary>Finishes a running build for fruit money. The price and the house are saved as one.</summary>
    public bool FinishBuildImmediately(int characterID) => Preferences.Together(() =>
    {
        if (GetUnbuilt(characterID) is not { } user || user.endBuildDate <= DateTimeController.Now)
            return false;

        int price = user.character.build_finish_asset_count;
        if (!GameMoneyController.Instance.UseGameMoney(ID_MONEY.CASH, price))
            return false;

        CompleteHouse(characterID, price);
        return true;
    });

    UserCharacter? GetUnbuilt(int characterID) =>
        GetUserCharacter(characterID) is { hasBuilding: false, hasCharacter: false } user ? user : null;

    void CompleteHouse(int characterID, int paid)
    {
        AddBuilding(characterID);
        PlayerEvents.Log("house_built", Selected(characterID), new LogParam("quickAssetCount", paid));
        AchievementController.UpdateBuilding();
    }
}
