using Zoveth.Foundation;
using Zoveth.LevelTools;
using Zoveth.Meta;
using Zoveth.Stage;

namespace Zoveth.Composition;

/// <summary>
/// The game's scenes. All but the first carry the services of every scene, ahead of their own objects, so that the tables and
/// balances exist before those start. The start-up sequence follows the build indexes.
/// </summary>
static class GameScenes
{
    [Scene(SceneNames.Logo, BuildIndex = 0)]
    static SceneObject[] Logo() => LoaderLogo.BuildScene();

    [Scene(SceneNames.Consent, BuildIndex = 1)]
    static SceneObject[] Consent() => [.. SceneServices.Build(), .. TermsSceneController.BuildScene()];

    [Scene(SceneNames.Intro, BuildIndex = 2)]
    static SceneObject[] Intro() => [.. SceneServices.Build(), .. IntroController.BuildScene()];

    [Scene(SceneNames.Home, BuildIndex = 3)]
    static SceneObject[] Home() => [.. SceneServices.Build(), .. HomeController.BuildScene()];

    [Scene(SceneNames.LevelEditor)]
    static SceneObject[] LevelEditor() => [.. SceneServices.Build(), .. LevelEditorController.BuildScene()];

    [Scene(SceneNames.Main)]
    static SceneObject[] Main() => [.. SceneServices.Build(), .. MainController.BuildScene()];

    [Scene(SceneNames.StageList)]
    static SceneObject[] StageList() => [.. SceneServices.Build(), .. SelectLevelControler.BuildScene()];

    [Scene(SceneNames.TestTools)]
    static SceneObject[] TestTools() => [.. SceneServices.Build(), .. TestToolsScene.BuildScene()];

    [Scene(SceneNames.WorldList)]
    static SceneObject[] WorldList() => [.. SceneServices.Build(), .. WorldController.BuildScene()];
}
