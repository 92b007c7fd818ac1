using Zoveth.Foundation;

namespace Zoveth.LevelTools;

/// <summary>Makes the back key open the level editor. It must start before whatever else answers that key.</summary>
public sealed class InGameToEditor : Component
{
    static readonly RunLocal<InGameToEditor?> first = new();

    /// <summary>The first one of the run, which survives scene loads.</summary>
    public static InGameToEditor? Instance => first.Value;

    protected override void OnCreated()
    {
        first.Value ??= this;
        Object.SurvivesSceneLoad = Instance == this;
    }

    protected override void OnFrame()
    {
        if (Scene.Name != SceneNames.LevelEditor && Input.TakeKey(Key.Escape))
            Scene.Load(SceneNames.LevelEditor);
    }
}
