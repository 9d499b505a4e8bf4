using System.Numerics;
using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using Platform.Tweens;
using Platform.UI.Tweening;

namespace Client.Social;

/// <summary>
/// A friend's invitation to a table's room, pushed while the player is in the lobby: it slides in, accepting takes
/// the player to that room's server, refusing closes it, and it goes by itself after 30 seconds.
/// </summary>
public sealed class FriendInvite : Behaviour
{
    public const float SlideSeconds = 0.7f;
    public const float LifeSeconds = 30f;

    /// <summary>How far the popup slides down, in canvas units: the interface root spans two world units over the 720-unit canvas height, and the slide is 0.3 of them.</summary>
    public const float SlideDistance = 0.3f * 360f;

    public PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF? CPacket;

    protected override void OnStarted()
    {
        var from = Node.Transform.LocalPosition;
        var slide = Node.AddBehaviour(new PositionTweener { From = from, To = from - new Vector3(0f, SlideDistance, 0f), Duration = SlideSeconds, Ease = Ease.Linear });
        slide.PlayForward();
        Node.Destroy(LifeSeconds);
    }

    public void SetInfo(PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF notice)
    {
        CPacket = notice;
        Child<Label>("user_id")!.Text = notice.m_sSenderNickName ?? "";
        if (Child<Sprite>("sub_userface") is { } face)
        {
            face.SpriteName = Utility.GetAvatarHeadSpriteName(notice.m_iCostume) ?? "";
        }

        Child<Label>("body")!.Text = Body(notice);
        Child<Button>("btn_yes")!.OnClick.Set(Check_Agree);
        Child<Button>("btn_no")!.OnClick.Set(Node.Destroy);
    }

    /// <summary>The invitation's line: a gold friend room by its mode, any other by the game's name.</summary>
    public static string Body(PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF notice)
    {
        var channel = notice.m_ChannelInfo ?? new CChannelInfo();
        var room = notice.m_sRoomId ?? "";
        if (channel.m_eGameSubType == eGameSubType.FriendGold)
        {
            return "골드 모드 " + room + "방에 초대되었습니다.";
        }

        var game = channel.m_eServerType switch
        {
            eGameType.SevenPoker => Localize_manager.Localize(1313, "세븐 포커"),
            eGameType.LowBadugi => Localize_manager.Localize(1312, "바둑이"),
            _ => "",
        };
        return game + " " + room + "방에 초대되었습니다.";
    }

    /// <summary>Accepts: the coming game connection joins instead of listing gold rooms, and the room's server is asked.</summary>
    public void Check_Agree()
    {
        var channel = CPacket?.m_ChannelInfo ?? new CChannelInfo();
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_GoldRoom_List = false;
            lobby.m_GoldRoom_List_All = false;
            // A channel id of 0 sends nothing, and nothing would ever take the loading panel down again.
            if (channel.m_iChannelID != 0)
            {
                ClientContext.Current.Screens.Presenter.Networkd_Loading_Panel?.SetActive(true);
            }

            lobby.ReqChannelInfo(channel.m_eServerType, channel.m_eGameSubType, channel.m_iChannelID, CPacket?.m_sRoomId);
        }

        Node.Destroy();
    }

    private T? Child<T>(string name)
        where T : Behaviour => Node.FindDescendant(name)?.GetBehaviour<T>();
}
