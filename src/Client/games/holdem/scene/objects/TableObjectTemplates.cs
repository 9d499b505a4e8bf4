/*
 * Builds node trees for a card, a seat player and a chip, a fresh tree per call that shares
 * nothing with earlier ones. Each method names the root after its behaviour's template name, fills
 * the behaviour's fields, then attaches it to that root.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Sprites;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Holdem;

/// <summary>The templates of the table's small objects: a card (face, shadow, made-hand glow, dim), a seat player with its card list, and a chip.</summary>
public static class TableObjectTemplates
{
    public static readonly Vector2 CardSize = new(96f, 134f);

    public static Node Card()
    {
        var root = new Node(CCFObjectCardHoldem.TemplateName);
        var card = new CCFObjectCardHoldem { RootObject = root };
        card.rootWidget = root.AddBehaviour(new AlphaGroup { Size = CardSize });
        // The shadow is 106 × 144 and shifted by (6, -6), so it shows 11 units past the card's
        // right and bottom edges and stays 1 inside the others.
        card.shadowSprite = Art(root, "shadow", "ui_white", CardSize + new Vector2(10f), 0, 6f, -6f, new Color4(0f, 0f, 0f, 0.35f));
        card.cardSprite = Art(root, "card", "card_back", CardSize, 1);
        card.madeEffect = Art(root, "made", "ui_white", CardSize + new Vector2(16f), 2, color: new Color4(1f, 0.86f, 0.3f, 0.35f));
        card.madeEffect.Node.SetActive(false);
        // Depth 3 puts the shade over both face and glow; like the glow, it starts hidden.
        card.exceptDim = Art(root, "dim", "ui_white", CardSize, 3, color: new Color4(0f, 0f, 0f, 0.55f));
        card.exceptDim.Node.SetActive(false);
        // Attached last, when its sprite fields are already set.
        root.AddBehaviour(card);
        return root;
    }

    public static Node Player()
    {
        var root = new Node(CCFObj_PlayerHoldem.TemplateName);
        var player = new CCFObj_PlayerHoldem { RootObject = root };
        player.cardInfo = new Node("Cards", root).AddBehaviour(new CCFPlayerCardInfo());
        root.AddBehaviour(player);
        return root;
    }

    public static Node Chip()
    {
        var root = new Node(CCFUIChipHoldem.TemplateName);
        var chip = new CCFUIChipHoldem { RootObject = root };
        // The sprite sits on the root itself, so the chip has no child nodes.
        chip.chipSprite = root.AddBehaviour(new Sprite { SpriteName = "Ingame_holdem_gold_00", Size = new Vector2(34f) });
        root.AddBehaviour(chip);
        return root;
    }
}
