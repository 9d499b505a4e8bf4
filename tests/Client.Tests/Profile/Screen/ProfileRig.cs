using Client.Framework;
using Client.Lobby;
using Client.Profile;
using Client.Services;
using Client.Tests.Lobby.Support;
using Common.Protocol;
using Platform.Core;

namespace Client.Tests.Profile.Screen;

/// <summary>The lobby over the loopback lobby peer with its profile screen opened from the top bar.</summary>
internal sealed class ProfileRig(Action<LobbyPeerRig>? beforeLobby = null) : LobbyPeerRig(beforeLobby)
{
    public User_Profile_Manager Screen => World.Client().Instances.Get<User_Profile_Manager>() ?? throw new InvalidOperationException("no profile screen");

    /// <summary>Everything the client sent before now has reached the peer: a request written after it has.</summary>
    public void Settle()
    {
        var marks = Sent<PROTOCOL_C2L_CHECK_CONNECT_REQ>().Count;
        Lobby.SendDataToServer(new PROTOCOL_C2L_CHECK_CONNECT_REQ(), false);
        Assert.True(Sent<PROTOCOL_C2L_CHECK_CONNECT_REQ>(marks + 1).Count > marks, "the lobby peer did not receive the mark");
    }

    /// <summary>Gives the signed-in player a login answer holding that account.</summary>
    public static void SignedInAs(LobbyPeerRig rig, CUserInfo user) =>
        rig.Lobby.Login_info = new PROTOCOL_L2C_LOGIN_RESP { m_UserInfo = user, m_MoneyInfo = new CMoneyInfo(), m_UserInitInfo = new CUserInitInfo() };

    /// <summary>The popup factory with its box, shop and nickname templates on the lobby's container, for the boxes it builds itself.</summary>
    public void InstallPopupFactory()
    {
        var boxes = new TemplateLibrary();
        PopupTemplates.Register(boxes);
        foreach (var kind in Enum.GetValues<MESSAGE_TYPE>())
        {
            if (PopupNames.TemplatePath(kind) is { } path && boxes.Find(path) is { } template && !World.Templates.Contains(path))
            {
                World.Templates.Register(path, template.Build);
            }
        }

        World.CreateRoot(nameof(MessageManager)).AddBehaviour<MessageManager>();
        ShopPopups.Install(World);
        AccountTemplates.Register(World.Templates);
        MessageManager.UseTemplate(MESSAGE_TYPE.SET_NICKNAME, World.Templates.Find(AccountNames.TemplateFolder + AccountNames.Nickname)!);
        Step();
    }

    public void Open()
    {
        Shell.Head.Category_Change(Renewal_Head.Category.C_profile);
        Step(2);
    }
}
