namespace Quorvane.Server.Http;

/// <summary>
/// How the server misbehaves on requests whose path starts with <see cref="PathPrefix"/> ("" for every path):
/// it waits <see cref="Delay"/> first, then answers <see cref="Status"/> when set, or a body that is not the
/// JSON the caller expects when <see cref="BadBody"/> is set, instead of the real answer.
/// </summary>
public sealed record FaultRule(string PathPrefix, TimeSpan Delay, int? Status = null, bool BadBody = false);
