using System.Xml;

namespace Client.Tables;

/// <summary>How the content server's documents are read: no document type definitions, comments and blank text skipped.</summary>
internal static class XmlDocuments
{
    public static XmlReaderSettings Settings { get; } = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        IgnoreComments = true,
        IgnoreWhitespace = true,
        IgnoreProcessingInstructions = true,
    };
}
