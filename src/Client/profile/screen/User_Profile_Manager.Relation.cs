using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Profile;

// The recommender section: who recommended the player (registered once, through the popup), the point site for a
// player who is a recommender, and the two point pages of the points earned through recommended players.
public sealed partial class User_Profile_Manager
{
    /// <summary>The point site's development host serves the build of this version.</summary>
    public const string DevBuildVersion = "9.9.9";

    private const string DevEnvironment = "DEV";
    private const float RelationToastSeconds = 1.5f;

    public Label Relation_Label = null!;
    public Button Relation_button = null!, Relation_Add_button = null!, Relation_Close_button = null!;
    public Node Relation_Popup = null!;
    public TextInput Relation_Input = null!;
    public Button User_Point_button = null!, slot_point_btn = null!, porker_point_btn = null!;

    /// <summary>The area that shows the recommender: the label's parent.</summary>
    private Node? RelationArea => Relation_Label.Node.Parent;

    /// <summary>The API host of the running environment, formed from the operator's domain and reached without encryption.</summary>
    public static string PointApiHost()
    {
        var settings = ClientContext.Current.Settings;
        var host = StaticStrings.ins?.Desc == DevEnvironment ? settings.DevApiHost : settings.LiveApiHost;
        return "http://" + host + "." + settings.PrimaryUrlBody;
    }

    /// <summary>The point site of a build of <paramref name="version"/>, reached over TLS.</summary>
    public static string PointSite(string version)
    {
        var settings = ClientContext.Current.Settings;
        return "https://" + (version == DevBuildVersion ? settings.DevPointSiteHost : settings.PointSiteHost);
    }

    public void PROTOCOL_C2L_FRIEND_PARENT_REQ()
    {
        var nickname = Relation_Input.Value;
        if (nickname.Length == 0)
        {
            Presenter.CreateMessageBox(MessageBoxRequest.Small(1, "알림", "추천인 닉네임을 확인해주세요.", [OkText], [null]));
            return;
        }

        Lobby?.SendDataToServer(new Common.Protocol.PROTOCOL_C2L_FRIEND_PARENT_REQ { m_UserSeq = LobbyTcpManager.m_userSeq, m_Nickname = nickname }, true);
    }

    public void RelationAddSucceed()
    {
        Relation_button.Node.SetActive(false);
        Relation_Label.Text = Relation_Input.Value;
        Relation_Popup.SetActive(false);
        Presenter.CreatePopupBox("추천인 등록이\n완료되었습니다.", RelationToastSeconds);
    }

    /// <summary>The recommender state of the current user record; the last step of the full fill.</summary>
    private void ShowRelation(CUserInfo user)
    {
        switch (user.m_Relation)
        {
            case CUserInfo.eRelation.eParent:
                User_Point_button.Node.SetActive(true);
                RelationArea?.SetActive(false);
                Relation_button.Node.SetActive(false);
                break;
            case CUserInfo.eRelation.eChild:
                User_Point_button.Node.SetActive(false);
                Relation_Label.Text = user.m_ParentNick ?? "";
                Relation_button.Node.SetActive(false);
                break;
            default:
                Relation_button.Node.SetActive(true);
                User_Point_button.Node.SetActive(false);
                Relation_Label.Text = "";
                break;
        }
    }

    private void BindPointButtons()
    {
        WithSound(slot_point_btn, () => Head?.Web_activate_point(PointApiHost() + RelationPath("/relations/{0}/slot"), "슬롯 포인트"));
        WithSound(porker_point_btn, () => Head?.Web_activate_point(PointApiHost() + RelationPath("/relations/{0}/holdem"), "포커 포인트"));
        User_Point_button.OnClick.Set(() => World.Client().Screens.LobbyWebPages.Create_WebView(
            PointSite(ProjectManager.clientVersion) + "/?uid=" + Digits(LobbyTcpManager.m_userSeq), "게임 포인트", true));
    }

    private void BindRelationButtons()
    {
        WithSound(Relation_button, () => Relation_Popup.SetActive(true));
        WithSound(Relation_Close_button, () => Relation_Popup.SetActive(false));
        WithSound(Relation_Add_button, PROTOCOL_C2L_FRIEND_PARENT_REQ);
    }

    private static string RelationPath(string format) => string.Format(CultureInfo.InvariantCulture, format, LobbyTcpManager.m_userSeq);
}
