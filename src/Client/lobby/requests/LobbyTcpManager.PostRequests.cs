/*
 * Lets the lobby link ask for the letter list or one letter, behind the loading panel.
 */
using Common.Protocol;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    public void ReqPostList() => SendDataToServer(new PROTOCOL_C2L_POST_LIST_REQ { m_UserSeq = m_userSeq }, true);

    /// <summary>Reads a letter, its title remembered for the answer.</summary>
    public void ReqPostMSG(long postSeq, string title)
    {
        // Stored first, because the packet carries only the letter's number.
        client.Screens.Inventory?.RememberLetterTitle(title);
        SendDataToServer(new PROTOCOL_C2L_READ_POST_REQ { m_UserSeq = m_userSeq, m_PostSeq = postSeq }, true);
    }
}
