using Client.Framework;
using Client.Services;
using Common.Protocol;
using Platform.Routines;

namespace Client.Net;

public sealed partial class NetworkManager
{
    /// <summary>
    /// A world request: the framed record goes out as the body of a GET, and the answer's result reaches
    /// <paramref name="callback"/>. A transport failure ends in the direct-logout box (unless the jackpot counter sent
    /// it), an answer that cannot be read ends without a result. The screen lock of <paramref name="isScreenLock"/>
    /// comes down on every way out, so <paramref name="_destroyLock"/> no longer leaves one up.
    /// </summary>
    public IEnumerator<Wait> Cor_Send_WorldServer<T>(T _object, Action<eResult_World>? callback, bool isScreenLock, bool _destroyLock)
        where T : PROTOCOL_BASE
    {
        using var www = FramedCall.Start(this, HttpMethod.Get, StaticStrings.ins?.World_URL, _object);
        if (www is null)
        {
            yield break;
        }

        var screenLockObj = isScreenLock ? Add_ScreenLock() : null;
        try
        {
            yield return Wait.For(www);
            if (!Answered(www.Reply) || www.Answer() is not { } answer)
            {
                yield break;
            }

            eResult_World? result = answer is PROTOCOL_W2C_REGIST_ACCOUNT_RESP regist ? regist.m_eResult : WorldServerManager.Instance?.ParseRecord(answer);
            if (result is not { } code)
            {
                yield break;
            }

            if (code == eResult_World.ERR_WRONG_VERSION)
            {
                VersionFail();
            }

            callback?.Invoke(code);
        }
        finally
        {
            Remove_ScreenLock(ref screenLockObj);
        }
    }

    IEnumerator<Wait> INetworkManager.Cor_Send_WorldServer(PROTOCOL_BASE record, bool isScreenLock, bool destroyLock, Action done) =>
        Cor_Send_WorldServer(record, _ => done(), isScreenLock, destroyLock);

    /// <summary>A registration request: as <see cref="Cor_Send_WorldServer{T}"/>, but POSTed, and only a registration answer counts.</summary>
    public IEnumerator<Wait> Cor_REGI_WorldServer<T>(T _object, Action<eResult_World>? callback, bool isScreenLock, bool _destroyLock)
        where T : PROTOCOL_BASE
    {
        using var www = FramedCall.Start(this, HttpMethod.Post, StaticStrings.ins?.World_URL, _object);
        if (www is null)
        {
            yield break;
        }

        var screenLockObj = isScreenLock ? Add_ScreenLock() : null;
        try
        {
            yield return Wait.For(www);
            if (!Answered(www.Reply) || www.Answer() is not { } answer)
            {
                yield break;
            }

            if (answer is not PROTOCOL_W2C_REGIST_ACCOUNT_RESP regist)
            {
                Debug.Write(LogSeverity.Warning, $"registration answered with {answer.GetType().Name}; dropped");
                yield break;
            }

            if (regist.m_eResult == eResult_World.ERR_ACCOUNT_CERT_OVER)
            {
                LoginPrefs.TurnOffAutoLogin();
                Presenter.CreatePopupBox(Localize_manager.Localize(1477, "본인인증 횟수를 초과하였습니다.\r\n(인증 가능 횟수 5회)"), 4f, 0f, 3000);
            }

            callback?.Invoke(regist.m_eResult);
        }
        finally
        {
            Remove_ScreenLock(ref screenLockObj);
        }
    }

    /// <summary>
    /// The Google world login, behind the manual loading panel: a success stores the identity, restarts the play-time
    /// reminder and opens the lobby connection; every refusal the world server gives is told to the player.
    /// </summary>
    public IEnumerator<Wait> google_Cor_Send_WorldServer(PROTOCOL_C2W_LOGIN_GOOGLE_REQ _object)
    {
        Debug.Secrets.Register(_object.m_IdToken);
        using var www = FramedCall.Start(this, HttpMethod.Post, StaticStrings.ins?.World_URL, _object);
        if (www is null)
        {
            yield break;
        }

        Presenter.Loading_Panel_Manual?.SetActive(true);
        yield return Wait.For(www);
        Presenter.Loading_Panel_Manual?.SetActive(false);
        if (!Answered(www.Reply) || www.Answer() is not { } answer)
        {
            yield break;
        }

        WorldServerManager.Instance?.ParseRecord(answer);
        if (answer is PROTOCOL_W2C_LOGIN_RESP login)
        {
            GoogleLoginAnswer.Show(this, login, _object);
        }
    }

    /// <summary>Reports the device's identifier for the signed-in user to the web account server; the answer is not read.</summary>
    public IEnumerator<Wait> sending_user_uuid()
    {
        var report = new PROTOCOL_C2W_SAVE_PUSH_OPTION_REQ
        {
            m_UserSeq = LobbyTcpManager.m_userSeq,
            m_sPushToken = World.Client().Device.Identity.DeviceUniqueIdentifier,
        };
        using var www = FramedCall.Start(this, HttpMethod.Post, StaticStrings.ins?.account_Main + "/api/user/maintenance", report);
        if (www is not null)
        {
            yield return Wait.For(www);
        }
    }

    /// <summary>
    /// False, after telling the player, when the request got no usable answer. A request the jackpot counter made
    /// only clears its flag; any other ends the session with the HTTP status as the code (0 when no answer came).
    /// </summary>
    private static bool Answered(WebReply reply)
    {
        if (reply.Outcome == WebOutcome.Done)
        {
            return true;
        }

        Debug.Write(LogSeverity.Warning, $"world request failed (status {reply.StatusCode}): {reply.Error}");
        if (ClientContext.Current.Links.Jackpot is { IsSendData: true } jackpot)
        {
            jackpot.IsSendData = false;
        }
        else
        {
            LobbyTcpManager.Instance?.DirectLogoutPopup(reply.StatusCode);
        }

        return false;
    }
}
