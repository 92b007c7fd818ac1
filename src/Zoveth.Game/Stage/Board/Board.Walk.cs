using Zoveth.Foundation;
using Zoveth.Meta;
using static Zoveth.Foundation.CharacterTraitType;

namespace Zoveth.Stage;

// From the closing of the path to the character's arrival.
public sealed partial class Board
{
    /// <summary>Board units a second at a <see cref="moveSpeedRate"/> of 1, on straights and bends alike.</summary>
    const float FullSpeed = 400;

    const float CellSeconds = 0.35f, BendInset = 0.05f, PickUpDelay = 0.1f, FootstepSeconds = 0.7f;

    public float moveSpeedRate = 0.1f;

    /// <summary>Raised when the character reaches the goal.</summary>
    public readonly Signal clearCallback = new();

    int moveBallIndex;
    Routine? walkSound;

    /// <summary>What the fruits and slides so far are worth.</summary>
    public int Stars => StageResult.CountStars(level, starCollected, currentMove);

    /// <summary>The path has closed. What the play is worth, the best slides among it, is stored when the walk ends.</summary>
    public void OnStageComplete()
    {
        var stage = MainController.instance;
        if (stage is { IsTrial: false } && (bestMove == -1 || currentMove < bestMove))
            bestMove = currentMove;

        isComplete = true;
        MoveBall();
        ballController.MoveStart();
        SetPigWalkSound(true);
        ballController.HideSpineArrow();
        SetPathTileContrast(true);
        ShowBoardCompleteSpine();
        TouchBlockController.Instance.SetActive(true);
        basketSpine?.Play("basket_stay");
        stage?.OnComplete();

        // The hint has done its work, and the last piece must meet the road even while the finger is still on it.
        hintRegion.SetActive(false);
        foreach (var tile in tiles.Values)
            tile.ShowPressed(false);
    }

    /// <summary>Lights the road and dims every other piece, whatever <paramref name="value"/> says.</summary>
    public void SetPathTileContrast(bool value)
    {
        foreach (var tile in tiles.Values)
            tile.SetContrastActive(pathTiles.Contains(tile) ? UIContrastType.HIGH_CONTRAST : UIContrastType.LOW_CONTRAST);
    }

    public void ShowBoardCompleteSpine()
    {
        resultSpine?.Play("complete");
        Sound.Instance.Play(Sound.Others.FinishTile);
    }

    public void SetPigWalkSound(bool active)
    {
        walkSound?.Stop();
        if (active)
            walkSound = StartRoutine(CoPigWalkSound());
    }

    public static IEnumerator<Wait> CoPigWalkSound()
    {
        for (bool first = true; ; first = !first)
        {
            Sound.Instance.Play(first ? Sound.Others.PigWalk2 : Sound.Others.PigWalk1);
            yield return Wait.Seconds(FootstepSeconds);
        }
    }

    /// <summary>Sends the character across the next piece of the path; its arrival there calls this again.</summary>
    public void MoveBall()
    {
        if (moveBallIndex == pathTiles.Count)
        {
            OnWalkEnded();
            return;
        }

        var tile = pathTiles[moveBallIndex];
        var (previous, next) = (pathTiles.ElementAtOrDefault(moveBallIndex - 1), pathTiles.ElementAtOrDefault(moveBallIndex + 1));
        moveBallIndex++;
        Log.Info($"tile.Index : {tile.instanceIndex}");
        if (next != null)
            ballController.CurrentTileIndex = next.instanceIndex;

        if (tile.star is { } fruit)
        {
            Delay(PickUpDelay, () =>
            {
                CollectStar(fruit);
                Sound.Instance.Play(Sound.Others.GetFruits);
            });
        }

        Cross(tile, Towards(previous), Towards(next));
        ShowTrail(tile);

        Vector2 Towards(Tile? neighbour) => neighbour == null ? Vector2.Zero : (neighbour.position - tile.position).AsVector2();
    }

    /// <summary>Scores the stage and hands over to its controller. Without one the character only celebrates.</summary>
    public IEnumerator<Wait> OpenResultPopup()
    {
        // A fast walker can be home before the last fruit has been picked up.
        while (pathTiles.Count(tile => tile.star != null) > starCollected)
            yield return Wait.Frame;

        // The slides, the stage to continue from, the stars, the money and the frontier: all of it or none after a kill.
        ballController.ArriveGoal(Stars);
        foreach (var (fruit, picture) in ballController.CarriedFruits.Zip(collectFruitImgIndex))
            FruitsController.Show(fruit.Get<Image>(), picture, big: false);
        if (MainController.instance is { IsTrial: false } stage)
        {
            Preferences.Together(() =>
            {
                Prefs.bestMove = bestMove;
                stage.StoreContinuePlay();
                stage.Treasure = StageResult.Record(level, Stars);
            });
        }

        yield return Wait.Frame;
        MainController.instance?.OnBallToGoal();
        Sound.Instance.Play(Sound.Others.ArrivedGoal);
    }

    /// <summary>The two sides are unit steps from the piece; the start has no entry and the goal no exit.</summary>
    void Cross(Tile tile, Vector2 entry, Vector2 exit)
    {
        var pace = Pace.Speed(moveSpeedRate * FullSpeed * (EquippedTrait.Is(STAGE_FAST_RUN) ? EquippedTrait.Value : 1));
        Vector2 Point(Vector2 cells) => tile.localPosition + cells * tile.width;

        if (entry == Vector2.Zero || exit == Vector2.Zero || entry == -exit)
        {
            Tween.MoveTo(ball, Point(exit / 2), pace, Ease.Linear, onComplete: MoveBall);
        }
        else
        {
            var inner = Point((entry + exit) * BendInset);
            Tween.MoveAlong(ball, Point(entry / 2), inner, Point(exit / 2), pace, Ease.Linear, onComplete: MoveBall);
        }
    }

    void ShowTrail(Tile tile)
    {
        string? clip = EquippedTrait.Type switch
        {
            STAGE_MUSHROOM => "mushroom",
            STAGE_MILK => "milk",
            STAGE_WATER => "water",
            STAGE_HONEY => "honey",
            _ => null,
        };
        if (clip == null || boardEffectRegion == null
            || SpineEffectController.Instance.ShowAnimation("character_effect", clip, tile.Object) is not { Object: var effect })
        {
            return;
        }

        effect.SetParent(boardEffectRegion);
        effect.Scaled(tile.width / Tile.PictureWidth).LocalPosition = tile.localPosition;
    }

    void OnWalkEnded()
    {
        StartRoutine(OpenResultPopup());
        ballController.CurrentTileIndex = -1;
        ballController.isMoving = false;
        SetPigWalkSound(false);
        if (Scene.Name == SceneNames.Home && MiniGameControl.Existing is { } puzzle)
            puzzle.OnLevelClear();
        else
            goalTile.image.Picture = MonoUtils.instance.tileSprites[goalTile.currTileIndex + MonoUtils.LitGoalOffset];
        clearCallback.Raise();
        HintNudge.RestartCount = 0;
    }
}
