/*
 * Asks for the letter list or for one letter, behind the loading panel.
 */
using Client.Framework;
using Client.Net;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>The lobby requests of letters.</summary>
internal sealed class LobbyPostRequests(LobbyTcpManager lobby) : LobbyRequests(lobby)
{
    public void ReqPostList() => Send(new PROTOCOL_C2L_POST_LIST_REQ { m_UserSeq = UserSeq }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqPostMSG"/>
    public void ReqPostMSG(long postSeq, string title)
    {
        // The packet carries only the letter's number, so the title is kept on the inventory
        // screen before sending.
        ClientContext.Current.Screens.Inventory?.RememberLetterTitle(title);
        Send(new PROTOCOL_C2L_READ_POST_REQ { m_UserSeq = UserSeq, m_PostSeq = postSeq }, true);
    }
}
