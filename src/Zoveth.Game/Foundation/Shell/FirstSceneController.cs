/*
 * Publishes itself as the current instance when created, and applies application-wide settings at
 * that point: the frame rate, encrypted preferences and the version strings. The quit menu's
 * visibility follows a flag that flips on each toggle.
 */
namespace Zoveth.Foundation;

/// <summary>Sets the application up in its first scene.</summary>
public sealed class FirstSceneController : Component
{
    static readonly RunLocal<FirstSceneController?> Current = new();

    public SceneObject? quitMenu;
    public SceneObject? trPostPopup, trShopPopup, trSettingPopup;
    public bool isOnQuitMenu;

    public static FirstSceneController? instance => Current.Value;

    public void ToggleQuitMenu()
    {
        // Without a menu the flag stays as it was, so it doesn't claim that something is showing.
        if (quitMenu == null)
            return;

        isOnQuitMenu = !isOnQuitMenu;
        quitMenu.SetActive(isOnQuitMenu);
    }

    public void Quit()
    {
        Log.Info("QuitApplication");
        App.Quit();
    }

    protected override void OnCreated()
    {
        Current.Value = this;
        App.TargetFrameRate = 60;
        SecurePreferences.EnableEncryption();
        AppRecords.SetVersions(GameVersion.ANDROID, GameVersion.IOS, GameVersion.WP);
    }
}
