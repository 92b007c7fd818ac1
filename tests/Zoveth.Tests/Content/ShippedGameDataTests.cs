/*
 * Checks the shipped game data both as text and as the game sees it. The first tests parse the raw
 * JSON with the standard library or the game's `JsonParser` and compare sheets, rows and texts.
 * The later ones go through `Data`, `LocalizationManager` and `AssetController`, to prove that
 * keys, icons and skins named by rows exist and that values stay within the limits that other code
 * counts on.
 */
using System.Text.Json.Nodes;
using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Stage;

namespace Zoveth.Tests;

public sealed class ShippedGameDataTests : EconomyTest
{
    static string Json => Resources.LoadText(DataLoader.PATH_DB_JSON)!;

    [Fact]
    public void TheFileIsJsonThatTheSheetReaderCanCut()
    {
        var values = JsonNode.Parse(Json)!.AsObject().SelectMany(sheet => sheet.Value!.AsArray())
            .SelectMany(row => row!.AsObject());

        // Brackets and braces may only delimit sheets and rows. A nested array or object fails
        // too, as its text contains them.
        Assert.All(values, field => Assert.DoesNotMatch(@"[\[\]{}]", field.Value!.ToString()));
    }

    [Fact]
    public void EveryRowOfEverySheetReadsWithTheTypesOfItsFields()
    {
        // The standard parser's row counts serve as the independent measure for the game's own
        // parser.
        var sheets = JsonNode.Parse(Json)!.AsObject().Select(sheet => (sheet.Key, sheet.Value!.AsArray().Count));

        // Both sides are sorted, so the order of sheets is free, but a sheet without a type here,
        // a type without a sheet or a lost row fails.
        Assert.Equal(sheets.Order(), new[]
        {
            Read<GameMoney>(), Read<Character>(), Read<FirstClearReward>(), Read<StoreProduct>(), Read<DailyBonusProduct>(),
            Read<RandomReward>(), Read<ConstantInt>(), Read<LocalizationText>(),
        }.Order());

        // The type's name doubles as the sheet's name.
        static (string, int) Read<T>() => (typeof(T).Name, JsonParser<T>.FromJson(Json, typeof(T).Name)!.Count);
    }

    [Fact]
    public void EveryTextIsThereOnceInEveryLanguageWithTheSamePlaceholders()
    {
        var rows = JsonParser<LocalizationText>.FromJson(Json, nameof(LocalizationText))!;

        Assert.Empty(rows.CountBy(row => row.keycode).Where(key => key.Value > 1).Select(key => key.Key).ToList());
        Assert.All(rows, row => Assert.All(Enum.GetValues<LanguageType>(), language =>
        {
            Assert.False(string.IsNullOrWhiteSpace(row.In(language)));
            // Compares only how many placeholders there are, with English as the measure; their
            // position may differ by language.
            Assert.Equal(row.english.AsSpan().Count("%d"), row.In(language).AsSpan().Count("%d"));
        }));
    }

    [Fact]
    public void TheSkipsShortfallNamesTheMoneyThatTheSkipCosts()
    {
        // `ToDictionary` throws on a repeated key, so this relies on every text being there once.
        var rows = JsonParser<LocalizationText>.FromJson(Json, nameof(LocalizationText))!.ToDictionary(row => row.keycode);
        // Goes from the money's id to its row, and from the row's `name`, which is a text key, to
        // the translations.
        var money = rows[Data.MoneyDictionary[(int)SkipLevelDialog.Money].name];
        var shortfall = rows[SkipLevelDialog.ShortfallKey];

        Assert.All(Enum.GetValues<LanguageType>(), language =>
            Assert.Contains(money.In(language)!, shortfall.In(language), StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void EveryRowNamesTextsPicturesAndSkinsThatExist()
    {
        var cast = Data.CharacterDictionary.Values;
        // Every column that holds a text key; a new one has to be added here to be checked.
        var keys = cast.SelectMany(row => (string[])[row.name_key, row.description_key, row.trait_text, .. row.GetSpeechList()]);

        Assert.All(keys.Concat(Data.MoneyDictionary.Values.Select(row => row.name)),
            key => Assert.True(LocalizationManager.IsExistKey(key)));
        Assert.All(Enum.GetValues<ID_MONEY>(), id => Assert.NotNull(AssetController.GetGameMoneyIconSprite((int)id)));
        Assert.All(cast, row => Assert.Contains(row.character_spine, Resources.Rig("pig/normal")!.SkinNames));
        // Sorted traits must equal the enum's values, so each trait belongs to exactly one
        // character.
        Assert.Equal(Enum.GetValues<CharacterTraitType>(), cast.Select(row => row.Trait).Order());
        // Holds both ways: a positive value needs a `{0}` to appear in, and a text without one
        // must have no positive value.
        Assert.All(cast, row =>
            Assert.Equal(row.TraitDisplayValue > 0, LocalizationManager.GetByKey(row.trait_text).Contains("{0}")));
    }

    [Fact]
    public void TheRowsKeepThePromisesThatScreensRelyOn()
    {
        // The tutorial hands out six bricks, and then has the player finish that house with the fruit of ten stages.
        Assert.True(Data.CharacterDictionary[1] is { building_asset_count: 6, build_finish_asset_count: <= 3 });
        Assert.All(Data.CharacterDictionary.Values, row => Assert.True(row.building_duration < TimeSpan.SecondsPerDay));
        Assert.All(Data.RandomRewardDictionary.Values, row =>
            Assert.True(row is { id: not 0, asset_count_min: >= 1, asset_type: not (int)AssetType.COSTUME }));
        // The ids must run from 1 without a gap, in the order in which the dictionary yields them.
        Assert.Equal(Enumerable.Range(1, Data.DailyBonusProductDictionary.Count), Data.DailyBonusProductDictionary.Keys);
        Assert.All(Data.DailyBonusProductDictionary.Values, row =>
            Assert.True(row.dailybonus_item_id is ID_MONEY.COIN or ID_MONEY.HINT));
        Assert.Equal(2, Data.GetFirstClearReward(LevelMode.Fruits, 2, 60)!.firstclear_world);
    }
}
