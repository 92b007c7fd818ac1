using System.Globalization;

namespace Zoveth.Foundation;

/// <summary>Looking things up in the scene tree, and the simplest fades.</summary>
public static class TransformExtension
{
    static readonly string[] LayerNames = ["Default", "UI"];

    /// <summary>The child at that name or path, or else the first such found below each child in turn.</summary>
    public static SceneObject? FindInAllChild(this SceneObject transform, string name)
    {
        var found = transform.Find(name);
        for (int i = 0; found == null && i < transform.Children.Count; i++)
            found = transform.Children[i].FindInAllChild(name);
        return found;
    }

    public static T? FindInAllChild<T>(this SceneObject transform, string name) where T : class =>
        transform.FindInAllChild(name)?.Get<T>();

    public static T? Find<T>(this SceneObject transform, string name) where T : class => transform.Find(name)?.Get<T>();

    /// <summary>The direct children with that name.</summary>
    public static List<SceneObject> FindAll(this SceneObject transform, string name) =>
        [.. transform.Children.Where(child => child.Name == name)];

    public static List<T> FindAll<T>(this SceneObject transform, string name) where T : class =>
        [.. transform.FindAll(name).Select(child => child.Get<T>()).OfType<T>()];

    public static float GetAlpha(this Graphic graphic) => graphic.Alpha;

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    /// <summary>Fades the graphic, in place of any routine that runs on it.</summary>
    public static void SetAlpha(this Graphic graphic, float alpha, float duration)
    {
        float start = graphic.Alpha;
        graphic.StopAllRoutines();
        graphic.StartRoutine(Over(duration, t => graphic.Alpha = float.Lerp(start, alpha, t)));
    }

    public static IEnumerator<Wait> SetScale(this SceneObject transform, float destScale, float duration)
    {
        var start = transform.Scale;
        return Over(duration, t => transform.Scale = Vector2.Lerp(start, new Vector2(destScale), t));
    }

    public static IEnumerator<Wait> SetNumberAnimation(this Text text, int start, int dest, float duration) =>
        Over(duration, t => text.Value = Math.Round(double.Lerp(start, dest, t)).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A routine that calls <paramref name="apply"/> each frame with the share of the duration gone: 0 first, exactly 1 last.
    /// </summary>
    public static IEnumerator<Wait> Over(float duration, Action<float> apply)
    {
        for (float t = 0; t < duration; t += Time.DeltaTime)
        {
            apply(t / duration);
            yield return Wait.Frame;
        }

        apply(1);
    }

    public static void DestroyAllChildImmediate(this SceneObject transform) => transform.DestroyChildren();

    /// <summary>An unknown name is layer -1.</summary>
    public static void SetLayer(this SceneObject transform, string layerName) =>
        transform.SetLayer(Array.IndexOf(LayerNames, layerName));

    public static void SetLayer(this SceneObject transform, int layer)
    {
        transform.Layer = layer;
        foreach (var child in transform.Children)
            child.SetLayer(layer);
    }

    public static Rect GetRectTransform(this SceneObject transform) => transform.Rect;

    public static SceneObject GetHeadTransform(this SceneObject transform) => transform.Parent?.GetHeadTransform() ?? transform;
}
