using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>
/// The player's characters in this scene. An operation that answers a bool answers false, and changes nothing, for an
/// unknown id or a state that does not allow it; a payment that falls short opens the money-lack dialog.
/// </summary>
public sealed partial class UserCharacterController : Singleton<UserCharacterController>
{
    readonly Dictionary<int, UserCharacter> tableCharacter = [];

    IEnumerable<UserCharacter> Collectable => tableCharacter.Values.Where(user => user.id != Character.StarterId);

    public void LoadCharacter()
    {
        tableCharacter.Clear();
        foreach (var (id, row) in DataLoader.Instance.CharacterDictionary)
            (tableCharacter[id] = new UserCharacter()).Parse(row);

        // A build that the clock set back would hold too long is held to its duration as soon as it is read.
        var held = tableCharacter.Values.Where(user => user.HoldToItsDuration()).ToList();
        held.ForEach(user => user.Save());
        if (held.Count > 0)
            Preferences.Save();

        AddBuilding(Character.StarterId);
        AddCharacter(Character.StarterId);
    }

    public UserCharacter? GetUserCharacter(int characterID) => tableCharacter.GetValueOrDefault(characterID);

    public UserCharacter? GetCurrentUserCharacter() => GetUserCharacter(Prefs.CurrentCostumeId);

    public CharacterTraitType GetCurrentUserCharacterTrait() => GetCurrentUserCharacter()?.Trait ?? CharacterTraitType.NONE;

    public float GetCurrentUserCharacterTraitValue() => GetCurrentUserCharacter()?.TraitValue ?? 0;

    public bool HasBuilding(int characterID) => GetUserCharacter(characterID) is { hasBuilding: true };

    /// <summary>Whether the character can be equipped: it has been called, and has a house.</summary>
    public bool HasCharacter(int characterID) => GetUserCharacter(characterID) is { hasBuilding: true, hasCharacter: true };

    /// <summary>Like the two counts below, it leaves out the starting character.</summary>
    public int GetHasCharacterCount() => Collectable.Count(user => user.hasCharacter);

    public int GetHasntCharacterCount() => Collectable.Count(user => !user.hasCharacter);

    public int GetHasntBuildingCount() => Collectable.Count(user => !user.hasBuilding);

    public void AddBuilding(int characterID) => Change(characterID, user => user.hasBuilding = true);

    /// <summary>Marks the character as called, with or without a house.</summary>
    public void AddCharacter(int characterID) => Change(characterID, user => user.hasCharacter = true);

    public void RemoveCharacter(int characterID) => Change(characterID, user => user.hasCharacter = false);

    /// <summary>Calls a character to its finished house, for coins. The price and the character are saved as one.</summary>
    public bool PurchaseCharacter(int characterID) => Preferences.Together(() =>
    {
        if (GetUserCharacter(characterID) is not { hasBuilding: true, hasCharacter: false } user)
            return false;

        if (EquippedTrait.Is(CharacterTraitType.CHARACTER_DISCOUNT))
            EquippedTrait.Announce(BonusPlacement.House);
        if (!GameMoneyController.Instance.UseGameMoney(ID_MONEY.COIN, user.character.GetPrice()))
            return false;

        AddCharacter(characterID);
        PlayerEvents.Log("character_open", Selected(characterID), new LogParam("openCharacterCount", GetHasCharacterCount()));
        AchievementController.UpdateCharacterPurchase();
        return true;
    });

    /// <summary>Equips the character without asking whether the player has it.</summary>
    public void EquipCharacter(int characterID)
    {
        Prefs.CurrentCostumeId = characterID;
        string countKey = $"TotalEquipCharacterCount_{characterID}";
        int timesBefore = Preferences.GetInt(countKey);
        PrefsController.AddInt(countKey, 1);
        LogController.LogEvent("character_selected",
        [
            Selected(characterID),
            new("selectCount", timesBefore),
            new("selectedTime", PlayTimeController.GetPlayTimeCharacter(characterID)),
        ]);
    }

    /// <summary>The parameter by which events name the character that they are about.</summary>
    internal static LogParam Selected(int characterID) => new("selectedCharacter", characterID);

    // The tables come first on this object, so they are filled by now.
    protected override void OnFirstFrame() => LoadCharacter();

    void Change(int characterID, Action<UserCharacter> change)
    {
        if (GetUserCharacter(characterID) is not { } user)
            return;

        change(user);
        user.Save();
    }
}
