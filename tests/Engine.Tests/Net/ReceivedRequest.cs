/*
 * Holds one HTTP request's parts; record equality compares Body by reference.
 */
namespace Quorvane.Engine.Tests.Net;

public sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body);
