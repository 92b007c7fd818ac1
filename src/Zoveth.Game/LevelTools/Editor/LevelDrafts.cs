using Zoveth.Foundation;
using Zoveth.Puzzle;

namespace Zoveth.LevelTools;

/// <summary>Where a level belongs.</summary>
public readonly record struct LevelSlot(LevelMode Mode, int World, int Index);

/// <summary>
/// The levels saved in the editor. They last for the run and reach no file; in the editor they stand before the shipped ones.
/// </summary>
public static class LevelDrafts
{
    // Kept in their stored form, so that later edits on the board cannot reach a saved level.
    static readonly RunLocal<Dictionary<LevelSlot, string>> Saved = new(() => []);

    public static void Save(LevelSlot slot, Level level) => Saved.Value[KeyOf(slot)] = LevelFile.Write([level]);

    /// <summary>A copy of the level saved there, or else of the shipped one; null when there is neither.</summary>
    public static Level? Find(LevelSlot slot) =>
        Saved.Value.TryGetValue(KeyOf(slot), out string? draft) ? LevelFile.Read(draft, 0)
        : slot.Mode == LevelMode.MiniGame ? Utils.GetMiniLevel(slot.Index)
        : Utils.GetLevel(Prefs.ModeWord(slot.Mode), slot.World, slot.Index);

    // Mini puzzles belong to no world.
    static LevelSlot KeyOf(LevelSlot slot) => slot.Mode == LevelMode.MiniGame ? slot with { World = 0 } : slot;
}
