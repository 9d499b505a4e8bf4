using System.Text.Json;
using Client.Framework;
using Client.Services;
using Client.Tables;
using Common.Util;
using Platform.Routines;

namespace Client.Net;

public sealed partial class NetworkManager
{
    /// <summary>
    /// The version check, once the server-info document is in: a service that is not open shows its notice and quits;
    /// a client that is up to date passes, which on the title enables the sign-in and, with
    /// <paramref name="_tableLoad"/>, starts the data-table download; an older client gets the update box.
    /// </summary>
    public IEnumerator<Wait> Cor_ReqVersion(bool _tableLoad)
    {
        yield return Wait.Until(() => StaticStrings.ins is { DownLoad_Check: true });
        var strings = StaticStrings.ins!;
        bool passed = VersionRule.IsUpToDate(strings.server_version, ClientVersion);
        if (strings.status != 0)
        {
            Presenter.CreateMessageBox(MessageBoxRequest.Medium(Localize_manager.Localize(745, "서버 공지"), strings.server_notice ?? "", OkText(), Quit, isFullDim: false));
            yield break;
        }

        if (!passed)
        {
            VersionFail();
            yield break;
        }

        m_isVersionCheck = true;
        if (World.Scenes.Active.Name != SceneNames.Title)
        {
            yield break;
        }

        LobbyTcpManager.m_ReLoginCheck = false;
        World.Client().Screens.SignIn?.OnEnableLoginButton();
        if (_tableLoad && CTableManager.Instance is { } tables)
        {
            tables.VersionCheckState = this;
            StartRoutine(tables.StartLoad(), CTableManager.StartLoadRoutine);
        }
    }

    /// <summary>
    /// The settings screen's re-check: asks the account host for the required version of <paramref name="version"/>;
    /// an older client gets the update box, an up-to-date one <paramref name="checkCompleted"/>. A failed request or
    /// an answer that is not a version document ends it silently.
    /// </summary>
    public IEnumerator<Wait> Cor_CheckClientVersion(string version, Action checkCompleted)
    {
        var strings = StaticStrings.ins;
        using var www = WebRequest.Get(this, (strings?.DownLoad_URL ?? "") + "version=" + Uri.EscapeDataString(version), WebRequest.StandardTimeOut);
        yield return Wait.For(www);
        var reply = www.Reply;
        if (reply.Outcome != WebOutcome.Done || strings is null)
        {
            Debug.Write(LogSeverity.Warning, $"version re-check failed (status {reply.StatusCode}): {reply.Error}");
            yield break;
        }

        if (ReadVersion(reply.Body) is not { } required)
        {
            Debug.Write(LogSeverity.Warning, "version re-check answered without a version");
            yield break;
        }

        strings.server_version = required;
        if (VersionRule.IsUpToDate(required, ClientVersion))
        {
            checkCompleted();
        }
        else
        {
            VersionFail();
        }
    }

    /// <summary>
    /// The update box: it stays until the app is left (its button does not close it and the clearing of boxes spares
    /// it); the button opens the store page of the build's market, or quits on the PC.
    /// </summary>
    public void VersionFail() => Presenter.CreateMessageBox(new MessageBoxRequest(
        MESSAGE_TYPE.S,
        1,
        Localize_manager.Localize(170, "알림"),
        Localize_manager.Localize(1397, "원활한 게임 진행을 위하여\r\n최신버전을 다운 받으세요."),
        [OkText()],
        [OpenStorePage],
        isDestory: false,
        name: PopupNames.KeepOpen));

    private static void OpenStorePage()
    {
        var strings = StaticStrings.ins;
        var address = ProjectManager.Instance.Market_Platform switch
        {
            eMarketType.OneStore => strings?.oneStore_URL,
            eMarketType.GooglePlay => strings?.googleStore_URL,
            eMarketType.IOS => strings?.appStore_URL,
            _ => null,
        };
        if (address is null)
        {
            ProjectManager.b_Application_Quit = true;
            Quit();
        }
        else if (ClientContext.Current.Device.Browser is { } browser)
        {
            browser.OpenURL(address);
        }
        else
        {
            Debug.Write(LogSeverity.Warning, "no browser to open the store page " + address);
        }
    }

    private static string? ReadVersion(byte[] body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("version", out var version)
                && version.ValueKind == JsonValueKind.String
                ? version.GetString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
