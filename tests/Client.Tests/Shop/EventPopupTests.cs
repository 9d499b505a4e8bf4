/*
 * Covers the start-up event popups, the detail page each can open, and the close and move actions
 * of their buttons. The constructor adds four event rows, and CreateEventPopup picks one by its
 * index. Tests find the popup and page by node name, click their buttons and check the recorded
 * moves, the live nodes and the shared MessageManager.message_count. A step follows a click
 * wherever a test checks that a popup has gone.
 */
using System.Numerics;
using Client.Framework;
using Client.Tables;
using Client.Tests.Account.Support;
using Platform.UI;
using Platform.UI.Input;
using Platform.UI.Sprites;

namespace Client.Tests.Shop;

public sealed class EventPopupTests : IDisposable
{
    private readonly AccountRig rig = new();

    public EventPopupTests()
    {
        // A row's index is its m_ID less 3035, so index 1 is event 3036. The rows must stay in
        // this order for the tests' indexes to hold.
        rig.Tables.Events.AddRange(
        [
            new CEventListTableTemplate { m_ID = 3035, m_BannerName = "b0", m_PageName = "p0", m_URL = "goEvent" },
            new CEventListTableTemplate { m_ID = 3036, m_BannerName = "b1", m_PageName = "p1", m_URL = "goShop" },
            new CEventListTableTemplate { m_ID = 3037, m_BannerName = "b2", m_PageName = "OddGame", m_URL = "goEvent" },
            new CEventListTableTemplate { m_ID = 3038, m_BannerName = "b3", m_PageName = "gomonthreward", m_URL = "gomonthreward" },
        ]);
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_start_up_popup_is_marked_shown_and_rows_from_3036_carry_their_button_elsewhere(int index, bool moved)
    {
        // Taken from a fresh build of the template, so the test for row 0 follows the template if
        // its layout changes.
        var button = TemplateButtonPosition();

        rig.Manager.CreateEventPopup("b" + index, index);

        var popup = rig.Find("Banner")!;
        // The shown mark is kept under the event's id, not its index: index 1 writes "off" to
        // "event3036".
        Assert.Equal("off", ClientPrefs.Store.GetString("event" + (3035 + index)));
        Assert.Equal(new Vector2(1160f, 612f), popup.FindChild("banner")!.GetBehaviour<TextureWidget>()!.Size);
        Assert.Equal(31, popup.GetBehaviour<Panel>()!.Depth);
        var node = popup.FindChild("button")!;
        // Index 0 keeps the template's button place, while index 1 gets a fixed place and a
        // smaller size.
        Assert.Equal(moved ? new Vector3(432f, -170f, 0f) : button, node.Transform.LocalPosition);
        Assert.Equal(moved ? new Vector2(222f, 66f) : new Vector2(240f, 60f), node.GetBehaviour<Sprite>()!.Size);
    }

    [Fact]
    public void Closing_a_start_up_popup_asks_for_the_next_one()
    {
        rig.Manager.CreateEventPopup("b0", 0);
        var popup = rig.Find("Banner")!;

        AccountRig.ButtonIn(popup, "btn_close").Click();
        rig.Step();

        // Closing by the button asks once for the next popup, and the count back at zero shows
        // that the closed one was taken off.
        Assert.Equal(1, rig.Events.Checks);
        Assert.False(popup.IsAlive);
        Assert.Equal(0, MessageManager.message_count);
    }

    [Fact]
    public void A_shop_event_makes_its_move_at_once_and_closes()
    {
        rig.Manager.CreateEventPopup("b1", 1);
        AccountRig.ButtonIn(rig.Find("Banner")!, "button").Click();
        rig.Step();

        // The recorded move is the row's index, 1, not its event id.
        Assert.Equal([1], rig.Events.Moves);
        Assert.Null(rig.Find("Banner"));
    }

    [Fact]
    public void The_detail_page_opens_above_its_start_up_popup_and_its_button_closes_both()
    {
        rig.Manager.CreateEventPopup("b0", 0);
        var startUp = rig.Find("Banner")!;
        AccountRig.ButtonIn(startUp, "button").Click();

        var page = rig.Find("Banner_popup(Clone)")!;
        Assert.False(page.FindChild("btn_close")!.ActiveSelf);
        Assert.Equal(new Vector2(1560f, 720f), page.FindChild("banner")!.GetBehaviour<TextureWidget>()!.Size);
        // The page's own close button is hidden, so the picture must take touches for the player
        // to close the page alone.
        Assert.True(page.FindChild("banner")!.GetBehaviour<TouchArea>()!.Enabled);
        // Works out to 33, two above the start-up popup's 31, so the page is drawn in front of it.
        Assert.Equal(1 + 31 + 1, page.GetBehaviour<Panel>()!.Depth);
        AccountRig.ButtonIn(page, "button").Click();
        rig.Step();

        // The move is recorded once, from the page's button; the click that opened the page adds
        // none.
        Assert.Equal([0], rig.Events.Moves);
        Assert.False(page.IsAlive);
        Assert.False(startUp.IsAlive);
        Assert.Equal(0, MessageManager.message_count);
    }

    [Fact]
    public void The_detail_pictures_own_button_closes_only_the_page()
    {
        rig.Manager.CreateEventPopup("b0", 0);
        AccountRig.ButtonIn(rig.Find("Banner")!, "button").Click();
        AccountRig.ButtonIn(rig.Find("Banner_popup(Clone)")!, "banner").Click();
        rig.Step();

        Assert.Null(rig.Find("Banner_popup(Clone)"));
        // The start-up popup must outlive the page here, unlike after the page's "button", which
        // closes both.
        Assert.NotNull(rig.Find("Banner"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(9)]
    public void Rows_without_a_page_and_rows_that_do_not_exist_open_nothing(int index)
    {
        rig.Manager.CreateEventPopup("b", index);
        // Some indexes may leave no popup to click, such as 9, which lies past the four rows, so
        // the click is made only when one is found.
        if (rig.Find("Banner") is { } popup)
        {
            AccountRig.ButtonIn(popup, "button").Click();
        }

        Assert.Null(rig.Find("Banner_popup(Clone)"));
        // Index 2 leaves its start-up popup open, as its page name leads to no detail page; the
        // other two end with no message counted.
        Assert.Equal(index == 2 ? 1 : 0, MessageManager.message_count);
    }

    private Vector3 TemplateButtonPosition() =>
        rig.World.Templates.Find(ShopNames.TemplateFolder + ShopNames.EventBanner)!.Build().FindChild("button")!.Transform.LocalPosition;
}
