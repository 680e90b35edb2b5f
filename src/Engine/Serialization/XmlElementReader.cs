/*
 * Turns XML text into nested XmlElementData in one forward pass of an XmlReader. Both public
 * entries end in the private Read, which sets the parser's rules, moves to the root element and
 * hands over to the recursive ReadElement. Each ReadElement call starts on a start tag and leaves
 * the reader just past that element, so the parent's loop can go on with the next sibling.
 */
using System.Xml;

namespace Quorvane.Engine;

/// <summary>
/// Reads an XML document into a tree of <see cref="XmlElementData"/>. Documents that declare a DTD are
/// refused and nothing outside the text is ever resolved. Failures raise <see cref="XmlContentException"/>.
/// </summary>
public static class XmlElementReader
{
    public static XmlElementData Parse(string xml) => Read(new StringReader(xml));

    public static XmlElementData Read(Stream stream) => Read(new StreamReader(stream));

    private static XmlElementData Read(TextReader text)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
            IgnoreWhitespace = true,
        };

        try
        {
            using var reader = XmlReader.Create(text, settings);
            reader.MoveToContent();
            return ReadElement(reader);
        }
        catch (XmlException exception)
        {
            throw new XmlContentException($"Unreadable XML: {exception.Message}", exception);
        }
    }

    private static XmlElementData ReadElement(XmlReader reader)
    {
        var name = reader.Name;
        var attributes = new Dictionary<string, string>(StringComparer.Ordinal);
        if (reader.MoveToFirstAttribute())
        {
            do
                attributes[reader.Name] = reader.Value;
            while (reader.MoveToNextAttribute());
            // Needed before the IsEmptyElement test: on an attribute node that is false, so a
            // self-closing element with attributes would be taken for one with content.
            reader.MoveToElement();
        }

        var children = new List<XmlElementData>();
        if (reader.IsEmptyElement)
        {
            // A self-closing element has no end tag, so looping for one would swallow the parent's
            // remaining content.
            reader.Read();
            return new XmlElementData(name, attributes, children);
        }

        reader.Read();
        while (reader.NodeType != XmlNodeType.EndElement)
        {
            // Both branches move the reader on, so the loop ends at this element's own end tag;
            // truncated XML throws instead.
            if (reader.NodeType == XmlNodeType.Element)
                children.Add(ReadElement(reader));
            else
                reader.Skip();
        }
        reader.ReadEndElement();
        return new XmlElementData(name, attributes, children);
    }
}
