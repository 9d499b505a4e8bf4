using Client.Framework;
using Platform.Core;
using Platform.UI.Sprites;

namespace Client.Games.Badugi;

// A card's pictures: its face by its number, the back of the player's deck, and the drawing order of the hand's places.
public sealed partial class badugi_manager
{
    public const string CardAtlas = "trumpcard_00_atlas";
    public const string CardBack = "card_back";
    public const string PickFrame = "change_fame";
    public const string HiddenCover = "hidden_card";

    /// <summary>The atlas, the face sprite ("card_" + suit + "_" + rank) and an empty third text of a card number.</summary>
    public static string[] card_info_string(int code) => [CardAtlas, "card_" + (code / 13) + "_" + ((code % 13) + 1), string.Empty];

    /// <summary>The face of a card the client sees, the deck's back for one it does not.</summary>
    public static string FaceOrBack(int code) => code >= 0 ? card_info_string(code)[1] : CardBack;

    /// <summary>The depth of the hand's place <paramref name="k"/>; its frame and cover lie one above it.</summary>
    public static int CardDepth(int k) => 22 + (2 * k);

    /// <summary>Gives a card object a picture (the plain back becomes the player's deck back) and shows it.</summary>
    public void card_change(Node? card, string sprite)
    {
        sprite = DeckSprite(sprite);
        m_CardspriteName = sprite;
        if (card?.GetBehaviour<Sprite>() is { } picture)
        {
            picture.SpriteName = sprite;
            card.SetActive(true);
        }
    }

    /// <summary>Gives a card object a picture and the depths of the hand's place <paramref name="k"/>, its cover the deck's back.</summary>
    public void card_change_depth(Node? card, string sprite, int k)
    {
        sprite = DeckSprite(sprite);
        m_CardspriteName = sprite;
        if (card is null)
        {
            return;
        }

        if (card.GetBehaviour<Sprite>() is { } picture)
        {
            picture.SpriteName = sprite;
            picture.Depth = CardDepth(k);
        }

        card.SetActive(true);
        if (card.FindChild(PickFrame) is { } frame)
        {
            SetDepth(frame, CardDepth(k) + 1);
            if (card.FindChild(HiddenCover) is { } cover)
            {
                SetDepth(cover, CardDepth(k) + 1);
                cover.GetBehaviour<Sprite>()?.SpriteName = DeckSprite(CardBack);
            }
        }
    }

    /// <summary>Puts a card object and its two children at the depths of place <paramref name="k"/>.</summary>
    private static void SetCardDepths(Node card, int k)
    {
        SetDepth(card, CardDepth(k));
        SetDepth(card.FindChild(PickFrame), CardDepth(k) + 1);
        SetDepth(card.FindChild(HiddenCover), CardDepth(k) + 1);
    }

    private static void SetDepth(Node? node, int depth)
    {
        if (node?.GetBehaviour<Sprite>() is { } picture)
        {
            picture.Depth = depth;
        }
    }

    private static string DeckSprite(string sprite) =>
        sprite == CardBack ? Utility.GetCardDeck_SpriteName(ClientContext.Current.Links.Lobby?.userInfo?.m_iCardDeck ?? 0, CardBack, string.Empty) : sprite;
}
