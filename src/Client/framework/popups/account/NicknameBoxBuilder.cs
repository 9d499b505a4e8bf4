using Client.Net;
using Client.Services;
using Common.Protocol;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;

namespace Client.Framework;

/// <summary>The popup factory's builder of the nickname box and its answer.</summary>
internal sealed class NicknameBoxBuilder(MessageManager factory) : AccountPopupBuilder(factory)
{
    private const int NicknameCheckDepth = 300;
    private const int NicknameAnswerDepth = 130;

    // What was last sent, for an answer that arrives after its box was destroyed elsewhere.
    private string sentNickname = "";

    /// <inheritdoc cref="MessageManager.CreateNickNameSetPopup"/>
    public Node? CreateNickNameSetPopup(string? title, string? body, int btn_size, bool isLobby, bool is_first_shot = false)
    {
        if (FindInContainer(AccountNames.Clone(AccountNames.Nickname)) is not null
            || Spawn(TemplateOf(MESSAGE_TYPE.SET_NICKNAME), titleSorting: false) is not { } box)
        {
            return null;
        }

        if (isLobby)
        {
            box.Name = AccountNames.LobbyNickname;
        }

        var input = InputOf(box, AccountNames.Input)!;
        if (is_first_shot)
        {
            input.Value = MessageManager.FirstNicknamePlaceholder;
            input.IsHint = true;
        }

        CountOpened();
        SetLabel(box, PopupNames.Title, title);
        SetLabel(box, PopupNames.Body, body);
        var group = box.FindDescendant(btn_size == 1 ? AccountNames.OneButton : AccountNames.TwoButtons)!;
        group.SetActive(true);
        var ok = group.FindChild(AccountNames.OkButton)!.GetBehaviour<Button>()!;
        ok.OnClick.Set(() =>
        {
            ok.IsEnabled = false;
            CheckNickname(input, ok);
        });
        if (btn_size != 1)
        {
            group.FindChild(AccountNames.CancelButtonOfTwo)!.GetBehaviour<Button>()!.OnClick.Set(() => CancelNickname(box, isLobby));
        }

        return box;
    }

    /// <inheritdoc cref="MessageManager.ChangeNickResult"/>
    public void ChangeNickResult(eResult_Lobby result)
    {
        var box = OpenNicknameBox();
        var entered = box is not null ? InputOf(box, AccountNames.Input)?.Value ?? sentNickname : sentNickname;
        switch (result)
        {
            case eResult_Lobby.SUCCESS:
                Factory.CreatePopupBox(LobbyTcpManager.m_bNeedNickSet
                    ? Localize_manager.Localize(1514, "닉네임이 설정되었습니다.")
                    : Localize_manager.Localize(1515, "닉네임이 변경되었습니다."), AccountToastSeconds);
                LobbyTcpManager.m_bNeedNickSet = false;
                if (LobbyTcpManager.Instance is { } lobby)
                {
                    lobby.userInfo.m_sNickname = entered;
                }

                if (box is { ActiveInHierarchy: true })
                {
                    Close(box);
                }

                if (ActiveScene.Contains(LobbyScenePart, StringComparison.Ordinal))
                {
                    ClientContext.Current.Screens.LobbyShell?.ReqUpdateUserInfo();
                }

                break;
            case eResult_Lobby.ERR_NICKNAM_EXISTED:
                Factory.CreatePopupBox(entered == LobbyTcpManager.Instance?.userInfo.m_sNickname
                    ? Localize_manager.Localize(1516, "이미 사용중인 닉네임입니다.")
                    : Localize_manager.Localize(1517, "중복된 닉네임입니다."), AccountToastSeconds, 0f, NicknameAnswerDepth);
                if (box is not null && OkButtonOf(box) is { } ok)
                {
                    ok.IsEnabled = true;
                    if (ok.Node.GetBehaviour<TouchArea>() is { } area)
                    {
                        area.Enabled = true;
                    }

                    ok.HoverColor = Color4.White;
                }

                break;
            case eResult_Lobby.ERR_NICKNAME_LENGTH:
                Factory.CreatePopupBox(Localize_manager.Localize(1518, "닉네임 길이를 확인해주세요."), AccountToastSeconds, 0f, NicknameAnswerDepth);
                if (box is not null && OkButtonOf(box) is { } again)
                {
                    again.IsEnabled = true;
                }

                break;
            case eResult_Lobby.ERR_NOT_YET_PERIOD:
                CloseIfOpen(box);
                Factory.CreateMessageBox(
                    MESSAGE_TYPE.M,
                    1,
                    Localize_manager.Localize(170, "알림"),
                    Localize_manager.Localize(1842, "닉네임 변경이 불가능한 기간입니다.\r\n남은 기간 : {0}", Utility.RemainTime_stampText(ClientContext.Current.Screens.Profile?.nickuseDate ?? 0)),
                    [Localize_manager.Localize(326, "확인")]);
                break;
            case eResult_Lobby.ERR_NOT_ENOUGH_TICKET:
                Factory.CreateMessageBox(
                    MESSAGE_TYPE.S,
                    2,
                    "",
                    Localize_manager.Localize(1841, "닉네임 변경권이 없습니다.\r\n아이템 상점으로 이동하시겠습니까?"),
                    [Localize_manager.Localize(638, "취소"), Localize_manager.Localize(326, "확인")],
                    [() => CloseIfOpen(box), () => OpenItemShop(box)]);
                break;
        }
    }

    private void CheckNickname(TextInput input, Button ok)
    {
        var nickname = input.Value;
        if (NicknameRules.Refusal(nickname, ClientContext.Current.Data.PopupTables.BannedNicknameWords) is { } refusal)
        {
            Factory.CreatePopupBox(refusal, AccountToastSeconds, 0f, NicknameCheckDepth);
            ok.IsEnabled = true;
            return;
        }

        sentNickname = nickname;
        LobbyTcpManager.Instance?.ReqUpdateNick(nickname);
    }

    /// <summary>A change opened from the lobby is only closed; refusing the first nickname signs the player out.</summary>
    private void CancelNickname(Node box, bool isLobby)
    {
        if (isLobby)
        {
            Close(box);
            return;
        }

        ClientContext.Current.Screens.SignIn?.OnSignOut();
        ClientContext.Current.Screens.SignInAccount?.LoadLobbyCR_m?.Stop();
        LobbyTcpManager.Instance?.DirectLogout();
    }

    private void OpenItemShop(Node? box)
    {
        ClientContext.Current.Screens.LobbyShell?.Category_Change(LobbyCategory.C_shop);
        ClientContext.Current.Screens.ShopScreen?.Switch_Cat(shop_in_category.item);
        CloseIfOpen(box);
    }

    /// <summary>The lobby's own first-nickname box when it has one, else the sign-in's, else the lobby screens'.</summary>
    private static Node? OpenNicknameBox() =>
        ClientContext.Current.Screens.LobbyShell?.Nick_holder is { IsAlive: true } holder
            ? holder
            : FindInContainer(AccountNames.Clone(AccountNames.Nickname)) ?? FindInContainer(AccountNames.LobbyNickname);

    private static Button? OkButtonOf(Node box)
    {
        var group = box.FindDescendant(AccountNames.TwoButtons) is { ActiveSelf: true } two ? two : box.FindDescendant(AccountNames.OneButton);
        return group?.FindChild(AccountNames.OkButton)?.GetBehaviour<Button>();
    }
}
