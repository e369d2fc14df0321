using System.Xml;
using System.Xml.Linq;

namespace Wumble.Content;

/// <summary>Reads XML sources so that every fault can name its line.</summary>
internal static class SourceXml
{
    public static XElement Load(string file)
    {
        try
        {
            using var reader = File.OpenText(file);
            return XElement.Load(reader, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new ContentException(file, e.LineNumber, e.Message);
        }
    }

    public static int Line(this XObject node) => ((IXmlLineInfo)node).LineNumber;
}
