/*
 * Checks what the nickname button does with the player's item list. `AskWith` prepares item names,
 * opens the storage box and then the profile, presses the button and plays the list answer; the
 * tests then look at the box that follows. A ticket leads to the nickname popup, a list without
 * one to the shop, and a refused list to neither box.
 */
using Client.Framework;
using Client.Lobby;
using Platform.UI.Labels;
using Common.Protocol;

namespace Client.Tests.Profile.Screen;

public sealed class NicknameTicketTests
{
    private const string Ticket = "닉네임 변경권";

    /// <summary>Presses the nickname button and has the peer answer the item list it asked for: pairs of item sequence and item id.</summary>
    private static void AskWith(ProfileRig rig, eResult_Lobby result, long[] items)
    {
        // Item 2 carries the exact ticket name; item 3 has the same name with a suffix and must
        // not pass for it.
        rig.Tables.ItemNames[1] = "골드 상자";
        rig.Tables.ItemNames[2] = Ticket;
        rig.Tables.ItemNames[3] = "닉네임 변경권 (이벤트)";
        // The storage box holds the list the check walks; it exists once the player has opened it.
        rig.Shell.Head.Category_Change(Renewal_Head.Category.C_inven);
        rig.Step();
        rig.Open();
        // Taken after the storage box was opened, so the press alone accounts for the one extra
        // request.
        var asked = rig.Sent<PROTOCOL_C2L_ITEM_LIST_REQ>().Count;
        rig.Screen.User_Change_Name.Click();
        Assert.Equal(asked + 1, rig.Sent<PROTOCOL_C2L_ITEM_LIST_REQ>(asked + 1).Count);
        // The array is cut into pairs: 10, 1, 11, 2 becomes item 1 with sequence 10 and item 2
        // with sequence 11. An odd length would fail on `i[1]`.
        rig.Answer(new PROTOCOL_L2C_ITEM_LIST_RESP { m_eResult = result, m_ItemList = [.. items.Chunk(2).Select(i => new CItemInfo { m_ItemSeq = i[0], m_iItemId = (uint)i[1] })] });
    }

    /// <summary>
    /// The first row skips a different item to reach sequence 11; the second holds two tickets and
    /// takes the earlier one, sequence 12.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 10, 1, 11, 2 }, 11L)]
    [InlineData(new long[] { 12, 2, 13, 2 }, 12L)]
    public void The_first_item_named_as_the_ticket_opens_the_nickname_popup(long[] items, long taken)
    {
        using var rig = new ProfileRig();
        AskWith(rig, eResult_Lobby.SUCCESS, items);

        Assert.Equal(taken, rig.Screen.nickChange_itemInfo!.m_ItemSeq);
        var box = rig.Boxes[^1];
        Assert.Equal(("닉네임 변경", "닉네임 변경권을 사용하시겠습니까?"), (box.title, box.body));
        Assert.Equal(["취소", "확인"], box.btn_title);
        Assert.NotNull(box.calls[1]);
    }

    [Fact]
    public void Confirming_the_ticket_opens_the_lobby_form_of_the_nickname_popup()
    {
        using var rig = new ProfileRig();
        // Needed here because the test reads the nodes of the built popup, not just the recorded
        // box.
        rig.InstallPopupFactory();
        AskWith(rig, eResult_Lobby.SUCCESS, [10, 2]);

        rig.Boxes[^1].calls[1]!();

        var popup = MessageManager.Container!.FindChild(AccountNames.LobbyNickname)!;
        Assert.Equal("닉네임 변경", popup.FindDescendant(PopupNames.Title)!.GetBehaviour<Label>()!.Text);
        Assert.StartsWith("변경하실 닉네임을 입력해 주십시오.", popup.FindDescendant(PopupNames.Body)!.GetBehaviour<Label>()!.Text);
        Assert.True(popup.FindDescendant(AccountNames.TwoButtons)!.ActiveSelf);
        Assert.NotEqual(MessageManager.FirstNicknamePlaceholder, popup.FindDescendant(AccountNames.Input)!.GetBehaviour<Platform.UI.Controls.TextInput>()!.Value);
    }

    /// <summary>
    /// Items 14 and 15 are the gold box and the suffixed ticket, so a match on the start of the
    /// name would fail the second row.
    /// </summary>
    [Theory]
    [InlineData(new long[0])]
    [InlineData(new long[] { 14, 1, 15, 3 })]
    public void Without_a_ticket_by_its_base_name_the_shop_is_offered(long[] items)
    {
        using var rig = new ProfileRig();
        AskWith(rig, eResult_Lobby.SUCCESS, items);

        Assert.Null(rig.Screen.nickChange_itemInfo);
        var box = rig.Boxes[^1];
        Assert.Equal(("알림", "닉네임 변경권이 없습니다.\r\n상점으로 이동하시겠습니까?"), (box.title, box.body));
        Assert.Equal(["취소", "상점"], box.btn_title);
        box.calls[1]!();
        rig.Step();
        Assert.False(rig.Screen.Profile_Master.ActiveSelf);
        Assert.Equal(Renewal_Head.Category.C_shop, rig.Shell.Head.Current_category);
        Assert.Contains("shop item", rig.Shell.Screens.Calls);
    }

    [Fact]
    public void A_refused_item_list_opens_no_box()
    {
        using var rig = new ProfileRig();
        // The list does hold a ticket, so only the result code can keep the box away.
        AskWith(rig, (eResult_Lobby)1, [16, 2]);

        Assert.DoesNotContain(rig.Boxes, box => box.title is "알림" or "닉네임 변경");
    }
}
