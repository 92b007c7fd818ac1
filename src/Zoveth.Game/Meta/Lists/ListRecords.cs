/*
 * Plain data classes with public fields, empty strings by default and a ToString that joins the
 * fields with commas.
 */
namespace Zoveth.Meta;

public sealed class World
{
    public int world_id;
    public string world_name = "";
    public string world_name_key = "";

    public override string ToString() => $"{world_id}, {world_name}, {world_name_key}";
}

public sealed class ItemType
{
    public int id;
    public string name = "";

    public override string ToString() => $"{id}, {name}";
}
