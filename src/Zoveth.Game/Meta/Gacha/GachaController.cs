using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>
/// The gacha's draws. A draw that succeeds has granted its prizes by the time it hands them to the callback, and leaves
/// <see cref="AssetController.FlagEventListener"/> off so that the balances on screen give nothing away; whoever shows the
/// prizes turns it on again. A draw that fails grants nothing and costs nothing.
/// </summary>
public static class GachaController
{
    const string TotalGachaCountKey = "TotalGachaCount";

    // How analytics name a prize of hot time, which has no id of its own.
    const int HotTimeRewardType = 999;

    /// <summary>The rolls ever made, less those taken back. A write saves.</summary>
    public static int TotalGachaCount
    {
        get => Preferences.GetInt(TotalGachaCountKey);
        set
        {
            PrefsController.SaveInt(TotalGachaCountKey, value);
            AchievementController.UpdateRoulette();
        }
    }

    /// <summary>The fruit money for that many rolls. A discount is reported each time it is worked out.</summary>
    public static int GetGachaPrice(int gachaCount)
    {
        int price = gachaCount * DataLoader.Instance.GetConstantInt(PrefsKey.KEY_GACHA_REQUIRE_ASSET_COUNT);
        if (!EquippedTrait.Is(CharacterTraitType.GACHA_DISCOUNT))
            return price;

        LogTraitBonus(CharacterTraitType.GACHA_DISCOUNT);
        return EquippedTrait.Discount(price);
    }

    /// <summary>
    /// The paid draw. When fruit money is short it opens the money-lack dialog. The price, the prizes and the counts are
    /// saved as one, so a kill keeps all of them or none.
    /// </summary>
    public static bool StartGacha(int gachaCount, Action<List<AssetStruct>>? callback) => Preferences.Together(() =>
    {
        int price = GetGachaPrice(gachaCount);
        if (!GameMoneyController.Instance.UseGameMoney(ID_MONEY.CASH, price))
            return false;

        CountDraw(gachaCount, price);
        if (StartGachaInternal(gachaCount, callback, price, flagAds: false))
            return true;

        GameMoneyController.Instance.AddGameMoney(ID_MONEY.CASH, price);
        return false;
    });

    public static bool StartFreeGacha(int gachaCount, Action<List<AssetStruct>>? callback) => Preferences.Together(() =>
    {
        CountDraw(gachaCount);
        return StartGachaInternal(gachaCount, callback, 0, flagAds: false);
    });

    /// <summary>Whether a roll for a video is left today.</summary>
    public static bool availableAdsGacha() =>
        PrefsController.GetIntRelatedDay(PrefsKey.KEY_SHOW_ADS_GACHA) < DataLoader.Instance.GetConstantInt("gacha_ads_count");

    /// <summary>One roll for a video that has been watched. The prizes and the day's count are saved as one.</summary>
    public static bool StartAdsGacha(Action<List<AssetStruct>>? callback) => Preferences.Together(() =>
    {
        CountDraw(1);
        if (!StartGachaInternal(1, callback, 0, flagAds: true))
            return false;

        PrefsController.CountToday(PrefsKey.KEY_SHOW_ADS_GACHA);
        return true;
    });

    /// <summary>Whether the equipped character has a redraw left today.</summary>
    public static bool availableBonusGacha() =>
        EquippedTrait.Is(CharacterTraitType.GACHA_REWIND)
        && PrefsController.GetIntRelatedDay(PrefsKey.KEY_REWIND_GACHA) < (int)EquippedTrait.Value;

    /// <summary>
    /// The rewind: takes <paramref name="taken"/> back and draws again for free. What is taken back, what is drawn and the
    /// day's count are saved as one.
    /// </summary>
    public static bool StartBonusGacha(int gachaCount, List<AssetStruct> taken, Action<List<AssetStruct>>? callback) =>
        Preferences.Together(() =>
        {
            foreach (var prize in taken)
                AssetController.RemoveAsset(prize.assetType, prize.PaidAssetID, prize.assetCount);
            CountRolls(-taken.Count);
            return StartBonusGacha(gachaCount, callback);
        });

    /// <summary>The free redraw. The caller takes the first result back.</summary>
    public static bool StartBonusGacha(int gachaCount, Action<List<AssetStruct>>? callback) => Preferences.Together(() =>
    {
        CountDraw(gachaCount, redraw: true);
        PlayerEvents.Log("more_roulette", RouletteType(gachaCount));
        if (!StartGachaInternal(gachaCount, callback, 0, flagAds: false))
            return false;

        PrefsController.CountToday(PrefsKey.KEY_REWIND_GACHA);
        LogTraitBonus(CharacterTraitType.GACHA_REWIND);
        return true;
    });

    /// <summary>Rolls and grants. <paramref name="price"/> and <paramref name="flagAds"/> are only reported.</summary>
    public static bool StartGachaInternal(int gachaCount, Action<List<AssetStruct>>? callback, int price, bool flagAds)
    {
        AssetController.FlagEventListener = false;
        if (RollPrizes(gachaCount) is not { } prizes)
        {
            AssetController.FlagEventListener = true;
            return false;
        }

        for (int i = 0; i < prizes.Count; i++)
        {
            var prize = prizes[i] = Granted(prizes[i]);
            double rewardType = prize.assetType == AssetType.HOTTIME ? HotTimeRewardType : prize.PaidAssetID;
            PlayerEvents.Log("reward_roulette",
                new("rewardType", rewardType), new("price", price), new("adsReward", flagAds ? 1 : 0));
        }

        LogController.LogFirstEvent("first_roulette", [RouletteType(gachaCount), .. PlayerEvents.Standing]);
        CountRolls(gachaCount);
        callback?.Invoke(prizes);
        return true;
    }

    /// <summary>
    /// Grants the prize, and answers it with the amount that the purse took: a balance stops at its most, and a rewind must
    /// take back no more than was given.
    /// </summary>
    static AssetStruct Granted(AssetStruct prize)
    {
        var purse = GameMoneyController.Instance;
        long before = purse.GetGameMoneyCount((int)prize.PaidAssetID);
        AssetController.AddAsset(prize.assetType, prize.PaidAssetID, prize.assetCount);
        return prize.assetType == AssetType.GAME_MONEY
            ? prize with { assetCount = (int)(purse.GetGameMoneyCount((int)prize.PaidAssetID) - before) }
            : prize;
    }

    // The count stops at the ends of its range, as the other counters do.
    static void CountRolls(int rolls) => TotalGachaCount = int.CreateSaturating((long)TotalGachaCount + rolls);

    static List<AssetStruct>? RollPrizes(int gachaCount)
    {
        var trait = EquippedTrait.Type;
        var prizes = new List<AssetStruct>();
        for (int i = 0; i < gachaCount; i++)
        {
            if (GachaRoll.Roll(DataLoader.Instance.RandomRewardDictionary.Values, trait, Rng.Source) is not { } roll)
                return null;

            if (roll.TraitApplied)
                LogTraitBonus(trait);
            if (roll.Prize.assetCount >= 1)
                prizes.Add(roll.Prize);
        }

        return prizes;
    }

    static void CountDraw(int gachaCount, int price = 0, bool redraw = false)
    {
        PlayerEvents.Log("use_roulette", RouletteType(gachaCount), new("price", price), new("redraw", redraw ? 1 : 0));
        PlayerEvents.Log("count_roulette", new("totalCount", TotalGachaCount));
        PrefsController.AddInt("TotalRouletteCount", 1);
    }

    static LogParam RouletteType(int gachaCount) => new("rouletteType", gachaCount);

    static void LogTraitBonus(CharacterTraitType trait) => PlayerEvents.LogCharacterBonus(BonusPlacement.Gacha, trait);
}
