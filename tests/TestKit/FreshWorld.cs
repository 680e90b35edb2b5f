using Quorvane.Engine;

namespace Quorvane.TestKit;

/// <summary>
/// A base for tests of rules that read the game's tuning values and world services without a scene: each test
/// runs in a fresh engine context of its own, so it reads a new world's defaults whatever ran before it.
/// </summary>
public abstract class FreshWorld
{
    protected FreshWorld() => _ = new EngineContext();
}
