using Zoveth.Foundation;
using Zoveth.LevelTools;
using Zoveth.Meta;
using Zoveth.Online;

namespace Zoveth.Composition;

/// <summary>
/// What every scene carries. A scene lists these first, so the tables and balances exist before its own objects start, and
/// the layers below are handed what they ask of those above before anything runs.
/// </summary>
public static class SceneServices
{
    public static SceneObject[] Build()
    {
        OnlineHooks.Current = AnswersToOnline();
        return
        [
            .. BuildDeveloperTools(),
            Node("GameMaster").With<GameMaster>(),
            Node("DataLoader").With<DataLoader>().With<GameMoneyController>().With<UserCharacterController>(),
            Node("ObjectPool").With(new ObjectPool { objectPool = { InstantSound.Pool() } }),
            Node("Sound").With<Sound>(),
            Node("Music").With<Music>(),
            Node("Services").With<DialogController>().With<TutorialController>()
                .With<PlayTimeController>().With<JobWorker>().With<AnalyticsController>().With<GPGSController>(),
            PopupManager.Build(),
            TouchBlockController.Build(),
            SpineEffectController.Build(),
            TouchEffectViewController.Build(),
            HighlightViewController.Build(),
            SaveNotice.Build(),
            .. BuildOnline(),
        ];
    }

    /// <summary>The game's answers to what the server client and the services ask of it and tell it.</summary>
    public static OnlineHooks AnswersToOnline() => new()
    {
        // An interstitial interrupts neither the tutorial nor a Hot Time that this device earned.
        IsAdFree = () => TutorialController.Flag < TutorialFlag.FINISHED || HotTimeController.IsActivatedHotTimeLocal(),

        // The mailbox's badge counts what the mailbox would show of them.
        PostsWaiting = PostBadge.CountWaitingPosts,

        // What could not be reported while signed out goes out now.
        SignedIn = AchievementController.CheckAllAchievement,
        VideosCounted = AchievementController.UpdateAdsView,
    };

    // These come first, so that the editor's shortcut gets the back key before the game does.
    static IEnumerable<SceneObject> BuildDeveloperTools()
    {
        if (!App.IsDevMode)
            yield break;

        yield return Node("EditorShortcut").With<InGameToEditor>();
        if (Scene.Name is SceneNames.Home or SceneNames.Main)
            yield return Node("CheatKeys").With<TestDebuggingScript>();
    }

    static IEnumerable<SceneObject> BuildOnline()
    {
        if (Scene.Name is SceneNames.Home or SceneNames.Main or SceneNames.TestTools)
            yield return Node("Ads").With<AdvertisementManager>().With<AdMobManager>();
        if (Scene.Name == SceneNames.Home)
            yield return Node("Push").With<PushNotificationController>();
    }
}
