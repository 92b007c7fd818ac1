using Zoveth.Composition;
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;

namespace Zoveth.Tests;

/// <summary>A scene with the shipped game data and the services that the economy calls on, but no screen.</summary>
public abstract class EconomyTest : HostedTest
{
    protected EconomyTest() : base(new HeadlessHost(new HeadlessOptions { Assemblies = [typeof(EconomyTest).Assembly] })) =>
        Reload();

    protected static GameMoneyController Purse => GameMoneyController.Instance;

    protected static UserCharacterController Characters => UserCharacterController.Instance;

    protected static DataLoader Data => DataLoader.Instance;

    /// <summary>Equips the character with that trait, and gives it any other strength for this scene.</summary>
    protected static void Equip(CharacterTraitType trait, double? value = null)
    {
        var row = Data.CharacterDictionary.Values.Single(row => row.Trait == trait);
        row.trait_value = value ?? row.trait_value;
        Prefs.CurrentCostumeId = row.id;
    }

    /// <summary>Leaves the gacha one prize for this scene.</summary>
    protected static void OnlyPrize(ID_MONEY money, int min = 1, int max = 1, int weight = 1)
    {
        Data.RandomRewardDictionary.Clear();
        Data.RandomRewardDictionary[(int)money] = Prize(money, min, max, weight);
    }

    protected static RandomReward Prize(ID_MONEY money, int min = 1, int max = 1, int weight = 1) => new()
    {
        id = (int)money,
        asset_type = 1,
        asset_id = (int)money,
        asset_count_min = min,
        asset_count_max = max,
        weight = weight,
    };

    /// <summary>Loads the scene afresh and waits until analytics are ready.</summary>
    protected void Reload()
    {
        host.Load("Economy");
        host.Step();
    }

    protected void Skip(double seconds) => host.Clock.Advance(TimeSpan.FromSeconds(seconds));

    [Scene("Economy")]
    static SceneObject[] Build() => SceneServices.Build();
}
