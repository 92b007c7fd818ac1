using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>The posts that the device makes itself. They have no id, and the server never hears of them.</summary>
static class DevicePosts
{
    const int FirstCalledCharacter = 1, FallbackPrice = 30;

    public static UserPost Create(AssetType type, long id, long count, string titleKey, string messageKey) => new()
    {
        AssetType = type,
        AssetId = id,
        AssetCount = count,
        Title = LocalizationManager.GetByKey(titleKey),
        Message = LocalizationManager.GetByKey(messageKey),
    };

    /// <summary>The gift of a tutorial step, which pays for what the next step teaches; null for a step without one.</summary>
    public static UserPost? OfTutorial(TutorialFlag flag) => flag switch
    {
        TutorialFlag.STEP_1 => TutorialGift(1, ID_MONEY.HEART, 20),
        TutorialFlag.STEP_3 => TutorialGift(2, ID_MONEY.BRICK, 6),
        TutorialFlag.STEP_5 => TutorialGift(3, ID_MONEY.COIN,
            DataLoader.Instance.CharacterDictionary.GetValueOrDefault(FirstCalledCharacter)?.GetPrice() ?? FallbackPrice),
        _ => null,
    };

    static UserPost TutorialGift(int number, ID_MONEY money, int count) =>
        Create(
            AssetType.GAME_MONEY, (long)money, count, $"ui_tutorial_post_title_{number}", $"ui_tutorial_post_message_{number}");
}
