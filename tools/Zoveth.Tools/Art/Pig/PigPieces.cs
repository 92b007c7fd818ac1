/*
 * Writes the shared shadow, tail and faces, and offers PigPiece, through which PigEffects,
 * PigSkins and BonusBadge save their drawings too.
 */
namespace Zoveth.Tools.Art.Pig;

/// <summary>The pictures that no costume changes.</summary>
static class PigPieces
{
    public static void Write(ArtWriter art)
    {
        art.PigPiece("shadow", Shadow(0, 0, 42, 9));
        art.PigPiece("tail", PigBody.Tail());
        WriteFace(art, View.Front, Enum.GetValues<Eyes>(), Enum.GetValues<Mouth>());
        // The side view gets just these moods, so a clip must not ask it for others.
        WriteFace(art, View.Side, [Eyes.Open, Eyes.Shut], [Mouth.Smile, Mouth.Open]);
    }

    /// <summary>Writes a picture painted with <see cref="Brush"/> under "pig/" and returns its resource path.</summary>
    public static string PigPiece(this ArtWriter art, string name, string drawing)
    {
        // Lower case turns enum names into the spelling used in the rigs: Front/eyes_Open becomes
        // pig/front/eyes_open.
        string path = $"pig/{name.ToLowerInvariant()}";
        art.Piece(path, Brush.NumberClips(drawing));
        return path;
    }

    static void WriteFace(ArtWriter art, View view, Eyes[] eyes, Mouth[] mouths)
    {
        art.PigPiece($"{view}/snout", PigFace.Snout(view));
        foreach (var mood in eyes)
            art.PigPiece($"{view}/eyes_{mood}", PigFace.Eyes(view, mood));
        foreach (var mood in mouths)
            art.PigPiece($"{view}/mouth_{mood}", PigFace.Mouth(view, mood));
    }
}
