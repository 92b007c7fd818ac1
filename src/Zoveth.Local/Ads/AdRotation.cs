using Zoveth.Foundation;

namespace Zoveth.Local;

/// <param name="Key">The localization key of its text.</param>
/// <param name="Icon">The picture that goes with it.</param>
sealed record Tip(string Key, string Icon);

/// <summary>Deals tips and costumes in turn. It leaves the game's random source alone, so an ad never changes a draw.</summary>
sealed class AdRotation
{
    static readonly Tip[] Tips =
    [
        new("tip_fruit_rides", "Icon/fruit"),
        new("tip_hint", "Icon/hint"),
        new("tip_gacha", "Icon/tab_gacha"),
        new("tip_stone", "stage1/tile/b_lock00"),
        new("tip_hearts", "Icon/heart"),
        new("tip_bricks", "Icon/brick"),
        new("tip_replay", "Icon/star"),
        new("tip_daily_bonus", "Icon/daily"),
        new("tip_traits", "UI/ui_icon_costume"),
        new("tip_undo", "Icon/undo"),
        new("tip_hot_time", "Icon/ui_icon_hottime"),
        new("tip_mailbox", "Icon/letter"),
    ];

    // Each run starts somewhere else, so that short visits do not all meet the same ads.
    int tips = MinuteOfDay, cards = MinuteOfDay;

    static int MinuteOfDay => (int)App.Now.TimeOfDay.TotalMinutes;

    public Tip NextTip() => Tips[tips++ % Tips.Length];

    /// <summary>The next card's character, which is null in a scene without the tables, and its landscape from 1 to 4.</summary>
    public (Character? Host, int Theme) NextCast()
    {
        var characters = DataLoader.Instance.CharacterDictionary.Values;
        cards++;
        return (characters.Count == 0 ? null : characters.ElementAt(cards % characters.Count), 1 + cards % 4);
    }
}
