using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>
/// Shows the prizes of a draw, which the player already owns, and offers the video draw and the rewind. The balances on screen
/// catch up when it closes.
/// </summary>
public sealed partial class GachaResultControl : Dialog
{
    const string BonusState = "bonus", RestState = "idle";

    SceneObject? group1, group3, group5, group7, group9, groupAds, buttonRow;
    Button? buttonAds, buttonOK, buttonBonus;
    Animator? bonusAnimator;
    List<AssetStruct> rewardAssetList = [];

    public enum RESULT_MODE { ONE, THREE, FIVE, SEVEN, NINE }

    /// <summary>Opens the dialog with these prizes, in place of the current one.</summary>
    public static void Open(List<AssetStruct> prizes) =>
        (DialogController.Instance.ShowDialog(DialogType.GachaResult, DialogShow.REPLACE_CURRENT) as GachaResultControl)
        ?.SetData(prizes);

    /// <summary>Call it once. A number of prizes that has no layout of its own gets that of one prize.</summary>
    public void SetData(List<AssetStruct> prizes)
    {
        rewardAssetList = prizes;
        Initialize();

        var mode = prizes.Count is 3 or 5 or 7 or 9 ? (RESULT_MODE)(prizes.Count / 2) : RESULT_MODE.ONE;
        SetMode(mode);
        var tiles = (GetGroup(mode)?.GetInChildren<GachaResultItemDrawer>() ?? []).OrderBy(tile => tile.Turn).ToList();
        foreach (var (tile, prize) in tiles.Zip(prizes))
            tile.SetData(prize);
        Delay(GachaResultItemDrawer.SecondsToReveal(tiles.Count), OnShowAnimationFinished);
    }

    public void SetMode(RESULT_MODE mode)
    {
        foreach (var each in Enum.GetValues<RESULT_MODE>())
            SetActive(GetGroup(each), each == mode);
    }

    public SceneObject? GetGroup(RESULT_MODE mode) => mode switch
    {
        RESULT_MODE.THREE => group3,
        RESULT_MODE.FIVE => group5,
        RESULT_MODE.SEVEN => group7,
        RESULT_MODE.NINE => group9,
        _ => group1,
    };

    public void SetActive(SceneObject? target, bool active) => MyUtility.SetActive(target, active);

    public void SetAdsGroupActive(bool active) => SetActive(groupAds, active);

    public void SetBonusActive(bool active)
    {
        SetActive(buttonBonus?.Object, active);
        bonusAnimator?.Play(active ? BonusState : RestState);
    }

    public void CheckAds() => SetAdsGroupActive(GachaController.availableAdsGacha());

    /// <summary>The last prize is out, so the player may go on.</summary>
    public void OnShowAnimationFinished()
    {
        SetActive(buttonRow, true);
        SetBonusActive(GachaController.availableBonusGacha());
    }

    public void OnBonusAnimationFinished()
    {
        if (buttonBonus != null)
            SpineEffectController.Instance.ShowCurrentCharacterTraitAnimation(buttonBonus.Object);
    }

    public void OnButtonOKClick() => AdvertisementManager.Instance.ShowInterstitial(ADS_INTERSTITIAL.GACHA_RESULT);

    public void OnButtonAdsClick() => AdvertisementManager.Instance.ShowReward(ADS_REWARD.GACHA, () =>
    {
        CloseForNextDraw();
        GachaController.StartAdsGacha(GachaViewController.Instance.OnGachaFinished);
    });

    /// <summary>A draw's callback that skips the machine.</summary>
    public void OnAdsGachaFinished(List<AssetStruct> prizes) => Open(prizes);

    /// <summary>The rewind: takes these prizes back and draws again, as many times as the page is set to.</summary>
    public void OnButtonBonusClick()
    {
        if (!GachaController.availableBonusGacha())
            return;

        var taken = rewardAssetList.ToList();
        rewardAssetList.Clear();
        CloseForNextDraw();
        var page = GachaViewController.Instance;
        GachaController.StartBonusGacha(page.GachaContiniousCount, taken, page.OnGachaFinished);
    }

    static void CatchUp(Dialog closed)
    {
        AssetController.FlagEventListener = true;
        GachaViewController.Existing?.RefreshNextFrame();
    }

    void Initialize()
    {
        group1 = Group(1);
        group3 = Group(3);
        group5 = Group(5);
        group7 = Group(7);
        group9 = Group(9);
        groupAds = Object.FindInAllChild("GroupAds");
        buttonAds = groupAds?.FindInAllChild<Button>("ButtonGacha");
        buttonOK = Object.FindInAllChild<Button>("ButtonOK");
        buttonBonus = Object.FindInAllChild<Button>("ButtonBonus");

        buttonAds?.OnClick.Add(OnButtonAdsClick);
        buttonOK?.OnClick.Add(OnButtonOKClick);
        buttonBonus?.OnClick.Add(OnButtonBonusClick);
        CheckAds();
        onDialogClosed.Add(CatchUp);

        SceneObject? Group(int prizes) => Object.FindInAllChild($"Group{prizes}");
    }

    // The close completes only after the next draw has begun, and catching up then would give its prizes away.
    void CloseForNextDraw()
    {
        onDialogClosed.Remove(CatchUp);
        CatchUp(this);
        Close();
    }
}
