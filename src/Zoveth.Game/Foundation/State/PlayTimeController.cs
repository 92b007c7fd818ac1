namespace Zoveth.Foundation;

/// <summary>Counts whole seconds of play, overall and for the equipped character, in every scene that has one.</summary>
public sealed class PlayTimeController : Singleton<PlayTimeController>
{
    public const int UPDATE_TERM = 1;
    public const string KEY_TOTAL_PLAY_TIME = "TotalPlayTime";

    SecondTicker updateTimer;

    // The key of the costume last counted, so that each second's count makes no new string.
    (int Costume, string Key) counted;

    public static int PlayTime => Preferences.GetInt(KEY_TOTAL_PLAY_TIME);

    /// <summary>The running play time, with fractions of a second.</summary>
    public float timer { get; private set; }

    public static int GetPlayTimeCharacter(int characterID) => Preferences.GetInt(CharacterKey(characterID));

    protected override void OnFirstFrame() => timer = PlayTime;

    protected override void OnFrame()
    {
        timer += Time.DeltaTime;
        if (!updateTimer.Tick(UPDATE_TERM))
            return;

        int costume = Prefs.CurrentCostumeId;
        if (counted.Key == null || counted.Costume != costume)
            counted = (costume, CharacterKey(costume));
        Add(counted.Key, UPDATE_TERM);
    }

    /// <summary>Credits the seconds, overall and to the costume of that key, and saves.</summary>
    static void Add(string characterKey, int term)
    {
        PrefsController.AddInt(KEY_TOTAL_PLAY_TIME, term);
        PrefsController.AddInt(characterKey, term);
    }

    static string CharacterKey(int characterID) => $"TotalPlayTimeCharacter_{characterID}";
}
