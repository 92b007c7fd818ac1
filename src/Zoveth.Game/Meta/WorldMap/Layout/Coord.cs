using System.Globalization;

namespace Zoveth.Meta;

/// <summary>Where a stage button lies, in fractions of its block from the bottom left.</summary>
public sealed class Coord()
{
    public int index;
    public string x = "", y = "";

    public Coord(int index, float x, float y) : this() => (this.index, this.x, this.y) = (index, Write(x), Write(y));

    public Vector2 GetPosition() => Read(x, y);

    // The files are shipped, so they must read the same under every culture.
    internal static string Write(float value) => value.ToString("N4", CultureInfo.InvariantCulture);

    internal static Vector2 Read(string x, string y) =>
        new(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture));
}

/// <summary>A decoration's clip and its place, given as for a <see cref="Coord"/>.</summary>
public sealed class CoordAnim()
{
    public string anim = "";
    public bool flip, loop;
    public string x = "", y = "", x2 = "", y2 = "";

    public CoordAnim(string anim, bool flip, bool loop, float x, float y, float x2, float y2) : this()
    {
        this.anim = anim;
        this.flip = flip;
        this.loop = loop;
        this.x = Coord.Write(x);
        this.y = Coord.Write(y);
        this.x2 = Coord.Write(x2);
        this.y2 = Coord.Write(y2);
    }

    public Vector2 GetPosition() => Coord.Read(x, y);

    /// <summary>Where the decoration's moving part was when it was exported.</summary>
    public Vector2 GetDestPosition() => Coord.Read(x2, y2);
}
