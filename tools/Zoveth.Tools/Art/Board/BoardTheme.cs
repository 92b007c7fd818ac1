namespace Zoveth.Tools.Art;

/// <summary>Everything that makes one landscape's board its own.</summary>
abstract class BoardTheme
{
    /// <summary>The face of a sliding piece.</summary>
    public abstract string Ground { get; }

    /// <summary>The thickness that shows under a sliding piece's face.</summary>
    public abstract string Soil { get; }

    public abstract string Stone { get; }

    /// <summary>The planks of the start and the goal.</summary>
    public virtual string Deck => "#D99A5B";

    public abstract string RoadColor { get; }

    public abstract string Verge { get; }

    public abstract string FrameColor { get; }

    /// <summary>The floor of the board, seen between the pieces and in the holes.</summary>
    public abstract string Well { get; }

    /// <summary>The marks on a stretch of road.</summary>
    public abstract string Paving(RoadShape road);

    /// <summary>A quiet mark on the ground, about 22 units across and centred on the origin. Any number is valid.</summary>
    public abstract string Speck(int number);

    /// <summary>One of three ornaments for a piece without a road, about 56 units across and centred on the origin.</summary>
    public abstract string Ornament(int variant);

    /// <summary>The house at the goal, about 88 units square, with its doorstep on the origin.</summary>
    public abstract string Home(bool lit);

    /// <summary>What adorns the frame, about the centre of the cells.</summary>
    public abstract string FrameTrim();

    /// <summary>The whole canvas, from its top-left corner.</summary>
    public abstract string Background();

    /// <summary>Adds what moves in front of the background, in a loop of <see cref="Backdrop.Length"/>.</summary>
    public abstract void Animate(Backdrop backdrop);
}
