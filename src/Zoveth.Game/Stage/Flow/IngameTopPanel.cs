/*
 * Hangs the stage's labels on the bones of an animated sign and keeps the count of remaining moves
 * up to date. Build stores four of the texts in the board's own fields, while the remaining count
 * stays with this class. Initialize looks up the parts on the first frame and has to run before
 * Play or RefreshRemainCount, which use them unchecked.
 */
using Zoveth.Foundation;

namespace Zoveth.Stage;

/// <summary>The hanging sign with the stage's name and counters, and in a move-limit stage the moves that are left.</summary>
public sealed class IngameTopPanel : Singleton<IngameTopPanel>
{
    RigGraphic graphic = null!;
    SceneObject groupShortcut = null!;
    Text labelRemainCount = null!;

    /// <summary>The sign, whose labels it hands to <paramref name="board"/>.</summary>
    public static SceneObject Build(Board board)
    {
        var sign = Skeleton("TopPanel", "top_panel").Keep(out RigGraphic rig).With<IngameTopPanel>();
        return sign.Holding(
            On("title", Caption("WorldName").Sized(320, 48).Keep<Text>(out board.worldNameText)),
            On("moves", Counter("Moves", "ui_stage_moves", out board.currentMoveText)),
            On("target", Counter("Target", "ui_stage_target", out board.targetMoveText)),
            On("best", Counter("Best", "ui_stage_best", out board.bestMoveText)),
            On("shortcut", Node("BoneFollowerShortcut",
                Label("Caption", "ui_stage_moves_left", 22).Colored(Color.White).Sized(155, 32).At(-40, 0),
                Label("LabelRemainCount", size: 28).Sized(60, 36).At(83, 0))));

        // Ties a label to a bone of this rig, so that it moves and scales with whichever clip the
        // sign plays.
        SceneObject On(string bone, SceneObject label) =>
            label.With(new BoneFollower { Target = rig, Bone = bone, FollowsScale = true });
    }

    public void Initialize()
    {
        graphic = Object.Require<RigGraphic>();
        // Both lookups go by the node names given in Build, so a rename there has to be made here
        // too.
        groupShortcut = Object.FindInAllChild("BoneFollowerShortcut")!;
        labelRemainCount = Object.FindInAllChild<Text>("LabelRemainCount")!;
    }

    public void Play()
    {
        // Without a board or a loaded level the sign stays as it is.
        if (Board.instance?.Level is not { } level)
            return;

        graphic.Play(level.flagShortcut ? "movelimit" : "stagepanel");
        groupShortcut.SetActive(level.flagShortcut);
        RefreshRemainCount();
    }

    public void RefreshRemainCount()
    {
        // A missing board counts as 0 moves left. Only a count below zero turns red: 0 still shows
        // in cocoa, and -1 shows as a red "-1".
        int left = Board.instance?.RemainMoveCount ?? 0;
        labelRemainCount.Value = left.ToString();
        labelRemainCount.Color = left < 0 ? Palette.Red : Palette.Cocoa;
    }

    protected override void OnFirstFrame() => Initialize();

    static SceneObject Counter(string name, string caption, out Text number) =>
        Node(name,
            Label("Value", size: 34).Sized(100, 42).At(0, -12).Keep(out number),
            Label("Caption", caption, 20).Colored(Palette.SoftCocoa).Sized(104, 26).At(0, 18));
}
