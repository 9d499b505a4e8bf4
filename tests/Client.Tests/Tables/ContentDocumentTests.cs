/*
 * Feeds small XML texts as UTF-8 bytes to the readers of version documents and name lists. Both
 * readers report unreadable input through their result, null or false, not by an exception.
 */
using System.Text;
using Client.Tables;

namespace Client.Tests.Tables;

public sealed class ContentDocumentTests
{
    /// <summary>
    /// The last version wins and stays text, so "1.10" does not shrink to 1.1. Readable XML without
    /// a version gives "", while broken XML or a document type gives null.
    /// </summary>
    [Theory]
    [InlineData("<version>3</version>", "3")]
    [InlineData("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<root>\n  <version>1.1</version>\n  <version>1.10</version>\n</root>", "1.10")]
    [InlineData("<root><other>2</other></root>", "")]
    [InlineData("<version>3</vers", null)]
    [InlineData("<!DOCTYPE v [<!ENTITY x \"1\">]><version>&x;</version>", null)]
    public void A_version_document_gives_its_last_version_or_none_when_unreadable(string xml, string? version) =>
        Assert.Equal(version, VersionDocument.ReadVersion(Encoding.UTF8.GetBytes(xml)));

    /// <summary>
    /// Entry element names do not matter, and an empty entry keeps its place as "".
    /// </summary>
    [Theory]
    [InlineData("<fileName>\n  <name>a.bin</name>\n  <file>b.bin</file>\n</fileName>", "fileName", new[] { "a.bin", "b.bin" })]
    [InlineData("<BlockName><word>x</word><word></word></BlockName>", "BlockName", new[] { "x", "" })]
    [InlineData("<fileName/>", "fileName", new string[0])]
    public void A_name_list_gives_the_text_of_each_entry_in_order(string xml, string root, string[] entries)
    {
        Assert.True(NameListDocument.TryRead(Encoding.UTF8.GetBytes(xml), root, out var read));
        Assert.Equal(entries, read);
    }

    [Theory]
    [InlineData("<html>maintenance")]
    [InlineData("<fileName><name><b>nested</b></name></fileName>")]
    public void A_body_that_is_no_name_list_is_refused(string body) =>
        Assert.False(NameListDocument.TryRead(Encoding.UTF8.GetBytes(body), "fileName", out _));
}
