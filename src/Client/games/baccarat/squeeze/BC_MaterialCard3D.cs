using Client.Framework;
using Client.Net;
using Common.Util;
using Platform.Artwork.Cards;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Games.Baccarat;

/// <summary>
/// The squeeze card's looks: the face of the card being squeezed on the first material of <see cref="render"/>, and
/// the back of the player's deck (plain, "_b", "_g" or "_c") as the second material of both renderers, chosen
/// each time the card is shown.
/// </summary>
public sealed class BC_MaterialCard3D : Behaviour
{
    public const string NormalBack = "card_back";

    public List<Lazy<PixelImage?>> cardList_C = SqueezeCardArt.Faces(Suit.Club);
    public List<Lazy<PixelImage?>> cardList_D = SqueezeCardArt.Faces(Suit.Diamond);
    public List<Lazy<PixelImage?>> cardList_H = SqueezeCardArt.Faces(Suit.Heart);
    public List<Lazy<PixelImage?>> cardList_S = SqueezeCardArt.Faces(Suit.Spade);
    public MeshRenderer? render, render2;
    public Material? b_texture, c_texture, g_texture, normal_texture;

    /// <summary>The face for a suit (its wire value) and a rank index (rank − 1); a negative index counts as the first.</summary>
    public void SetCardList(int suit, int rankIndex)
    {
        var list = (eCardSuits)suit switch
        {
            eCardSuits.Heart => cardList_H,
            eCardSuits.Diamon => cardList_D,
            eCardSuits.Spade => cardList_S,
            _ => cardList_C,
        };
        int index = Math.Max(rankIndex, 0);
        if (index < list.Count && render?.Materials is { Length: > 0 } slots && slots[0] is { } face)
        {
            face.MainTexture = list[index].Value;
        }
    }

    /// <summary>The back material a back sprite name stands for, or null when none does (the card keeps what it has).</summary>
    public Material? BackFor(string backName) =>
        backName.Contains("_g", StringComparison.Ordinal) ? g_texture
        : backName.Contains("_c", StringComparison.Ordinal) ? c_texture
        : backName == NormalBack ? normal_texture
        : backName.Contains("_b", StringComparison.Ordinal) ? b_texture
        : null;

    protected override void OnEnabled() => set_back_texture();

    /// <summary>The player's deck back, or the plain back without a lobby session.</summary>
    public void set_back_texture()
    {
        var lobby = LobbyTcpManager.Instance;
        string name = lobby is null ? NormalBack : Utility.GetCardDeck_SpriteName(lobby.userInfo?.m_iCardDeck ?? 0, NormalBack, string.Empty);
        if (BackFor(name) is not { } back)
        {
            return;
        }

        SetBack(render, back);
        SetBack(render2, back);
    }

    private static void SetBack(MeshRenderer? renderer, Material back)
    {
        if (renderer is null)
        {
            return;
        }

        var slots = renderer.Materials;
        if (slots.Length < 2)
        {
            Array.Resize(ref slots, 2);
            renderer.Materials = slots;
        }

        slots[1] = back;
    }
}
