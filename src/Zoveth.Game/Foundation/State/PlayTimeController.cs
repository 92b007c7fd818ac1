namespace Zoveth.Foundation;

/// <summary>Counts whole seconds of play, overall and for the equipped character, in every scene that has one.</summary>
public sealed class PlayTimeController : Singleton<PlayTimeController>
{
    public const int UPDATE_TERM = 1;
    public const string KEY_TOTAL_PLAY_TIME = "TotalPlayTime";

    SecondTicker updateTimer;

    public static int PlayTime => Preferences.GetInt(KEY_TOTAL_PLAY_TIME);

    /// <summary>The running play time, with fractions of a second.</summary>
    public float timer { get; private set; }

    public static int GetPlayTimeCharacter(int characterID) => Preferences.GetInt(CharacterKey(characterID));

    /// <summary>Credits the seconds and saves.</summary>
    public static void Add(int term)
    {
        PrefsController.AddInt(KEY_TOTAL_PLAY_TIME, term);
        PrefsController.AddInt(CharacterKey(Prefs.CurrentCostumeId), term);
    }

    protected override void OnFirstFrame() => timer = PlayTime;

    protected override void OnFrame()
    {
        timer += Time.DeltaTime;
        if (updateTimer.Tick(UPDATE_TERM))
            Add(UPDATE_TERM);
    }

    static string CharacterKey(int characterID) => $"TotalPlayTimeCharacter_{characterID}";
}
