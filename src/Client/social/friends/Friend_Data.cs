using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Profile;
using Client.Services;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Social;

/// <summary>
/// One row of the friends screen, a friend or a recommended player: the record it shows, its controls, and what it
/// does with the answers to the gift, deletion and request it sent.
/// </summary>
public sealed class Friend_Data : Behaviour, IFriendRow
{
    public Sprite Img_Avata = null!;
    public Label Name_Field = null!, Level_Field = null!, Chip_Field = null!, gold_Field = null!, Last_Connect_Field = null!;
    public Button Send_Lotto = null!, Delete_Friend = null!, Adding_friend = null!, Face = null!;
    public Node Old_Parent = null!, New_Parent = null!, Req_image = null!, Adding_Parent = null!, Add_DIM = null!;

    public long User_Seq;
    public string NickName = "";
    public int Costume;
    public int Level;
    public bool Is_Connect;
    public long Chip;
    public long Gold;
    public uint Update_date;
    public bool IsSend_Present;

    public CFriendInfo? F_info { get; private set; }

    private static LobbyTcpManager? Lobby => LobbyTcpManager.Instance;

    /// <summary>Fills the row from a friend record; a friend shows its gift and delete controls, anyone else the look of a pending request.</summary>
    public void Init_Info(CFriendInfo info, bool isFriend)
    {
        Button_Init();
        F_info = info;
        User_Seq = info.m_UserSeq;
        NickName = info.m_sNickName ?? "";
        Costume = info.m_iCostume;
        Level = info.m_iLevel;
        Is_Connect = info.m_bIsConnecting;
        Chip = info.m_Chip;
        Gold = info.m_Gold;
        Update_date = info.m_iUpdateDate;
        IsSend_Present = info.m_bIsSendPresent;
        Old_Parent.SetActive(isFriend);
        New_Parent.SetActive(!isFriend);
        Req_image.SetActive(!isFriend);
        Adding_Parent.SetActive(false);
        if (isFriend)
        {
            if (IsSend_Present)
            {
                FriendLook.Grey(Send_Lotto, disable: true);
            }
            else
            {
                FriendLook.Restore(Send_Lotto);
            }
        }

        Init_Field();
    }

    /// <summary>Writes the face, nickname, level, money and last connection of the row's copy of the record.</summary>
    public void Init_Field()
    {
        Img_Avata.SpriteName = Utility.GetAvatarHeadSpriteName(Costume) ?? "";
        Name_Field.Text = NickName;
        Level_Field.Text = "Lv." + Level.ToString(CultureInfo.InvariantCulture);
        Chip_Field.Text = Util.GetLimitNumber(Chip.ToString(CultureInfo.InvariantCulture));
        gold_Field.Text = Util.GetLimitNumberComma(Gold.ToString(CultureInfo.InvariantCulture));
        Last_Connect_Field.Text = Utility.LastConnectTime(unchecked((int)Update_date));
    }

    /// <summary>Fills a recommended player's row: the same fields without the friend controls, and the add control.</summary>
    public void InitRecommended(CFriendInfo info)
    {
        NickName = info.m_sNickName ?? "";
        Costume = info.m_iCostume;
        Level = info.m_iLevel;
        Chip = info.m_Chip;
        Gold = info.m_Gold;
        Update_date = info.m_iUpdateDate;
        Init_Field();
        New_Parent.SetActive(false);
        Old_Parent.SetActive(false);
        Adding_Parent.SetActive(true);
        Add_DIM.SetActive(false);
        Adding_friend.OnClick.Set(() =>
        {
            FriendSound.Click();
            Adding_friend.SetState(ButtonState.Disabled);
            Lobby?.ReqFriendRequest(null, info);
            Add_DIM.SetActive(true);
        });
    }

    public void Button_Init()
    {
        Send_Lotto.OnClick.Set(() => Clicked(() => Lobby?.ReqFriendPresentGold(this, User_Seq)));
        Delete_Friend.OnClick.Set(() => Clicked(AskDelete));
        Adding_friend.OnClick.Set(() => Clicked(() => Lobby?.ReqFriendRequest(this, F_info ?? new CFriendInfo())));
        Face.OnClick.Set(ShowProfile);
    }

    /// <summary>Opens the other players' profile popup on this row's friend; a row without a record does nothing.</summary>
    public void ShowProfile()
    {
        if (F_info is null || PlayerProfile.Instance is not { } profile)
        {
            return;
        }

        profile.BaseInfo(F_info);
        profile.Connect_ProfileInfo();
        FriendManager.obj_popup_player_info?.SetActive(true);
    }

    public void GetSendGold(int result)
    {
        FriendToasts.Gift(result);
        FriendLook.Grey(Send_Lotto, disable: true);
    }

    public void Request_Friend_Delete(int result)
    {
        FriendToasts.Deletion(result);
        if (result == (int)eResult_Lobby.SUCCESS)
        {
            Lobby?.ReqMyFriendList();
        }
    }

    public void Request_Friend(int result)
    {
        if (FriendToasts.Request(result))
        {
            FriendLook.Grey(Adding_friend, disable: false);
        }
    }

    private void AskDelete()
    {
        var title = Localize_manager.Localize(1354, "친구 삭제");
        var body = Localize_manager.Localize(1348, "친구를 삭제하시겠습니까?\r\n※ 친구 삭제 이후 동일한 친구는\r\n1일 동안 다시 친구 추가 할 수 없습니다.");
        var buttons = new[] { Localize_manager.Localize(343, "취소"), Localize_manager.Localize(333, "확인") };
        var seq = User_Seq;
        ClientContext.Current.Screens.Presenter.CreateMessageBox(
            new MessageBoxRequest(MESSAGE_TYPE.M, 2, title, body, buttons, [null, () => Lobby?.ReqFriendDelete(this, seq)]));
    }

    private static void Clicked(Action action)
    {
        action();
        FriendSound.Click();
    }
}
