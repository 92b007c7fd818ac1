/*
 * Reads a rig's text line by line and builds the Rig from what its fields have gathered, so one
 * instance serves one rig. Bones and slots are read as they come, and skin entries go to the skin
 * opened last, while clip lines are set aside until the end. Names become numbers by their order
 * of insertion, and RigPose uses these numbers as indexes. Skins and the rest pose are worked out
 * last, when the bones, slots and attachments are all known.
 */
namespace Zoveth.Platform;

/// <summary>
/// Reads the format of docs/rigs.md. A mistake is an <see cref="InvalidDataException"/> that names the file and the
/// line.
/// </summary>
sealed partial class RigReader(ContentIndex content)
{
    const string Nothing = "-";

    /// <summary>
    /// The root has index 0 and no parent; RigPose treats that index apart and looks up a parent
    /// for the others.
    /// </summary>
    readonly OrderedDictionary<string, RigBone> bones = new() { ["root"] = new RigBone("root", -1, Placement.Identity) };
    readonly OrderedDictionary<string, (RigSlot Slot, Color Color, int Attachment)> slots = [];
    readonly OrderedDictionary<string, Dictionary<string, Picture?>> skins = new() { [Rig.DefaultSkin] = [] };

    /// <summary>Each attachment, in the order that numbers them, with the line that first used it.</summary>
    readonly OrderedDictionary<string, RigLine> attachments = [];

    public Rig Read(string path)
    {
        // Clips are read last, so that they may move whatever is declared below them.
        var clipBlocks = new List<List<RigLine>>();
        Action<RigLine>? readInner = null;
        foreach (var line in RigLine.ReadAll(content, path))
        {
            switch (line.Words)
            {
                // The form with "=" is tested first, so an attachment may be called "bone" or
                // "clip": "bone = a/b" is an entry, not a declaration. Other unknown words also go
                // to the open skin or clip, and are an error before there is one.
                case [_, "=", _] or not (["bone" or "slot" or "skin" or "clip", ..]):
                    (readInner ?? throw line.Error($"There is no statement \"{line[0]}\"."))(line);
                    break;
                case ["bone", ..]:
                    ReadBone(line);
                    break;
                case ["slot", ..]:
                    ReadSlot(line);
                    break;
                case ["skin", ..]:
                    // Naming a skin again, or the default one, reopens it and adds to its entries.
                    skins.TryAdd(line[1], []);
                    readInner = entry => ReadSkinEntry(skins[line[1]], entry);
                    break;
                default:
                    clipBlocks.Add([line]);
                    // Bound to this clip's list at once, so the lines that follow gather behind
                    // their heading.
                    readInner = clipBlocks[^1].Add;
                    break;
            }
        }

        // Must come before ResolveSkins: a "show" track can number new attachments, and each
        // skin's array needs a place for them.
        clipBlocks.ForEach(ReadClip);
        return new Rig
        {
            Path = path,
            Bones = [.. bones.Values],
            Slots = [.. slots.Values.Select(slot => slot.Slot)],
            ClipsByName = clips,
            Skins = ResolveSkins(),
            RestPose = RestPose(),
        };
    }

    void ReadBone(RigLine line)
    {
        // A third word without "=" names the parent; without one the bone hangs from the root.
        bool namesParent = line.Words.Length > 2 && !line[2].Contains('=');
        var (placement, _) = ReadSettings(line, namesParent ? 3 : 2, isSlot: false);
        // The parent is looked up before the bone is added, so it must be declared above and has
        // the lower index. RigPose relies on this to place the bones in one pass.
        if (!bones.TryAdd(line[1], new RigBone(line[1], namesParent ? BoneIndex(line, line[2]) : 0, placement)))
            throw line.Error($"There already is a bone \"{line[1]}\".");
    }

    void ReadSlot(RigLine line)
    {
        var (placement, color) = ReadSettings(line, 4, isSlot: true);
        if (!slots.TryAdd(line[1], (new RigSlot(BoneIndex(line, line[2]), placement.Matrix), color, Attachment(line, line[3]))))
            throw line.Error($"There already is a slot \"{line[1]}\".");
    }

    void ReadSkinEntry(Dictionary<string, Picture?> skin, RigLine line) =>
        skin[line[0]] = line.Words is [_, "=", var picture]
            ? picture == Nothing ? null : RequirePicture(line, picture)
            : throw line.Error("A skin's line is \"attachment = picture\".");

    static (Placement, Color) ReadSettings(RigLine line, int firstWord, bool isSlot)
    {
        var (position, rotation, scale) = Placement.Identity;
        var color = Color.White;
        foreach (string word in line.Words.Skip(firstWord))
        {
            switch (word.Split('='))
            {
                case ["x", var value]: position.X = line.ToNumber(value); break;
                case ["y", var value]: position.Y = line.ToNumber(value); break;
                case ["rot", var value]: rotation = line.ToNumber(value); break;
                // Scales multiply, in any order: "scale=2 sx=0.5" gives 1 across and 2 down.
                case ["scale", var value]: scale *= line.ToNumber(value); break;
                case ["sx", var value]: scale.X *= line.ToNumber(value); break;
                case ["sy", var value]: scale.Y *= line.ToNumber(value); break;
                case ["alpha", var value] when isSlot: color = color.WithAlpha(line.ToNumber(value)); break;
                // Keeps the alpha set so far, so "alpha" and "tint" give the same result in either
                // order.
                case ["tint", var value] when isSlot: color = line.ToColor(value).WithAlpha(color.A); break;
                default: throw line.Error($"A {line[0]} has no setting \"{word}\".");
            }
        }

        return (new Placement(position, rotation, scale), color);
    }

    int BoneIndex(RigLine line, string name) =>
        bones.IndexOf(name) is >= 0 and var index ? index : throw line.Error($"There is no bone \"{name}\".");

    int Attachment(RigLine line, string name)
    {
        // For a known name, index is that of the existing entry, so a name keeps its first number
        // and its first line.
        attachments.TryAdd(name, line, out int index);
        return index;
    }

    Picture RequirePicture(RigLine line, string path) =>
        content.LoadPicture(path) ?? throw line.Error($"There is no picture \"{path}\".");

    OrderedDictionary<string, Picture?[]> ResolveSkins()
    {
        var defaults = attachments.Select(pair => DefaultPicture(pair.Key, pair.Value)).ToArray();
        // The arrays follow the numbering of the attachments, since RigPose indexes a skin with
        // the value of the Show channel.
        return new(skins.Select(skin => KeyValuePair.Create(
            skin.Key, attachments.Keys.Select((name, index) => skin.Value.GetValueOrDefault(name, defaults[index])).ToArray())));
    }

    Picture? DefaultPicture(string attachment, RigLine firstUse)
    {
        // The default skin's entry wins, even a null one. A name without a slash and without an
        // entry there has no default picture.
        if (skins[Rig.DefaultSkin].TryGetValue(attachment, out var picture) || !attachment.Contains('/'))
            return picture;

        // A name with a slash is itself a picture's path. It may fail to load if some skin
        // supplies the attachment; otherwise the error points to the line that first used it.
        return skins.Values.Any(skin => skin.ContainsKey(attachment))
            ? content.LoadPicture(attachment)
            : RequirePicture(firstUse, attachment);
    }

    /// <summary>
    /// The order must match RigPose.Index. Bone channels are changes to the bone's own placement,
    /// hence 0 for position and rotation and 1 for the scales. Two bones and one slot make 2 * 6 +
    /// 5 = 17 numbers, with the slot's alpha at 15.
    /// </summary>
    float[] RestPose() =>
    [
        .. bones.SelectMany(_ => Enum.GetValues<BoneChannel>(), (_, channel) => channel >= BoneChannel.Scale ? 1f : 0),
        .. slots.Values.SelectMany(slot => new[] { slot.Color.R, slot.Color.G, slot.Color.B, slot.Color.A, slot.Attachment }),
    ];
}
