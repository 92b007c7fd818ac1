namespace Zoveth.Foundation;

// Buttons are silent, since most actions play a sound of their own; Clicky adds one.
public static partial class Kit
{
    /// <summary>How far above its middle a button's face, and so its content, lies.</summary>
    public const float FaceLift = 5;

    /// <summary>Any control with a button's look. Its children sink with its face.</summary>
    public static SceneObject Skinned(string name, Tint tint, Selectable control, params ReadOnlySpan<SceneObject?> children) =>
        Node(name, children).Sized(260, 100).With<Image>().With(control).With(new ButtonSkin { Tint = tint });

    public static SceneObject PushButton(string name, Tint tint, Action? onClick, params ReadOnlySpan<SceneObject?> children) =>
        Skinned(name, tint, NewButton(onClick), children);

    /// <summary>Its label is the child "Text".</summary>
    public static SceneObject TextButton(string name, Tint tint, string? key, Action? onClick = null, float size = 38) =>
        PushButton(name, tint, onClick, Caption("Text", key, size).Stretched(20, 8, 20, 8 + 2 * FaceLift));

    /// <summary>Its glyph is the child "Image".</summary>
    public static SceneObject IconButton(string name, Tint tint, string icon, Action? onClick = null, float side = 100) =>
        PushButton(name, tint, onClick, Icon("Image", icon, side * 0.6f).At(0, FaceLift)).Sized(side);

    /// <summary>A glyph "Image" at the left and a label "Text" beside it.</summary>
    public static SceneObject IconTextButton(
        string name, Tint tint, string icon, string? key, Action? onClick = null, float size = 34) =>
        PushButton(name, tint, onClick,
            Icon("Image", icon, 54).At(Anchor.Left, 48, FaceLift),
            Caption("Text", key, size).Stretched(82, 8, 22, 8 + 2 * FaceLift));

    extension(SceneObject node)
    {
        /// <summary>Makes anything a button, which shrinks a little while it is pressed.</summary>
        public SceneObject Tappable(Action? onClick = null) => node.With(NewButton(onClick)).With<SqueezeSkin>();

        /// <summary>Plays a button sound when the widget is pressed.</summary>
        public SceneObject Clicky(Sound.Button sound = Sound.Button.Positive) =>
            node.With(new TouchSoundButtonViewHandler { soundType = sound });
    }

    static Button NewButton(Action? onClick)
    {
        var button = new Button();
        if (onClick != null)
            button.OnClick.Add(onClick);
        return button;
    }
}
