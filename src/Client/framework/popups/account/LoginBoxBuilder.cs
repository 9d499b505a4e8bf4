using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Framework;

/// <summary>The popup factory's builder of the own-account login box.</summary>
internal sealed class LoginBoxBuilder(MessageManager factory) : AccountPopupBuilder(factory)
{

    /// <inheritdoc cref="MessageManager.CreateLoginBox"/>
    public void CreateLoginBox()
    {
        if (FindInContainer(AccountNames.Clone(AccountNames.Login)) is not null || Container is null)
        {
            return;
        }

        ClientPrefs.Store.SetString(LoginPrefs.LoginEmail, LoginPrefs.NoEmail);
        if (Spawn(TemplateOf(MESSAGE_TYPE.LOGIN), titleSorting: true) is not { } box)
        {
            return;
        }

        CountOpened();
        InputOf(box, AccountNames.IdInput)!.Value = LoginCredentials.StoredId;
        InputOf(box, AccountNames.PasswordInput)!.Value = LoginCredentials.StoredPassword;
        box.FindDescendant(AccountNames.StoreNote)?.SetActive(!LoginCredentials.PasswordOutlivesRun);
        var login = box.FindDescendant(AccountNames.LoginButton)!.GetBehaviour<Button>()!;
        login.OnClick.Set(() =>
        {
            login.IsEnabled = false;
            OnClick_Login(box);
        });
        box.FindDescendant(AccountNames.CancelButton)!.GetBehaviour<Button>()!.OnClick.Set(() => Close(box));
    }

    /// <inheritdoc cref="MessageManager.OnClick_Login"/>
    public void OnClick_Login(Node? box = null, string? id = null, string? password = null, bool isOpenPopup = true, bool isMoveScene = false)
    {
        id ??= box is not null ? InputOf(box, AccountNames.IdInput)?.Value ?? "" : LoginCredentials.StoredId;
        password ??= box is not null ? InputOf(box, AccountNames.PasswordInput)?.Value ?? "" : LoginCredentials.StoredPassword;
        Debug.Secrets.Register(password);
        var record = new PROTOCOL_C2W_LOGIN_ACCOUNT_REQ
        {
            m_eOSType = eOSType.Android,
            m_sVersionCode = StaticStrings.ins?.version,
            m_Account = id,
            m_Password = password,
        };
        if (ClientContext.Current.Screens.SignInAccount is { } signIn)
        {
            signIn.WorldLogin = record;
        }

        if (NetworkManager.Instance is not { } network)
        {
            Debug.Write(LogSeverity.Warning, "login box: no network manager to send the world login");
            return;
        }

        string typedId = id;
        string typedPassword = password;
        Factory.StartRoutine(
            network.Cor_Send_WorldServer(record, result => LoginAnswered(result, box, typedId, typedPassword, isOpenPopup, isMoveScene), isScreenLock: true, _destroyLock: true),
            nameof(OnClick_Login));
    }

    private void LoginAnswered(eResult_World result, Node? box, string id, string password, bool isOpenPopup, bool isMoveScene)
    {
        switch (result)
        {
            case eResult_World.SUCCESS:
                LoginAccepted(box, id, password, isMoveScene);
                break;
            case eResult_World.ERR_WRONG_VERSION when !isOpenPopup:
                Factory.CreatePopupBox(Localize_manager.Localize(1397, "원할한 게임 진행을 위하여\r\n최신버전을 다운 받으세요."), AccountToastSeconds);
                break;
            case eResult_World.ERR_ACCOUNT_DELETED when isOpenPopup:
                Factory.CreateMessageBox(
                    MESSAGE_TYPE.S,
                    2,
                    "",
                    Localize_manager.Localize(1491, "탈퇴 처리 중인 계정입니다.\r\n계정 탈퇴를 취소하시겠습니까?"),
                    [Localize_manager.Localize(708, "닫기"), Localize_manager.Localize(326, "확인")],
                    [() => ClientContext.Current.Screens.SignIn?.OnSignOut(), Factory.SendPacketDeleteAccount_Cancel]);
                break;
            case eResult_World.ERR_ACCOUNT_BLOCKED when isOpenPopup:
                Factory.CreatePopupBox(AccountTexts.Blocked(), AccountToastSeconds);
                break;
            case eResult_World.ERR_CS_PROCESS when isOpenPopup:
                Factory.CreatePopupBox(AccountTexts.Suspended(), AccountToastSeconds);
                break;
        }
    }

    private void LoginAccepted(Node? box, string id, string password, bool isMoveScene)
    {
        LoginCredentials.Remember(id, password);
        if (ActiveScene == MessageManager.TitleScene)
        {
            if (ClientContext.Current.Screens.SignInAccount is { } signIn)
            {
                signIn.CCF_M_IS_GOOGLE_AUTH = false;
            }

            if (LobbyTcpManager.Instance is { m_isAlive: true } lobby)
            {
                lobby.ReqLogin();
            }
            else
            {
                ClientContext.Current.Screens.SignIn?.Connect_TcpLobby();
            }
        }
        else if (ActiveScene.Contains(LobbyScenePart, StringComparison.Ordinal) && isMoveScene)
        {
            ClientContext.Current.Screens.Game.LoadAsyncScene(LobbyScenePart);
        }

        if (box is { IsAlive: true })
        {
            Close(box);
        }

        if (NetworkManager.Instance is { } network)
        {
            network.currentTime = WallClock.LocalNow;
        }

        Factory.invoke_PlayTime();
    }
}
