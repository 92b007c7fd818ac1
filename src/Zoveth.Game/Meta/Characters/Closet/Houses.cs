namespace Zoveth.Meta;

/// <summary>
/// Each character's own house: its pictures under "house/cos{id}" and its skin of the rig "house". All of them share one
/// size and one centre, which is the rig's origin, and stand on the same doorstep below it.
/// </summary>
public static class Houses
{
    public const string Rig = "house";

    public static readonly Vector2 Size = new(440, 420);

    public static string Skin(int characterID) => $"cos{characterID}";

    /// <summary>"house" (finished), "plan" (before any brick) or "bricks" (the plan in brick, uncovered as they come).</summary>
    public static Picture? Picture(int characterID, string part) => Resources.Picture($"house/{Skin(characterID)}/{part}");

    /// <summary>A picture of some character's house, which <see cref="Show"/> changes.</summary>
    public static SceneObject Frame(string name, params ReadOnlySpan<SceneObject?> children) =>
        Node(name, children).Sized(Size.X, Size.Y).With(new Image());

    public static void Show(SceneObject frame, int characterID, string part) =>
        frame.Require<Image>().Picture = Picture(characterID, part);
}
