namespace Zoveth;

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
            if (playback.Name == Clip)
                Scene.Load(SceneNames.Home, fade: true);
        });
        Music.Instance.PlayHomeBGM();
    }

    [Scene(SceneNames.Intro, BuildIndex = 2)]
    static SceneObject[] Build()
    {
        var controller = new IntroController();
        return
        [
            .. SceneServices.Build(),
            Layer("Canvas", Layers.Screen, Skeleton("Intro", "intro").Keep(out controller.skeleton)).With(controller),
        ];
    }
}
