using Client.Framework;
using Client.Services;
using Platform.Routines;

namespace Client.Net;

public sealed partial class NetworkManager
{
    /// <summary>
    /// Fetches the server-info document for this client version and stores it in the endpoint settings, then shows
    /// what it says: the update box for an older client, the maintenance box (which ends the start-up here) or a
    /// notice. A request or document that fails shows the download-failure box.
    /// </summary>
    public IEnumerator<Wait> Cor_DownLoad_URL()
    {
        var settings = ClientContext.Current.Settings;
        if (settings.ServerInfoUrl.Length == 0)
        {
            // Said in the settings' own words rather than the HTTP stack's complaint about a relative address.
            Debug.Write(LogSeverity.Warning, "server info not fetched: the settings name no server_info_url");
            ShowDownloadFailure();
            yield break;
        }

        using var www = WebRequest.Get(this, settings.ServerInfoUrl + ClientVersion, WebRequest.StandardTimeOut, ("Authorization", "Bearer " + settings.ServerInfoToken));
        yield return Wait.For(www);

        var strings = StaticStrings.ins;
        var reply = www.Reply;
        string problem = reply.Error ?? "";
        var info = reply.Outcome == WebOutcome.Done ? ServerInfo.TryRead(reply.Body, out problem) : null;
        if (info is null || strings is null)
        {
            Debug.Write(LogSeverity.Error, $"server info not read (status {reply.StatusCode}): {(strings is null ? "no endpoint settings" : problem)}");
            if (strings is not null)
            {
                strings.DownLoad_Check = false;
            }

            ShowDownloadFailure();
            yield break;
        }

        Store(strings, info);
        if (!VersionRule.IsUpToDate(info.version, ClientVersion))
        {
            VersionFail();
        }

        if (strings.status == 1)
        {
            ShowServiceNotice(strings.server_notice ?? Localize_manager.Localize(999, "점검중 입니다.\r\n앱을 종료합니다."), Quit);
            LoginPrefs.TurnOffAutoLogin();
            yield break;
        }

        if (strings.status == 0 && !string.IsNullOrEmpty(strings.server_notice))
        {
            ShowServiceNotice(strings.server_notice, null);
            LoginPrefs.TurnOffAutoLogin();
        }

        strings.Slot_MainSever = info.slot_server;
        strings.Slot_Main_lobby = info.slot_lobby;
        strings.DownLoad_Check = true;
    }

    /// <summary>Fetches the server-info document again; nothing in the client calls it, a screen may.</summary>
    public void reDownLoad_URL() => StartRoutine(Cor_DownLoad_URL(), nameof(Cor_DownLoad_URL));

    private static void Store(StaticStrings strings, ServerInfo info)
    {
        strings.api = info.api;
        strings.Desc = info.desc;
        strings.Webserver_URL = info.web_lobby;
        strings.account_Main = info.web_lobby;
        strings.World_URL = info.web_world;
        strings.cdn_URL = info.cdn + "/" + strings.version + "/";
        strings.slotLobby_URL = info.slot_lobby;
        strings.BASE_URL = strings.Webserver_URL + "/";
        strings.status = info.server_status;
        strings.server_notice = info.server_notice;
        strings.server_version = info.version;
        if (info.tournament_lobby is not null)
        {
            strings.Tournament_www = info.tournament_lobby;
        }

        if (info.http_lobby is not null)
        {
            strings.http_lobby = info.http_lobby;
        }
    }

    private void ShowDownloadFailure() => Presenter.CreateMessageBox(MessageBoxRequest.Medium(
        Localize_manager.Localize(1876, "네트워크"),
        Localize_manager.Localize(998, "서버 정보를 다운로드하지 못했습니다.\r\n네트워크를 확인해주세요."),
        OkText(),
        () =>
        {
            ResetScreenLocks();
            Quit();
        },
        isFullDim: false));

    /// <summary>The maintenance and notice box: medium, full dim, the notice as body; <paramref name="onOk"/> null only closes.</summary>
    private static void ShowServiceNotice(string body, Action? onOk) =>
        Presenter.CreateMessageBox(MessageBoxRequest.Medium("[" + Localize_manager.Localize(170, "알림") + "]", body, OkText(), onOk, isFullDim: true));
}
