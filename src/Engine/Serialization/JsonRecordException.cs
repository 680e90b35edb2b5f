namespace Quorvane.Engine;

/// <summary>
/// The one error <see cref="JsonRecord"/> raises: malformed or empty JSON, a value of the wrong kind for
/// its field, a number out of its field's range, or a value that JSON cannot hold.
/// </summary>
public sealed class JsonRecordException : Exception
{
    public JsonRecordException(string message, Exception? innerException = null)
        : base(message, innerException)
    {
    }
}
