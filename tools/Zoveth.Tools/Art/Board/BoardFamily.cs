/*
 * Writes the board's art theme by theme, while one Backdrop gathers a clip from each and is
 * written once, after the loop.
 */
namespace Zoveth.Tools.Art;

/// <summary>The four landscapes of the stage: pieces, frames, backgrounds and the backdrop.</summary>
sealed class BoardFamily : IArtFamily
{
    public string Name => "board";

    public void Build(ArtWriter art)
    {
        // The order sets the numbers in folders and clips: the desert, third here, becomes stage3
        // and 3_sample.
        BoardTheme[] themes = [new ForestBoard(), new SnowBoard(), new DesertBoard(), new CaveBoard()];
        var backdrop = new Backdrop(art);
        foreach (var (index, theme) in themes.Index())
        {
            string stage = $"stage{index + 1}";
            new BoardPieces(theme).Write(art, stage);
            art.Centred($"{stage}/board_{stage}", BoardFrame.Width, BoardFrame.Height, BoardFrame.Draw(theme));
            art.Picture($"{stage}/background_{stage}", Vista.Width, Vista.Height, theme.Background());
            backdrop.BeginClip($"{index + 1}_sample");
            theme.Animate(backdrop);
        }
        backdrop.Write();
        BoardMarks.Write(art);
    }
}
