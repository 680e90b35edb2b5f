namespace Quorvane.Catalogue;

/// <summary>A request that brought no usable answer: no connection, a time-out, a status other than 2xx or a body over its limit.</summary>
public sealed record HttpConnectionError(string message);
