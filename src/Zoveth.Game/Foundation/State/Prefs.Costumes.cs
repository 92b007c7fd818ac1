namespace Zoveth.Foundation;

public static partial class Prefs
{
    static readonly RunLocal<Signal> currentCostumeChanged = new(() => new Signal());
    static readonly RunLocal<Signal> costumeDataChanged = new(() => new Signal());

    /// <summary>Raised by every write of <see cref="CurrentCostumeId"/>, even of the same id.</summary>
    public static Signal OnCurrentCostumeChanged
    {
        get => currentCostumeChanged.Value;
        set => currentCostumeChanged.Value = value;
    }

    /// <summary>Raised by every write of the owned-costume flags.</summary>
    public static Signal OnCostumeDataChanged
    {
        get => costumeDataChanged.Value;
        set => costumeDataChanged.Value = value;
    }

    /// <summary>The skin that the walking character last wore.</summary>
    public static string currentCostume
    {
        get => Preferences.GetString(PrefsKey.currentCostume, "original");
        set => Preferences.SetString(PrefsKey.currentCostume, value);
    }

    /// <summary>The equipped character; an id that the loaded game data lacks reads as the starting one. A write saves.</summary>
    public static int CurrentCostumeId
    {
        get
        {
            int id = Preferences.GetInt(PrefsKey.currentCostumeId);
            bool unknown = DataLoader.Existing?.CharacterDictionary is { Count: > 0 } known && !known.ContainsKey(id);
            return unknown ? Character.StarterId : id;
        }
        set
        {
            PrefsController.SaveInt(PrefsKey.currentCostumeId, value);
            OnCurrentCostumeChanged.Raise();
        }
    }

    /// <summary>
    /// One "1," or "0," for each character; a text that is too short is padded as it is read. Who can be equipped is
    /// decided by <c>UserCharacter</c>, not by these flags.
    /// </summary>
    public static string CostumeAllData
    {
        get
        {
            string text = Preferences.GetString(PrefsKey.costume);
            int missingParts = DataLoader.Instance.CharacterDictionary.Count - text.Split(',').Length;
            if (missingParts > 0)
            {
                text += string.Concat(Enumerable.Repeat("0,", missingParts + 1));
                Preferences.SetString(PrefsKey.costume, text);
            }

            return text;
        }
        set
        {
            Preferences.SetString(PrefsKey.costume, value);
            OnCostumeDataChanged.Raise();
        }
    }

    // The empty part behind the last comma is no flag, so it must not read as owned.
    public static bool GetCostumeData(int index) => CostumeFlagsHolding(index)?[index] is not (null or "" or "0");

    /// <summary>Changes one flag and saves.</summary>
    public static void SetCostumeData(int index, bool value)
    {
        Log.Info("SetCostumeData Start");
        if (CostumeFlagsHolding(index) is not { } flags)
            return;

        flags[index] = value ? "1" : "0";
        string text = string.Concat(flags.Where(flag => flag != "").Select(flag => flag + ","));
        Preferences.SetString(PrefsKey.costume, text);
        Preferences.Save();
        OnCostumeDataChanged.Raise();
        Log.Info($"SAVE {index} - {value}\n{text}");
    }

    static string[]? CostumeFlagsHolding(int index)
    {
        string[] flags = CostumeAllData.Split(',');
        if (index >= 0 && index < flags.Length)
            return flags;

        Log.Error("Index out of range");
        return null;
    }
}
