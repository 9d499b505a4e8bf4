using Client.Lobby;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Layout;

namespace Client.Profile;

/// <summary>
/// A letter panel of its own, apart from the storage box: letter rows under a scrolling grid, an empty notice, and
/// the copy of a coupon number that a letter's title carries.
/// </summary>
public sealed class InvenLetter : Behaviour
{
    public const string RowPath = "Inven/OutBox/letterBox_sub";
    public const string CouponWord = "쿠폰번호";

    public Node? obj_inven_noting, obj_outbox_sub_list, obj_Scroll_View, obj_Grid;
    public Template? obj_letter;
    public List<CPostInfo> letterInfo_list = [];
    public List<LetterBox> letterBox_list = [];

    /// <summary>Finds the panel's parts by name and the row template by its path.</summary>
    public void Caching()
    {
        obj_inven_noting = Node.FindDescendant("inven_nothing");
        obj_outbox_sub_list = Node.FindDescendant("outbox_sub_list");
        obj_Scroll_View = obj_outbox_sub_list?.FindDescendant("Scroll View");
        obj_Grid = obj_Scroll_View?.FindDescendant("Grid");
        obj_letter = World.Templates.Find(RowPath);
    }

    public void GetList(PROTOCOL_L2C_POST_LIST_RESP answer)
    {
        letterInfo_list = answer.m_PostList ?? [];
        if (answer.m_eResult != eResult_Lobby.SUCCESS || IsEmpty() || obj_Grid is null || obj_letter is null)
        {
            return;
        }

        letterBox_list.Clear();
        obj_outbox_sub_list?.SetActive(false);
        foreach (var post in letterInfo_list)
        {
            var row = obj_letter.Instantiate(obj_Grid).GetBehaviour<LetterBox>()!;
            row.OBJ_Caching(post.m_iPostSeq, post.m_sTitle ?? "", post.m_iExpTime, post.m_iPostType);
            letterBox_list.Add(row);
        }

        obj_Grid.GetBehaviour<Grid>()?.Reposition();
        obj_outbox_sub_list?.SetActive(true);
    }

    /// <summary>Shows the empty notice exactly when there is no letter.</summary>
    public bool IsEmpty()
    {
        var empty = letterInfo_list.Count == 0;
        obj_inven_noting?.SetActive(empty);
        return empty;
    }

    public void Init()
    {
        letterInfo_list.Clear();
        foreach (var row in letterBox_list)
        {
            row.Node.Destroy();
        }
    }

    /// <summary>Puts the coupon number a title carries after its first ":" on the clipboard, without spaces, breaks or dashes.</summary>
    public void FindClipBoad(string title)
    {
        var colon = title.IndexOf(':', StringComparison.Ordinal);
        if (!title.Contains(CouponWord, StringComparison.Ordinal) || colon < 0)
        {
            return;
        }

        World.Clipboard.Text = string.Concat(title[(colon + 1)..].Where(c => c is not ('\n' or '\r' or ' ' or '-')));
        LobbyToast.Show("쿠폰번호가 클립보드에 복사되었습니다.");
    }
}
