using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Platform.Routines;

namespace Client.Startup;

// The hand-over from an accepted lobby login to the lobby scene. It runs on this long-lived object, so it survives
// the scene change it asks for; the lobby login answer stops a running one before it starts the next.
public sealed partial class AuthManager
{
    /// <summary>The pause after the site clause was saved before the lobby loads, in scaled seconds.</summary>
    public const float AfterClauseSeconds = 0.5f;

    /// <summary>The pause between the success toast and the lobby load, in scaled seconds.</summary>
    public const float BeforeLobbySeconds = 0.5f;

    private const string WalkEffect = "Intro_Woman_Walk";

    /// <summary>Stops the running hand-over, if any, and starts a new one.</summary>
    public void RestartLoadLobbyCR()
    {
        LoadLobbyCR_m?.Stop();
        LoadLobbyCR_m = StartRoutine(LoadLobbyCR(), nameof(LoadLobbyCR));
    }

    /// <summary>
    /// The hand-over: a new account, or one without the site clause, first gives its consent in the terms popup and
    /// has the site clause saved; then, still on the title, the success toast and the lobby load follow.
    /// </summary>
    public IEnumerator<Wait> LoadLobbyCR()
    {
        var run = new HandOverRun();
        SetLoginButtons(false);
        if (LobbyTcpManager.Instance is not { } lobby)
        {
            yield break;
        }

        if (LobbyTcpManager.m_bNeedNickSet)
        {
            foreach (var wait in AskForTerms(run))
            {
                yield return wait;
            }

            if (run.Stopped)
            {
                yield break;
            }

            lobby.m_bSiteClause = true;
            yield return SendSiteClause(run, lobby);
            yield return Wait.Until(() => lobby.m_bSiteClause);
            if (run.Stopped)
            {
                yield break;
            }
        }
        else if (!lobby.m_bSiteClause)
        {
            foreach (var wait in AskForTerms(run))
            {
                yield return wait;
            }

            if (run.Stopped)
            {
                yield break;
            }

            Screens.Networkd_Loading_Panel?.SetActive(true);
            yield return SendSiteClause(run, lobby);
            yield return Wait.Until(() => lobby.m_bSiteClause);
            yield return Wait.ForSeconds(AfterClauseSeconds);
        }

        bool onTitle = World.Scenes.Active.Name == SceneNames.Title;
        if (onTitle && LoginManager.Instance is { } title)
        {
            title.isBackKeyLock = true;
        }

        if (!onTitle || run.Stopped)
        {
            yield break;
        }

        var walk = SoundManager.Instance?.cache_sound(WalkEffect);
        Screens.CreatePopupBox(Localize_manager.Localize(11, "로그인에 성공했습니다.\r\n로비로 넘어갑니다."), 1f);
        yield return Wait.ForSeconds(BeforeLobbySeconds);
        // The loader stops and removes the walking sound once the lobby is in.
        StartRoutine(Utility.LoadAsyncScene(ClientScenes.Lobby, source: walk), nameof(Utility.LoadAsyncScene));
    }

    /// <summary>Shows the terms popup and waits until the world server has accepted the player's choices; without a popup the run is stopped.</summary>
    private IEnumerable<Wait> AskForTerms(HandOverRun run)
    {
        if (CCF_TERM is not { IsAlive: true } terms)
        {
            Debug.Write(LogSeverity.Error, "the account needs the terms, but the title has no terms popup");
            run.Stopped = true;
            yield break;
        }

        terms.m_termSucces = false;
        terms.Show();
        yield return Wait.Until(() => terms.m_termSucces || !terms.IsAlive);
        if (terms.IsAlive)
        {
            terms.Node.SetActive(false);
        }
    }

    private Wait SendSiteClause(HandOverRun run, LobbyTcpManager lobby)
    {
        if (NetworkManager.Instance is not { } network)
        {
            Debug.Write(LogSeverity.Error, "no network manager to save the site clause");
            return Wait.NextFrame;
        }

        var record = new PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ { m_UserSeq = LobbyTcpManager.m_userSeq };
        return network.StartRoutine(network.Cor_Send_WorldServer(record, result => OnSiteClause(result, run, lobby), true, true), nameof(NetworkManager.Cor_Send_WorldServer));
    }

    private static void OnSiteClause(eResult_World result, HandOverRun run, LobbyTcpManager lobby)
    {
        if (result == eResult_World.SUCCESS)
        {
            lobby.m_bSiteClause = true;
            return;
        }

        run.Stopped = true;
        Screens.CreateMessageBox(new MessageBoxRequest(
            MESSAGE_TYPE.M,
            1,
            Localize_manager.Localize(559, "알림"),
            Localize_manager.Localize(1496, "오류로 인해 실패하였습니다.\r\nError : ") + result,
            [SignInTexts.Ok],
            [() => NetworkManager.Instance?.LoadSceneOnManager(SceneNames.Title, 0f)],
            name: SignInTexts.KeepOpenName));
    }

    /// <summary>One hand-over's stop mark: a failed site-clause save keeps it from loading the lobby.</summary>
    private sealed class HandOverRun
    {
        public bool Stopped { get; set; }
    }
}
