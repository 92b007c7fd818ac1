namespace Zoveth.Foundation;

/// <summary>
/// Whether a long press fades the characters now, so that the player sees the pieces behind them. It holds while a stage's
/// board is in play and not yet complete, for every character in the scene: also the map's marker behind the mini-game's
/// board. The board sets the question; with none set, nothing fades. It lives here because the board that answers lies above
/// the characters that ask.
/// </summary>
public static class CharacterFade
{
    static readonly RunLocal<Func<bool>?> underPress = new();

    public static Func<bool>? UnderPress { get => underPress.Value; set => underPress.Value = value; }
}
