namespace Quorvane.Engine;

public enum WebRequestResult
{
    /// <summary>Not finished yet.</summary>
    InProgress,

    /// <summary>A response with a 2xx status arrived in full.</summary>
    Success,

    /// <summary>No response: invalid address, refused connection, unknown host, broken connection or timeout.</summary>
    ConnectionError,

    /// <summary>The server answered with a status other than 2xx (a redirect not followed included); the body is still available.</summary>
    ProtocolError,

    /// <summary>The server's answer could not be understood as an HTTP response.</summary>
    DataProcessingError,
}
