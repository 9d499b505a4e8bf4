/*
 * Switches the in-room menu between its pages by turning nodes on and off. OnCreated finds the
 * nodes by name or child position and wires the closing buttons; after that the click handlers go
 * through OpenPage, and ClosePage uses curPage to decide where to step back. Nodes that were not
 * found stay null and are skipped when pages change.
 */
using Client.Framework;
using Client.Net.Game;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Layout;

namespace Client.Games.Holdem;

/// <summary>
/// The in-room menu: closed, or open on its option page, the game information page or the room information page.
/// Closing steps back one page at a time.
/// </summary>
public sealed class OptionInfo_Holdem : Behaviour
{
    public enum eOptionPage
    {
        NONE = 0,
        Option = 1,
        GameInfo = 2,
        RoomInfo = 3,
    }

    /// <summary>
    /// Read by ClosePage; setting it without OpenPage leaves the visible nodes out of step with it.
    /// </summary>
    public eOptionPage curPage;
    public Node? obj_menu;
    public Node? obj_menu_open;
    public Node? obj_menu_close;
    public Node? obj_menu_ingame;
    public Node? obj_menu_gameOption;
    public Node? obj_gameOption;
    public Node? obj_roomInfo;
    public List<Button> obj_menu_btn = [];

    public void OnClickOption() => OpenPage(eOptionPage.Option);

    public void OnClickSetting() => OpenPage(eOptionPage.GameInfo);

    public void OnClickRoomInfo() => OpenPage(eOptionPage.RoomInfo);

    public void OpenPage(eOptionPage ePage)
    {
        // menu_open shows while the menu is closed and menu_close while it is open. Passing NONE
        // would still swap them, but no case below would choose a page.
        obj_menu_open?.SetActive(false);
        obj_menu_close?.SetActive(true);
        curPage = ePage;
        switch (ePage)
        {
            case eOptionPage.Option:
                obj_menu_ingame?.SetActive(true);
                obj_menu_gameOption?.SetActive(false);
                break;
            case eOptionPage.GameInfo:
            case eOptionPage.RoomInfo:
                obj_menu_ingame?.SetActive(false);
                obj_menu_gameOption?.SetActive(true);
                obj_gameOption?.SetActive(ePage == eOptionPage.GameInfo);
                obj_roomInfo?.SetActive(ePage == eOptionPage.RoomInfo);
                break;
        }
    }

    public void ClosePage()
    {
        // From RoomInfo the first call returns to Option, the second closes the menu and a third
        // does nothing, as NONE has no case.
        switch (curPage)
        {
            case eOptionPage.GameInfo:
            case eOptionPage.RoomInfo:
                OpenPage(eOptionPage.Option);
                break;
            case eOptionPage.Option:
                obj_menu_open?.SetActive(true);
                obj_menu_close?.SetActive(false);
                curPage = eOptionPage.NONE;
                break;
        }
    }

    protected override void OnCreated()
    {
        obj_menu = Node.ChildCount > 0 ? Node.GetChild(0) : null;
        obj_menu_open = Node.FindDescendant("menu_open");
        obj_menu_close = Node.FindDescendant("menu_close");
        obj_menu_ingame = Node.FindDescendant("menu_ingame");
        obj_menu_gameOption = Node.FindDescendant("menu_gameOption");
        obj_gameOption = Node.FindDescendant("menu_List");
        obj_roomInfo = Node.FindDescendant("room_info");
        var buttons = obj_menu_ingame is { ChildCount: > 1 } ingame ? ingame.GetChild(1) : null;
        // Children without a Button are dropped before counting, so indexes count buttons, not
        // children.
        obj_menu_btn = buttons is null ? [] : [.. buttons.Children.Select(child => child.GetBehaviour<Button>()).OfType<Button>().Take(4)];
        curPage = eOptionPage.NONE;
        // The third and fourth buttons step back a page; with two or fewer, nothing is wired.
        for (int i = 2; i < obj_menu_btn.Count; i++)
        {
            obj_menu_btn[i].OnClick.Add(ClosePage);
        }

        // Without a Tcp_Manager instance the comparison with 1 is false, so the grid is left as it
        // is.
        if (ClientContext.Current.Games.BlackjackTablePresent && Tcp_Manager.Instance?.etc_roommake_info.m_nMaxMember == 1
            && obj_menu_close is { ChildCount: > 1 } close && close.GetChild(1).GetBehaviourInDescendants<Grid>(includeInactive: true) is { } grid)
        {
            grid.Enabled = true;
        }
    }
}
