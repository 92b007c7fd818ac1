/*
 * Builds the editor scene as one canvas and ties its controls to the controller and the board.
 * BuildCanvas assembles the cards, palettes and popups, whose builders hand controls back through
 * Keep and out parameters and so fill the fields that the rest of the controller reads. The change
 * handlers are added after that, and the controller itself is attached last, so its first frame
 * finds the fields set. The small helpers at the end give cards, popups and buttons their common
 * shape.
 */
using Zoveth.Foundation;
using Zoveth.Stage;
using static Zoveth.LevelTools.DevScene;

namespace Zoveth.LevelTools;

public sealed partial class LevelEditorController
{
    /// <summary>
    /// The rows have to fit in this width: the generator's five values take 5 * 128 plus four gaps
    /// of 6, which is 664.
    /// </summary>
    const float CardWidth = 700;

    /// <summary>The scene's own objects.</summary>
    public static SceneObject[] BuildScene() => [new LevelEditorController().BuildCanvas()];

    SceneObject BuildCanvas()
    {
        var registry = new MonoUtils();
        // Later children lie over earlier ones, so the confirmation comes after the batch panel
        // that it opens over, and the loading wash comes last. OnBackButton closes them from front
        // to back and has to follow a change of this order.
        var canvas = Frame(
            IconTextButton("Button Save", Tint.Blue, "Icon/save", "editor_save", board.SaveLevel, 26)
                .Sized(170, 80).At(Anchor.TopRight, -272, -52).Clicky(),
            IconTextButton("Button Play", Tint.Green, "Icon/play", "editor_play", board.PlayCustomLevel, 26)
                .Sized(170, 80).At(Anchor.TopRight, -95, -52),
            SlotCard().At(Anchor.Top, 0, -152),
            board.BuildBoard(registry).At(Anchor.Top, -70, -496),
            Column("Tools", 8,
                [
                    .. board.BuildTools(),
                    BoardEditor.Tool("Button Forward", Tint.Wood, "editor_step_solve", HintPathMoveForward),
                    BoardEditor.Tool("Button Backward", Tint.Wood, "editor_step_scramble", HintPathMoveBackward),
                ]).At(Anchor.Top, 284, -500),
            // The palettes open over the cards below the generator's, so that Generate stays in view, and under the popups.
            GeneratorCard().At(Anchor.Top, 0, -882),
            LevelCard().At(Anchor.Top, 0, -1028),
            Messages().At(Anchor.Bottom, 0, 98),
            board.BuildTilePalette(),
            board.BuildHintPalette(),
            BatchPanel(),
            AcceptPopup(),
            Wash("Loading", Palette.Shade).Solid().Holding(Skeleton("Spinner", "loading", "wait"))
                .Hidden().Keep(out loadingObject));

        // The array has to be made after the canvas, since these fields are null until the cards
        // are built. The batch panel's inputs are not in it: GenerateLevelClick reads them when a
        // batch starts.
        InputField[] inputs =
            [worldInput, levelInput, boardsizeInput, targetMoveInput, minimumPathInput, complexInput, emptyInput, fixedInput];
        // The starting texts, such as the 6 of the minimum path, are in place before anything
        // listens, so it is OnFirstFrame that first reads them into the controller's values.
        foreach (var input in inputs)
            input.OnValueChanged.Add(_ => OnInputValueChanged());
        modeDropdown.OnValueChanged.Add(_ => OnModeValueChanged());
        // The image is looked up by name in the finished canvas, so renaming that object would
        // leave the registry without its background.
        registry.backgroundImage = canvas.Find<Image>("Background")!;
        return canvas.With(registry).With(this);
    }

    /// <summary>
    /// The arrows go through Step, which loads the neighbouring level at once, while a typed number
    /// only looks the level up and waits for the Load button. That button gets no caption here
    /// because UpdateLoadLevelText writes it, as add or load, whenever the choice changes.
    /// </summary>
    SceneObject SlotCard() =>
        Section("Slot", 104, Row("Row", 10,
            Titled("editor_mode", ModeList("ModeDropdown").Keep(out modeDropdown)),
            Titled("editor_world", Stepper("World", ShowBeforeWorld, ShowNextWorld, out worldInput)),
            Titled("editor_level", Stepper("Level", ShowBeforeLevel, ShowNextLevel, out levelInput)),
            Command("Button Load", Tint.Green, null, OnLoadClick).Sized(122, 76)
                .Do(button => loadLevelText = button.Find<Text>("Text")!)).At(0, 2));

    /// <summary>
    /// The turns and flips are refused while the board has no level. The target move stands on this
    /// card but feeds the generator too, as the board's shuffle value. The check box is kept in the
    /// board, whose LoadLevel sets it from the level.
    /// </summary>
    SceneObject LevelCard() =>
        Section("Rules", 104, Row("Row", 8,
            Glyph("Button Turn Left", "rotate_left", RotateBoardCounterClockwise),
            Glyph("Button Turn Right", "rotate_right", RotateBoardClockwise),
            Glyph("Button Flip Horizontal", "flip_h", FlipBoardHorizontal),
            Glyph("Button Flip Vertical", "flip_v", FlipBoardVertical),
            Titled("editor_target_move", NumberField("Target Move", "", out targetMoveInput).Sized(150, 54)),
            CheckBox("Move Limit", "editor_move_limit", 22).Sized(186, 64).Keep(out board.toggleShortcut)).At(0, 2));

    /// <summary>
    /// Centred at 882 with a height of 184, the card ends at 974, and the rules card below begins
    /// at 976, so a taller one means moving that card too.
    /// </summary>
    SceneObject GeneratorCard()
    {
        // The size starts blank because OnFirstFrame fills it from the preferences; the other
        // values start from the texts given here. Loading a level replaces them all.
        static SceneObject Value(string name, string key, string value, out InputField input) =>
            Titled(key, NumberField(name, value, out input).Sized(128, 54));

        return Section("Generator", 184,
            Row("Values", 6,
                Value("Size", "editor_size", "", out boardsizeInput),
                Value("Minimum Path", "editor_path", "6", out minimumPathInput),
                Value("Complexity", "editor_complexity", "1", out complexInput),
                Value("Empty", "editor_empty", "4", out emptyInput),
                Value("Fixed", "editor_fixed", "1", out fixedInput)).At(0, 42),
            Row("Buttons", 10,
                IconTextButton("Button Generate", Tint.Gold, "Icon/dice", "editor_generate", GenerateLevelOnBoard, 24)
                    .Sized(226, 74).Clicky(),
                Command("Button Batch", Tint.Blue, "editor_batch", ToggleAdvancedGeneratorClick).Sized(208, 74),
                Command("Button Shuffle All", Tint.Red, "editor_shuffle_all", ShuffleAllWorldLevel).Sized(208, 74)).At(0, -40));
    }

    /// <summary>
    /// The status label carries the PopIn that ShowStatus replays by switching the label off and
    /// on.
    /// </summary>
    SceneObject Messages() =>
        Sprite("Messages", "UI/toast",
            Label("Info", size: 20).Colored(Palette.Cream).Sized(660, 80).At(0, 46).Keep(out infoText),
            Label("Status", size: 20).Sized(680, 52).At(0, -14).With<PopIn>().Keep(out statusText),
            Label("Keys", "editor_keys", 20).Colored(Palette.Wood).Sized(660, 52).At(0, -62)).Sized(CardWidth, 192);

    SceneObject BatchPanel()
    {
        // The label is 230 wide and centred 115 from the left edge, so it starts flush with the
        // line. The controls are placed from the line's middle instead, at 20, 98 and 176.
        static SceneObject Line(string name, string key, params ReadOnlySpan<SceneObject?> controls) =>
            Node(name, Label("Text", key, 26).Aligned(Anchor.Left).Sized(230, 60).At(Anchor.Left, 115, 0))
                .Sized(540, 64).Holding(controls);

        static SceneObject First(int value, out InputField input) => NumberField("InputField", $"{value}", out input).At(20, 0);

        static SceneObject Range(string name, string key, int from, int to, out InputField min, out InputField max) =>
            Line(name, key, First(from, out min), Label("To").Reads("~").Sized(40).At(98, 0),
                NumberField("InputField (1)", $"{to}", out max).At(176, 0));

        SceneObject[] lines =
        [
            Line("Input_World", "editor_world", First(0, out advancedWorld),
                ModeList("ModeDropdown", LevelMode.Fruits).At(176, 0).Keep(out advancedModeDropdown)),
            Line("Input_Size", "editor_size", First(5, out advancedSize)),
            Range("Input_ShortestPath", "editor_minimum_path", 5, 7, out advancedMinPathMin, out advancedMinPathMax),
            Range("Input_Complexity", "editor_complexity", 0, 2, out advancedComplexMin, out advancedComplexMax),
            Range("Input_Shuffle", "editor_target_move", 2, 8, out advancedShuffleMin, out advancedShuffleMax),
            Range("Input_EmptyTile", "editor_empty", 4, 7, out advancedEmptyMin, out advancedEmptyMax),
            Range("Input_StuckTile", "editor_fixed", 0, 3, out advancedStuckMin, out advancedStuckMax),
        ];
        // Lines are 64 high and 74 apart, so the seventh is centred at 118 + 6 * 74 = 562 from the
        // top. The buttons are centred at 790 - 116 = 674, and one more line, at 636, would need a
        // taller panel.
        return Popup("AdvancedGenerator", "editor_batch", new Vector2(660, 790),
        [
            .. lines.Select((line, row) => line.At(Anchor.Top, 0, -118 - 74 * row)),
            TextButton("Button Close", Tint.Blue, "ui_close", ToggleAdvancedGeneratorClick, 32)
                .At(Anchor.Bottom, -140, 116).Clicky(),
            TextButton("Button Start", Tint.Green, "editor_generate", ToggleAdvancedGeneratorAcceptClick, 32)
                .At(Anchor.Bottom, 140, 116).Clicky(),
        ]).Keep(out advancedGenerator);
    }

    /// <summary>
    /// No uncovers the batch panel again. Yes leaves both open while the batch runs, and its
    /// callback closes them.
    /// </summary>
    SceneObject AcceptPopup() =>
        Popup("AcceptPopup", "editor_generate", new Vector2(620, 420),
                Label("Text", "editor_batch_confirm", 28).Sized(510, 150).At(0, 46),
                TextButton("Button No", Tint.Blue, "ui_no", ToggleAdvancedGeneratorAcceptClick).Sized(230, 100)
                    .At(Anchor.Bottom, -125, 116).Clicky(),
                TextButton("Button Yes", Tint.Green, "ui_yes", GenerateLevelClick).Sized(230, 100)
                    .At(Anchor.Bottom, 125, 116).Clicky())
            .Keep(out advancedGeneratorAcceptPopup);

    /// <summary>
    /// Popups start hidden, which the toggles count on: the first flip has to open them.
    /// </summary>
    static SceneObject Popup(string name, string title, Vector2 size, params ReadOnlySpan<SceneObject?> children) =>
        Wash(name, Palette.Shade).Solid().Holding(Panel("Board", title, size, children).At(0, 60).With<PopIn>()).Hidden();

    static SceneObject Section(string name, float height, params ReadOnlySpan<SceneObject?> children) =>
        Card(name, children).Sized(CardWidth, height);

    /// <summary>A control under a label as wide as itself.</summary>
    static SceneObject Titled(string key, SceneObject control) =>
        Node(key, Label("Title", key, 20).Sized(control.Size.X + 6, 26).At(0, 27), control.At(0, -13)).Sized(control.Size.X, 80);

    /// <summary>
    /// Each arrow is 74 * 0.62, about 46 wide, and centred 62 from the middle, so it reaches from
    /// 39 to 85: just clear of the field's edge at 38 and level with the end of the 170 wide node.
    /// </summary>
    static SceneObject Stepper(string name, Action back, Action on, out InputField input) =>
        Node(name,
            Glyph("Before", "left", back).Scaled(0.62f).At(-62, 0),
            NumberField("InputField", "", out input).Sized(76, 54),
            Glyph("Next", "right", on).Scaled(0.62f).At(62, 0)).Sized(170, 54);

    static SceneObject Glyph(string name, string icon, Action onClick) =>
        IconButton(name, Tint.Blue, $"Icon/{icon}", onClick, 74).Clicky();
}
