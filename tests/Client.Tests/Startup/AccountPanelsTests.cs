/*
 * Walks through the join, find-id and reset-password pages of the title's login popup and checks
 * their navigation, layout and e-mail test. The constructor starts the title and clicks the
 * platform button, so each test begins at the own-account login form. The navigation test opens a
 * page, fills it in and compares the address recorded by the fake browser; the layout test shows
 * the pages one after another and compares rectangles. Two small helpers at the end search the
 * node tree.
 */
using Client.Framework;
using Client.Startup;
using Client.Tests.Startup.Support;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Startup;

/// <summary>The title's join, find-id and reset-password pages on the own-account card, reached and used by clicks as a player would.</summary>
public sealed class AccountPanelsTests : IDisposable
{
    private readonly StartupRig rig = new();
    private readonly login_pop_handler popup;

    public AccountPanelsTests()
    {
        rig.StartTitle();
        popup = rig.Popup;
        // Brings up the own-account card. The tests rely on its login form, Front_master, being
        // the page in view from here on.
        rig.Click(popup.Btn_platform!);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>The login form's button to a page, the page, what the player does there and the page the system browser opens.</summary>
    public static TheoryData<string, string, string> Pages => new()
    {
        { "Join_us", "J_Master", "/certificategoogle/" },
        { "Find_J_P", "Find_Master", "/certificategoogle/findaccount" },
        { "Change_J_P", "Change_Master", "/certificategoogle/changepw/" },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void Each_page_opens_from_the_login_form_sends_the_player_to_its_web_page_and_closes_back_to_the_form(string opener, string pageName, string opened)
    {
        rig.Click(Control<Button>(popup.Front_master!, opener));
        var page = popup.Chief_Obj!.FindDescendant(pageName)!;
        Assert.True(page.ActiveInHierarchy);
        Assert.False(popup.Front_master!.ActiveSelf);

        // Does the least each page needs before it opens the browser: the join form wants an id
        // and the same password twice, the find page a single click, and the reset page an id and
        // an e-mail address. The default arm serves Change_Master.
        switch (pageName)
        {
            case "J_Master":
                rig.Type(popup.J_Id!, "tester01");
                rig.Type(popup.J_PW!, "password12");
                rig.Type(popup.J_PW_confirm!, "password12");
                rig.Click(popup.J_Try_Make!);
                break;
            case "Find_Master":
                rig.Click(popup.F_Id1_Phone_check!);
                break;
            default:
                rig.Type(popup.F_pw1_field!, "tester01");
                rig.Type(popup.F_email1_field!, "me@mail.test");
                rig.Click(popup.F_pw1_confirm!);
                break;
        }

        // Cuts the API address off the front, then shortens the rest to the length of the expected
        // path, so whatever follows the path is not compared. Comparing with a one-element list
        // also requires that exactly one page was opened.
        Assert.Equal([opened], rig.Browser.Opened.Select(address => address[StaticStrings.ins!.api!.Length..][..opened.Length]));
        rig.Click(Control<Button>(page, PopupNames.CloseButton));
        Assert.False(page.ActiveSelf);
        Assert.True(popup.Front_master!.ActiveInHierarchy);
    }

    [Fact]
    public void Every_field_and_button_of_every_page_lies_on_the_card_apart_from_the_others()
    {
        var card = CanvasRects.Of(popup.Chief_Obj!.FindDescendant("card")!);
        foreach (var page in new[] { popup.Front_master!, popup.J_Master!, popup.Find_Master!, popup.Change_Master! })
        {
            // Pages are shown one at a time because they share the card and hidden controls are
            // filtered out by ActiveInHierarchy. The page is hidden again at the end of the loop.
            page.SetActive(true);
            var controls = Tree(page).Where(node => node.ActiveInHierarchy && (node.GetBehaviour<TextInput>() is not null || node.GetBehaviour<Button>() is not null))
                .Select(node => (node.Name, Rect: CanvasRects.Of(node))).ToList();
            // Without this guard a page with no visible controls would pass, as the loop below
            // would have nothing to check.
            Assert.True(controls.Count >= 2, $"{page.Name} shows only {controls.Count} controls");
            foreach (var (name, rect) in controls)
            {
                // Vertical positions grow upwards, so the bottom edge has the smaller value and
                // must not be below the card's.
                Assert.True(rect.Left >= card.Left && rect.Right <= card.Right && rect.Bottom >= card.Bottom && rect.Top <= card.Top,
                    $"{page.Name}/{name} ({rect}) leaves the card ({card})");
                // Two controls collide when their shared area is above zero, so touching edges are
                // allowed. The name comparison keeps a control from being tested against itself.
                Assert.DoesNotContain(controls, other => other.Name != name && rect.Intersect(other.Rect).Width * rect.Intersect(other.Rect).Height > 0f);
            }

            page.SetActive(false);
        }
    }

    [Fact]
    public void Opening_the_join_form_drops_a_google_sign_up_in_progress()
    {
        // An unfinished Google sign-up is held in this field; clicking Join_us has to clear it, so
        // the own-account form starts without it.
        popup.google_info = new Common.Protocol.PROTOCOL_C2W_LOGIN_GOOGLE_REQ();

        rig.Click(popup.Join_us!);

        Assert.Null(popup.google_info);
    }

    [Theory]
    [InlineData("me@mail.test", true)]
    [InlineData("first.last+tag@sub.mail.test", true)]
    [InlineData("\"odd name\"@mail.test", true)]
    [InlineData("me@[192.168.0.1]", true)]
    [InlineData("me@[192.168.0.256]", false)]
    [InlineData("me@mail", false)]
    [InlineData("me.@mail.test", false)]
    [InlineData("me@@mail.test", false)]
    [InlineData("mail.test", false)]
    [InlineData("", false)]
    public void The_reset_panels_email_check_knows_an_address(string typed, bool address)
    {
        popup.F_email1_field!.Value = typed;

        Assert.Equal(address, popup.examine_id_email());
    }

    /// <summary>
    /// Lists the descendants depth first, each parent ahead of its children, without the starting
    /// node: for a page holding a panel with a button it gives the panel, then the button.
    /// </summary>
    private static IEnumerable<Node> Tree(Node node) => node.Children.SelectMany(child => Tree(child).Prepend(child));

    /// <summary>
    /// Throws with the missing name and its parent, so a renamed control fails with a readable
    /// message instead of a null reference later on.
    /// </summary>
    private static T Control<T>(Node parent, string name) where T : Behaviour =>
        parent.FindDescendant(name)?.GetBehaviour<T>() ?? throw new InvalidOperationException($"no {name} under {parent.Name}");
}
