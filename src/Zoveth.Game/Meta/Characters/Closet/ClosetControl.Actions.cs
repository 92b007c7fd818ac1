/*
 * Answers the closet page's buttons and its once-a-second timer. Handlers that change a character
 * ask UserCharacterController to do it, and the result decides which sound, clip or show follows.
 * The page is then redrawn by UpdateCostume, either directly or through a show. The timer relies
 * on closetMode and buildingCategory, which the last redraw set, to know whether a build is on
 * display.
 */
using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

// What the page's buttons and its timer do.
public sealed partial class ClosetControl
{
    /// <summary>The bounds, in seconds, of the pause between bricks while the button is held.</summary>
    public const float MIN_CHARGE_TERM = 0.2f, MAX_CHARGE_TERM = 1;

    /// <summary>
    /// The pause now required before the next brick, and the time counted since the last one, in
    /// seconds.
    /// </summary>
    float chargeTerm = MAX_CHARGE_TERM, chargeTimer;
    bool isCharging;

    /// <summary>Calls the selected character without the house's show. No control is bound to it.</summary>
    public void BuyCostume()
    {
        Log.Info($"ButCostume : {currentSeletedIndex}");
        if (Selected is not { } user || !Characters.PurchaseCharacter(user.id))
        {
            DialogController.Instance.ShowOkDialog("Failed", "Not enough money", null, DialogShow.REPLACE_CURRENT);
            return;
        }

        Log.Info("Success Purchase");
        UpdateCostume();
        Perform("closet_buy(sample)");
    }

    void PressBrick()
    {
        chargeTerm = MAX_CHARGE_TERM;
        chargeTimer = 0;
        AddBrick();
    }

    void HoldBrick()
    {
        // A refused brick clears the flag, so holding on does nothing until a new press succeeds.
        if (!isCharging)
            return;

        // The pause shrinks while the timer grows, so they meet halfway: the first repeat comes
        // after about 0.5 s, the next after 0.25 s, and then one every 0.2 s, the lower bound.
        chargeTerm = Math.Clamp(chargeTerm - Time.DeltaTime, MIN_CHARGE_TERM, MAX_CHARGE_TERM);
        chargeTimer += Time.DeltaTime;
        if (chargeTimer < chargeTerm)
            return;

        chargeTimer = 0;
        AddBrick();
    }

    void AddBrick()
    {
        if (Selected is not { } user)
            return;

        Sound.Instance.Play(Sound.Others.BrickAdd);

        // A refusal ends the hold, which would otherwise rattle on behind the money-lack dialog.
        isCharging = Characters.AddBrick(user.id, 1);
        if (isCharging)
            brickwork.Throw(from: buttonBrick.Object.WorldPosition);
        if (user.MissingBricks <= 0)
        {
            Sound.Instance.Play(Sound.Others.BrickFully);
            PlayerEvents.Log("house_brick", UserCharacterController.Selected(user.id));
            Perform("happy");
        }

        // This also runs after a refusal. It does not cut the happy clip short, because DrawPig
        // restarts the pig only when its character or ownership changes.
        UpdateCostume();
    }

    void StartBuild()
    {
        if (Selected is not { } user)
            return;

        Sound.Instance.Play(Sound.Others.BuildStart);
        // The rig drops to 0.7 of its size and springs back to full. The redraw below makes it
        // visible, as the category is then PROGRESS.
        if (Characters.StartBuild(user.id))
            Tween.ScaleTo(spineBuilding.Object.Scaled(0.7f), Vector2.One, 0.35f, Ease.Back);
        UpdateCostume();
    }

    void RefreshTimer()
    {
        if (closetMode != CLOSET_MODE.BUILDING || buildingCategory != BUILDING_CATEGORY.PROGRESS || Selected is not { } user)
            return;

        // FinishBuild is both the test and the change: on false, only the clock needs drawing.
        if (Characters.FinishBuild(user.id))
        {
            AdvertisementManager.Instance.ShowInterstitial(ADS_INTERSTITIAL.FINISH_BUILD);
            OnBuildFinished();
        }
        else
        {
            DrawTimer(user);
        }
    }

    static void OfferToFinish() =>
        DialogController.Instance.ShowDialog(DialogType.BuildingImmediately, DialogShow.REPLACE_CURRENT);

    static void ExplainCoinLack() => MoneyLackDialog.Open((int)ID_MONEY.COIN);

    void CallCharacter()
    {
        if (Selected is not { } user || !Characters.PurchaseCharacter(user.id))
            return;

        // The show starts before the ad is asked for, so WaitForAd has a running clip to freeze.
        // The page is redrawn when that clip completes.
        OpenHouse();
        AdvertisementManager.Instance.ShowInterstitial(ADS_INTERSTITIAL.PURCHASE_CHARACTER);
    }

    void Equip()
    {
        Sound.Instance.PlayButton(Sound.Button.Positive);
        // The id comes from the card at the selected index, so the list must keep the order in
        // which Select read SiblingIndex.
        Characters.EquipCharacter(content.Children[currentSeletedIndex].Require<ClosetPanel>().costumeId);
        UpdateCostume();
        Perform("closet_buy_character");
    }
}
