using Client.Tests.Framework.Support;
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Startup;
using Raylib_cs;

namespace Client.Tests.Games.Tournament.Table.Seats;

/// <summary>The seats drawn by the real window over the table of each size, in a hand: a gauge running, a seat away, one out of the hand, an emoticon.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class SeatWindowTests
{
    [WindowTheory]
    [InlineData(false, "tournament-seats-9-in-hand")]
    [InlineData(true, "tournament-seats-6-in-hand")]
    public void A_joined_room_seats_everyone_round_the_table_with_the_local_player_at_the_near_middle(bool sixSeats, string name)
    {
        var picture = TableInHandWindow.Run(name, sixSeats, 75, (40, table => table.UpdateEmoticon(8000, 1003)));

        var image = Raylib.LoadImage(picture);
        try
        {
            // My seat's name plate stands at the bottom middle, dark navy over the felt.
            var plate = Raylib.GetImageColor(image, 640, 648);
            Assert.True(plate.B > plate.G && plate.R < 60, $"no name plate under my seat: {plate.R},{plate.G},{plate.B}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
