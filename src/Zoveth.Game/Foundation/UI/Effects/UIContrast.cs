/*
 * Swaps an image's material for a contrast one and can put the first one back.
 */
namespace Zoveth.Foundation;

public enum UIContrastType
{
    NONE,
    HIGH_CONTRAST,
    LOW_CONTRAST,
}

/// <summary>Makes the image on its object stand out or recede.</summary>
public sealed class UIContrast : Component
{
    public static readonly IReadOnlyDictionary<UIContrastType, string> DIC_CONTRAST_PATH = new Dictionary<UIContrastType, string>
    {
        [UIContrastType.HIGH_CONTRAST] = "Material/UIContrastHigh",
        [UIContrastType.LOW_CONTRAST] = "Material/UIContrastLow",
    };

    Image? graphic;
    Material? originalMat;

    public void Load(UIContrastType type)
    {
        // NONE has no path, so loading it restores the starting material.
        if (DIC_CONTRAST_PATH.TryGetValue(type, out string? path))
            Load(path);
        else
            Unload();
    }

    public void Load(string path)
    {
        // A load may precede the first frame, so the starting material is saved before being
        // replaced.
        TakeGraphic();
        graphic?.Material = Resources.Material(path);
    }

    /// <summary>Puts back the material that the image started with.</summary>
    public void Unload() => graphic?.Material = originalMat;

    protected override void OnFirstFrame() => TakeGraphic();

    void TakeGraphic()
    {
        // Once the image is found, a second pass would save a contrast material as the original.
        if (graphic != null)
            return;

        graphic = Object.Get<Image>();
        originalMat = graphic?.Material;
    }
}
