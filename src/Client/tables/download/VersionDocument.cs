using System.Xml;

namespace Client.Tables;

/// <summary>A group's version document: the text of its last "version" element, or "" when it has none.</summary>
public static class VersionDocument
{
    /// <summary>The version, or null when the bytes are no readable document.</summary>
    public static string? ReadVersion(byte[] bytes)
    {
        var version = "";
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes), XmlDocuments.Settings);
            while (!reader.EOF)
            {
                if (reader.NodeType == XmlNodeType.Element && reader.Name == "version")
                {
                    version = reader.ReadElementContentAsString();
                    continue;
                }

                reader.Read();
            }

            return version;
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
