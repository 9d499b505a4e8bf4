/*
 * Checks that Material instances are independent of their source, that tweens can drive them, and
 * that the material library caches what it builds. The tween test moves time by hand through
 * TweenFixture, and the library test counts factory calls to tell a cached material from a rebuilt
 * one.
 */
using Platform.Rendering;
using Platform.Tests.Tweens;
using Platform.ThreeD;
using Platform.Tweens;

namespace Platform.Tests.ThreeD;

public class MaterialTests
{
    [Fact]
    public void An_instance_starts_as_its_source_and_changes_on_its_own()
    {
        var shared = new Material("card_s_01", new PixelImage(4, 4)) { RenderQueue = 3000 };
        shared.SetFloat("_Size", 2f);
        shared.EnableKeyword("_ALPHABLEND_ON");

        var instance = new Material(shared);
        instance.SetFloat("_Size", 5f);
        instance.Color = new Color4(0.5f, 0.5f, 0.5f);
        instance.DisableKeyword("_ALPHABLEND_ON");

        Assert.Equal((2f, Color4.White, true), (shared.GetFloat("_Size"), shared.Color, shared.IsKeywordEnabled("_ALPHABLEND_ON")));
        Assert.Equal((5f, 3000, false), (instance.GetFloat("_Size"), instance.RenderQueue, instance.IsKeywordEnabled("_ALPHABLEND_ON")));
        // Properties and keywords are copied, but the texture is shared by reference.
        Assert.Same(shared.MainTexture, instance.MainTexture);
        // An unset float reads as 0, so HasProperty is the way to tell unset from a stored 0.
        Assert.Equal((0f, false), (instance.GetFloat("_DstBlend"), instance.HasProperty("_DstBlend")));
    }

    [Fact]
    public void Tweens_drive_a_float_property_and_an_alpha_fade_keeps_the_colour_of_the_call()
    {
        var fixture = new TweenFixture();
        var blur = new Material("blur");
        var card = new Material("card") { Color = new Color4(0.8f, 0.6f, 0.4f, 1f) };

        fixture.Runner.FloatProperty(blur, "_Size", 4f, 1.0).Eased(Ease.Linear);
        fixture.Runner.Alpha(card, 0f, 1.0).Eased(Ease.Linear);
        // A frame of zero length starts the tweens, so the fade already holds its colour when the
        // next line turns the card black.
        fixture.Frame(0);
        card.Color = new Color4(0f, 0f, 0f, card.Color.A);
        fixture.Frame(0.5);

        // The property was never set and so starts at 0; half of the way to 4 is 2.
        Assert.Equal(2f, blur.GetFloat("_Size"), 1e-5f);
        // The fade writes back the red, green and blue it captured, undoing the black, and the
        // alpha is half way from 1 to 0.
        Assert.Equal(new Color4(0.8f, 0.6f, 0.4f, 0.5f), card.Color);
        // The count of 1 shows that the fade is still running and that the blur tween, with
        // another target, is left out.
        Assert.Equal(1, fixture.Runner.KillByTarget(card));
    }

    [Fact]
    public void A_registered_path_loads_one_instance_until_it_is_released_and_an_unknown_path_is_logged_once()
    {
        var host = new Platform.Hosting.HeadlessHost();
        var library = host.World.ThreeD().Materials;
        int built = 0;
        // The counter goes into RenderQueue, so the first build is 1000 and the second 1001.
        library.Register("TexasHoldem/MaterialsCard/card_s_01", () => new Material("card_s_01") { RenderQueue = 1000 + built++ });

        var first = library.Load("TexasHoldem/MaterialsCard/card_s_01");
        Assert.Same(first, library.Load("TexasHoldem/MaterialsCard/card_s_01"));
        // Release drops the instance but keeps the registration, so the next Load runs the factory
        // again.
        library.Release("TexasHoldem/MaterialsCard/card_s_01");
        Assert.False(library.IsLoaded("TexasHoldem/MaterialsCard/card_s_01"));
        var second = library.Load("TexasHoldem/MaterialsCard/card_s_01");
        Assert.Equal((1000, 1001), (first!.RenderQueue, second!.RenderQueue));

        Assert.Null(library.Load("TexasHoldem/MaterialsCard/none"));
        Assert.Null(library.Load("TexasHoldem/MaterialsCard/none"));
        // Both failed loads return null, but only the first may write to the log.
        Assert.Single(((Platform.Core.RecordingLog)host.World.Log).Entries, e => e.Message.Contains("MaterialsCard/none", StringComparison.Ordinal));
        Assert.Throws<InvalidOperationException>(() => library.Register("TexasHoldem/MaterialsCard/card_s_01", () => new Material("again")));
    }
}
