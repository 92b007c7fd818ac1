using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The price of starting a stage.</summary>
public static class HeartController
{
    static readonly RunLocal<Signal> onActivatedNoHeartTrait = new(() => new Signal());

    /// <summary>Raised when the equipped character's trait has saved a heart.</summary>
    public static Signal OnActivatedNoHeartTrait => onActivatedNoHeartTrait.Value;

    static LogParam[] Standing =>
        [PlayerEvents.Stage, PlayerEvents.PlayTime, PlayerEvents.Character, new("stageClearCount", Prefs.TotalClearCount)];

    /// <summary>
    /// Pays a heart, unless hot time or a trait waives it. When it answers false, the money-lack dialog is open.
    /// </summary>
    public static bool UseHeart()
    {
        if (HotTimeController.IsActivatedHotTime())
        {
            LogController.LogEvent("play_hottime", [new("hotTime", HotTimeController.GetCurrentHotTimeID()), .. Standing]);
            return true;
        }

        if (EquippedTrait.Is(CharacterTraitType.NO_USE_HEART) && MyUtility.CheckProbability(EquippedTrait.Value))
        {
            OnActivatedNoHeartTrait.Raise();
            LogHeartUse(free: true);
            EquippedTrait.Announce(BonusPlacement.Stage);
            return true;
        }

        if (!GameMoneyController.Instance.UseGameMoney(ID_MONEY.HEART, 1))
            return false;

        SpineEffectController.Instance.ShowAnimation("ui_common", "use_heart");
        LogHeartUse(free: false);
        return true;
    }

    static void LogHeartUse(bool free) =>
        LogController.LogEvent("use_heart",
            [new("useHeartCount", free ? 0 : 1), .. Standing, new("characterBonus", free ? 1 : 0)]);
}
