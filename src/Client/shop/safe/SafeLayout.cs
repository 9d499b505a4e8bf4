using System.Numerics;
using Client.Lobby;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Lobby.LobbyPanelKit;
using static Client.Startup.TitleKit;

namespace Client.Shop;

/// <summary>
/// Builds the safe and the piggy bank under the lobby's panels at 1280×720: a card over the band between the top bar
/// and the bottom menu, the balances and the amount on the left, the keypad and the request button on the right,
/// the class header or the no-class notice and the two limit guides along the bottom.
/// </summary>
internal static class SafeLayout
{
    public const int PanelDepth = 10;
    public const float LeftX = -330f;
    public const float KeypadX = 90f;
    public const float KeypadY = 150f;

    private static readonly Color4 BackdropFill = Color4.FromBytes(0x06, 0x0C, 0x1A);
    private static readonly Color4 AmountFill = Color4.FromBytes(0x03, 0x07, 0x10, 0xF0);

    public static void Build(Renewal_Head head)
    {
        BuildSafe(head.Gold_Bank_Parent);
        PiggyLayout.Build(head.Piggy_Parent);
    }

    /// <summary>The screen's root with its panel, backdrop, card and title.</summary>
    public static Node Card(Node parent, string name, string title)
    {
        var master = Place(parent, name);
        master.AddBehaviour(new Panel { Depth = PanelDepth });
        Shape(master, "backdrop", new Vector2(1280f, 552f), BackdropFill, null, radius: 0f, depth: -1);
        Shape(master, "card", new Vector2(1220f, 540f), CardFill, TitleLook.GoldDeep, radius: 18f, depth: 0, y: -6f);
        Words(master, "title", title, 30, TitleLook.Gold, x: -580f, y: 232f, pivot: LeftPivot, depth: 3);
        return master;
    }

    /// <summary>A caption on the left and its value in a well on the right of it.</summary>
    public static Label Row(Node parent, string name, string caption, float y, int size = 24)
    {
        Words(parent, name + "_caption", caption, 20, TitleLook.Muted, x: LeftX - 200f, y: y, pivot: LeftPivot, depth: 3);
        Shape(parent, name + "_well", new Vector2(320f, 50f), AmountFill, TitleLook.FieldRim, radius: 10f, depth: 1, x: LeftX + 90f, y: y);
        return Words(parent, name, "0", size, TitleLook.Ink, x: LeftX + 235f, y: y, pivot: RightPivot, depth: 3);
    }

    /// <summary>The class header: the badge and the class's limit.</summary>
    public static (Node Head, Sprite Icon, Label Amount) MembersHead(Node parent, float y, string caption)
    {
        var membersHead = Place(parent, "Members_Head", LeftX, y);
        var icon = Place(membersHead, "ICON", -170f).AddBehaviour(new Sprite { Atlas = Client.Framework.ShopNames.ItemAtlas, Size = new Vector2(56f), Depth = 3 });
        Words(membersHead, "caption", caption, 20, TitleLook.Muted, x: -130f, y: 0f, pivot: LeftPivot, depth: 3);
        var amount = Words(membersHead, "Gold_Amount", "", 22, TitleLook.Gold, x: 230f, y: 0f, pivot: RightPivot, depth: 3);
        return (membersHead, icon, amount);
    }

    /// <summary>The notice for players without a class and its button to the shop's class tab.</summary>
    public static (Node Notice, Button Join) NoClass(Node parent, string name, float y)
    {
        var notice = Place(parent, name, LeftX, y);
        Words(notice, "text", "클래스가 없습니다.", 20, TitleLook.Muted, x: -200f, y: 0f, pivot: LeftPivot, depth: 3);
        var join = Small(notice, "Join_class", "클래스 구매", 170f, 150f, 0f, primary: true);
        return (notice, join);
    }

    /// <summary>A guide of the class limits, two lines of small text.</summary>
    public static Label Guide(Node parent, string name, float x, float y = -236f) =>
        Box(parent, name, "", 15, TitleLook.Muted, new Vector2(560f, 48f), x: x, y: y, depth: 3);

    private static void BuildSafe(Node parent)
    {
        var master = Card(parent, "Gold_Bank_Master", "금고");
        var goldTab = Tab(master, "Gold_cat", "골드", LeftX - 90f);
        var chipTab = Tab(master, "Chip_cat", "칩", LeftX + 90f);
        var checker = Shape(goldTab.Node, "Checker", new Vector2(150f, 6f), TitleLook.Gold, null, radius: 3f, depth: 4, y: -32f).Node;
        var save = Small(master, "Save_Call_btn", "입금", 150f, LeftX - 90f, 100f);
        var load = Small(master, "Load_Call_btn", "출금", 150f, LeftX + 90f, 100f);
        var wallet = Row(master, "Wallet_Num", "보유", 30f);
        var bank = Row(master, "Bank_Num", "금고", -30f);
        var amount = Row(master, "How_much_num", "", -90f, size: 28);
        var howMuch = master.FindChild("How_much_num_caption")!.GetBehaviour<Label>()!;
        var (membersHead, icon, limit) = MembersHead(master, -160f, "금고 한도");
        var (notice, join) = NoClass(master, "U_dont_have_members", -160f);
        var keys = KeypadKeys.Build(master, KeypadX, KeypadY);
        var putIn = PushButton(master, "Put_in", "입금하기", primary: true, width: 330f, x: KeypadX + 116f, y: KeypadY - 4 * 66f - 14f);
        master.AddBehaviour(new Gold_Bank
        {
            Gold_Bank_Master = master,
            EXIT = Small(master, "EXIT", "닫기", 130f, 520f, 232f),
            Members_Head = membersHead,
            ICON = icon,
            Gold_Amount = limit,
            U_dont_have_members = notice,
            Join_class = join,
            Save_Call_btn = save,
            Load_Call_btn = load,
            Wallet_Num = wallet,
            Howmuch_Text = howMuch,
            Bank_Num = bank,
            How_much_num = amount,
            Keys = keys,
            explainText = Guide(master, "explainText", 290f),
            Put_in = putIn,
            Chip_cat = chipTab,
            Gold_cat = goldTab,
            Checker = checker,
            Explain_under = Guide(master, "Explain_under", -290f),
        });
    }

    /// <summary>A mode tab: a plate whose caption "text" is lit when the mode is chosen.</summary>
    private static Button Tab(Node parent, string name, string caption, float x)
    {
        var plate = Shape(parent, name, new Vector2(170f, 56f), WellFill, TitleLook.FieldRim, radius: 12f, depth: 2, x: x, y: 170f).Node;
        Words(plate, "text", caption, 24, Color4.White, depth: 3);
        plate.AddBehaviour(new TouchArea());
        return plate.AddBehaviour(new Button());
    }
}
