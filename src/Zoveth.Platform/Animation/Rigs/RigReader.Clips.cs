/*
 * Turns the lines gathered for a clip into tracks and events. ReadClip starts from the tracks of
 * the empty clip or of the one named after "like", lets ReadTracks overwrite them channel by
 * channel, and stores the result where later headings can find it. ReadTracks chooses how values
 * are parsed, ReadCurve builds the keys, and Match turns target names into bone or slot numbers.
 * Slot channels are numbered after those of the bones, so bones and slots must be complete before
 * a clip is read.
 */
namespace Zoveth.Platform;

sealed partial class RigReader
{
    readonly OrderedDictionary<string, RigClip> clips = [];

    /// <summary>Reads a clip from its heading and the lines under it.</summary>
    void ReadClip(List<RigLine> block)
    {
        var heading = block[0];
        var model = heading.Words switch
        {
            [_, _, _] => RigClip.Empty,
            [_, _, _, "like", var name] => clips.GetValueOrDefault(name)
                ?? throw heading.Error($"There is no clip \"{name}\" above."),
            _ => throw heading.Error("A clip's heading is \"clip name length\", optionally with \"like other\"."),
        };
        float length = heading.ToNumber(heading[2]);
        if (length < 0)
            throw heading.Error("A clip's length cannot be negative.");

        // A fresh dictionary keyed by channel: a line replaces the inherited curve of its channel,
        // other channels keep theirs, and the model clip itself stays unchanged.
        var curves = model.Tracks.ToDictionary(track => track.Channel, track => track.Curve);
        var events = new List<RigEvent>();
        foreach (var line in block.Skip(1))
        {
            if (line[0] != "event")
                ReadTracks(line, curves);
            else if (line.ToNumber(line[2]) is var time && time <= length)
                events.Add(new RigEvent(line[1], time));
            else
                throw line.Error("The event lies after the end of its clip.");
        }

        // One own event displaces all inherited ones of its name: "step" at 0.2 replaces a model's
        // "step" at 0.1 and 0.6. The sort below matters because RigState walks the events in order
        // and stops at the first still to come.
        var inherited = model.Events.Where(other => !events.Exists(own => own.Name == other.Name));
        var clip = new RigClip(heading[1], length, [.. curves.Select(pair => new RigTrack(pair.Key, pair.Value))],
            [.. events.Concat(inherited).OrderBy(moment => moment.Time)]);
        if (!clips.TryAdd(clip.Name, clip))
            throw heading.Error($"There already is a clip \"{clip.Name}\".");
    }

    void ReadTracks(RigLine line, Dictionary<int, AnimationCurve> curves)
    {
        // Splitting at the last dot lets names contain dots: "arm.l.rot" is channel "rot" of
        // "arm.l".
        int dot = line[0].LastIndexOf('.');
        if (dot < 0)
            throw line.Error($"\"{line[0]}\" is not \"target.channel\".");

        string targets = line[0][..dot], channel = line[0][(dot + 1)..];
        switch (channel)
        {
            case "alpha":
                SetSlots(SlotChannel.Alpha, ReadCurve(line, line.ToNumber));
                break;
            case "show":
                // Values here are attachment numbers, so a blend from 1 to 3 would pass through
                // the unrelated attachment 2. Step is therefore forced, whatever ease the line
                // names.
                SetSlots(SlotChannel.Show, ReadCurve(line, word => Attachment(line, word), Ease.Step));
                break;
            case "tint":
                SetSlots(SlotChannel.Red, ReadCurve(line, word => line.ToColor(word).R));
                SetSlots(SlotChannel.Green, ReadCurve(line, word => line.ToColor(word).G));
                SetSlots(SlotChannel.Blue, ReadCurve(line, word => line.ToColor(word).B));
                break;
            default:
                SetBones(line.ToEnum<BoneChannel>(channel, "channel"), ReadCurve(line, line.ToNumber));
                break;
        }

        void SetSlots(SlotChannel which, AnimationCurve curve) =>
            Match(line, targets, slots.Keys, "slot").ForEach(slot => curves[RigPose.Index(bones.Count, slot, which)] = curve);

        void SetBones(BoneChannel which, AnimationCurve curve) =>
            Match(line, targets, bones.Keys, "bone").ForEach(bone => curves[RigPose.Index(bone, which)] = curve);
    }

    /// <summary>The numbers of the names that a line's targets stand for.</summary>
    static List<int> Match(RigLine line, string targets, IReadOnlyList<string> names, string kind)
    {
        var matches = new List<int>();
        foreach (string target in targets.Split(','))
        {
            // Counted per target, so a misspelt name in a list is an error even when its
            // neighbours match.
            int before = matches.Count;
            for (int i = 0; i < names.Count; i++)
            {
                // A trailing star matches by prefix: with root, arm1, arm2 and head, "arm*,head"
                // gives 1, 2, 3.
                if (target.EndsWith('*') ? names[i].AsSpan().StartsWith(target.AsSpan(..^1)) : names[i] == target)
                    matches.Add(i);
            }

            if (matches.Count == before)
                throw line.Error($"There is no {kind} \"{target}\".");
        }

        return matches;
    }

    static AnimationCurve ReadCurve(RigLine line, Func<string, float> readValue, Ease? forcedEase = null)
    {
        // A second word without a colon is the ease for the line's keys; otherwise that word is
        // already the first key and the ease is Smooth.
        bool namesEase = !line[1].Contains(':');
        var lineEase = namesEase ? line.ToEnum<Ease>(line[1], "ease") : Ease.Smooth;
        var keys = new List<CurveKey>();
        foreach (string word in line.Words.Skip(namesEase ? 2 : 1))
        {
            if (word.Split(':') is not [var time, var value, .. { Length: <= 1 } ease])
                throw line.Error($"\"{word}\" is not \"time:value\" or \"time:value:ease\".");

            var keyEase = ease is [var own] ? line.ToEnum<Ease>(own, "ease") : lineEase;
            keys.Add(new CurveKey(line.ToNumber(time), readValue(value), forcedEase ?? keyEase));
            // Keys must be in order of time, but two may share the same time.
            if (keys is [.., var earlier, var later] && later.Time < earlier.Time)
                throw line.Error($"The key \"{word}\" lies before the one in front of it.");
        }

        return keys.Count > 0 ? new AnimationCurve([.. keys]) : throw line.Error("The line has no keys.");
    }
}
