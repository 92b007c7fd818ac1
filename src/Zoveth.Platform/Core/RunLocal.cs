using System.Runtime.CompilerServices;

namespace Zoveth.Platform;

/// <summary>
/// A value that lasts for one run of the game: what would otherwise be a mutable static field. It is stored in the
/// <see cref="Engine"/>, so disposing the engine drops it and games in one process never see each other's state.
/// </summary>
/// <param name="create">Makes the value on its first use in each run; without it the value starts as the type's default.</param>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    public ref T Value
    {
        get
        {
            var values = Engine.Current.RunValues;
            if (!values.TryGetValue(this, out object? box))
                values[this] = box = new StrongBox<T>(create == null ? default! : create());
            return ref ((StrongBox<T>)box).Value!;
        }
    }
}
