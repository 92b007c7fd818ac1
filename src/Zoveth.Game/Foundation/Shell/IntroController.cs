/*
 * Plays the intro clip under the home music and loads the home scene when the clip completes.
 * BuildScene creates the controller and fills its skeleton field, which the first frame needs.
 */
namespace Zoveth.Foundation;

/// <summary>Plays the intro and goes on to the home scene.</summary>
public sealed class IntroController : Singleton<IntroController>
{
    const string Clip = "intro";

    RigGraphic skeleton = null!;

    protected override void OnFirstFrame()
    {
        skeleton.Play(Clip);
        skeleton.State.Completed.Add(playback =>
        {
            // The handler hears completions by name, so another clip ending doesn't leave the
            // scene.
            if (playback.Name == Clip)
                Scene.Load(SceneNames.Home, fade: true);
        });
        Music.Instance.PlayHomeBGM();
    }

    /// <summary>The scene's own objects.</summary>
    public static SceneObject[] BuildScene()
    {
        var controller = new IntroController();
        return
        [
                Layer("Canvas", Layers.Screen, Skeleton("Intro", "intro").Keep(out controller.skeleton)).With(controller),
        ];
    }
}
