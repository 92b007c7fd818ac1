namespace Zoveth.Platform;

/// <summary>What the game asks of the system around it.</summary>
public interface IDevice
{
    /// <summary>Shows the page in the player's browser; false when that fails.</summary>
    bool OpenUrl(Uri address);
}
