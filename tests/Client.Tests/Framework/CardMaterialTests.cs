/*
 * Tests the card material cache and the switching of a material's render mode. The constructor
 * supplies three card rows but registers materials for only two of them, so loading meets both a
 * hit and a miss. The cache is reached through static members, and Dispose empties it before the
 * framework state goes. The render mode tests use materials of their own and need no cache.
 */
using Client.Tests.Framework.Support;
using Common.Util;
using Platform.ThreeD;
using static Client.Framework.CCFUtil;

namespace Client.Tests.Framework;

public sealed class CardMaterialTests : IDisposable
{
    private const string Folder = "TexasHoldem/MaterialsCard/";

    private readonly FrameworkState state = new();
    private readonly FakeHoldemTemplates templates = new();

    public CardMaterialTests()
    {
        // The third row, the two of clubs, has no registered material on purpose.
        templates.Cards.AddRange([
            new(1, eCardSuits.Spade, eCardRank.Ace, "card_s_01"),
            new(2, eCardSuits.Heart, eCardRank.King, "card_h_13"),
            new(3, eCardSuits.Club, eCardRank.Two, "card_c_02"),
        ]);
        state.Context.Games.HoldemTemplates = templates;
        Materials.Register(Folder + "card_s_01", () => new Material("card_s_01"));
        Materials.Register(Folder + "card_h_13", () => new Material("card_h_13"));
    }

    private MaterialLibrary Materials => state.World.ThreeD().Materials;

    public void Dispose()
    {
        UnLoadDicCardMaterial();
        state.Dispose();
    }

    [Fact]
    public void Loading_caches_one_entry_per_card_row_and_a_missing_material_as_an_empty_entry()
    {
        LoadDicCardMaterial();
        // The second load must neither add entries nor fail on keys already there.
        LoadDicCardMaterial();

        Assert.Equal(["card_s_01", "card_h_13", "card_c_02"], dicCardMaterial.Keys);
        Assert.Same(Materials.Load(Folder + "card_s_01"), dicCardMaterial["card_s_01"]);
        // The key is present with a null value, so a missing material is remembered, not left out.
        Assert.Null(dicCardMaterial["card_c_02"]);
    }

    [Fact]
    public void Unloading_releases_the_cached_materials_even_after_the_templates_went_and_does_nothing_when_empty()
    {
        LoadDicCardMaterial();
        var ace = dicCardMaterial["card_s_01"];
        // With the template rows gone, unloading can rely only on what the cache itself holds.
        state.Context.Games.HoldemTemplates = null;

        UnLoadDicCardMaterial();

        Assert.Empty(dicCardMaterial);
        Assert.False(Materials.IsLoaded(Folder + "card_s_01"));
        Assert.False(Materials.IsLoaded(Folder + "card_h_13"));
        UnLoadDicCardMaterial();
        state.Context.Games.HoldemTemplates = templates;
        LoadDicCardMaterial();
        // After a real release the library builds the material again, so a different object proves
        // the old one was let go.
        Assert.NotSame(ace, dicCardMaterial["card_s_01"]);
    }

    /// <summary>
    /// Each row gives the mode, source blend, destination blend, depth writing, the one keyword
    /// left on and the queue.
    /// </summary>
    public static TheoryData<HoldemBlendMode, float, float, float, string?, int> Modes => new()
    {
        { HoldemBlendMode.Opaque, 1, 0, 1, null, -1 },
        { HoldemBlendMode.Cutout, 1, 0, 1, "_ALPHATEST_ON", 2450 },
        { HoldemBlendMode.Fade, 5, 10, 0, "_ALPHABLEND_ON", 3000 },
        { HoldemBlendMode.Transparent, 1, 10, 0, "_ALPHAPREMULTIPLY_ON", 3000 },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Render_modes_set_blending_depth_writing_one_keyword_and_the_queue(HoldemBlendMode mode, float source, float destination, float depthWrite, string? keyword, int queue)
    {
        var material = new Material("card");
        string[] keywords = ["_ALPHATEST_ON", "_ALPHABLEND_ON", "_ALPHAPREMULTIPLY_ON"];
        // All three keywords start enabled, so the test also shows that the mode switches off
        // those it does not use.
        foreach (var name in keywords)
        {
            material.EnableKeyword(name);
        }

        ChangeRenderMode(material, mode);

        Assert.Equal((source, destination, depthWrite, queue), (material.GetFloat("_SrcBlend"), material.GetFloat("_DstBlend"), material.GetFloat("_ZWrite"), material.RenderQueue));
        Assert.Equal(keyword is null ? [] : [keyword], keywords.Where(material.IsKeywordEnabled));
        // Relies on the enum's order: Fade and Transparent are at or above Fade, Opaque and Cutout
        // below.
        Assert.Equal(mode >= HoldemBlendMode.Fade, material.IsTransparent);
    }

    [Fact]
    public void An_unknown_render_mode_leaves_the_material_alone()
    {
        var material = new Material("card") { RenderQueue = 2000 };
        ChangeRenderMode(material, (HoldemBlendMode)9);
        // The queue keeps its 2000 and the blend property was never written, so nothing was half
        // applied.
        Assert.Equal((2000, false), (material.RenderQueue, material.HasProperty("_SrcBlend")));
    }
}
