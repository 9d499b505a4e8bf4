using System.Buffers.Binary;
using Peers.House.Content;
using Peers.Http;

namespace Peers.Tests.House;

public sealed class HouseBannersTests
{
    [Fact]
    public void The_content_server_carries_a_picture_for_each_line_banner_of_the_event_list_versioned_by_its_content()
    {
        var content = new ContentService();

        HouseContent.Load().Serve(content);

        // The picture names of the house's event list (EventListTableTemplate.table), as the client asks for them.
        Assert.Equal(["linebanner_first_double.png", "linebanner_start_pack.png", "line_payback.png", "linebanner_attend.png"], content.Banners.Files.Select(f => f.Key));
        Assert.All(content.Banners.Files, file =>
        {
            Assert.Equal([137, 80, 78, 71, 13, 10, 26, 10], file.Value[..8]);
            Assert.Equal("IHDR"u8.ToArray(), file.Value[12..16]);
            Assert.Equal((760, 250), (BinaryPrimitives.ReadInt32BigEndian(file.Value.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(file.Value.AsSpan(20))));
        });
        Assert.NotEqual("1", content.Banners.Version);
    }
}
