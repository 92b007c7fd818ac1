using Zoveth.Headless;

namespace Zoveth.Tests;

/// <summary>Gives each test a run of the game to itself, and ends it afterwards.</summary>
/// <remarks>Field initializers run before the host exists, so whatever needs the engine goes in a constructor.</remarks>
public abstract class HostedTest(HeadlessHost? prepared = null) : IDisposable
{
    protected readonly HeadlessHost host = prepared ?? new HeadlessHost();

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }
}
