/*
 * Switches the lobby shell between its feature panels, the front page and an open game page. A
 * switch goes through Category_Change, which updates the shared bar, widgets and close icon first,
 * then has OpenCategory show the panel and request its data, and last hides the other panels in
 * its list. CategoryRow gives these steps the panel and title of a category. Current_category and
 * Current_lobby_menu carry the state from one switch to the next, so a panel shown by other means
 * is not tracked by them. Bottom_Menu_Button_Set ties the menu and event buttons to these
 * switches.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Lobby;

// The categories: one feature panel over the lobby, the front page or an open game page, switched in one place.
public sealed partial class Renewal_Head
{
    private const string BasicClick = "se01_basic";
    private const string SettingsSprite = "common_btn_setting";
    private const string CloseSprite = "common_close";

    /// <summary>The panel, section title and sprite of each category that has them.</summary>
    private (Node? Panel, int TitleId, string Title, string Sprite) CategoryRow(Category cat) => cat switch
    {
        Category.C_inven => (Inven_Parent, 99, "보관함", "sub_title_inven"),
        Category.C_shop => (Shop_Parent, 899, "상점", "sub_title_shop"),
        Category.C_profile => (Profile_Parent, 2022, "내 정보", "sub_title_profile"),
        Category.C_lucky => (Lucky_Parent, 0, "", ""),
        Category.C_event => (Event_Parent, 0, "", ""),
        Category.C_Quest => (Quest_Parent, 900, "퀘스트", "sub_title_profile"),
        Category.C_Free => (FreeCharge_Parent, 0, "", ""),
        Category.C_Friend => (Friends_Parent, 189, "친구", "sub_title_friend"),
        Category.C_Gold_bank => (Gold_Bank_Parent, 0, "", ""),
        Category.C_piggy => (Piggy_Parent, 0, "", ""),
        Category.C_Option => (Option_HEAD, 0, "", ""),
        _ => (null, 0, "", ""),
    };

    /// <summary>The side widgets of the front page (time bonus, banner cells, jackpot), hidden under a feature screen.</summary>
    public List<Node> FrontPageWidgets { get; } = [];

    /// <summary>Whether one of the feature screens (storage box, shop, quests, friends, settings, ...) covers the lobby.</summary>
    public bool FeatureScreenShown => Current_category is not (Category.C_none or Category.C_Lobby or Category.C_Games);

    /// <summary>
    /// Converts by number, so the members of LobbyCategory and Category must keep matching values.
    /// </summary>
    void ILobbyShell.Category_Change(LobbyCategory cat) => Category_Change((Category)(int)cat);

    /// <summary>
    /// Repeating the current category skips the hiding of the old panel but runs the rest again,
    /// including the data requests.
    /// </summary>
    public void Category_Change(Category cat)
    {
        Profile?.set_slot_info();
        if (Current_Card is null)
        {
            // With no game card open, the front page buttons show for C_Lobby alone; with one open
            // they are left as they are and only the banner mask changes.
            Button_Master.SetActive(cat == Category.C_Lobby);
        }
        else
        {
            Features.act_gamebanner_mask(cat is Category.C_Lobby or Category.C_Games);
        }

        if (cat != Current_category)
        {
            // Hiding the tracked panel here matters for the safe, piggy bank and settings panels,
            // which the loop at the end does not list.
            Current_lobby_menu?.SetActive(false);
            if (Current_category == Category.C_inven)
            {
                Features.HideTrophyRoom();
            }
        }

        // FeatureScreenShown reads this field, so it must be set before the jackpot and widgets
        // below are updated: C_shop then hides them, C_Games shows them.
        Current_category = cat;
        // The front page's own widgets would peek round a feature screen's edges.
        Gold_jackpot_head.SetActive(!FeatureScreenShown);
        foreach (var widget in FrontPageWidgets)
        {
            widget.SetActive(!FeatureScreenShown);
        }
        if (cat == Category.C_shop)
        {
            LobbyTcpManager.Instance?.ReqAllTypeInven();
        }

        // These five are the categories with a nonzero title id in CategoryRow; a new titled one
        // has to be added here too, or the bar is left as it was.
        if (cat is Category.C_shop or Category.C_inven or Category.C_profile or Category.C_Quest or Category.C_Friend)
        {
            Profile_Option_Active(false);
        }
        else if (FeatureScreenShown && CategoryRow(cat).TitleId == 0)
        {
            // A screen without a section title of its own (the safe, the piggy bank, ...) shows the bar as over the
            // lobby, not the title of the screen it was opened from.
            Profile_Option_Active(true);
        }

        if (Option_EXIT.GetBehaviourInDescendants<Sprite>(includeInactive: true) is { } closeSprite)
        {
            closeSprite.SpriteName = cat is Category.C_none or Category.C_Lobby ? SettingsSprite : CloseSprite;
        }

        // Categories outside this numeric range end here with the bar and icon updated and no
        // panel opened, so the order of the enum's members matters.
        if (cat is < Category.C_inven or > Category.C_Games)
        {
            return;
        }

        OpenCategory(cat);
        // C_Lobby and C_Games have no panel in CategoryRow, so all eight are hidden; for
        // C_Gold_bank the eight are hidden too, while its own panel, not in this list, stays open.
        foreach (var panel in new[] { Lucky_Parent, Quest_Parent, Event_Parent, FreeCharge_Parent, Profile_Parent, Shop_Parent, Inven_Parent, Friends_Parent })
        {
            panel.SetActive(panel == CategoryRow(cat).Panel);
        }
    }

    /// <summary>
    /// Shows the panel alone: the current category, the section title and the inventory request are
    /// untouched.
    /// </summary>
    public void Open_Shop_Master()
    {
        if (!Shop_Parent.ActiveSelf)
        {
            Shop_Parent.SetActive(true);
        }
    }

    public void Bottom_Menu_Button_Set()
    {
        BindAfterSound(B_Inven_Button, "se56_inbox_click", () =>
        {
            Category_Change(Category.C_inven);
            Features.Switch_Inven_Cat(inven_category.letter);
        });
        BindAfterSound(B_Shop_Button, "se54_shop_click", () => Category_Change(Category.C_shop));
        BindAfterSound(B_Quest_Button, BasicClick, () => Category_Change(Category.C_Quest));
        BindAfterSound(B_Friends_Button, "se57_friend_click", () => Category_Change(Category.C_Friend));
        BindAfterSound(B_Event_Button, BasicClick, () => Category_Change(Category.C_event));
        // The menu's free charge opens the free-charge panel, as the lobby's free-charge badge does: a button that
        // answered nothing looked broken.
        BindAfterSound(B_FreeCharge_Button, BasicClick, () => Category_Change(Category.C_Free));
        BindAfterSound(B_HT_banner_Button, BasicClick, open_HT_gold);
        Bind(Event1_Button, () => Features.ShowMonthlyAttendance());
        BindAfterSound(Event2_Button, BasicClick, () =>
        {
            Category_Change(Category.C_shop);
            ShopTab(shop_in_category.member);
        });
        BindAfterSound(Event3_Button, BasicClick, () => Category_Change(Category.C_piggy));
        BindAfterSound(Event0_Button, BasicClick, () =>
            World.Client().Screens.LobbyWebPages.Create_WebView(StaticStrings.ins?.NoticeList ?? string.Empty, Localize_manager.Localize(368, "공지사항"), true));
        // Bound without a sound so that a press while the slot lobby is already open stays silent
        // and does not run QuickSlotIn again.
        Bind(Event4_Button, () =>
        {
            if (!slot_lobby.ActiveSelf)
            {
                PlayEffect(BasicClick);
                Features.QuickSlotIn();
                slot_lobby.SetActive(true);
            }
        });
    }

    private void OpenCategory(Category cat)
    {
        if (cat is Category.C_Lobby or Category.C_Games)
        {
            if (cat == Category.C_Lobby)
            {
                Current_lobby_menu?.SetActive(false);
            }

            // Forgetting the panel keeps the next switch from hiding one that is no longer the
            // open one.
            Current_lobby_menu = null;
            Profile_Option_Active(true);
            return;
        }

        var (panel, titleId, title, sprite) = CategoryRow(cat);
        if (panel is null)
        {
            return;
        }

        panel.SetActive(true);
        Current_lobby_menu = panel;
        if (titleId != 0)
        {
            if (Current_Sector_Name.GetBehaviour<Label>() is { } label)
            {
                label.Text = Localize_manager.Localize(titleId, title);
            }

            if (Current_Sector_Image.GetBehaviour<Sprite>() is { } image)
            {
                image.SpriteName = sprite;
            }
        }

        // The panel is already visible when its data is requested; without a LobbyTcpManager the
        // piggy case does not match and Reset_Piggy is not called.
        switch (cat)
        {
            case Category.C_inven:
                LobbyTcpManager.Instance?.ReqAllTypeInven();
                LobbyTcpManager.Instance?.ReqGetPresentList();
                Features.REQ_LETTER_ITEM();
                break;
            case Category.C_Free:
                Features.GetFreeChargeCount();
                break;
            case Category.C_Friend:
                World.Client().Screens.Social?.OpenFriendList();
                break;
            case Category.C_Gold_bank:
                Features.Reset_Safe_Member_info();
                break;
            case Category.C_piggy when LobbyTcpManager.Instance is { } lobby:
                Features.Reset_Piggy(lobby.userInfo);
                break;
        }
    }

    private void BindAfterSound(Node node, string sound, Action action) => Bind(node, () =>
    {
        PlayEffect(sound);
        action();
    });
}
