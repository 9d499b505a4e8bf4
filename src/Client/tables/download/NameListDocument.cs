using System.Xml;

namespace Client.Tables;

/// <summary>
/// A name list of the content server: one entry per element, the element's text, in document order, skipping
/// the elements that carry the list's root name ("fileName", "BlockName").
/// </summary>
public static class NameListDocument
{
    public static bool TryRead(byte[] bytes, string rootName, out List<string> entries)
    {
        entries = [];
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes), XmlDocuments.Settings);
            while (!reader.EOF)
            {
                if (reader.NodeType == XmlNodeType.Element && reader.Name != rootName)
                {
                    entries.Add(reader.ReadElementContentAsString());
                    continue;
                }

                reader.Read();
            }

            return true;
        }
        catch (XmlException)
        {
            entries = [];
            return false;
        }
    }
}
