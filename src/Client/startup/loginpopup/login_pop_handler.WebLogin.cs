using System.Text.Json;
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Startup;

// The login through the operator's web account API: a form post whose answer code decides; an accepted one keeps the
// access key for the lobby's web pages and goes on with a web-account world login.
public sealed partial class login_pop_handler
{
    /// <summary>The operator's partner code the web account API knows this client by.</summary>
    public const string PartnerCode = "7442";

    private const string VersionRefusal = "Non-exists version";

    /// <summary>Starts <see cref="Login_to_web"/> on the network manager, which outlives the title.</summary>
    public void StartLoginToWeb(string id, string pw)
    {
        if (NetworkManager.Instance is { } network)
        {
            network.StartRoutine(Login_to_web(id, pw), nameof(Login_to_web));
        }
    }

    /// <summary>Logs in through the web account API with <paramref name="id"/> and <paramref name="pw"/>, then to the world server.</summary>
    public IEnumerator<Wait> Login_to_web(string id, string pw)
    {
        Debug.Secrets.Register(pw);
        var strings = StaticStrings.ins;
        // The answer comes by the post of the manager the routine runs on, which outlives this popup.
        using var www = WebRequest.Form(NetworkManager.Instance ?? (Behaviour)this, strings?.account_Main + strings?.login_url,
        [
            new("api_key", strings?.web_api_key ?? ""),
            new("cp_code", PartnerCode),
            new("userid", id),
            new("password", pw),
            new("version", ProjectManager.clientVersion),
        ], WebRequest.StandardTimeOut);
        yield return Wait.For(www);

        var reply = www.Reply;
        if (reply.Outcome != WebOutcome.Done)
        {
            Debug.Write(LogSeverity.Warning, $"web login failed (status {reply.StatusCode}): {reply.Error}");
            ShowWebServerFailure();
            yield break;
        }

        if (WebLoginAnswer.TryRead(reply.Body) is not { } answer)
        {
            Debug.Write(LogSeverity.Warning, "web login answered with something that is not a JSON object");
            yield break;
        }

        switch (answer.Code)
        {
            case "200":
                if (strings is not null)
                {
                    strings.access_key = answer.AccessKey;
                }

                var record = new PROTOCOL_C2W_LOGIN_REQ
                {
                    m_eLoginType = eLoginType.Quorvel,
                    m_eOSType = eOSType.Android,
                    m_sVersionCode = strings?.version,
                };
                if (AuthManager.instance is { } auth)
                {
                    auth.WorldLogin = record;
                    auth.CCF_M_IS_GOOGLE_AUTH = false;
                }

                ProjectManager.Instance.LoginType = eLoginType.Quorvel;
                AuthManager.SendWorldLogin(record, result => OnWorldAnswer(result, OwnAccountRoute.WebLogin, id, pw));
                break;
            case "401":
                ErrorToast(answer.Message == VersionRefusal
                    ? Localize_manager.Localize(980, "스토어에서 최신 버전을 설치 해주세요")
                    : Localize_manager.Localize(1482, "웹 통신 에러가 발생 하였습니다./r/n 관리자에게 문의 해주세요."));
                break;
            case "402":
                ErrorToast(Localize_manager.Localize(984, "로그인에 문제가 있습니다./r/n다시 접속하고 시도해주세요."));
                break;
            case "403":
                ErrorToast(Localize_manager.Localize(1578, "아이디 또는 패스워드가 틀렸습니다./r/n 다시 확인하고 입력해주세요."));
                break;
            case "410":
                ErrorToast(Localize_manager.Localize(1579, "서버 점검 중 입니다.\r\n잠시후 다시 시도해주세요."));
                break;
        }
    }

    /// <summary>A toast that also switches the automatic login off.</summary>
    private static void ErrorToast(string body)
    {
        LoginPrefs.TurnOffAutoLogin();
        Screens.CreatePopupBox(body, 1.5f);
    }

    private static void ShowWebServerFailure() => Screens.CreateMessageBox(MessageBoxRequest.Medium(
        Localize_manager.Localize(1791, "알 림"),
        Localize_manager.Localize(983, "서버 접속에 실패했습니다.\r\n고객센터에 문의해 주세요.") + "\r\n" + ClientContext.Current.Settings.SupportMail,
        SignInTexts.Ok,
        () => World.Current?.RequestQuit(),
        isFullDim: false));

    /// <summary>The parts of a web login answer the client reads: its code as text, its message and the access key.</summary>
    private sealed record WebLoginAnswer(string Code, string? Message, string? AccessKey)
    {
        public static WebLoginAnswer? TryRead(byte[] body)
        {
            try
            {
                using var document = JsonDocument.Parse(body);
                var root = document.RootElement;
                if (root.ValueKind != JsonValueKind.Object)
                {
                    return null;
                }

                string? accessKey = null;
                if (root.TryGetProperty("data", out var data) && data.ValueKind == JsonValueKind.Object)
                {
                    accessKey = Text(data, "access_key");
                }

                return new WebLoginAnswer(Text(root, "code") ?? "", Text(root, "message"), accessKey);
            }
            catch (JsonException)
            {
                return null;
            }
        }

        private static string? Text(JsonElement owner, string name) =>
            owner.TryGetProperty(name, out var value)
                ? value.ValueKind switch
                {
                    JsonValueKind.String => value.GetString(),
                    JsonValueKind.Number => value.GetRawText(),
                    _ => null,
                }
                : null;
    }
}
