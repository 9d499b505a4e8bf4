/*
 * Covers the letter popup, the membership information popup and the id lists that sort products
 * into groups. The popup tests create a box through the rig's manager, find it by node name, close
 * it with its own button and step the world before checking that it is gone.
 */
using Client.Framework;
using Client.Tests.Account.Support;
using Client.Tests.Popups.Support;
using Platform.UI.Input;
using Platform.UI.Sprites;

namespace Client.Tests.Shop;

public sealed class SmallPopupTests : IDisposable
{
    private readonly AccountRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(3, false)]
    [InlineData(40, true)]
    public void Only_a_letter_taller_than_its_view_can_be_dragged(int lines, bool draggable)
    {
        // The letter is made of numbered lines: 3 of them fit the view, 40 run past it.
        rig.Manager.CreateLetterBox_Popup("운영팀 편지", string.Join("\r\n", Enumerable.Range(1, lines).Select(i => $"{i}번째 줄입니다.")));

        var letter = rig.Find("letter_popup(Clone)")!;
        Assert.Equal("운영팀 편지", PopupRig.LabelText(letter, "title_text"));
        // Dragging is governed by the panel's touch area, which is enabled only when the text
        // overflows.
        Assert.Equal(draggable, letter.FindChild("Panel")!.GetBehaviour<TouchArea>()!.Enabled);
        AccountRig.ButtonIn(letter, "bt_close").Click();
        rig.Step();
        Assert.False(letter.IsAlive);
        // The manager's count of open messages must return to zero as well, not just the node
        // disappear.
        Assert.Equal(0, MessageManager.message_count);
    }

    [Fact]
    public void The_membership_information_shows_its_badge_and_text_and_closes_with_its_button()
    {
        rig.Manager.CreateMessageBoxMembersInfo("골드 멤버십 혜택 안내", "members_gold");

        var info = rig.Find("popup_members_l(Clone)")!;
        Assert.Equal("골드 멤버십 혜택 안내", PopupRig.LabelText(info, "text"));
        Assert.Equal("members_gold", info.FindChild("itemName")!.GetBehaviour<Sprite>()!.SpriteName);
        // This popup sits in the two-button group, but its first button is the confirm that closes
        // it.
        Assert.Equal("확인", PopupRig.LabelText(info.FindChild("btn_count_2")!.GetChild(0), "label"));
        PopupRig.Press(info.FindChild("btn_count_2")!.GetChild(0));
        rig.Step();
        Assert.False(info.IsAlive);
    }

    [Fact]
    public void Product_groups_are_the_listed_ids()
    {
        // Scanning 0 to 5999 in ascending order proves both sides: the listed ids belong to the
        // group, and no other id in that range does, for example 5000.
        Assert.Equal([18, 19, 20, 38, 39, 40], Enumerable.Range(0, 6000).Where(MessageManager.IsShopItem));
        Assert.Equal([13, 14, 15, 16, 17], Enumerable.Range(0, 6000).Where(MessageManager.IsShopChip));
    }
}
