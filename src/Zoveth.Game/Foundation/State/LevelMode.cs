namespace Zoveth.Foundation;

/// <summary>The kinds of puzzle. Progress is stored by kind; the game's stages are <see cref="Fruits"/>.</summary>
public enum LevelMode { Shortcut, Fruits, MiniGame }
