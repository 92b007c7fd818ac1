/*
 * Builds the achievements panel from two sources: the progress reported to the game services and
 * the game's own counters. Opening it has the goals listed with their current counts, raises those
 * already reported as complete, and turns each into a row. Whether a goal is reached follows from
 * its count and target alone, and decides both the total at the top and the look of its row. The
 * numbers are read once per opening, so an open panel doesn't follow later changes.
 */
using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Online;
using static Zoveth.Online.AchievementID;

namespace Zoveth.Local;

/// <summary>
/// The achievements and how far each has come. The game reports most of them only when they are complete, so the way there
/// is read from its own counters.
/// </summary>
static class AchievementsScreen
{
    const float RowWidth = 540;

    public static void Open(IReadOnlyDictionary<string, double> reported)
    {
        // A completed report outranks the counter: with 40 rolls counted but the 99-roll goal
        // reported complete, the row reads 99 / 99. An id without a report yields 0 and keeps its
        // counter.
        var goals = Array.ConvertAll(ListGoals(), goal =>
            reported.GetValueOrDefault(goal.Id) >= AchievementController.Complete ? goal with { Count = goal.Target } : goal);
        new Overlay(null).OpenPanel(LocalGameServices.AchievementsName, "ui_achievements", new Vector2(660, 1080),
            Amount("Earned", "UI/ui_main_button1", 36).At(Anchor.Top, 0, -100)
                .Do(row => row.Find("Value")!.Reads($"{goals.Count(goal => goal.IsReached)} / {goals.Length}")),
            Sprite("Well", "UI/well", ScrollList("List", Axis.Vertical, 10, 10, [.. goals.Select(BuildRow)]).Inset(5))
                .Stretched(44, 142, 44, 62));
    }

    static Goal[] ListGoals()
    {
        var characters = UserCharacterController.Instance;
        // Owned plus missing characters give the full number, which is the target of both the
        // character and the building goal.
        int friends = characters.GetHasCharacterCount() + characters.GetHasntCharacterCount();
        var (rolls, videos) = (GachaController.TotalGachaCount, AdvertisementManager.TotalRewardShownCount);
        // The rows keep this order. Each id is also the text key of the row's name and, with
        // "_text" added, of its description, so a new goal needs both texts.
        return
        [
            new(achievement_tutorial_clear, "Icon/medal", (int)TutorialController.Flag, (int)TutorialFlag.FINISHED),
            new(achievement_clear_all_stage, "Icon/star", Score.Read().Stages, ShippedLevels.StageCount),
            new(achievement_collect_all_character, "UI/ui_icon_costume", characters.GetHasCharacterCount(), friends),
            new(achievement_build_count, "Icon/tab_closet", friends - characters.GetHasntBuildingCount(), friends),
            new(achievement_gacha_99, "Icon/tab_gacha", rolls, 99),
            new(achievement_gacha_999, "Icon/tab_gacha", rolls, 999),
            new(achievement_ads_view_10, "Icon/gift", videos, 10),
            new(achievement_ads_view_50, "Icon/gift", videos, 50),
            new(achievement_ads_view_100, "Icon/gift", videos, 100),
        ];
    }

    static SceneObject BuildRow(Goal goal)
    {
        // Counters can run past the target: 120 rolls show as 99 / 99 and 99 / 999. The bar
        // divides by at least 1, so a target of 0 gives an empty bar rather than 0 / 0.
        int count = Math.Min(Math.Max(goal.Count, 0), goal.Target);
        return Sprite(goal.Id, goal.IsReached ? "UI/card_selected" : "UI/card",
                Label("Count", size: 24).Reads($"{count} / {goal.Target}").Aligned(Anchor.Right).Sized(140, 32).At(178, -36),
                Icon("Image", goal.Icon, 92).At(Anchor.Left, 66, 2),
                goal.IsReached ? Icon("Earned", "UI/check_on", 44).At(Anchor.Left, 98, -32) : null,
                Label("Name", goal.Id, 30).Aligned(Anchor.Left).Sized(390, 40).At(56, 38),
                Label("Text", size: 22).Reads(LocalizationManager.Format(goal.Id + "_text", goal.Target))
                    .Colored(Palette.SoftCocoa).Aligned(Anchor.Left).Sized(390, 32).At(56, 4),
                ProgressBar("Bar", goal.IsReached ? Palette.Gold : Palette.Green).Sized(244, 32).At(-17, -36)
                    .Set<Slider>(bar => bar.Value = (float)count / Math.Max(goal.Target, 1)))
            .Sized(RowWidth, 144);
    }

    sealed record Goal(string Id, string Icon, int Count, int Target)
    {
        public bool IsReached => Count >= Target;
    }
}
