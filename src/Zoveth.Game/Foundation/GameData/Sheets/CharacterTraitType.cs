namespace Zoveth.Foundation;

/// <summary>What a character changes while it is equipped. Analytics report these numbers; the game data has its own.</summary>
public enum CharacterTraitType
{
    NONE,
    NO_USE_HEART,
    STAGE_FAST_RUN,
    STAGE_MUSHROOM,
    STAGE_MILK,
    STAGE_WATER,
    STAGE_HONEY,
    CLEAR_BONUS_FOREST,
    CLEAR_BONUS_SNOW,
    CLEAR_BONUS_DESERT,
    CLEAR_BONUS_CAVE,
    GACHA_REWIND,
    GACHA_CHANGE_STRAW_TO_FRUIT,
    GACHA_CHANGE_BRANCH_TO_FRUIT,
    GACHA_CHANGE_STRAW_TO_HINT,
    GACHA_CHANGE_BRANCH_TO_HINT,
    GACHA_COIN_MAX,
    GACHA_HINT_MAX,
    GACHA_BRICK_MAX,
    GACHA_DISCOUNT,
    BUILD_DURATION,
    CHARACTER_DISCOUNT,
    HOTTIME_DURATION,
    REWARD_NO_ADS,
    REWARD_ADS_BONUS_HEART,
    REWARD_ADS_BONUS_FRUIT,
}
