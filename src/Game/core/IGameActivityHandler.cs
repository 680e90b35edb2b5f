namespace Quorvane.Core;

/// <summary>A receiver of activities on the bus; its class declares the kinds it takes with <see cref="HandlesActivityAttribute"/>.</summary>
public interface IGameActivityHandler : IDisposable
{
    string Id { get; }

    void Handle(IGameActivity activity);
}
