/*
 * Runs the settings panel: it mirrors the three switches, stores the notification choice, and
 * shows the sign-in state and the time of the last cloud save. OnFirstFrame connects the switches,
 * then after a delay of 0 ListenToGameServices subscribes to the game services and draws the whole
 * panel with Refresh. Button taps only start a sign-in, a save or a load; the panel changes when
 * the matching event comes back.
 */
using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>The settings panel. <see cref="ToggleSound"/> and <see cref="ToggleMusic"/> do the switching of the audio.</summary>
public sealed partial class HomeSettingControl : Component
{
    /// <summary>
    /// OnSucceedSave writes the time under this key and ShowLastSave reads it, so it outlives the
    /// panel.
    /// </summary>
    const string LastSaveKey = "LastSaveTime";

    /// <summary>
    /// Build fills these fields before the component is attached, hence no null checks below.
    /// </summary>
    Toggle toggleSound = null!, toggleMusic = null!, toggleNotice = null!;
    SceneObject graphicSound = null!, graphicMusic = null!, graphicNotice = null!;
    Button buttonSignInGoogle = null!, buttonLoad = null!, buttonSave = null!, buttonAchieve = null!, buttonRank = null!;
    Text lastSaveDate = null!, versionLabel = null!;

    /// <summary>
    /// Applies the state the toggles have now, without waiting for a change event. It runs once
    /// after subscribing and again after each successful cloud load.
    /// </summary>
    public void Refresh()
    {
        OnToggleSound(toggleSound.IsOn);
        OnToggleMusic(toggleMusic.IsOn);
        OnToggleNotice(toggleNotice.IsOn);
        versionLabel.Value = "v" + App.Version;
        ShowSignedIn(GPGSController.IsSignedIn);
    }

    public void OnToggleSound(bool isOn) => graphicSound.SetActive(isOn);

    public void OnToggleMusic(bool isOn) => graphicMusic.SetActive(isOn);

    /// <summary>
    /// Unlike the other two, this switch has its setting stored here, so calling it merely to
    /// redraw also writes the preference.
    /// </summary>
    public void OnToggleNotice(bool isOn)
    {
        graphicNotice.SetActive(isOn);
        Prefs.TogglePushNotification = isOn;
    }

    /// <summary>
    /// Copies the stored choice into the switch, then calls the handler directly so that the
    /// graphic agrees even when IsOn already had that value.
    /// </summary>
    public void OnEngagementConnected()
    {
        toggleNotice.IsOn = Prefs.TogglePushNotification;
        OnToggleNotice(toggleNotice.IsOn);
    }

    public void OnSucceedLogin() => ShowSignedIn(true);

    public void OnSucceedLogout() => ShowSignedIn(false);

    public void SetSigninButtonText(bool isLoggedIn) =>
        buttonSignInGoogle.Object.Find<Text>("Text")?.Value =
            LocalizationManager.GetByKey(isLoggedIn ? "Sign out with Google" : "Sign in with Google");

    /// <summary>
    /// The caption isn't touched here. It changes in OnSucceedLogin or OnSucceedLogout, so a failed
    /// or cancelled attempt leaves it as it was.
    /// </summary>
    public void OnClickSignGoogle()
    {
        if (GPGSController.IsSignedIn)
            GPGSController.Instance.LogOut();
        else
            GPGSController.Instance.Login();
    }

    public void OnClickAchieve()
    {
        CAnalytics.LogEvent("achieve", "button_click");
        GPGSController.Instance.ShowAchieve();
    }

    public void OnClickRank() => GPGSController.Instance.ShowLeaderboard();

    /// <summary>
    /// Asks first, and only a yes starts the load; null means that a no does nothing further.
    /// </summary>
    public void OnClickLoad() =>
        DialogController.Instance.ShowYesNoDialog(
            "Load", "popup_cloud_load_message", PlayerData.Instance.LoadPlayerDataFromCloud, null, DialogShow.REPLACE_CURRENT);

    public void OnClickSave() => PlayerData.Instance.SavePlayerDataToCloud();

    public void OnSucceedSave()
    {
        // The time must be stored before ShowLastSave runs, because that method reads it back from
        // Preferences instead of taking it as an argument.
        Preferences.SetString(LastSaveKey, DateTimeController.Now.ToString("MM/dd/yyyy HH:mm:ss"));
        Preferences.Save();
        ShowLastSave("ui_setting_save_data");
    }

    /// <summary>
    /// Changes only the words around the time: the time shown is still that of the last save.
    /// </summary>
    public void OnSucceedLoad() => ShowLastSave("ui_setting_load_data");

    public void OnFailedLoad() => OnSucceedLoad();

    protected override void OnFirstFrame()
    {
        toggleSound.OnValueChanged.Add(OnToggleSound);
        toggleMusic.OnValueChanged.Add(OnToggleMusic);
        toggleNotice.OnValueChanged.Add(OnToggleNotice);
        // Set after the handlers are added, so that a change made by this line reaches
        // OnToggleNotice and the graphic follows.
        toggleNotice.IsOn = Prefs.TogglePushNotification;
        ShowLastSave("ui_setting_save_data");
        PushNotificationController.Existing?.OnEngagementConnected.Add(this, OnEngagementConnected);
        Delay(0, ListenToGameServices);
        Object.FindInAllChild<Button>("ButtonCheet")?.Object.Destroy();
    }

    void ListenToGameServices()
    {
        var services = GPGSController.Instance;
        services.OnSucceedSaveToCloud.Add(this, OnSucceedSave);
        services.OnSucceedLogin.Add(this, OnSucceedLogin);
        services.OnSucceedLogout.Add(this, OnSucceedLogout);
        // A load raises both handlers: Refresh redraws switches and buttons, and OnSucceedLoad
        // sets the line about the save, which Refresh leaves alone.
        services.OnSucceedLoadFromCloud.Add(this, Refresh);
        services.OnSucceedLoadFromCloud.Add(this, OnSucceedLoad);
        services.OnFailedLoadFromCloud.Add(this, OnFailedLoad);
        // A sign-in may have finished before these subscriptions, and its event won't come again,
        // so the current state is read once here.
        Refresh();
    }

    /// <summary>
    /// The Google button is left out on purpose of the lock: it must work in both states, to sign
    /// in and to sign out.
    /// </summary>
    void ShowSignedIn(bool isSignedIn)
    {
        buttonLoad.Interactable = buttonSave.Interactable = buttonAchieve.Interactable = buttonRank.Interactable = isSignedIn;
        SetSigninButtonText(isSignedIn);
    }

    /// <summary>
    /// The key names a format text into which the stored time is put, so one saved time serves both
    /// the save and the load wording.
    /// </summary>
    void ShowLastSave(string key)
    {
        string time = Preferences.GetString(LastSaveKey);
        lastSaveDate.Value = LocalizationManager.Format(key, time);

        // Without a time the words would only puzzle the player.
        lastSaveDate.Enabled = time != "";
    }
}
