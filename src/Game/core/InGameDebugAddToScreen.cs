using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>A marker that scene data attaches to development objects; it has no behaviour.</summary>
public class InGameDebugAddToScreen : Component
{
}
