using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Puzzle;

namespace Zoveth.Stage;

public sealed partial class Board
{
    /// <summary>Builds the daily-bonus puzzle, with a box on each of the first two cells of the level's hint path.</summary>
    public void LoadMiniGameLevel(Level level)
    {
        PlacePieces(level);
        var control = MiniGameControl.Instance;
        foreach (var (cell, reward, clip) in level.hintPath.Zip([control.reward_1_Id, control.reward_2_Id], ["A_wait", "B_wait"]))
        {
            rewardDictionary[cell] = reward;
            if (GetTile(cell) is not { } tile)
                continue;

            var box = Resources.LoadTemplate(MiniGameDialog.BoxPath)?.Instantiate(tile.Object)
                .Scaled(0.7f).At(tile.width * 0.22f, -tile.width * 0.22f);
            MyUtility.SetSpineGraphicAnimation(box?.Find("Spine"), clip, loop: true);
        }

        PlaceCharacter();
        ballController.SetState(PigController.E_STATE_NORMAL.IDLE);
    }
}
