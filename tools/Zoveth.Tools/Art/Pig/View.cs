namespace Zoveth.Tools.Art.Pig;

/// <summary>The three ways the pig faces. From the side it looks to the right, turned a little toward the player.</summary>
enum View { Front, Side, Back }

/// <summary>Lets one drawing serve all three views: outlines stay as they are, and what sits on them slides round.</summary>
static class Views
{
    public static string Name(this View view) => view.ToString().ToLowerInvariant();

    public static string Pick(this View view, string front, string side, string back) =>
        view switch { View.Front => front, View.Side => side, _ => back };

    /// <summary>Something on the front of the head or of a hat.</summary>
    public static string OnFace(this View view, string drawing) => view.Pick(drawing, Turned(18, drawing), "");

    /// <summary>Something on the front of the body, or of a narrow hat.</summary>
    public static string OnChest(this View view, string drawing) => view.Pick(drawing, Turned(13, drawing), "");

    /// <summary>Something on the back of the body or head that is hidden from the other views.</summary>
    public static string OnBack(this View view, string drawing) => view.Pick("", "", drawing);

    /// <summary>Something lopsided, which changes sides when seen from behind or trails behind the walk.</summary>
    public static string Trailing(this View view, string drawing) => view.Pick(drawing, Mirror(drawing), drawing);

    static string Turned(double shift, string drawing) => $"<g transform=\"translate({shift} 0) scale(.76 1)\">{drawing}</g>";
}
