using Client.Net;
using Client.Startup;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.Http;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;

namespace Client.Tests.Startup;

/// <summary>The title's affiliate-terms consent popup: paging its pages from the top, and the agreed confirm that saves the site clause.</summary>
public sealed class AffiliatePolicyPopupTests : IDisposable
{
    private static readonly string[] Pages = ["제1조 목적", "제2조 정의", "제3조 효력"];

    private readonly StartupRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Presses ('p' previous, 'n' next) after the popup opens, and the page, the buttons' states and the text they leave.</summary>
    [Theory]
    [InlineData("", 0, false, true)]
    [InlineData("n", 1, true, true)]
    [InlineData("nn", 2, true, false)]
    [InlineData("nnn", 2, true, false)]
    [InlineData("p", 0, false, true)]
    [InlineData("nnp", 1, true, true)]
    [InlineData("nnpp", 0, false, true)]
    public void The_popup_opens_on_the_first_page_and_turns_within_its_pages_from_the_top(string presses, int page, bool previous, bool next)
    {
        var popup = OpenPopup(Pages);

        foreach (char press in presses)
        {
            popup.Node.FindDescendant("Scroll Bar")!.GetBehaviour<ProgressBar>()!.Value = 0.6f;
            (press == 'p' ? popup.Previous! : popup.Next!).Click();
        }

        Assert.Equal(("제휴 사이트 통합 약관", page, Pages[page]), (popup.Title!.Text, rig.Auth.CCF_AFFILIAT_POLICY_PAGE_NUM, popup.Body!.Text));
        Assert.Equal((previous, next, 0f), (popup.Previous!.IsEnabled, popup.Next!.IsEnabled, popup.Node.FindDescendant("Scroll Bar")!.GetBehaviour<ProgressBar>()!.Value));
        Assert.False(popup.Confirm!.IsEnabled);
    }

    [Fact]
    public void A_single_page_offers_no_next_page_and_hiding_takes_the_popup_away()
    {
        var popup = OpenPopup(["제1조 목적"]);
        Assert.Equal((false, false, true), (popup.Previous!.IsEnabled, popup.Next!.IsEnabled, rig.Auth.IsAffiliatePolicyShown));

        rig.Auth.ActiveAffiliatPolicyPopup(false, "");

        Assert.False(rig.Auth.IsAffiliatePolicyShown);
    }

    [Fact]
    public void The_confirm_button_is_usable_exactly_while_the_agree_toggle_is_on_and_sends_nothing_without_it()
    {
        var popup = OpenPopup(Pages);

        popup.Agree!.Value = true;
        Assert.True(popup.Confirm!.IsEnabled);
        popup.Agree.Value = false;
        Assert.False(popup.Confirm.IsEnabled);

        popup.OnConfirm();
        Assert.False(rig.RunUntil(() => rig.Records<PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ>("world").Count > 0, TimeSpan.FromSeconds(1)));
    }

    [Theory]
    [InlineData(eResult_World.SUCCESS, true)]
    [InlineData(eResult_World.ERR_ACCOUNT_SLEEP, false)]
    public void An_agreed_confirm_saves_the_site_clause_and_only_its_acceptance_marks_it_accepted(eResult_World result, bool accepted)
    {
        var popup = OpenPopup(Pages);
        rig.Peers.World.Script.On<PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ>(_ => HttpAnswer.Record(new PROTOCOL_W2C_UPDATE_SITE_CLAUSE_RESP { m_eResult = result }));
        rig.LobbyLink.m_bSiteClause = false;
        popup.Agree!.Value = true;

        popup.Confirm!.Click();
        rig.AwaitWorldAnswers();

        Assert.Equal(LobbyTcpManager.m_userSeq, Assert.Single(rig.Records<PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ>("world")).m_UserSeq);
        Assert.Equal(accepted, rig.LobbyLink.m_bSiteClause);
        Assert.False(rig.Screens.Networkd_Loading_Panel is { ActiveSelf: true });
    }

    private AffiliatePolicyPopup OpenPopup(string[] pages)
    {
        rig.StartTitle();
        rig.Auth.AffiliatPolicy = pages;
        var root = new Node(AuthManager.AffiliatePolicyPopupName);
        root.SetParent(rig.Auth.CCF_OBJ_TITLE!);
        var controls = Child(root, "controls");
        Child(controls, "agree").AddBehaviour<Toggle>();
        foreach (var name in new[] { "bt_confirm", "bt_prev", "bt_next" })
        {
            Child(controls, name).AddBehaviour<Button>();
        }

        var text = Child(root, "text");
        Child(text, "Scroll Bar").AddBehaviour<ProgressBar>();
        var view = Child(text, "Scroll View");
        view.AddBehaviour<ScrollView>();
        Child(Child(view, "content"), "body").AddBehaviour<Label>();
        Child(text, "title_text").AddBehaviour<Label>();
        root.SetActive(false);

        rig.Auth.ActiveAffiliatPolicyPopup(true, "제휴 사이트 통합 약관");
        return rig.Auth.AffiliatePolicyPopup!;
    }

    private static Node Child(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }
}
