namespace Zoveth;

/// <summary>Turns frames into whole seconds.</summary>
public struct SecondTicker
{
    float gathered;

    /// <summary>Call once a frame: true when a second is due. After a long frame the seconds come one to a frame.</summary>
    public bool Tick()
    {
        gathered += Time.DeltaTime;
        if (gathered < 1)
            return false;

        gathered -= 1;
        return true;
    }
}
