namespace Zoveth.Foundation;

/// <summary>A game-data row that puts a treasure box on a stage's button. Its world and stage count from 1.</summary>
public sealed class FirstClearReward
{
    public int firstclear_id;
    public string firstclear_mode = "";
    public int firstclear_world;
    public int firstclear_level;
    public int firstclear_item_type;
    public int firstclear_item_id;
    public int firstclear_item_quantity;

    public LevelMode Mode => firstclear_mode == "fruits" ? LevelMode.Fruits : LevelMode.Shortcut;

    public override string ToString() => string.Join(", ", firstclear_id, firstclear_mode, firstclear_world, firstclear_level,
        firstclear_item_type, firstclear_item_id, firstclear_item_quantity);
}
