/*
 * Gives typed access to single stored values; nothing is cached here, so each read asks the store
 * again. Writes differ in what they do: TotalClearCount saves at once, while Age, Gender,
 * Interstitial_Clear and the ruby values only go through Preferences.SetInt, so a caller that
 * needs them kept calls Preferences.Save, as PrivacyDialog does.
 */
namespace Zoveth.Foundation;

// Consent answers, switches and counters.
public static partial class Prefs
{
    /// <summary>
    /// The consent scene shows the terms dialog only when this is false and the language is Korean.
    /// </summary>
    public static bool Terms
    {
        get => GetFlag("terms");
        set => PrefsController.SetBool("terms", value);
    }

    /// <summary>
    /// Kept as the enum's number, so renumbering the members would change the meaning of saved
    /// answers. NONE here or in Gender makes ContinueAfterTerms open the privacy dialog.
    /// </summary>
    public static PRIVACY_AGE_GROUP Age
    {
        get => (PRIVACY_AGE_GROUP)Preferences.GetInt("age");
        set => Preferences.SetInt("age", (int)value);
    }

    public static PRIVACY_GENDER_GROUP Gender
    {
        get => (PRIVACY_GENDER_GROUP)Preferences.GetInt("gender");
        set => Preferences.SetInt("gender", (int)value);
    }

    /// <summary>A write saves.</summary>
    public static int TotalClearCount
    {
        get => Preferences.GetInt("TotalClearCount");
        set => PrefsController.SaveInt("TotalClearCount", value);
    }

    /// <summary>Stage clears counted towards the next interstitial.</summary>
    public static int Interstitial_Clear
    {
        get => Preferences.GetInt(PrefsKey.Interstitial_Clear);
        set => Preferences.SetInt(PrefsKey.Interstitial_Clear, value);
    }

    /// <summary>The first stage's scripted tutorial has been finished.</summary>
    public static bool FirstTutorial
    {
        get => GetFlag(PrefsKey.FirstTutorial);
        set => PrefsController.SetBool(PrefsKey.FirstTutorial, value);
    }

    /// <summary>The player last signed in to the game services, rather than out.</summary>
    public static bool LastGoogleLogin
    {
        get => GetFlag(PrefsKey.LastGoogleLogin);
        set => PrefsController.SetBool(PrefsKey.LastGoogleLogin, value);
    }

    public static bool TogglePushNotification
    {
        get => GetFlag(PrefsKey.TogglePushNotification);
        set => PrefsController.SetBool(PrefsKey.TogglePushNotification, value);
    }

    /// <summary>
    /// These five pass the number through unchanged, with no clamp on read or write, and each has
    /// its own key.
    /// </summary>
    public static int noti3Ruby { get => Preferences.GetInt("noti_3_ruby"); set => Preferences.SetInt("noti_3_ruby", value); }
    public static int noti4Ruby { get => Preferences.GetInt("noti_4_ruby"); set => Preferences.SetInt("noti_4_ruby", value); }
    public static int noti5Ruby { get => Preferences.GetInt("noti_5_ruby"); set => Preferences.SetInt("noti_5_ruby", value); }
    public static int noti6Ruby { get => Preferences.GetInt("noti_6_ruby"); set => Preferences.SetInt("noti_6_ruby", value); }
    public static int noti7Ruby { get => Preferences.GetInt("noti_7_ruby"); set => Preferences.SetInt("noti_7_ruby", value); }
}
