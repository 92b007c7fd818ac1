using Zoveth.Foundation;

namespace Zoveth.Local;

/// <summary>What the player has achieved on the map.</summary>
readonly record struct Score(int Stages, int Stars, int Perfect)
{
    public static Score Read()
    {
        int[] stars = [.. Prefs.GetAllClearLevelData(LevelMode.Fruits).Select(digit => digit - '0')];

        // The frontier never moves past the last stage, so only its stars tell that it has been cleared.
        return new Score(Prefs.UnlockedLevelTotal + (stars[^1] > 0 ? 1 : 0), stars.Sum(), stars.Count(count => count == 3));
    }
}

/// <summary>The leaderboard. It knows of one player, who therefore stands at the top.</summary>
static class LeaderboardScreen
{
    public static void Open(Action onClosed)
    {
        var score = Score.Read();
        new Overlay(onClosed).OpenPanel(LocalGameServices.LeaderboardName, "ui_leaderboard", new Vector2(620, 940),
            Rays().Sized(340).At(0, 240),
            Sprite("Podium", "UI/plank",
                Icon("Cup", "UI/ui_main_button1", 72).At(-112, FaceLift),
                Caption("Text", "ui_leaderboard_you", 38).Sized(210, 56).At(40, FaceLift)).Sized(340, 104).At(0, 72),
            Pig("Pig", "wait").At(0, 118).Scaled(1.45f)
                .Set<RigGraphic>(pig =>
                    MyUtility.SetSpineGraphicSkin(pig, DataLoader.Instance.CurrentCharacter?.character_spine)),
            Column("Scores", 10,
                BuildRow("stages", "Icon/classic", score.Stages),
                BuildRow("stars", "Icon/star", score.Stars),
                BuildRow("perfect", "Icon/medal", score.Perfect)).At(0, -160),
            Label("Note", "ui_leaderboard_note", 24).Colored(Palette.SoftCocoa).Sized(500, 64).At(Anchor.Bottom, 0, 102));
    }

    static SceneObject BuildRow(string name, string icon, int value) =>
        Card(name,
                Label("Value", size: 38).Reads($"{value}").Aligned(Anchor.Right).Sized(104, 52).At(Anchor.Right, -78, 2),
                Icon("Image", icon, 66).At(Anchor.Left, 54, 2),
                Label("Text", $"ui_leaderboard_{name}", 28).Aligned(Anchor.Left).Stretched(102, 10, 132, 14))
            .Sized(510, 100);
}
