using Zoveth.Foundation;

namespace Zoveth.LevelTools;

/// <summary>What the developer scenes have in common: a landscape, a title and the way back to the home scene.</summary>
public static class DevScene
{
    /// <summary>The height of the title bar at the top of the canvas.</summary>
    public const float HeaderHeight = 100;

    static readonly IReadOnlyDictionary<string, string> TitleKeys = new Dictionary<string, string>
    {
        [SceneNames.LevelEditor] = "dev_level_editor",
        [SceneNames.TestTools] = "dev_test_tools",
        [SceneNames.WorldList] = "dev_world_list",
        [SceneNames.StageList] = "dev_stage_list",
    };

    /// <summary>A button into each developer scene.</summary>
    public static IEnumerable<SceneObject> Doors() =>
        TitleKeys.Select(scene => Command($"Open {scene.Key}", Tint.Gold, scene.Value, () => Scene.Load(scene.Key, fade: true)));

    /// <summary>The canvas of the developer scene that is being built, with the children under its title bar.</summary>
    public static SceneObject Frame(params ReadOnlySpan<SceneObject?> children) =>
        Layer("Canvas", Layers.Screen,
            Sprite("Background", "stage1/background_stage1"),
            IconButton("Button Home", Tint.Blue, "Icon/home", () => Scene.Load(SceneNames.Home, fade: true), 80)
                .At(Anchor.TopLeft, 54, -52).Clicky(Sound.Button.Negative),
            Caption("Title", TitleKeys[Scene.Name], 42).Aligned(Anchor.Left).Sized(250, 70).At(Anchor.TopLeft, 232, -50))
            .Holding(children);

    /// <summary>A small button with a label.</summary>
    public static SceneObject Command(string name, Tint tint, string? key, Action? onClick = null) =>
        PushButton(name, tint, onClick, Caption("Text", key, 24).Stretched(10, 4, 10, 4 + 2 * FaceLift)).Sized(210, 76).Clicky();

    /// <summary>A list of the level modes, whose value is the mode's number.</summary>
    public static SceneObject ModeList(string name, LevelMode chosen = default) =>
        DropdownList(name, [.. Enum.GetValues<LevelMode>().Select(BoardEditor.NameOf)], 22).Sized(180, 54)
            .Set<Dropdown>(list => list.Value = (int)chosen);

    /// <summary>A field for a whole number.</summary>
    public static SceneObject NumberField(string name, string value, out InputField field) =>
        Field(name, value, 26).Sized(96, 54).Keep(out field);

    extension(InputField input)
    {
        /// <summary>What the field holds as an integer; any other text counts as 0.</summary>
        public int Number
        {
            get => int.TryParse(input.Value, out int number) ? number : 0;
            set => input.Value = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
