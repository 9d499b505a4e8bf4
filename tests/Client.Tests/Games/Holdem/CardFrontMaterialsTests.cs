using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Platform.Artwork;
using Platform.Artwork.Text;
using Platform.Core;
using Platform.Hosting;
using Platform.ThreeD;

namespace Client.Tests.Games.Holdem;

public sealed class CardFrontMaterialsTests
{
    /// <summary>The faces painted ahead on the thread pool, with a catalogue and ink of their own, must be the faces a table paints itself.</summary>
    [Theory]
    [InlineData("card_0_1")]
    [InlineData("card_2_12")]
    public void A_card_front_painted_ahead_shows_the_face_painted_when_it_is_loaded(string card)
    {
        var host = new HeadlessHost();
        using var scope = host.World.Enter();
        using var painted = StandardArt.Catalog().Paint(card, ArtFonts.Locate(new RecordingLog()))!;

        CardFrontMaterials.PaintAhead(host.World);
        CardFrontMaterials.Register(host.World, new DemoCardTable(null).PokerCards!);
        var front = host.World.ThreeD().Materials.Load("TexasHoldem/MaterialsCard/" + card)!.MainTexture!;

        Assert.Equal((painted.Width, painted.Height), (front.Width, front.Height));
        Assert.Equal(painted.ToRgba(), front.Pixels);
    }
}
