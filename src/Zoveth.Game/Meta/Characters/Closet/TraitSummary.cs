/*
 * Turns a character trait into an icon and a short localized phrase, laid out side by side in a
 * row. Describe is the one table behind both, and IconOf and Show read it, so a picture fetched
 * alone matches the one in the row. Build has to come before Show, because it fills the fields
 * that Show writes to.
 */
using Zoveth.Foundation;
using static Zoveth.Foundation.CharacterTraitType;

namespace Zoveth.Meta;

/// <summary>A trait at a glance: an icon and two or three words.</summary>
public sealed class TraitSummary : Component
{
    Image icon = null!;
    Text words = null!;

    public static SceneObject Build()
    {
        // Created ahead of the row, since the Keep calls store the children in its fields while
        // the row's arguments are evaluated.
        var summary = new TraitSummary();
        return Row("TraitSummary", 8,
            Icon("Icon", null, 34).Keep(out summary.icon),
            Label("Text", size: 24).Fitted().Keep(out summary.words)).With(summary);
    }

    /// <summary>
    /// May be null, which Show hands to the image unchanged.
    /// </summary>
    public static Picture? IconOf(CharacterTraitType trait) => Resources.Picture(Describe(trait).Icon);

    public void Show(CharacterTraitType trait)
    {
        icon.Picture = IconOf(trait);
        words.Value = LocalizationManager.GetByKey(Describe(trait).Key);
    }

    /// <summary>
    /// Traits may share words but differ in icon: CLEAR_BONUS_SNOW gives "UI/ui_stageicon2" with
    /// the same key as CLEAR_BONUS_FOREST. A trait without an arm, NONE included, falls to the last
    /// one and reads as "ui_trait_none", so a new trait needs its own.
    /// </summary>
    static (string Icon, string Key) Describe(CharacterTraitType trait) => trait switch
    {
        NO_USE_HEART => ("Icon/heart", "ui_trait_saves_hearts"),
        STAGE_FAST_RUN => ("Icon/star", "ui_trait_fast"),
        STAGE_MUSHROOM or STAGE_MILK or STAGE_WATER or STAGE_HONEY => ("Icon/star", "ui_trait_trail"),
        CLEAR_BONUS_FOREST => ("UI/ui_stageicon1", "ui_trait_more_fruit"),
        CLEAR_BONUS_SNOW => ("UI/ui_stageicon2", "ui_trait_more_fruit"),
        CLEAR_BONUS_DESERT => ("UI/ui_stageicon3", "ui_trait_more_fruit"),
        CLEAR_BONUS_CAVE => ("UI/ui_stageicon4", "ui_trait_more_fruit"),
        GACHA_CHANGE_STRAW_TO_FRUIT or GACHA_CHANGE_BRANCH_TO_FRUIT or REWARD_ADS_BONUS_FRUIT =>
            ("Icon/fruit", "ui_trait_more_fruit"),
        GACHA_CHANGE_STRAW_TO_HINT or GACHA_CHANGE_BRANCH_TO_HINT or GACHA_HINT_MAX => ("Icon/hint", "ui_trait_more_hints"),
        GACHA_COIN_MAX => ("Icon/coin", "ui_trait_more_coins"),
        GACHA_BRICK_MAX => ("Icon/brick", "ui_trait_more_bricks"),
        REWARD_ADS_BONUS_HEART => ("Icon/heart", "ui_trait_more_hearts"),
        GACHA_REWIND => ("Icon/tab_gacha", "ui_trait_redraw"),
        GACHA_DISCOUNT => ("Icon/tab_gacha", "ui_trait_cheap_draws"),
        BUILD_DURATION => ("Icon/tab_closet", "ui_trait_fast_builds"),
        CHARACTER_DISCOUNT => ("Icon/coin", "ui_trait_cheap_calls"),
        HOTTIME_DURATION => ("Icon/ui_icon_hottime", "ui_trait_hot_time"),
        _ => ("Icon/tab_home", "ui_trait_none"),
    };
}
