/*
 * Carries one request's data; record equality compares Body by array reference, not content.
 */
namespace Quorvane.TestKit;

public sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body);
