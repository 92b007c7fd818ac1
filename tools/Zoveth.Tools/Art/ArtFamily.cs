using System.Text;

namespace Zoveth.Tools.Art;

/// <summary>
/// Pictures and rigs that come from one source of shared shapes. <c>./tool art</c> builds every family in this assembly.
/// </summary>
interface IArtFamily
{
    /// <summary>The word that selects the family on the command line and names its contact sheets.</summary>
    string Name { get; }

    void Build(ArtWriter art);

    /// <summary>The family's own sheets besides the one of all its pictures: rows of pictures, each fitted to a width.</summary>
    IEnumerable<ArtSheet> Sheets() => [];
}

/// <param name="Rows">Each starts a row of the sheet, and holds the labels and the resource paths of its pictures.</param>
sealed record ArtSheet(string Name, float Width, IEnumerable<IEnumerable<(string Label, string Path)>> Rows);

/// <summary>Writes a family's files into the content folder and remembers their resource paths for the contact sheets.</summary>
sealed class ArtWriter(string contentFolder)
{
    public List<string> Pictures { get; } = [];

    public List<string> Rigs { get; } = [];

    /// <summary>Writes a picture whose top-left corner is (0, 0). <paramref name="slice"/> is its nine-slice border.</summary>
    public void Picture(
        string path, double width, double height, string body, (int Left, int Top, int Right, int Bottom)? slice = null)
    {
        string border = slice is var (left, top, right, bottom) ? $" data-slice=\"{left} {top} {right} {bottom}\"" : "";
        WriteSvg(path, 0, 0, width, height, border, body);
    }

    /// <summary>Writes a picture drawn around its own origin. In a rig that origin sits on the bone.</summary>
    public void Piece(string path, double left, double top, double width, double height, string body) =>
        WriteSvg(path, left, top, width, height, "", body);

    /// <summary>Writes a picture whose origin is its centre.</summary>
    public void Centred(string path, double width, double height, string body) =>
        Piece(path, -width / 2, -height / 2, width, height, body);

    public void Rig(string path, string text)
    {
        Rigs.Add(path);
        File($"rigs/{path}.rig", text.TrimEnd() + "\n");
    }

    /// <summary>Writes any other text file, by its path under the content folder.</summary>
    public void File(string path, string text, Encoding? encoding = null)
    {
        string file = Path.Combine(contentFolder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        System.IO.File.WriteAllText(file, text, encoding ?? new UTF8Encoding(false));
    }

    void WriteSvg(string path, double left, double top, double width, double height, string attributes, string body)
    {
        Pictures.Add(path);
        File($"art/{path}.svg",
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" " +
            $"viewBox=\"{left:0.##} {top:0.##} {width:0.##} {height:0.##}\"{attributes} " +
            $"stroke-linecap=\"round\" stroke-linejoin=\"round\">\n{body}\n</svg>\n");
    }
}
