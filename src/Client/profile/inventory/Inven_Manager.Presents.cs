using Client.Net.Game;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;
using Platform.UI.Sprites;

namespace Client.Profile;

// The mail tab's rows: presents from the full-inventory and present-list answers, letters from the letter list.
public sealed partial class Inven_Manager
{
    /// <summary>The expiry text of a present row the present-list answer builds when thirty days or more are left.</summary>
    public const string FarExpiryText = "---";

    private const int FarExpiryDays = 29;

    private Grid? LetterGrid => Letter_List_Parent.GetBehaviour<Grid>();

    /// <summary>Empties the present list and every row of the mail list, letters included.</summary>
    public void Default_List()
    {
        presentInfo_list.Clear();
        outbox_dict.Clear();
        foreach (var row in Letter_List_Parent.Children.ToList())
        {
            DropRow(row);
        }
    }

    /// <summary>
    /// Hides a row and lets it go at the end of the frame: a row that is going must not hold a place in the grid
    /// when the rows that replace it are laid out in the same frame.
    /// </summary>
    private static void DropRow(Node row)
    {
        row.SetActive(false);
        row.Destroy();
    }

    private void DropLetterRows()
    {
        foreach (var letter in letterBox_list)
        {
            DropRow(letter.Node);
        }

        letterBox_list.Clear();
    }

    /// <summary>Builds the rows of the presents the full-inventory answer stored.</summary>
    public void GetPresentList(int result)
    {
        if (result != 0)
        {
            Lobby?.LogOutPoup(result);
        }
        else
        {
            SortPresentList(presentInfo_list);
            foreach (var present in Listed(presentInfo_list))
            {
                BuildRow(present, farExpiry: false);
                LetterGrid?.Reposition();
            }
        }

        LetterGrid?.Reposition();
        Is_Void();
    }

    /// <summary>Replaces the presents with a present-list answer's and builds their rows.</summary>
    public void Post_Recive_Item(PROTOCOL_L2C_PRESENT_LIST_RESP answer)
    {
        presentInfo_list.Clear();
        presentInfo_list = answer.m_PresentList ?? [];
        Is_Void();
        if (presentInfo_list.Count == 0)
        {
            Out_post_dot.SetActive(false);
            return;
        }

        SortPresentList(presentInfo_list);
        foreach (var present in Listed(presentInfo_list))
        {
            BuildRow(present, farExpiry: true);
            Out_post_dot.SetActive(true);
        }

        var scroll = Letter_List_Parent.GetBehaviour<ScrollView>();
        scroll?.ResetPosition();
        LetterGrid?.Reposition();
        scroll?.ResetPosition();
    }

    /// <summary>Longest-lasting first.</summary>
    public static void SortPresentList(List<CPresentInfo> list) => list.Sort((a, b) => b.m_iExpireTime.CompareTo(a.m_iExpireTime));

    public void Recive_Letter(PROTOCOL_L2C_POST_LIST_RESP answer)
    {
        letterInfo_list.Clear();
        letterInfo_list = answer.m_PostList ?? [];
        if (answer.m_eResult != eResult_Lobby.SUCCESS || Is_Void())
        {
            return;
        }

        DropLetterRows();
        foreach (var post in letterInfo_list)
        {
            var row = Letter_Prf.Instantiate(Letter_List_Parent).GetBehaviour<LetterBox>()!;
            row.OBJ_Caching(post.m_iPostSeq, post.m_sTitle ?? "", post.m_iExpTime, post.m_iPostType);
            letterBox_list.Add(row);
        }

        LetterGrid?.Reposition();
    }

    /// <summary>The letter's message has no display: the answer changes nothing.</summary>
    public void Resp_Read_Letter(PROTOCOL_L2C_READ_POST_RESP answer)
    {
    }

    /// <summary>The presents that get a row: event tickets of this or last month only, and each present once.</summary>
    private List<CPresentInfo> Listed(List<CPresentInfo> list) => list.Where(p =>
        !(OutboxMessage.IsEventTicket(p.m_iItemId) && Tcp_Manager.Is_Expired_ticket(p.m_iItemId)) && !outbox_dict.ContainsKey(p.m_PresentSeq)).ToList();

    private void BuildRow(CPresentInfo present, bool farExpiry)
    {
        var row = Item_Letter_Prf.Instantiate(Letter_List_Parent);
        var key = present.m_PresentSeq;
        row.GetOrAddBehaviour<OutboxInfo>().m_key = key;
        var message = new OutboxMessage(ItemRows);
        message.SetInfo(present.m_iItemId, present.m_ItemAmount, present.m_iExpireTime, unchecked((int)present.m_SenderSeq), present.m_Unlimited);
        outbox_dict[key] = message;
        SetText(row, "outbox_body_text", message.bodyText);
        SetText(row, "outbox_limit_text", farExpiry && message.checkremainCount > FarExpiryDays ? FarExpiryText : message.limitText);
        if (row.FindDescendant("outbox_icon")?.GetBehaviour<Sprite>() is { } icon)
        {
            // A kind without an icon leaves the frame empty rather than showing a placeholder.
            icon.SpriteName = message.spriteName ?? "";
            icon.Node.SetActive(!string.IsNullOrEmpty(message.spriteName));
        }

        var detail = message.sb.ToString();
        row.FindDescendant("btn_get")?.GetBehaviour<Button>()?.OnClick.Set(() => GetMessage(key, row, present, detail));
    }

    private static void SetText(Node row, string name, string text)
    {
        if (row.FindDescendant(name)?.GetBehaviour<Label>() is { } label)
        {
            label.Text = text;
        }
    }
}
