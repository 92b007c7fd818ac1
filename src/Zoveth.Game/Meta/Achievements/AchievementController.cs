/*
 * Turns saved flags and running totals into achievement reports. The check and update methods read
 * the current state and pass what is earned through ReportIf to Report, which drops ids already
 * stored as reported or still awaiting an answer, and Send hands the rest to the game service. A
 * failed report stores nothing, so a later check tries it again. Stage progress goes to Send
 * without that filter, so each call sends it anew.
 */
using Zoveth.Foundation;
using Zoveth.Online;
using static Zoveth.Online.AchievementID;

namespace Zoveth.Meta;

/// <summary>Decides when achievements are reported. One that could not be reported goes out with the next sign-in.</summary>
public static class AchievementController
{
    public const double Complete = 100;

    const string ReportedKeyPrefix = "AchieveReport_";

    static readonly RunLocal<HashSet<string>> AwaitingAnswer = new(() => []);

    // Before the table is loaded no character and no house is missing, which must not pass for having them all.
    static UserCharacterController? LoadedCharacters =>
        UserCharacterController.Existing is { } characters && characters.HasCharacter(Character.StarterId) ? characters : null;

    /// <summary>Completes the achievement, once for each install.</summary>
    public static void Report(string id)
    {
        // The stored flag is tested first, so a reported id never enters the set. Add then claims
        // the id, or returns false while an earlier send is unanswered.
        if (PrefsController.GetBool(ReportedKeyPrefix + id) || !AwaitingAnswer.Value.Add(id))
            return;

        Send(id, Complete, success =>
        {
            // Released on failure too, since an id left in the set would make Report return early
            // on later calls.
            AwaitingAnswer.Value.Remove(id);
            if (success)
                PrefsController.SetBool(ReportedKeyPrefix + id, true);
        });
    }

    public static void ReportProgress(string id, double progress) => Send(id, progress, null);

    public static void ReportProgress(string id, double value, double valueMax) => ReportProgress(id, value / valueMax);

    public static void CheckTutorialClear() =>
        ReportIf(TutorialController.Flag == TutorialFlag.FINISHED, achievement_tutorial_clear);

    /// <summary>Reports the share of the stages behind the frontier, from 0 to 1.</summary>
    public static void UpdateStageClear() =>
        ReportProgress(achievement_clear_all_stage, (float)Prefs.UnlockedLevelTotal / ShippedLevels.StageCount);

    /// <summary>
    /// Without loaded characters the count is null, and null == 0 is false, so nothing is reported.
    /// </summary>
    public static void UpdateCharacterPurchase() =>
        ReportIf(LoadedCharacters?.GetHasntCharacterCount() == 0, achievement_collect_all_character);

    public static void UpdateBuilding() => ReportIf(LoadedCharacters?.GetHasntBuildingCount() == 0, achievement_build_count);

    public static void UpdateRoulette()
    {
        int rolls = GachaController.TotalGachaCount;
        // Each threshold is tested on its own: at 1000 rolls both ids reach Report, which drops
        // the one already stored.
        ReportIf(rolls >= 99, achievement_gacha_99);
        ReportIf(rolls >= 999, achievement_gacha_999);
    }

    public static void UpdateAdsView()
    {
        int videos = AdvertisementManager.TotalRewardShownCount;
        ReportIf(videos >= 10, achievement_ads_view_10);
        ReportIf(videos >= 50, achievement_ads_view_50);
        ReportIf(videos >= 100, achievement_ads_view_100);
    }

    public static void CheckAllAchievement()
    {
        CheckTutorialClear();
        UpdateStageClear();
        UpdateCharacterPurchase();
        UpdateBuilding();
        UpdateRoulette();
        UpdateAdsView();
    }

    static void ReportIf(bool isEarned, string id)
    {
        if (isEarned)
            Report(id);
    }

    static void Send(string id, double progress, Action<bool>? done)
    {
        if (!GPGSController.IsSignedIn)
        {
            Log.Error("[AchievementController] Not authenticated");
            // Answers before Send returns, so Report releases its claim even when signed out.
            done?.Invoke(false);
            return;
        }

        App.Service<IGameServices>().ReportProgress(id, progress, success =>
        {
            Log.Info($"[AchievementController] ReportProgress finished : {success}");
            done?.Invoke(success);
        });
    }
}
