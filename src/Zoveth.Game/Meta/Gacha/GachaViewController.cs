/*
 * Runs the page on which the player picks a number of rolls and draws. A click starts a draw in
 * GachaController, which grants the prizes and passes them to OnGachaFinished; that stores them in
 * rewardList and plays the shake clip. The clip's start blocks touches, and its completion lifts
 * the block and opens the result dialog with the stored list. Each redraw takes the offer from the
 * tutorial flag and the chosen count.
 */
using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The home screen's gacha page: it chooses the number of rolls, plays the machine and opens the result.</summary>
public sealed partial class GachaViewController : Singleton<GachaViewController>
{
    public const string KEY_MAX_GACHA_COUNT = "gacha_max_continuous_count";

    const int TutorialRolls = 9;
    const string ShakeClip = "gacha_active", WaitClip = "gacha_wait";

    /// <summary>
    /// OnFirstFrame fills these by node name, so they are null before it runs.
    /// </summary>
    public RigGraphic? spineGacha;
    public SceneObject? trNormalGroup, trAdsGroup;
    public Button? buttonNormalGacha, buttonNormalGachaCount, buttonAdsGacha;
    public Text? labelNormalAssetCount, labelNormalGachaCount;

    List<AssetStruct> rewardList = [];
    /// <summary>
    /// Starts at 1 and moves in steps of 2, so it stays odd, like the prize counts that have a
    /// layout in the result dialog.
    /// </summary>
    int gachaContiniousCount = 1;

    /// <summary>The number of rolls chosen for a draw.</summary>
    public int GachaContiniousCount => gachaContiniousCount;

    static bool IsTutorialDraw => TutorialController.Flag == TutorialFlag.STEP_7;

    public void OnPageSelected() => RefreshNextFrame();

    public void RefreshNextFrame() => Delay(0, Redraw);

    public void Redraw() => RedrawNormalGroup();

    public void RedrawNormalGroup()
    {
        // The tutorial offer must be told apart first, because GetGachaPrice reports a trait
        // discount whenever it works one out, so every redraw of a paid offer can add a report.
        if (IsTutorialDraw)
            RedrawFreeGacha();
        else
            ShowOffer(GachaController.GetGachaPrice(gachaContiniousCount).ToString(), gachaContiniousCount);
    }

    public void RedrawFreeGacha() => ShowOffer(LocalizationManager.GetByKey("ui_gacha_tutorial_free"), TutorialRolls);

    public void OnClickGachaButton()
    {
        if (IsTutorialDraw)
        {
            // The free offer only displays nine rolls; storing the number here makes a later
            // rewind, which reads GachaContiniousCount, draw nine as well. It also stays as the
            // choice for the next paid offer.
            gachaContiniousCount = TutorialRolls;
            GachaController.StartFreeGacha(gachaContiniousCount, OnGachaFinished);
        }
        else
        {
            // A draw that fails does not call back, so the machine stays still and no result
            // opens.
            GachaController.StartGacha(gachaContiniousCount, OnGachaFinished);
        }

        Sound.Instance.PlayButton(Sound.Button.Positive);
    }

    /// <summary>The callback of every draw: shakes the machine, after which the prizes are shown.</summary>
    public void OnGachaFinished(List<AssetStruct> prizes)
    {
        // The prizes are already granted here; the list is only kept until the shake clip
        // completes.
        rewardList = prizes;
        MyUtility.SetSpineGraphicAnimation(spineGacha, ShakeClip, loop: false);
        MyUtility.AddSpineGraphicAnimation(spineGacha, WaitClip, loop: true);
    }

    public void OnSpineAnimationStart(RigPlayback clip)
    {
        // The wait clip runs on the same rig and must not block touches.
        if (clip.Name != ShakeClip)
            return;

        TouchBlockController.Instance.SetActive(true);
        Sound.Instance.Play(Sound.Others.GachaMixer1);
        Sound.Instance.Play(Sound.Others.GachaMixer2);
        Sound.Instance.Play(Sound.Others.GachaMixer3);
    }

    public void OnSpineAnimationEvent(RigEvent moment)
    {
        if (moment.Name == "fadeout")
            TouchBlockController.Instance.Blink(0.5f);
    }

    public void OnSpineAnimationComplete(RigPlayback clip)
    {
        if (clip.Name != ShakeClip)
            return;

        // Ends the block set when the shake started, so that the result dialog can be used.
        TouchBlockController.Instance.SetActive(false);
        Sound.Instance.Play(Sound.Others.GachaResult);
        GachaResultControl.Open(rewardList);
        Log.Info("[GachaViewController] OnGachaFinished\n" + string.Concat(
            rewardList.Select(prize => $"type : {prize.assetType}, id : {prize.assetID}, count : {prize.assetCount}\n")));
        Redraw();
    }

    protected override void OnFirstFrame()
    {
        spineGacha = Object.FindInAllChild<RigGraphic>("SpineGacha");
        trNormalGroup = Object.FindInAllChild("NormalGroup");
        buttonNormalGacha = trNormalGroup?.FindInAllChild<Button>("ButtonGacha");
        buttonNormalGachaCount = trNormalGroup?.FindInAllChild<Button>("BottomPanel");
        labelNormalAssetCount = trNormalGroup?.FindInAllChild<Text>("LabelFruits");
        labelNormalGachaCount = trNormalGroup?.FindInAllChild<Text>("LabelCount");
        trAdsGroup = Object.FindInAllChild("AdsGroup");
        buttonAdsGacha = trAdsGroup?.FindInAllChild<Button>("ButtonGacha");

        spineGacha?.State.Started.Add(OnSpineAnimationStart);
        spineGacha?.State.Event.Add(OnSpineAnimationEvent);
        spineGacha?.State.Completed.Add(OnSpineAnimationComplete);
        buttonNormalGacha?.OnClick.Add(OnClickGachaButton);
        buttonNormalGachaCount?.OnClick.Add(CycleCount);
        // Refreshes the offer when the footer shows this page, since the tutorial step may have
        // changed meanwhile.
        HomeFooterControl.Existing?.Object.Get<Pagination>()?.OnPageShown(HomeFooterControl.GachaPage).Add(this, OnPageSelected);
        Redraw();
    }

    void CycleCount()
    {
        gachaContiniousCount += 2;
        // With a maximum of 5, clicks give 3, then 5, and then 7 is too many and wraps to 1.
        if (gachaContiniousCount > DataLoader.Instance.GetConstantInt(KEY_MAX_GACHA_COUNT))
            gachaContiniousCount = 1;
        Redraw();
        Sound.Instance.PlayButton(Sound.Button.Positive);
    }

    /// <summary>
    /// The price is text so that the tutorial can put its free label in the same place.
    /// </summary>
    void ShowOffer(string price, int rolls)
    {
        labelNormalAssetCount?.Value = price;
        labelNormalGachaCount?.Value = LocalizationManager.Format("ui_gacha_count_label", rolls);
    }
}
