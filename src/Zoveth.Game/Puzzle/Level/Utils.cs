using Zoveth.Foundation;

namespace Zoveth.Puzzle;

/// <summary>
/// Loads shipped levels. Every load gives a new <see cref="Level"/> that the caller may change, or null, without a log line,
/// when there is no such level or its line is malformed; <see cref="CanPlay"/> says why it refuses. Indexes count from 0.
/// </summary>
public static class Utils
{
    /// <summary>A stage. The mode word is case-sensitive; the game's stages are under "fruits".</summary>
    public static Level? GetLevel(string levelMode, int worldIndex, int levelIndex) =>
        Load(LevelFile.WorldPath(levelMode, worldIndex), levelIndex);

    public static Level? GetMiniLevel(int index) => Load(LevelFile.MiniGamePath, index);

    /// <summary>
    /// Whether the stage's level, in the current mode, can be read and played. Ask before paying for a start, so that a damaged
    /// stage costs no heart: when it answers false, the log and a dialog have said why.
    /// </summary>
    public static bool CanPlay(int world, int stage)
    {
        if (FaultOf(GetLevel(Prefs.currentMode, world, stage)) is not { } fault)
            return true;

        Refuse(world, stage, fault);
        return false;
    }

    /// <summary>Why a loaded level cannot be played, for the log; null when it can.</summary>
    public static string? FaultOf(Level? level) => level == null ? "it is missing or malformed" : LevelRules.FindFault(level);

    /// <summary>Tells the log and the player that a stage cannot be played.</summary>
    public static void Refuse(int world, int stage, string fault)
    {
        Log.Warning($"[MainController] Cannot play stage {stage} of world {world}: {fault}");
        DialogController.Instance.ShowOkDialog("notice", "ui_stage_missing", null, DialogShow.REPLACE_CURRENT);
    }

    static Level? Load(string path, int index) => Resources.LoadText(path) is { } file ? LevelFile.Read(file, index) : null;
}
