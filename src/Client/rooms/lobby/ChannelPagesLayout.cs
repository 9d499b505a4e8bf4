using System.Numerics;
using Client.Rooms;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Layout;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Lobby;

/// <summary>
/// The channel strips of the low-badugi, Seven Poker, Hi-Lo and battle hoola pages: clipped grids that scroll
/// sideways, four cards wide between the lobby's side widgets; the hold'em and Holba pages' channel columns beside
/// their room lists; the channel cards their buttons are built from and the low-badugi page's entry cards; and the
/// tournament lobby (built by its own layout) whose lists the tournament pages show.
/// </summary>
internal static class ChannelPagesLayout
{
    public const string PageTitleName = "page_title";

    private const int Depth = 60;
    // Four cards fit between the side buttons on the left and the time bonus on the right.
    private const float CardWidth = 230f;
    private const float CardHeight = 170f;
    private const int VisibleCards = 4;
    private const int ColumnCards = 2;

    /// <summary>Where the channel column stands: right of the side buttons, its top under the room caption.</summary>
    public const float ColumnX = -360f;
    private const float ColumnTop = 150f;
    private static readonly Color4 CardFill = Color4.FromBytes(0x10, 0x22, 0x3E, 0xFF);

    public static void Build(Renewal_Head head, Room_Info_Ctrl list)
    {
        Column(head.H_Middle);
        head.HC_middle = Column(Place(head.Holdem_chip_Lobby_Parent, "HC_middle"));
        head.H_Channel_Prf = new Template("Lobby/H_Channel_Prf", Card);
        head.HC_channel_prf = new Template("Lobby/HC_channel_prf", Card);
        Strip(head.B_Middle);
        Strip(head.GB_Middle);
        head.B_Channel_Prf = new Template("Lobby/B_Channel_Prf", Card);
        head.GB_inside_channel_prf = new Template("Lobby/GB_inside_channel_prf", Card);
        head.GB_Channel_Prf = new Template("Lobby/GB_Channel_Prf", () => EntryCard("골드 바둑이", TitleLook.Gold));
        head.GB_One_Prf = new Template("Lobby/GB_One_Prf", () => EntryCard("1:1 바둑이", TitleLook.LogoInk));
        head.GB_Friend_Prf = new Template("Lobby/GB_Friend_Prf", () => EntryCard("친구방", TitleLook.LogoInk));
        head.SP_Middle = Strip(Place(head.SevenPoker_Lobby_Parent, "SP_Middle"));
        head.HL_Middle = Strip(Place(head.HighLow_Lobby_Parent, "HL_Middle"));
        PageTitle(head.SevenPoker_Lobby_Parent, "세븐 포커");
        PageTitle(head.HighLow_Lobby_Parent, "하이로우");
        head.Gold_Channel_Prf = new Template("Lobby/Gold_Channel_Prf", GoldCard);
        head.HB_Middle = Column(Place(head.Holdem_Badugi_Lobby_Parent, "HB_Middle"));
        head.HB_Channel_Prf = new Template("Lobby/HB_Channel_Prf", Card);
        head.Battle_hoola_Middle = Strip(Place(head.Battle_hoola_Lobby_Parent, "Battle_hoola_Middle"));
        head.Battle_hoola_RoomParent = Place(head.Battle_hoola_Lobby_Parent, "Battle_hoola_RoomParent");
        head.Battle_hoola_RoomParent.SetActive(false);
        head.Battle_hoola_Channel_Prf = new Template("Lobby/Battle_hoola_Channel_Prf", Card);
        GamePageHeadLayout.Build(head);
        Client.Games.Tournament.Lobby.TournamentLobbyLayout.Build(head, list);
    }

    /// <summary>
    /// The hold'em and Holba channels stay on show beside their room list, so theirs is a column on the left, two
    /// cards high between the room caption and the spotlight band, scrolling up and down.
    /// </summary>
    private static Node Column(Node page)
    {
        const float height = ColumnCards * (CardHeight + 10f);
        page.Transform.LocalPosition = new Vector3(ColumnX, ColumnTop - (CardHeight / 2f) - 5f, 0f);
        var clipCentre = new Vector2(0f, -height / 2f + (CardHeight / 2f) + 5f);
        page.AddBehaviour(new Panel { Depth = 20, Clips = true, ClipSize = new Vector2(CardWidth + 10f, height), ClipOffset = clipCentre });
        page.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(CardWidth + 10f, height), Center = clipCentre });
        page.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });
        page.AddBehaviour(new Grid { Arrangement = GridArrangement.Vertical, CellHeight = CardHeight + 10f, SkipInactive = true });
        return page;
    }

    /// <summary>
    /// The game's name over a page that no top tab names: the stud games have no tab, so without it their gold
    /// channel cards would not say which game they open.
    /// </summary>
    private static void PageTitle(Node page, string game) =>
        Words(page, PageTitleName, game, 28, TitleLook.Gold, y: 152f, depth: Depth + 2);

    private static Node Strip(Node page)
    {
        var width = VisibleCards * (CardWidth + 10f);
        page.Transform.LocalPosition = new Vector3(-width / 2f + (CardWidth / 2f) + 5f, 40f, 0f);
        var clipCentre = new Vector2(width / 2f - (CardWidth / 2f) - 5f, 0f);
        page.AddBehaviour(new Panel { Depth = 20, Clips = true, ClipSize = new Vector2(width, CardHeight + 10f), ClipOffset = clipCentre });
        page.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(width, CardHeight + 10f), Center = clipCentre });
        page.AddBehaviour(new ScrollView { Movement = ScrollMovement.Horizontal });
        page.AddBehaviour(new Grid { Arrangement = GridArrangement.Horizontal, CellWidth = CardWidth + 10f, SkipInactive = true });
        return page;
    }

    private static Node Face(string name, Color4 rim)
    {
        var node = new Node(name);
        node.AddBehaviour(new ShapeWidget { Size = new Vector2(CardWidth, CardHeight), Fill = CardFill, Rim = rim, Radius = 14f, Depth = Depth });
        node.AddBehaviour(new TouchArea());
        node.AddBehaviour(new Button());
        return node;
    }

    /// <summary>A card that leads somewhere else than a channel: its name, and seed and range lines some entries fill.</summary>
    private static Node EntryCard(string title, Color4 rim)
    {
        var node = Face("entry", rim);
        Words(node, "title", title, 24, TitleLook.LogoInk, y: 50f, depth: Depth + 2);
        Words(node, "seed", "", 20, TitleLook.Ink, y: 10f, depth: Depth + 2);
        Words(node, "min", "", 16, TitleLook.Muted, x: -60f, y: -30f, depth: Depth + 2);
        Words(node, "max", "", 16, TitleLook.Muted, x: 60f, y: -30f, depth: Depth + 2);
        return node;
    }

    /// <summary>A gold channel: its name, seed and gold mark, with an entry mark while it can be entered and a shade while it cannot.</summary>
    private static Node GoldCard()
    {
        var node = Face("gold_channel", TitleLook.Gold);
        Words(node, "title", "", 22, TitleLook.LogoInk, y: 48f, depth: Depth + 2);
        Words(node, "text2", "", 24, TitleLook.Gold, x: 16f, y: 8f, depth: Depth + 2);
        Place(node, "bg", -96f, 8f).AddBehaviour(new Sprite { SpriteName = "common_coin", Size = new Vector2(30f), Depth = Depth + 2 });
        var on = Shape(node, "on", new Vector2(120f, 36f), TitleLook.GoldDeep, TitleLook.Gold, radius: 18f, depth: Depth + 2, y: -48f).Node;
        Words(on, "label", "입장", 18, TitleLook.Ink, depth: Depth + 3);
        var off = Shape(node, "off", new Vector2(CardWidth, CardHeight), Color4.FromBytes(0, 0, 0, 0xA0), radius: 14f, depth: Depth + 5).Node;
        Words(off, "label", "입장 불가", 18, TitleLook.Muted, y: -48f, depth: Depth + 6);
        off.SetActive(false);
        return node;
    }

    private static Node Card()
    {
        var node = Face("channel", TitleLook.Gold);
        var info = node.AddBehaviour<Channel_Info>();
        info.room_grade_name_txt = Words(node, "grade", "", 20, TitleLook.LogoInk, y: 60f, depth: Depth + 2);
        info.Seed_Money = Words(node, "seed", "", 22, TitleLook.Ink, y: 28f, depth: Depth + 2);
        info.Min_Money = Words(node, "min", "", 16, TitleLook.Muted, x: -60f, y: -8f, depth: Depth + 2);
        info.Max_Money = Words(node, "max", "", 16, TitleLook.Muted, x: 60f, y: -8f, depth: Depth + 2);
        info.member_count = Words(Place(node, "members"), "member_count", "", 16, TitleLook.Ink, x: -60f, y: -50f, depth: Depth + 2);
        info.room_count = Words(Place(node, "rooms"), "room_count", "", 16, TitleLook.Ink, x: 60f, y: -50f, depth: Depth + 2);
        info.Dummy = Shape(node, "Dummy", new Vector2(CardWidth, CardHeight), Color4.FromBytes(0, 0, 0, 0xA0), radius: 14f, depth: Depth + 5).Node;
        var round = Shape(node, "round", new Vector2(CardWidth + 8f, CardHeight + 8f), Color4.Clear, TitleLook.LogoInk, radius: 16f, depth: Depth + 6).Node;
        round.SetActive(false);
        return node;
    }
}
