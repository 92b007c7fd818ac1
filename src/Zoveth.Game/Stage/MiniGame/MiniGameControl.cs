using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Puzzle;

namespace Zoveth.Stage;

/// <summary>The daily bonus: a small puzzle with two goals, whose prize is in the box that the player's road reaches.</summary>
public sealed class MiniGameControl : Singleton<MiniGameControl>
{
    public int maxLevelIndex;
    public NAME_WORLD themeIndex;

    /// <summary>The <see cref="DailyBonusProduct"/> in box A and in box B. They may be the same.</summary>
    public int reward_1_Id, reward_2_Id;

    /// <summary>The character who introduces the puzzle.</summary>
    public SceneObject? graphic;

    /// <summary>The product in the box that was reached.</summary>
    public int rewardID = -1;

    Board? board;
    Dialog? thisDialog;
    int levelIndex;
    bool hasArrived;

    /// <summary>A level that cannot be loaded leaves the board empty.</summary>
    public void Initialize()
    {
        if (Utils.GetMiniLevel(levelIndex) is { } level)
            board?.LoadMiniGameLevel(level);
        if (graphic != null)
            MyUtility.SetSpineGraphicSkin(graphic, Prefs.currentCostume);
    }

    /// <summary>
    /// The walk has ended: opens the box, whose OK grants the prize and counts the bonus. The prize and the count are saved
    /// as one, so a kill can neither pay a bonus that is not counted nor count one that is not paid.
    /// </summary>
    public void OnLevelClear()
    {
        Log.Info($"rewardID : {rewardID}");
        if (DataLoader.Instance.DailyBonusProductDictionary.TryGetValue(rewardID, out var product))
        {
            DialogController.Instance.ShowConfirmDailyBonusDialog(
                "Earn Daily Bonus ", product.dailybonus_item_id, product.dailybonus_item_quantity,
                type: rewardID == reward_1_Id ? 0 : 1, onOkListener: CountAndClose, DialogShow.OVER_CURRENT);
        }
        else
        {
            Log.Error("Failed to find Reward ID");
        }

        hasArrived = true;
        TouchBlockController.Instance.SetActive(false);
    }

    public void CloseMiniGame() => thisDialog?.Close();

    void CountAndClose()
    {
        Prefs.TodayGetDailyBonusCount++;
        CloseMiniGame();
    }

    protected override void OnCreated()
    {
        int products = DataLoader.Instance.DailyBonusProductDictionary.Count;
        levelIndex = Rng.Range(0, maxLevelIndex);
        reward_1_Id = Rng.Range(0, products) + 1;
        reward_2_Id = Rng.Range(0, products) + 1;
        themeIndex = (NAME_WORLD)Rng.Range(0, Enum.GetValues<NAME_WORLD>().Length);
        Object.Get<MonoUtils>()?.theme = (int)themeIndex + 1;
    }

    protected override void OnFirstFrame()
    {
        board = Object.FindInAllChild<Board>("MiniGameBoard/BoardRegion");
        thisDialog = Object.Get<Dialog>();
        Initialize();
    }

    // The last slide can land while the dialog is closing. That walk never ends, so its touch block is released here.
    protected override void OnDestroyed()
    {
        if (board is { isComplete: true } && !hasArrived)
            TouchBlockController.Existing?.SetActive(false);
    }
}
