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
    public const string PREFIX_START_BUILD_DATE = "building_start_date_";

    public int id;
    public bool hasBuilding;
    public bool hasCharacter;

    /// <summary>Stays set once the house is built.</summary>
    public bool isStartBuild;

    /// <summary>The earliest date while no build was ever started.</summary>
    public DateTime endBuildDate;

    /// <summary>When the running build started, or was last set going again: with its end, the build's duration.</summary>
    public DateTime startBuildDate;

    public int brickCount;
    public Character character = new();

    public CharacterTraitType Trait => character.Trait;

    public float TraitValue => (float)character.trait_value;

    public int MissingBricks => character.building_asset_count - brickCount;

    /// <summary>How long the running build takes in all, as it was started; never negative.</summary>
    public TimeSpan BuildDuration => endBuildDate > startBuildDate ? endBuildDate - startBuildDate : TimeSpan.Zero;

    /// <summary>
    /// Holds a running build to its own duration. A clock set back behind the build's start would leave it that much longer
    /// to run: the build then starts again from now with its whole duration, so it never waits longer than that. A clock set
    /// no further back than the start changes nothing, so setting it forward and back again finishes nothing early.
    /// Answers whether the build was moved; the caller saves.
    /// </summary>
    public bool HoldToItsDuration()
    {
        var now = DateTimeController.Now;
        if (!isStartBuild || hasBuilding || now >= startBuildDate)
            return false;

        (startBuildDate, endBuildDate) = (now, now + BuildDuration);
        return true;
    }

    /// <summary>Reads the stored state of that character.</summary>
    public void Parse(Character row)
    {
        character = row;
        id = row.id;
        hasBuilding = PrefsController.GetBool(PREFIX_BUILDING + id);
        hasCharacter = PrefsController.GetBool(PREFIX_CHARACTER + id);
        isStartBuild = PrefsController.GetBool(PREFIX_BUILD_START + id);
        endBuildDate = (isStartBuild ? PrefsController.GetDate(PREFIX_END_BUILD_DATE + id) : null) ?? DateTimeController.Min;

        // A build started before its start was stored took the row's duration at most.
        var longest = TimeSpan.FromSeconds(Math.Max(row.building_duration, 0));
        startBuildDate = (isStartBuild ? PrefsController.GetDate(PREFIX_START_BUILD_DATE + id) : null)
            ?? (endBuildDate - DateTimeController.Min > longest ? endBuildDate - longest : DateTimeController.Min);
        brickCount = Math.Max(Preferences.GetInt(PREFIX_BRICK + id), 0);
    }

    public void Save()
    {
        PrefsController.SetBool(PREFIX_BUILDING + id, hasBuilding);
        PrefsController.SetBool(PREFIX_CHARACTER + id, hasCharacter);
        PrefsController.SetBool(PREFIX_BUILD_START + id, isStartBuild);
        Preferences.SetDate(PREFIX_END_BUILD_DATE + id, endBuildDate);
        Preferences.SetDate(PREFIX_START_BUILD_DATE + id, startBuildDate);
        Preferences.SetInt(PREFIX_BRICK + id, brickCount);
    }

    public override string ToString() =>
        $"id : {id}\nhasBuilding : {hasBuilding}\nhadCharacter : {hasCharacter}\n"
        + $"endBuildDate : {endBuildDate}\nbrickCount : {brickCount}";
}
