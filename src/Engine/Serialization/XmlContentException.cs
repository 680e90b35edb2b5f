namespace Quorvane.Engine;

/// <summary>Raised by <see cref="XmlElementReader"/> for malformed XML or XML that declares a DTD.</summary>
public sealed class XmlContentException : Exception
{
    public XmlContentException(string message, Exception? innerException = null)
        : base(message, innerException)
    {
    }
}
