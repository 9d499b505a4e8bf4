using Platform.Core;
using Platform.ThreeD;

namespace Client.Framework;

public static partial class CCFUtil
{
    private const string CardMaterialFolder = "TexasHoldem/MaterialsCard/";
    private const string AlphaTest = "_ALPHATEST_ON";
    private const string AlphaBlend = "_ALPHABLEND_ON";
    private const string AlphaPremultiply = "_ALPHAPREMULTIPLY_ON";

    // The queue a material gets from its shader; ours draw opaque there.
    private const int ShaderQueue = -1;
    private const int CutoutQueue = 2450;

    private static readonly string[] BlendKeywords = [AlphaTest, AlphaBlend, AlphaPremultiply];

    /// <summary>How a material blends with what lies behind it.</summary>
    public enum HoldemBlendMode
    {
        Opaque = 0,
        Cutout = 1,
        Fade = 2,
        Transparent = 3,
    }

    /// <summary>The card-face materials of the 3D table by material name; a material that could not be found is a null entry.</summary>
    public static IReadOnlyDictionary<string, Material?> dicCardMaterial => ClientContext.Current.Games.CardMaterials;

    /// <summary>Fills the cache afresh with the material of every poker-card row, in table order.</summary>
    public static void LoadDicCardMaterial()
    {
        var games = ClientContext.Current.Games;
        var cardMaterials = games.CardMaterials;
        cardMaterials.Clear();
        var library = World.Current?.ThreeD().Materials;
        foreach (var row in games.HoldemTemplates?.PokerCards ?? [])
        {
            cardMaterials[row.m_MaterialName] = library?.Load(CardMaterialFolder + row.m_MaterialName);
        }
    }

    /// <summary>Releases every cached card material and empties the cache; with nothing cached it does nothing.</summary>
    public static void UnLoadDicCardMaterial()
    {
        // Walks the cache rather than the rows, so a table whose templates went away still lets its materials go.
        var library = World.Current?.ThreeD().Materials;
        var cardMaterials = ClientContext.Current.Games.CardMaterials;
        foreach (var (name, material) in cardMaterials)
        {
            if (material is not null)
            {
                library?.Release(CardMaterialFolder + name);
            }
        }

        cardMaterials.Clear();
    }

    /// <summary>Sets a material's blend factors, depth writing, blend keywords and render queue for a blend mode.</summary>
    public static void ChangeRenderMode(Material material, HoldemBlendMode blendMode)
    {
        if (BlendOf(blendMode) is not { } blend)
        {
            return;
        }

        material.SetFloat("_SrcBlend", blend.Source);
        material.SetFloat("_DstBlend", blend.Destination);
        material.SetFloat("_ZWrite", blend.DepthWrite);
        foreach (var keyword in BlendKeywords)
        {
            if (keyword == blend.Keyword)
            {
                material.EnableKeyword(keyword);
            }
            else
            {
                material.DisableKeyword(keyword);
            }
        }

        material.RenderQueue = blend.Queue;
    }

    private static BlendSettings? BlendOf(HoldemBlendMode mode) => mode switch
    {
        HoldemBlendMode.Opaque => new BlendSettings(1, 0, 1, null, ShaderQueue),
        HoldemBlendMode.Cutout => new BlendSettings(1, 0, 1, AlphaTest, CutoutQueue),
        HoldemBlendMode.Fade => new BlendSettings(5, 10, 0, AlphaBlend, Material.TransparentQueue),
        HoldemBlendMode.Transparent => new BlendSettings(1, 10, 0, AlphaPremultiply, Material.TransparentQueue),
        _ => null,
    };

    /// <summary>Blend factors as the shaders number them, depth writing (1 on), the one keyword on, the render queue.</summary>
    private readonly record struct BlendSettings(float Source, float Destination, float DepthWrite, string? Keyword, int Queue);
}
