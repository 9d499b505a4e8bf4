using Client.Framework;
using Client.Lobby;
using Client.Profile;
using Client.Tests.Lobby.Support;
using Common.Protocol;

namespace Client.Tests.Profile.Screen;

/// <summary>The lobby over the loopback lobby peer with its profile screen opened from the top bar.</summary>
internal sealed class ProfileRig : LobbyPeerRig
{
    public User_Profile_Manager Screen => World.Client().Instances.Get<User_Profile_Manager>() ?? throw new InvalidOperationException("no profile screen");

    /// <summary>Everything the client sent before now has reached the peer: a request written after it has.</summary>
    public void Settle()
    {
        var marks = Sent<PROTOCOL_C2L_CHECK_CONNECT_REQ>().Count;
        Lobby.SendDataToServer(new PROTOCOL_C2L_CHECK_CONNECT_REQ(), false);
        Assert.True(Sent<PROTOCOL_C2L_CHECK_CONNECT_REQ>(marks + 1).Count > marks, "the lobby peer did not receive the mark");
    }

    public void Open()
    {
        Shell.Head.Category_Change(Renewal_Head.Category.C_profile);
        Step(2);
    }
}
