namespace Zoveth.Foundation;

/// <summary>A named number of the game data.</summary>
public sealed class ConstantInt
{
    public int id;
    public string description = "";
    public string key = "";
    public int value;

    public override string ToString() => $"{id}";
}
