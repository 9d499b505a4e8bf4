/*
 * Tests the letter panel on a small node tree of its own, without the rest of the storage box. The
 * constructor builds the named children first and runs Caching last, so the nodes exist when the
 * panel caches them. The tests then hand it letter lists or titles and read its rows, notice,
 * clipboard and toasts.
 */
using Client.Profile;
using Platform.Core;
using Platform.UI.Layout;

namespace Client.Tests.Profile.Storage;

/// <summary>The letter panel apart from the box: its rows and empty notice, and the coupon number a title carries to the clipboard.</summary>
public sealed class InvenLetterTests : IDisposable
{
    private readonly StorageRig rig = new();
    private readonly InvenLetter panel;

    public InvenLetterTests()
    {
        var root = rig.World.CreateRoot("letters");
        Place(root, "inven_nothing").SetActive(false);
        var grid = Place(Place(Place(root, "outbox_sub_list"), "Scroll View"), "Grid");
        grid.AddBehaviour(new Grid());
        // The rig may have registered the row template already, so it is added just when absent.
        if (!rig.World.Templates.Contains(InvenLetter.RowPath))
        {
            rig.World.Templates.Register(InvenLetter.RowPath, MailRowTemplate.Letter);
        }

        panel = root.AddBehaviour(new InvenLetter());
        panel.Caching();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_letter_list_builds_one_row_per_letter_and_an_empty_one_shows_the_notice()
    {
        // The second argument is the letter's kind, which picks the prefix: 1 gives [공지사항] and 3
        // gives [친구모드].
        panel.GetList(StorageRig.Letters(StorageRig.Letter(1, 1, "점검 안내", rig.Now + 3_600), StorageRig.Letter(2, 3, "친구 초대", rig.Now + 3_600)));

        Assert.Equal(["[공지사항]점검 안내", "[친구모드]친구 초대"], panel.obj_Grid!.Children.Select(r => StorageRig.Text(r, "outbox_body_text")));
        Assert.False(panel.obj_inven_noting!.ActiveSelf);
        Assert.True(panel.obj_outbox_sub_list!.ActiveSelf);

        panel.GetList(StorageRig.Letters());

        Assert.True(panel.obj_inven_noting.ActiveSelf);
    }

    /// <summary>
    /// Copying needs both the word 쿠폰번호 and a colon. The text is cut at the first colon, so the
    /// later one in AB-12:CD survives while its dash goes.
    /// </summary>
    [Theory]
    [InlineData("쿠폰번호 : HOUSE-2026 GIFT\r\n", "HOUSE2026GIFT")]
    [InlineData("[이벤트] 쿠폰번호: AB-12:CD", "AB12:CD")]
    [InlineData("쿠폰 안내 : HOUSE-2026", null)]
    [InlineData("쿠폰번호 안내", null)]
    public void A_title_with_a_coupon_number_puts_it_on_the_clipboard_without_spaces_breaks_or_dashes(string title, string? copied)
    {
        // A known earlier text shows that a title without a coupon number leaves the clipboard
        // alone.
        rig.World.Clipboard.Text = "earlier";

        panel.FindClipBoad(title);

        Assert.Equal(copied ?? "earlier", rig.World.Clipboard.Text);
        Assert.Equal(copied is null ? [] : [("쿠폰번호가 클립보드에 복사되었습니다.", 1.5f)], rig.Toasts.Select(t => (t.Body, t.RemoveTime)));
    }

    private static Node Place(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }
}
