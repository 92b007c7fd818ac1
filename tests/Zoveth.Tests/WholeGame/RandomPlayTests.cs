using Zoveth.Headless;

namespace Zoveth.Tests;

/// <summary>A short run from each start; <c>./tool monkey</c> makes the long ones.</summary>
public sealed class RandomPlayTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, Monkey.StartCount)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingBreaksAndThereIsAlwaysAWayOut(int seed)
    {
        if (Monkey.Play(seed, inputs: 250).Failure is { } failure)
            Assert.Fail(failure);
    }
}
