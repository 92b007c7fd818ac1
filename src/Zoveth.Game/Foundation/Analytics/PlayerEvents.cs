namespace Zoveth.Foundation;

/// <summary>Where a trait took effect, by the numbers that analytics know.</summary>
public enum BonusPlacement
{
    House = 12,
    Gacha = 13,
    Stage = 20,
    Shop = 21,
}

/// <summary>The parameters and the shapes of event that many senders share.</summary>
public static class PlayerEvents
{
    /// <summary>The frontier stage, counted over all worlds.</summary>
    public static LogParam Stage => new("stage", Prefs.UnlockedLevelTotal);

    public static LogParam PlayTime => new("playTime", PlayTimeController.PlayTime);

    /// <summary>The equipped character, as the stage's events name it.</summary>
    public static LogParam Character => new("character", Prefs.CurrentCostumeId);

    /// <summary>Where the player stands: "stage", "playTime" and "currentCharacter".</summary>
    public static LogParam[] Standing => [Stage, PlayTime, new("currentCharacter", Prefs.CurrentCostumeId)];

    /// <summary>Sends the usual shape of event: what it is about, then <see cref="Standing"/>, then any details.</summary>
    public static void Log(string name, LogParam subject, params LogParam[] details) =>
        LogController.LogEvent(name, [subject, .. Standing, .. details]);

    /// <summary>
    /// Reports which part of the home screen was touched: once a run as "first_touch", and every time as "collect_state".
    /// </summary>
    public static void LogTouch(int state)
    {
        LogParam[] parameters = [new("state", state), .. Standing];
        LogController.LogEventOnce("first_touch", parameters);
        LogController.LogEvent("collect_state", parameters);
    }

    public static void LogCharacterBonus(BonusPlacement placement, CharacterTraitType trait) =>
        LogController.LogEvent("character_bonus", [new("placement", (int)placement), new("trait", (int)trait), .. Standing]);
}
