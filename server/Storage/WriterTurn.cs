namespace Quorvane.Server.Storage;

/// <summary>One writer's turn at a store's write gate, given back on dispose.</summary>
internal sealed class WriterTurn(SemaphoreSlim gate) : IDisposable
{
    public void Dispose() => gate.Release();
}
