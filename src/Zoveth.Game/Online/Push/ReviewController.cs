/*
 * Stores review answers in the preferences, under one overall key and one key per stage, and opens
 * the dialog that asks. Agreeing opens the store page and sets the overall record. RequestReview
 * neither reads the records nor sets a stage's, so both are left to its caller.
 */
using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>Asks for a review, and remembers where it has asked and whether the player agreed. Writes save.</summary>
public static class ReviewController
{
    const string RecordKey = "has_review_record";

    public static string GoogleRequestReviewURL => AppRecords.StoreUrl;

    public static bool HasReviewRecordAll() => Preferences.GetInt(RecordKey) == 1;

    public static void SetReviewRecordAll(bool value) => PrefsController.SaveInt(RecordKey, value ? 1 : 0);

    /// <param name="level">The stage's index over all worlds.</param>
    public static bool HasReviewRecord(int level) => Preferences.GetInt($"{RecordKey}_{level}") == 1;

    /// <summary>
    /// Each stage has its own key: level 12 is kept under has_review_record_12, apart from the
    /// overall record.
    /// </summary>
    public static void SetReviewRecord(int level, bool value) => PrefsController.SaveInt($"{RecordKey}_{level}", value ? 1 : 0);

    public static void RequestReview()
    {
        // Gives up silently when no dialog of this type comes back.
        if (DialogController.Instance.ShowDialog(DialogType.Review, DialogShow.OVER_CURRENT) is not YesNoDialog dialog)
            return;

        // Runs on yes alone; a no leaves the overall record as it was.
        dialog.onYesClick += () =>
        {
            App.OpenUrl(GoogleRequestReviewURL);
            SetReviewRecordAll(true);
        };
    }

    [Template("Dialogs/ReviewDialog")]
    static SceneObject BuildDialog()
    {
        var dialog = new YesNoDialog();
        return DialogFrame(dialog, "popup_review_title", new Vector2(600, 740),
            Node("Stars", [.. Enumerable.Range(-2, 5).Select(Star)]).At(0, 62),
            Pig("Pig", "wait").At(0, -56).Scaled(1.4f),
            Label("TextField", "popup_review_message", 32).Sized(490, 120).At(0, -130),
            Row("Buttons", 20,
                TextButton("Button No", Tint.Blue, "ui_no", dialog.OnNoClick).Sized(230, 100),
                TextButton("Button Yes", Tint.Green, "ui_yes", dialog.OnYesClick).Sized(230, 100)).At(Anchor.Bottom, 0, 116));

        // Places run from -2 to 2, fanning five stars over an arc that is highest and largest in
        // the middle.
        static SceneObject Star(int place)
        {
            // The angle is measured from straight up, so sine gives x and cosine y. Place 0 is at
            // (0, 195) with size 84; place 2, at 64 degrees, is near (184, 85) with size 68,
            // turned by -32.
            float degrees = place * 32;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return Icon("Star", "Icon/star", 84 - 8 * Math.Abs(place)).At(205 * sin, 195 * cos).Turned(-degrees / 2);
        }
    }
}
