using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>How far the player is with one character: bricks, then the build, the house, and at last the call.</summary>
public sealed class UserCharacter
{
    public const string PREFIX_BUILDING = "building_";
    public const string PREFIX_CHARACTER = "character_";
    public const string PREFIX_END_BUILD_DATE = "building_end_date_";
    public const string PREFIX_BUILD_START = "build_start_";
    public const string PREFIX_BRICK = "building_brick_";

    public int id;
    public bool hasBuilding;
    public bool hasCharacter;

    /// <summary>Stays set once the house is built.</summary>
    public bool isStartBuild;

    /// <summary>The earliest date while no build was ever started.</summary>
    public DateTime endBuildDate;

    public int brickCount;
    public Character character = new();

    public CharacterTraitType Trait => character.Trait;

    public float TraitValue => (float)character.trait_value;

    public int MissingBricks => character.building_asset_count - brickCount;

    /// <summary>Reads the stored state of that character.</summary>
    public void Parse(Character row)
    {
        character = row;
        id = row.id;
        hasBuilding = PrefsController.GetBool(PREFIX_BUILDING + id);
        hasCharacter = PrefsController.GetBool(PREFIX_CHARACTER + id);
        isStartBuild = PrefsController.GetBool(PREFIX_BUILD_START + id);
        endBuildDate = (isStartBuild ? PrefsController.GetDate(PREFIX_END_BUILD_DATE + id) : null) ?? DateTimeController.Min;
        brickCount = Math.Max(Preferences.GetInt(PREFIX_BRICK + id), 0);
    }

    public void Save()
    {
        PrefsController.SetBool(PREFIX_BUILDING + id, hasBuilding);
        PrefsController.SetBool(PREFIX_CHARACTER + id, hasCharacter);
        PrefsController.SetBool(PREFIX_BUILD_START + id, isStartBuild);
        Preferences.SetDate(PREFIX_END_BUILD_DATE + id, endBuildDate);
        Preferences.SetInt(PREFIX_BRICK + id, brickCount);
    }

    public override string ToString() =>
        $"id : {id}\nhasBuilding : {hasBuilding}\nhadCharacter : {hasCharacter}\n"
        + $"endBuildDate : {endBuildDate}\nbrickCount : {brickCount}";
}
