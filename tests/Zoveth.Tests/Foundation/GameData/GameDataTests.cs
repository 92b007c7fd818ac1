/*
 * Checks how game data is read from JSON sheets and what the game does when data is bad or
 * missing. Some tests hand the text straight to GameDataFile; others start a host, each with its
 * own options, because the content folder and the language are fixed when the host is made.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;
using static Zoveth.Platform.Tree;

namespace Zoveth.Tests;

public sealed class GameDataTests
{
    [Fact]
    public void ASheetKeepsTheFirstOfEachKeyAndAMissingOneIsEmpty()
    {
        // "GameMoney" also stands as a value in ConstantInt, which must not be taken for the
        // sheet. The last row reads as id 1 instead of 9, because the id inside "inner" ends up as
        // the row's own.
        var file = new GameDataFile("""
            { "ConstantInt": [ {"id": 1, "description": "GameMoney"} ],
              "GameMoney": [ {"id": 3, "name": "first"}, {"id": 3, "name": "second"}, {"id": 9, "inner": {"id": 1}} ] }
            """);

        Assert.Equal(["3, first", "1, "], file.ReadSheet((GameMoney row) => row.id).Values.Select(row => $"{row}"));
        Assert.Empty(file.ReadSheet((Character row) => row.id));
    }

    [Fact]
    public void AValueOfTheWrongTypeFailsATestAndCostsAPlayerOnlyItsRow()
    {
        var file = new GameDataFile("""
            { "GameMoney": [ {"id": 1, "name": "coins"}, {"id": 5, "name": "hearts", "regenerate_max": "five"},
                             {"id": 6, "name": "fruit"} ] }
            """);
        // Rows are counted from one, so id 5 is row 2.
        const string Named = "Row 2 of the sheet GameMoney is left out: its field \"regenerate_max\" does not read.";

        // While a HeadlessHost runs, the bad row throws. Under the plain Engine below the same row
        // is logged and left out, and ids 1 and 6 remain.
        using (new HeadlessHost())
        {
            var fault = Assert.Throws<InvalidOperationException>(() => file.ReadSheet((GameMoney row) => row.id));
            Assert.StartsWith($"[GameData] {Named}", fault.Message);
        }

        var log = new MemoryLog();
        using var lenient = new Engine(new EngineOptions { Assemblies = [], Log = log });
        Assert.Equal([1, 6], file.ReadSheet((GameMoney row) => row.id).Keys);
        Assert.StartsWith($"[GameData] {Named}", Assert.Single(log.Errors));
    }

    [Fact]
    public void WithoutTheFileTheGameRunsOnEmptyTables()
    {
        var folder = Directory.CreateTempSubdirectory();
        using var host = new HeadlessHost(new HeadlessOptions { ContentFolder = folder.FullName });
        host.Show(Node("Data").With<DataLoader>());
        // This Delete works only on an empty folder, so it also shows that nothing was written
        // there.
        folder.Delete();

        Assert.Equal(["Failed to load Json : json/Zoveth_DB"], host.Log.Errors);
        Assert.False(GameMoneyController.Instance.UseGameMoney(ID_MONEY.HEART, 1));
        Assert.Equal((CharacterTraitType.NONE, "ui_ok"), (EquippedTrait.Type, LocalizationManager.GetByKey("ui_ok")));
    }

    [Theory]
    [InlineData(SystemLanguage.Other, "Coins")]
    [InlineData(SystemLanguage.Korean, "코인")]
    [InlineData(SystemLanguage.Japanese, "コイン")]
    [InlineData(SystemLanguage.Chinese, "金币")]
    [InlineData(SystemLanguage.ChineseTraditional, "金幣")]
    public void LabelsFollowTheDevicesLanguage(SystemLanguage language, string expected)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Language = language });
        host.Show(Node("Label").With<Text>()
            .With(new LocalizationTextRefresher { keycode = "money_coin", prefix = "(", suffix = ")" }));

        Assert.Equal($"({expected})", host.TextOf("Label"));
        // A key without an entry comes back as its own text, yet still converted: "\n" and "\ n"
        // become line breaks and "%d" becomes "{0}".
        Assert.Equal("a\nb\nc {0}", LocalizationManager.GetByKey(@"a\ nb\nc %d"));
    }
}
