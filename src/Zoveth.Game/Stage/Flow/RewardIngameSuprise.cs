/*
 * Sends a present through an endless round of waiting, arriving, staying and leaving, each a
 * coroutine that ends by handing over to the next through Go. A click is possible only during the
 * stay and opens a question; Accept then asks for the reward video, with Grant as the callback
 * that adds the hint, and sends the present away early.
 */
using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Online;

namespace Zoveth.Stage;

/// <summary>A present that drops by during a stage and offers a hint for a video.</summary>
public sealed class RewardIngameSuprise : Singleton<RewardIngameSuprise>
{
    const float IdleClipSeconds = 2.333f;
    const int HintsGiven = 1;

    static readonly string[] IdleClips = ["wait", "wait2", "wait3"];

    /// <summary>The seconds away before each visit.</summary>
    public float showDelay = 60;

    public float stayDuration = 10;

    RigGraphic graphic = null!;
    Button button = null!;
    Routine? step;

    public static SceneObject Build()
    {
        var gift = new RewardIngameSuprise();
        return Skeleton("Gift", "gift", null, Node("Button").Sized(124, 110).With(new Button(), out gift.button))
            .Keep(out gift.graphic).With(gift);
    }

    public void OnClickRewardSuprise() =>
        DialogController.Instance.ShowYesNoDialog(
            "Reward", "Watch Ads and Get Reward?", Accept, null, DialogShow.REPLACE_CURRENT);

    /// <summary>
    /// Cuts short whatever step is running, so the present arrives without the rest of its wait.
    /// </summary>
    public void ShowAnimationImmediate() => Go(CoComeIn());

    protected override void OnFirstFrame()
    {
        button.OnClick.Add(OnClickRewardSuprise);
        button.Interactable = false;
        Go(CoWait());
    }

    static void Grant()
    {
        AssetController.AddAsset(AssetType.GAME_MONEY, (long)ID_MONEY.HINT, HintsGiven);
        DialogController.Instance.ShowConfirmGetMoneyDialog(ID_MONEY.HINT, HintsGiven, null, DialogShow.OVER_CURRENT);
    }

    void Accept()
    {
        AdvertisementManager.Instance.ShowReward(ADS_REWARD.GIFT, Grant);

        // It may have left while the question was open, and must not come back just to leave again.
        if (button.Interactable)
            Go(CoLeave());
    }

    /// <summary>
    /// Keeps a single step running: the old one is stopped before the next starts. A step that
    /// calls this stops itself, so the call has to be its last statement.
    /// </summary>
    void Go(IEnumerator<Wait> next)
    {
        step?.Stop();
        step = StartRoutine(next);
    }

    IEnumerator<Wait> CoWait()
    {
        graphic.Play("in");
        // Frozen right after "in" starts, the present holds the opening of its entrance until
        // CoComeIn releases it.
        graphic.Frozen = true;
        yield return Wait.Seconds(showDelay);
        Go(CoComeIn());
    }

    IEnumerator<Wait> CoComeIn()
    {
        graphic.Frozen = false;
        button.Interactable = false;
        var arrival = graphic.Play("in")!;
        while (!arrival.IsFinished)
            yield return Wait.Frame;
        Go(CoStay());
    }

    IEnumerator<Wait> CoStay()
    {
        button.Interactable = true;
        int clip = Rng.Range(0, IdleClips.Length);
        graphic.Play(IdleClips[clip]);
        // The first clip is already playing, so counting starts at 1. With 10 seconds and clips of
        // 2.333 the quotient 4.28 is cut to 4, and three more are queued.
        for (int played = 1; played < (int)(stayDuration / IdleClipSeconds); played++)
        {
            // A shift of 1 or 2 among three clips never lands on the same one, so no clip plays
            // twice in a row: from 2, a shift of 2 gives 1.
            clip = (clip + Rng.Range(1, IdleClips.Length)) % IdleClips.Length;
            graphic.Queue(IdleClips[clip]);
        }

        yield return Wait.Seconds(stayDuration);
        Go(CoLeave());
    }

    IEnumerator<Wait> CoLeave()
    {
        // Blocks clicks during the exit, and also tells Accept that the present is already on its
        // way out.
        button.Interactable = false;
        var departure = graphic.Play("out")!;
        while (!departure.IsFinished)
            yield return Wait.Frame;
        Go(CoWait());
    }
}
