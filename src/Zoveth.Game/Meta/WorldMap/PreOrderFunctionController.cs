using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Repairs the stored frontier. Put it in a scene ahead of whatever shows progress.</summary>
public sealed class PreOrderFunctionController : Singleton<PreOrderFunctionController>
{
    /// <summary>Puts the frontier just after the highest stage that has a star. With no such stage nothing changes.</summary>
    public static void FixClearData()
    {
        for (int stage = ShippedLevels.StageCount - 1; stage >= 0; stage--)
        {
            if (Prefs.GetNumStar(stage / ShippedLevels.StagesPerWorld, stage % ShippedLevels.StagesPerWorld) == 0)
                continue;

            var (world, level) = Math.DivRem(stage + 1, ShippedLevels.StagesPerWorld);
            Prefs.SetUnlockedWorld(LevelMode.Fruits, world);
            Prefs.SetUnlockedLevel(LevelMode.Fruits, world, level);
            return;
        }
    }

    protected override void OnFirstFrame() => FixClearData();
}
