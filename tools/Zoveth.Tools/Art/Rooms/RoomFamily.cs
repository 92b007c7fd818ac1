/*
 * Writes each room's pictures, then describes how they are set up and move, as text for two rigs.
 * Build takes the rooms from All, writes every room's still picture, mote and movers, and splits
 * the rooms by number between the rigs. Folder and Movers name the pictures for the writing side
 * and for the rig text alike, so a name changed in only one place would leave a skin asking for a
 * picture that isn't there.
 */
using static Zoveth.Tools.Art.Troupe;

namespace Zoveth.Tools.Art.Rooms;

/// <summary>The rigs "interior1" and "interior2", with one skin for each character's room.</summary>
sealed class RoomFamily : IArtFamily
{
    /// <summary>
    /// Rooms up to this number go to the first rig. Both groups need at least one room, because Rig
    /// takes its default picture from rooms[0].
    /// </summary>
    const int LastOfFirstRig = 13;
    const double Loop = 6;

    /// <summary>Where the motes start to rise (y up), clear of the pig.</summary>
    static readonly (int X, int Y)[] Motes = [(-232, -40), (150, 10), (-140, 40), (236, 0), (-172, -110), (128, -90)];

    public string Name => "rooms";

    public void Build(ArtWriter art)
    {
        var rooms = All();
        foreach (var room in rooms)
            WritePictures(art, room);
        art.Rig("interior1", Rig([.. rooms.Where(room => room.Id <= LastOfFirstRig)]));
        art.Rig("interior2", Rig([.. rooms.Where(room => room.Id > LastOfFirstRig)]));
    }

    /// <summary>Every character's room but the starter's, in no particular order.</summary>
    public static Room[] All() =>
    [
        .. StoryRooms.All(), .. MagicRooms.All(), .. CountryRooms.All(), .. WildRooms.All(),
        .. TravelRooms.All(), .. Workshops.All(), .. TownRooms.All(),
    ];

    static string Folder(Room room) => $"interior/cos{room.Id}";

    /// <summary>
    /// The index counts within the room, so the ninja's third mover is "spin18_2". Reordering a
    /// room's movers renames its pictures.
    /// </summary>
    static IEnumerable<(string Name, Mover Mover)> Movers(Room room) =>
        room.Movers.Select((mover, i) => ($"{mover.Motion.ToString().ToLowerInvariant()}{room.Id}_{i}", mover));

    static void WritePictures(ArtWriter art, Room room)
    {
        art.Centred($"{Folder(room)}/room", 600, 480, Pig.Brush.NumberClips(RoomShell.Draw(room)));
        art.Centred($"{Folder(room)}/mote", 28, 28, room.Mote);
        // Twice the reach each way puts the mover's origin in the middle of its picture, where its
        // bone sits.
        foreach (var (name, mover) in Movers(room))
            art.Centred($"{Folder(room)}/{name}", 2 * mover.Reach, 2 * mover.Reach, Pig.Brush.NumberClips(mover.Drawing));
    }

    static string Rig(Room[] rooms)
    {
        var movers = rooms.SelectMany(Movers).ToArray();
        // Rooms are drawn y down and the rig runs y up, so y is negated; 0 - Y writes 0 where -Y
        // would write "-0".
        return "slot room root room\n" +
            Each(movers, (name, mover) => $"bone {name} root x={mover.X} y={0 - mover.Y}\nslot {name} {name} {name}\n") +
            Times(Motes.Length, i => $"bone mote{i} root x={Motes[i].X} y={Motes[i].Y}\nslot mote{i} mote{i} mote alpha=0\n") +
            $"\nskin default\n  room = {Folder(rooms[0])}/room\n" + Each(rooms.OrderBy(room => room.Id), Skin) +
            $"\nclip wait {Loop}\n" + Each(movers.Index(), (i, part) => Keys(part.Name, part.Mover.Motion, i % 2 * 2 - 1)) +
            Times(Motes.Length, Drift);
    }

    static string Skin(Room room) =>
        $"skin cos{room.Id}\n" + Each(["room", "mote", .. Movers(room).Select(part => part.Name)],
            name => $"  {name} = {Folder(room)}/{name}\n");

    /// <summary>Neighbours are given opposite <paramref name="side"/>s, so that they don't move as one.</summary>
    static string Keys(string bone, Motion motion, int side) => motion switch
    {
        Motion.Still => "",
        Motion.Swing => $"  {bone}.rot {Sway(Loop, 2, -8 * side, 8 * side)}\n",
        Motion.Spin => $"  {bone}.rot linear 0:0 {Loop}:-360\n",
        Motion.SpinBack => $"  {bone}.rot linear 0:0 {Loop}:360\n",
        Motion.Bob => $"  {bone}.y {Sway(Loop, 3, -5 * side, 5 * side)}\n  {bone}.rot {Sway(Loop, 2, -5, 5)}\n",
        _ => $"  {bone}.sy {Sway(Loop, 9, 0.9, 1.1)}\n  {bone}.sx {Sway(Loop, 7, 1.05, 0.94)}\n" +
            $"  {bone}.rot {Sway(Loop, 5, -3 * side, 3 * side)}\n",
    };

    static string Drift(int mote)
    {
        // Mote 5 starts at 3 and ends at 6, just as the loop does; a seventh would overrun it.
        // Alpha is 0 at both ends, which hides the jump back.
        double start = 0.6 * mote, end = start + 3;
        return $"""
              mote{mote}.y linear {start:0.#}:0 {end:0.#}:80
              mote{mote}.x {start:0.#}:0 {start + 1:0.#}:10 {start + 2:0.#}:-8 {end:0.#}:6
              mote{mote}.rot {start:0.#}:-25 {end:0.#}:25
              mote{mote}.alpha {start:0.#}:0 {start + 0.7:0.#}:0.9 {end - 0.9:0.#}:0.9 {end:0.#}:0

            """;
    }
}
