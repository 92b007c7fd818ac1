using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>One prize of the gacha's result. It bursts from a capsule, then turns into what a trait paid instead.</summary>
public sealed partial class GachaResultItemDrawer : Component
{
    const string ExpensiveState = "Expensive", CheapState = "Cheap";
    const string ExpensiveClip = "item_get1", CheapClip = "item_get2";
    const float TutorialGuardSeconds = 3;

    Image? icon;
    Text? labelCount, labelName;

    /// <summary>How many tiles of its group pop out before it; prizes go to the tiles in this order.</summary>
    public int Turn { get; init; }
    Animator? animator;
    RigGraphic? graphic;
    AssetStruct asset;

    public enum FRAME_MODE { NORMAL, CHEAP }

    public static FRAME_MODE GetFrameMode(AssetType assetType, long assetID) =>
        assetType == AssetType.GAME_MONEY && (ID_MONEY)assetID is ID_MONEY.STRAW or ID_MONEY.BRANCH
            ? FRAME_MODE.CHEAP
            : FRAME_MODE.NORMAL;

    /// <summary>Call it once, while the tile is active.</summary>
    public void SetData(AssetStruct prize)
    {
        asset = prize;
        icon = Object.FindInAllChild<Image>("Icon");
        labelCount = Object.FindInAllChild<Text>("LabelCount");
        labelName = Object.FindInAllChild<Text>("LabelName");
        animator = Object.Get<Animator>();
        graphic = Object.FindInAllChild<RigGraphic>("SpineGachaEffect");
        graphic?.State.Completed.Add(OnSpineAnimationComplete);
        if (TutorialController.Instance.IsProgressing)
            OnTutorialProgress();
        if (icon == null || animator == null || graphic == null)
            return;

        animator.Play(GetFrameMode(prize.assetType, prize.assetID) == FRAME_MODE.CHEAP ? CheapState : ExpensiveState);
        ShowAsset(prize.assetID);
        labelCount?.Object.SetActive(prize is { assetType: AssetType.GAME_MONEY, assetCount: >= 2 });
        labelCount?.Value = $"x{prize.assetCount}";
    }

    public void SetFrame(FRAME_MODE mode)
    {
        Object.FindInAllChild("Frame")?.SetActive(mode == FRAME_MODE.NORMAL);
        Object.FindInAllChild("FrameCheap")?.SetActive(mode == FRAME_MODE.CHEAP);
    }

    public void PlayExpensiveAnimation() => MyUtility.SetSpineGraphicAnimation(graphic, ExpensiveClip, loop: false);

    public void PlayCheapAnimation() => MyUtility.SetSpineGraphicAnimation(graphic, CheapClip, loop: false);

    /// <summary>Holds back an OK button on the tile, if it has one, so that a new player sees the prize first.</summary>
    public void OnTutorialProgress() => StartRoutine(GuardOkButton());

    public void OnSpineAnimationComplete(RigPlayback clip)
    {
        if (clip.Name is not (ExpensiveClip or CheapClip) || asset.replaceAssetID == 0)
            return;

        ShowAsset(asset.replaceAssetID);
        MyUtility.SetSpineGraphicAnimation(graphic, "item_change", loop: false);
        // Beneath the prize's count and name, which stay readable.
        if (SpineEffectController.Instance.ShowCurrentCharacterTraitAnimation(Object) is { Object: var effect }
            && labelCount?.Object is { } count)
        {
            effect.SetParent(count.Parent, keepWorldPlace: true);
            effect.SiblingIndex = count.SiblingIndex;
        }
    }

    void ShowAsset(long assetID)
    {
        SetFrame(GetFrameMode(asset.assetType, assetID));
        icon?.Picture = AssetController.GetAssetIconSprite(asset.assetType, assetID) ?? icon.Picture;
        labelName?.Value = AssetController.GetLocalizedAssetName(asset.assetType, assetID);
        if (asset.assetType == AssetType.HOTTIME)
            labelName?.Value += " " + LocalizationManager.Format("ui_shop_minutes", asset.assetCount / 60);
    }

    IEnumerator<Wait> GuardOkButton()
    {
        if (Object.FindInAllChild<Button>("ButtonOK") is not { } button)
            yield break;

        button.Interactable = false;
        yield return Wait.Seconds(TutorialGuardSeconds);
        button.Interactable = true;
    }
}
