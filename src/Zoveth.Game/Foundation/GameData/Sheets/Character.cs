using static Zoveth.Foundation.CharacterTraitType;

namespace Zoveth.Foundation;

/// <summary>A game-data row: a character, what its house and its call cost, and its trait.</summary>
public sealed class Character
{
    /// <summary>The character that every player has.</summary>
    public const int StarterId = 0;

    /// <summary>The trait for each trait number of the game data.</summary>
    public static readonly IReadOnlyDictionary<int, CharacterTraitType> DIC_TRAIT = new Dictionary<int, CharacterTraitType>
    {
        [0] = NONE,
        [1] = NO_USE_HEART,
        [2] = STAGE_FAST_RUN,
        [3] = GACHA_REWIND,
        [4] = HOTTIME_DURATION,
        [5] = GACHA_CHANGE_STRAW_TO_FRUIT,
        [6] = CLEAR_BONUS_DESERT,
        [7] = STAGE_MUSHROOM,
        [8] = GACHA_CHANGE_STRAW_TO_HINT,
        [9] = GACHA_COIN_MAX,
        [10] = GACHA_DISCOUNT,
        [11] = CLEAR_BONUS_FOREST,
        [12] = STAGE_MILK,
        [13] = GACHA_HINT_MAX,
        [14] = STAGE_WATER,
        [15] = CLEAR_BONUS_CAVE,
        [16] = GACHA_CHANGE_BRANCH_TO_HINT,
        [17] = REWARD_ADS_BONUS_HEART,
        [18] = REWARD_NO_ADS,
        [19] = REWARD_ADS_BONUS_FRUIT,
        [20] = STAGE_HONEY,
        [21] = GACHA_BRICK_MAX,
        [22] = CLEAR_BONUS_SNOW,
        [23] = BUILD_DURATION,
        [24] = CHARACTER_DISCOUNT,
        [25] = GACHA_CHANGE_BRANCH_TO_FRUIT,
    };

    public int id;
    public string description = "";

    /// <summary>The character's skin in the pig's rigs.</summary>
    public string character_spine = "";

    public string name_key = "";
    public string description_key = "";

    /// <summary>The bricks that the house needs.</summary>
    public int building_asset_count;

    /// <summary>The build time in seconds.</summary>
    public int building_duration;

    /// <summary>The fruit money that finishes the build at once.</summary>
    public int build_finish_asset_count;

    public int price_coin;

    /// <summary>A key of <see cref="DIC_TRAIT"/>.</summary>
    public int trait_type;

    /// <summary>The trait's strength: a chance, a fraction, a factor or a count.</summary>
    public double trait_value;

    /// <summary>The key of the trait's description, which has a place for <see cref="TraitDisplayValue"/>.</summary>
    public string trait_text = "";

    /// <summary>Comma-separated keys of what the character says after a perfect clear.</summary>
    public string clear_speech = "";

    public CharacterTraitType Trait => DIC_TRAIT.GetValueOrDefault(trait_type);

    /// <summary>The strength as the trait's description shows it: a percentage, a count, or 0 where it names none.</summary>
    public int TraitDisplayValue => Trait switch
    {
        NO_USE_HEART or CLEAR_BONUS_FOREST or CLEAR_BONUS_SNOW or CLEAR_BONUS_DESERT or CLEAR_BONUS_CAVE or GACHA_DISCOUNT
            or BUILD_DURATION or CHARACTER_DISCOUNT or HOTTIME_DURATION or REWARD_NO_ADS => (int)(trait_value * 100),
        GACHA_REWIND or GACHA_CHANGE_STRAW_TO_HINT or GACHA_CHANGE_BRANCH_TO_HINT or REWARD_ADS_BONUS_HEART
            or REWARD_ADS_BONUS_FRUIT => (int)trait_value,
        _ => 0,
    };

    public string[] GetSpeechList() => clear_speech.Split(',');

    public override string ToString() => string.Join(", ", id, character_spine, name_key, description_key);
}
