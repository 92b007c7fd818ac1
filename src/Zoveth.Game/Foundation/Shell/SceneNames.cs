/*
 * Holds the scene names that callers hand to Scene.Load, so that each name is spelled in one
 * place.
 */
namespace Zoveth.Foundation;

public static class SceneNames
{
    public const string Logo = "Logo";
    /// <summary>
    /// The scene's name differs from the constant's: it loads as "Terms".
    /// </summary>
    public const string Consent = "Terms";
    public const string Intro = "Intro";
    public const string Home = "Home";

    /// <summary>The stage.</summary>
    public const string Main = "Main";

    // Reached only with the developer tools on.
    public const string LevelEditor = "LevelEditor";
    public const string WorldList = "WorldList";
    public const string StageList = "StageList";
    public const string TestTools = "TestTools";
}
