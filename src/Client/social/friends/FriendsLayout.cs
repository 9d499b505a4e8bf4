/*
 * Builds the screen in two places: the visible card, tabs and pages hang under
 * head.Friends_Parent, while the Friend_Manager behaviour sits on a node under ui. Build creates
 * the manager object first and passes it to BuildList, BuildRecommend and BuildSearch, which each
 * make one page and store its controls in the manager's fields. The list page starts visible and
 * the other two hidden.
 */
using System.Numerics;
using Client.Framework;
using Client.Lobby;
using Client.Profile;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using static Client.Lobby.LobbyPanelKit;
using static Client.Startup.TitleKit;

namespace Client.Social;

/// <summary>
/// Builds the friends screen into the lobby at 1280×720: the screen object beside the lobby's panels (so pushed
/// invitations reach it whether or not the category was opened), its three tabs under the lobby's friends panel,
/// the row template, the invitation popup template and the other players' profile popup.
/// </summary>
internal static class FriendsLayout
{
    public const float RowHeight = 96f;
    private const float ListWidth = 960f;
    /// <summary>
    /// Exactly four rows of 96; change it together with RowHeight, or the last row in view is cut.
    /// </summary>
    private const float ListHeight = 384f;
    /// <summary>
    /// The 200 wide well around this centre covers -600 to -400, and the 960 wide lists, shifted by
    /// 100, begin at -380, which leaves a gap of 20.
    /// </summary>
    private const float TabX = -500f;
    private const int CardDepth = 0;
    /// <summary>
    /// Given to the screen's Panel and again to ScrollingRows, so both have to keep using the same
    /// value.
    /// </summary>
    private const int ContentPanelDepth = 10;

    public static void Build(Node ui, Renewal_Head head)
    {
        // The screen draws in a panel of its own, above everything of the lobby behind it.
        var panel = Place(head.Friends_Parent, "Friend_Screen");
        panel.AddBehaviour(new Panel { Depth = ContentPanelDepth });
        var screen = Place(ui, "Friend_Manager");
        var manager = new Friend_Manager
        {
            List_Pref = new Template("Lobby/Friend_List_Pref", FriendRowTemplate.Build),
            obj_friend_Invite_Pre = new Template("Lobby/obj_friend_Invite_Pre", FriendInviteTemplate.Build),
        };
        Shape(panel, "card", new Vector2(1220f, 540f), CardFill, TitleLook.GoldDeep, radius: 18f, depth: CardDepth, y: -6f);
        Shape(panel, "tab_well", new Vector2(200f, 500f), WellFill, null, radius: 14f, depth: CardDepth + 1, x: TabX, y: -6f);
        manager.Friend_btn = Tab(panel, "Friend_btn", "친구 목록", 170f);
        manager.Open_Find_fiend_List = Tab(panel, "Open_Find_fiend_List", "친구 찾기", 90f);
        manager.Invite_btn = Tab(panel, "Invite_btn", "추천 친구", 10f);
        manager.EXIT = Small(panel, "EXIT", "닫기", 110f, TabX, -210f);
        manager.Friend_Master = Hidden(panel, "Friend_Master");
        BuildList(panel, manager);
        BuildRecommend(panel, manager);
        BuildSearch(panel, manager);
        // Attached last, so that code running once the behaviour is on its node finds the
        // templates and controls already assigned.
        screen.AddBehaviour(manager);
        var profile = PlayerProfileLayout.Build(ui);
        // Kept in a static of FriendManager, a class apart from Friend_Manager; each Build
        // replaces the popup stored there.
        FriendManager.obj_popup_player_info = profile;
    }

    private static void BuildList(Node panel, Friend_Manager manager)
    {
        // The offset of 100 matches the position set on the other two pages, so switching tabs
        // swaps the content in place.
        var list = Place(panel, "Friend_Parent", 100f);
        manager.Friend_Parent = list;
        // Minus half the list width with a left pivot starts the text at -480, flush with the
        // list's left edge.
        manager.Friend_Count_Text = Words(list, "Friend_Count_Text", "", 24, TitleLook.Gold, x: -ListWidth / 2f, y: 222f, pivot: LeftPivot, depth: CardDepth + 3);
        manager.Friend_Regroup = Small(list, "Friend_Regroup", Localize_manager.Localize(911, "접속 일자 ▼"), 180f, 170f, 222f);
        manager.Friend_Send_All = Small(list, "Friend_Send_All", "모두 선물", 160f, 370f, 222f, primary: true);
        manager.Friend_Pos = Rows(list, "Friend_Pos", -12f);
        // Starts hidden; Friend_Search also switches it off when it sends a search, through the
        // manager's IM_SOLO.
        var solo = Hidden(list, "IM_SOLO");
        manager.IM_SOLO = solo;
        Words(solo, "text", "아직 친구가 없습니다.\n친구를 찾아 추가해 보세요.", 26, TitleLook.Ink, y: 40f, depth: CardDepth + 3);
        manager.IM_SOLO_ADD_btn = Small(solo, "IM_SOLO_ADD_btn", "친구 찾기", 200f, 0f, -60f, primary: true);
    }

    private static void BuildRecommend(Node panel, Friend_Manager manager)
    {
        var recommend = Hidden(panel, "Invite_Parent");
        recommend.Transform.LocalPosition = new Vector3(100f, 0f, 0f);
        manager.Invite_Parent = recommend;
        Words(recommend, "title", "함께 게임할 친구를 추천해 드려요", 24, TitleLook.Gold, x: -ListWidth / 2f, y: 222f, pivot: LeftPivot, depth: CardDepth + 3);
        manager.Invite_Refresh_btn = Small(recommend, "Invite_Refresh_btn", "새로고침", 160f, 370f, 222f);
        manager.Invite_Friend_Pos = Rows(recommend, "Invite_Friend_Pos", -12f);
        manager.Didnt_Find = Hidden(recommend, "Didnt_Find");
        Words(manager.Didnt_Find, "text", "추천할 친구가 없습니다.", 26, TitleLook.Ink, depth: CardDepth + 3);
    }

    private static void BuildSearch(Node panel, Friend_Manager manager)
    {
        var find = Hidden(panel, "Find_Friend_Parent");
        find.Transform.LocalPosition = new Vector3(100f, 0f, 0f);
        manager.Find_Friend_Parent = find;
        manager.Find_Friend_Name = Field(find, "Find_Friend_Name", "닉네임", 222f, password: false, width: 460f);
        manager.Find_friend_name_btn = Small(find, "Find_friend_name_btn", "검색", 130f, 330f, 222f, primary: true);
        // The input field and button belong to the manager, while the result area is built
        // separately under the same parent, so hiding that parent hides both.
        FriendSearchLayout.Build(find);
    }

    /// <summary>A tab of the left column: a toggle whose look is a lit plate.</summary>
    private static Toggle Tab(Node parent, string name, string caption, float y)
    {
        var button = PushButton(parent, name, caption, primary: false, width: 170f, x: TabX, y: y);
        // A child of the button and 6 wider than its 170, so it shows as a rim around it; it stays
        // inactive until the Toggle, which gets it as OnLook, lights it.
        var lit = Shape(button.Node, "lit", new Vector2(176f, 66f), new Color4(1f, 0.85f, 0.4f, 0.28f), TitleLook.Gold, radius: 14f, depth: 4);
        lit.Node.SetActive(false);
        // The three tabs share one Group value, and a new tab needs the same one to belong with
        // them.
        return button.Node.AddBehaviour(new Toggle { OnLook = lit.Node, Group = 45 });
    }

    /// <summary>A clipped, scrolling grid whose rows are its direct children, the first one at its top.</summary>
    private static Node Rows(Node parent, string name, float y) =>
        ScrollingRows(parent, name, y, new Vector2(ListWidth, ListHeight), RowHeight, CardDepth, ContentPanelDepth);
}
