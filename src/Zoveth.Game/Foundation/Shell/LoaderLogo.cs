/*
 * Shows the logo and a spinner, then fades to the next scene. FirstSceneController shares an
 * object with the timer and does its set-up on creation, while the timer starts on the first
 * frame.
 */
namespace Zoveth.Foundation;

/// <summary>The first scene: the logo, for two seconds.</summary>
public sealed class LoaderLogo : Component
{
    const float Seconds = 2;

    protected override void OnFirstFrame() => StartRoutine(CoLoadNext());

    /// <summary>The scene's own objects.</summary>
    public static SceneObject[] BuildScene() =>
    [
        Node("FirstScene").With<FirstSceneController>().With<LoaderLogo>(),
        Layer("Canvas", Layers.Screen,
            Wash("Paper", Palette.Cream),
            Sprite("Logo", "UI/title_logo").At(0, 90).With<PopIn>(),
            Skeleton("Spinner", "loading", "wait").At(0, -200).Scaled(0.8f)),
    ];

    static IEnumerator<Wait> CoLoadNext()
    {
        yield return Wait.Seconds(Seconds);
        // The scene is chosen by number, not by name.
        Scene.Load(1, fade: true);
    }
}
