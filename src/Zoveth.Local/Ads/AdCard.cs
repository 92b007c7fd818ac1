/*
 * Lays out and opens the two full-screen ad cards, which share everything but their footer: a
 * continue button for the interstitial, a countdown for the video. Both entry points create the
 * overlay first and hand it to Open, which draws a tip, a character and a landscape from the
 * rotation and starts the pig's animation. The video then runs a routine on its card that fills
 * the bar, closes the card and reports the reward.
 */
using Zoveth.Foundation;

namespace Zoveth.Local;

/// <summary>The full-screen ads: one of the game's characters tells a tip and introduces itself.</summary>
static class AdCard
{
    /// <summary>
    /// Both footers sit at this height, and the countdown is as wide as the tip balloon.
    /// </summary>
    const float Width = 620, FooterY = -490;

    public static void OpenInterstitial(AdRotation rotation, Action onClosed)
    {
        // Created before its contents, because the footer button needs the card's Close as its
        // action.
        var card = new Overlay(onClosed);
        Open(card, LocalAds.InterstitialName, rotation,
            TextButton("Button Continue", Tint.Green, "ad_continue", card.Close, 46).Sized(400, 124).At(0, FooterY));
    }

    /// <summary>Closing the card before the countdown has run out forfeits <paramref name="onWatched"/>.</summary>
    public static void OpenVideo(AdRotation rotation, Action onWatched, Action onClosed)
    {
        var card = new Overlay(onClosed);
        // The label starts without text, and Keep hands it and the bar out for the countdown to
        // update.
        Open(card, LocalAds.VideoName, rotation,
            Card("Countdown",
                    Icon("Gift", "Icon/gift", 120).At(Anchor.Left, 86, 4),
                    Label("Text", size: 38).Sized(430, 50).At(66, 52).Keep(out Text label),
                    ProgressBar("Bar", Palette.Green).Sized(430, 32).At(66, 2).Keep(out Slider bar),
                    Label("Note", "ad_video_note", 24).Colored(Palette.SoftCocoa).Sized(430, 40).At(66, -46))
                .Sized(Width, 200).At(0, FooterY));
        // Started only after Open, whose arguments fill in label and bar.
        card.StartRoutine(CoCountDown());

        // The reward is the last step of a routine that belongs to the card, so it depends on
        // every round having run.
        IEnumerator<Wait> CoCountDown()
        {
            for (float left = LocalAds.VideoSeconds; left > 0; left--)
            {
                label.Value = LocalizationManager.Format("ad_video_countdown", left);
                // Each round fills one equal share of the bar. Were VideoSeconds 5, the round with
                // 3 left would have 2 watched and move the bar from 0.4 to 0.6 as t goes from 0 to
                // 1.
                float watched = LocalAds.VideoSeconds - left;
                yield return card.StartRoutine(
                    TransformExtension.Over(1, t => bar.Value = (watched + t) / LocalAds.VideoSeconds));
            }

            // The card leaves by itself, so that the player sees whatever the reward sets off.
            card.Close();
            onWatched();
        }
    }

    static void Open(Overlay card, string name, AdRotation rotation, SceneObject footer)
    {
        // Drawing a tip or a cast advances the rotation, so each is drawn once per card and kept.
        var tip = rotation.NextTip();
        var (host, theme) = rotation.NextCast();
        // The theme names both folder and picture, as in stage3/background_stage3. Without a
        // character the introduction is left out and the rest of the card stays the same.
        card.Open(name,
            Sprite("Landscape", $"stage{theme}/background_stage{theme}"),
            Rays().Sized(640).At(0, 20),
            Pig("Pig").At(0, -190).Scaled(2.2f).Keep(out RigGraphic pig),
            Balloon("Tip", 0,
                    Icon("Image", tip.Icon, 110).At(Anchor.Left, 88, -20),
                    Label("Text", tip.Key, 34).Stretched(160, 60, 30, 20),
                    Ribbon("Title", "ad_title", 560).At(Anchor.Top, 0, 6))
                .Sized(Width, 230).At(0, 372).With<PopIn>(),
            host == null ? null : Introduction(host).At(0, -286),
            footer,
            Sprite("Tag", "UI/toast", Label("Text", "ad_tag", 26).Colored(Palette.Cream).Inset(12))
                .Sized(104, 72).At(Anchor.TopLeft, 72, -56),
            card.CloseButton(-60, -58));
        // Has to follow card.Open, where pig is assigned. The skin name is null when there is no
        // character.
        MyUtility.SetSpineGraphicSkin(pig, host?.character_spine);
        pig.Play("happy");
        // Queued rather than played, so that it follows the happy animation instead of replacing
        // it.
        pig.Queue("wait", loop: true);
    }

    static SceneObject Introduction(Character host) =>
        Sprite("Host", "UI/plank",
                Caption("Name", host.name_key, 40).Sized(480, 52).At(0, 38),
                Label("Text", host.description_key, 26).Sized(500, 66).At(0, -20))
            .Sized(560, 160);
}
