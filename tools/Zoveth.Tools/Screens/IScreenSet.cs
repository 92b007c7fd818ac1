using Zoveth.Headless;

namespace Zoveth.Tools.Screens;

/// <summary>A screen to photograph. <paramref name="Reach"/> gets a fresh host and leaves the screen on it, settled.</summary>
sealed record Screen(string Name, Action<HeadlessHost> Reach, bool DevMode = false);

/// <summary>The screens of one part of the game. <c>./tool screens</c> photographs every set in this assembly.</summary>
interface IScreenSet
{
    IEnumerable<Screen> Screens { get; }
}
