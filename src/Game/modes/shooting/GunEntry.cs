using Quorvane.Engine;

namespace Quorvane.Modes.Shooting;

/// <summary>One gun of the list: its id and the template of its <see cref="GunController"/> object.</summary>
public sealed record GunEntry(string gunID, Template template);
