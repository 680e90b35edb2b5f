/*
 * Holds one request's method, path, headers and raw body bytes.
 */
namespace Quorvane.Game.Tests.Core.Net;

/// <summary>
/// Record equality compares Body by reference, so equal bytes in two arrays do not make two
/// requests equal.
/// </summary>
public sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body);
