using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Stud;

/// <summary>
/// The small templates both stud tables spawn while a game runs: the card, the betting icons, the flying chip
/// group, one chip and the pot pile. Registered once per world in the table's resource folder.
/// </summary>
public static class StudPieces
{
    public const string Card = "Card_Poker";
    public const string BetNow = "bet_now";
    public const string BetLast = "bet_last";
    public const string ChipGroup = "createChips_";
    public const string Chip = "Poker_Chip";
    public const string Pile = "chip_area_high";
    public const string InviteRow = "friend_sub_ingame";

    /// <summary>The cover of the hidden card: a sideways drag this far takes it off.</summary>
    public const float CoverDragDistance = StudSeatArea.CardWidth;

    public const int PileSpots = 6;

    /// <summary>The children of the betting icons, one per action, in the actions' object names.</summary>
    public static readonly string[] BettingKinds = ["check", "bbing", "ddadang", "quarter", "harf", "max", "allin", "die", "call"];

    public static void Register(World world, string folder)
    {
        ArgumentNullException.ThrowIfNull(world);
        var templates = world.Templates;
        if (templates.Contains(folder + "/" + Card))
        {
            return;
        }

        templates.Register(folder + "/" + Card, BuildCard);
        templates.Register(folder + "/" + BetNow, () => BuildIcon(BetNow));
        templates.Register(folder + "/" + BetLast, () => BuildIcon(BetLast));
        templates.Register(folder + "/" + ChipGroup, () => new Node(ChipGroup));
        templates.Register(folder + "/" + Chip, BuildChip);
        templates.Register(folder + "/" + Pile, BuildPile);
        templates.Register(folder + "/" + InviteRow, StudInviteRow.Build);
    }

    // Child 0 the throw mark, child 1 the mark of a card hidden to the others, child 2 the cover "Drag" of the
    // hidden card (its drag component slides it), then the hint "card_open".
    private static Node BuildCard()
    {
        var size = new Vector2(StudSeatArea.CardWidth, StudSeatArea.CardHeight);
        var card = new Node(Card);
        Art(card, "card_back", size, 20);
        card.AddBehaviour(new TouchArea());
        card.AddBehaviour(new PressOffset { Enabled = false });
        // A card's tap is switched on and off as the choice goes; its face keeps its own colour either way.
        card.AddBehaviour(new Button()).ClearTintTarget();
        var mark = Art(card, "throw", "ui_panel", size, 21, color: new Color4(0.75f, 0.1f, 0.1f, 0.55f));
        Text(mark.Node, "text", "버림", 30, StudLook.Ink, new Vector2(110f, 40f), 22);
        mark.Node.SetActive(false);
        Art(card, "hidden", "common_card_hidden", size, 21).Node.SetActive(false);
        var cover = Art(card, "Drag", "card_back", size, 21);
        cover.Node.AddBehaviour(new TouchArea());
        cover.Node.AddBehaviour(new DragMover { Movement = new Vector3(1f, 0f, 0f), Enabled = false });
        cover.Node.AddBehaviour(new StudCoverDrag());
        cover.Node.SetActive(false);
        var hint = Place(card, "card_open", 0f, -StudSeatArea.CardHeight / 2f - 22f);
        Text(hint, "text", "카드를 옆으로 밀어 확인하세요", 18, StudLook.Gold, new Vector2(300f, 26f), 40);
        hint.SetActive(false);
        return card;
    }

    private static Node BuildIcon(string name)
    {
        var icon = new Node(name);
        foreach (var kind in BettingKinds)
        {
            Art(icon, kind, "bet_icon_" + kind, new Vector2(88f, 32f), StudLook.SeatDepth + 8).Node.SetActive(false);
        }

        return icon;
    }

    private static Node BuildChip()
    {
        var chip = new Node(Chip);
        Art(chip, "common_chip_00", new Vector2(40f, 40f), 150);
        return chip;
    }

    // Spots side by side from the middle outward, right then left, so the largest place value stands in the middle.
    private static Node BuildPile()
    {
        var pile = new Node(Pile);
        pile.Transform.LocalPosition = new Vector3(0f, 130f, 0f);
        for (int i = 0; i < PileSpots; i++)
        {
            int side = (i + 1) / 2;
            Place(pile, StudChips.EmptySpot, (i % 2 == 1 ? side : -side) * 44f);
        }

        return pile;
    }
}
