/*
 * Lists each costume's drawings by attachment name, saves those not yet saved, and builds the skin
 * text from their paths. Index 0 of the wardrobe fills the default skin, and the other costumes
 * state just what differs from it.
 */
namespace Zoveth.Tools.Art.Pig;

/// <summary>Cuts the costumes into pictures and lists them as skins.</summary>
static class PigSkins
{
    /// <summary>Writes each distinct picture once and returns the rig text of the skins.</summary>
    public static string Write(ArtWriter art)
    {
        // An empty drawing maps to a dash and writes no picture. In a costume's skin it marks a
        // part that the plain pig has and the costume lacks.
        var paths = new Dictionary<string, string> { [""] = "-" };
        var plain = Attachments(Wardrobe.All[0]).ToList();
        return Skin("default", "original", plain.Where(attachment => attachment.Drawing != "")) + "\nskin original\n"
            + Each(Wardrobe.All.Index().Skip(1), costume =>
                Skin($"costume{costume.Index}", $"costume{costume.Index}", Attachments(costume.Item).Except(plain)));

        string Skin(string name, string folder, IEnumerable<(string Name, string Drawing)> attachments) =>
            $"\nskin {name}\n" + Each(attachments, attachment =>
            {
                // The drawing's whole text is the key, so equal drawings share one picture, named
                // after the first skin and part that used it.
                if (!paths.TryGetValue(attachment.Drawing, out string? path))
                    paths[attachment.Drawing] = path = art.PigPiece($"{folder}/{attachment.Name}", attachment.Drawing);
                return $"  {attachment.Name} = {path}\n";
            });
    }

    static IEnumerable<(string Name, string Drawing)> Attachments(Costume costume)
    {
        yield return ("arm", PigBody.Arm(costume.Sleeves, costume.Gloves));
        yield return ("prop", costume.Prop);
        foreach (var view in Enum.GetValues<View>())
        {
            yield return ($"{view.Name()}_cape", costume.Cape(view));
            yield return ($"{view.Name()}_leg", PigBody.Leg(view, costume.Trousers, costume.Shoes));
            yield return ($"{view.Name()}_outfit", costume.Outfit(view));
            yield return ($"{view.Name()}_ear", costume.Ear(view));
            yield return ($"{view.Name()}_head", costume.Head(view));
            yield return ($"{view.Name()}_eyewear", costume.EyewearFrom(view));
            yield return ($"{view.Name()}_hat", costume.Hat(view));
        }
    }
}
