namespace Zoveth.Foundation;

/// <summary>Turns frames into whole seconds.</summary>
public struct SecondTicker
{
    float gathered;

    /// <summary>Call once a frame: true when the term is up. After a long frame the terms come one to a frame.</summary>
    public bool Tick(float term = 1)
    {
        gathered += Time.DeltaTime;
        if (gathered < term)
            return false;

        gathered -= term;
        return true;
    }
}
