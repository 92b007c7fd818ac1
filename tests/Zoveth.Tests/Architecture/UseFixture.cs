// Each type here uses Used in one way only, the way its name says, for the reader of uses to find.
#pragma warning disable CS0169, CS0649

namespace Zoveth.Tests.UseFixture;

/// <summary>
/// Derives from `Attribute` and stays unsealed so that it can be both applied and inherited below.
/// </summary>
class Used : Attribute
{
    public static int Count;
    public int Value;

    public static void Call() { }

    /// <summary>
    /// Nested, so catching it counts as a use of `Used`.
    /// </summary>
    public sealed class Failure : Exception;
}

sealed class ThroughBaseType : Used;

sealed class ThroughCatch
{
    public void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Used.Failure)
        {
        }
    }
}

sealed class ThroughField
{
    /// <summary>
    /// Never assigned: the field's signature is the only trace.
    /// </summary>
    Used? used;
}

sealed class ThroughGenericArgument
{
    readonly List<Used> list = [];
}

sealed class ThroughSignature
{
    public void Take(Used used) { }
}

sealed class ThroughCall
{
    public void Run() => Used.Call();
}

sealed class ThroughStaticField
{
    public int Read() => Used.Count;
}

sealed class ThroughLambda
{
    /// <summary>
    /// The lambda's body is compiled into a nested closure class, so this use is found only if
    /// nested types count for their outer type.
    /// </summary>
    public Func<int> Make() => () => new Used().Value;
}

sealed class ThroughIterator
{
    public IEnumerable<int> Values()
    {
        // Ends up in the nested iterator class, not in `Values` itself.
        yield return Used.Count;
    }
}

sealed class ThroughTypeOf
{
    public Type Type() => typeof(Used);
}

[Used]
sealed class ThroughAttribute;

sealed class ThroughConstraint<T> where T : Used;

/// <summary>
/// The counterexample, which must show no use.
/// </summary>
sealed class Unrelated
{
    public int Value() => 1;
}
