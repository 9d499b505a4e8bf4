/*
 * Fills one letter row whose widgets MailRowTemplate.Letter has already assigned, and makes its
 * button ask the lobby connection for that letter by number and title.
 */
using Client.Framework;
using Client.Net;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Profile;

/// <summary>One letter row: its title behind the prefix of its kind, the time it has left and a read button.</summary>
public sealed class LetterBox : Platform.Core.Behaviour
{
    public enum TYPE
    {
        POST = 1,
        EVENT = 2,
        FRIEND = 3,
    }

    public string m_title = "";
    public int m_seq;

    public Button btn_get = null!;
    public Label outbox_body_text = null!, outbox_limit_text = null!;

    /// <summary>
    /// A number outside the enum, such as 0 or 4, gives no prefix, so the title stands alone.
    /// </summary>
    public static string GetTitleTYpe(int type) => (TYPE)type switch
    {
        TYPE.POST => "[공지사항]",
        TYPE.EVENT => "[이벤트]",
        TYPE.FRIEND => "[친구모드]",
        _ => "",
    };

    public void OBJ_Caching(int seq, string title, uint expiry, int titleType)
    {
        m_seq = seq;
        m_title = title;
        outbox_body_text.Text = GetTitleTYpe(titleType) + title;
        outbox_limit_text.Text = Utility.RemainTime_stampText(expiry);
        // The handler reads both fields when the tap comes, and does nothing while there is no
        // lobby connection.
        btn_get.OnClick.Add(() => LobbyTcpManager.Instance?.ReqPostMSG(m_seq, m_title));
    }
}
