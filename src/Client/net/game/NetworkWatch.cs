using Client.Framework;
using Client.Services;
using Platform.Core;
using Platform.Routines;

namespace Client.Net.Game;

/// <summary>
/// Keeps the player from sitting at a frozen table: on every fixed step it looks for a lost internet connection
/// (given 0.3 s of grace) and, at a game table, for a game connection that died while the internet is up, and
/// shows the network-failure box that sends the player back to the title. It runs in every scene for the whole run.
/// </summary>
public sealed class NetworkWatch : Behaviour
{
    public const string BoxName = "Not_Network_popup";

    private const float GraceSeconds = 0.3f;

    /// <summary>The longest a table's result that came before the game link died holds the box back, should its sequence never end.</summary>
    public const float ResultPlayoutLimitSeconds = 10f;

    private static readonly string[] WatchedSceneParts = ["Baduki", "Baccarat", "Poker", "Highlow"];

    private bool handling;

    // The real time the game link was first found dead while the table played out a result; null while it is not.
    private double? deadDuringResultSince;

    /// <summary>One watch pass.</summary>
    public void CheckNetwork()
    {
        var scene = World.Scenes.Active.Name;
        if (!IsReachable())
        {
            if (!handling)
            {
                StartRoutine(Network_effective_life(), nameof(Network_effective_life));
            }

            return;
        }

        if (!GameLinkIsDead())
        {
            deadDuringResultSince = null;
            return;
        }

        if (IsTableReady(scene) && IsWatched(scene) && NothingElseShown() && World.Client().Screens.Game.NetworkLoadingPanelShown == false && !ResultStillPlays())
        {
            CreateMessageBox_NetworkFail();
        }
    }

    /// <summary>The network-failure box: its one button closes the game connection and returns to the title.</summary>
    public void CreateMessageBox_NetworkFail() => World.Client().Screens.Game.CreateMessageBox(MessageBoxRequest.Medium(
        Localize_manager.Localize(1837, "네트워크 연결 확인"),
        Localize_manager.Localize(1838, "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태를 확인해 주세요."),
        Localize_manager.Localize(326, "확인"),
        () =>
        {
            Tcp_Manager.Instance?.CloseSocket(true);
            ReConnectLogin();
        },
        isFullDim: true,
        name: BoxName));

    public void ReConnectLogin() => World.Client().Screens.Game.LoadAsyncScene("1.Title");

    protected override void OnFixedStep()
    {
        if (!handling)
        {
            CheckNetwork();
        }
    }

    /// <summary>The grace period of a lost internet connection: the box shows only if it is still lost 0.3 s later.</summary>
    private IEnumerator<Wait> Network_effective_life()
    {
        handling = true;
        yield return Wait.ForSeconds(GraceSeconds);
        if (!IsReachable() && !World.Scenes.Active.Name.Contains("Slot_Game", StringComparison.Ordinal) && NothingElseShown())
        {
            CreateMessageBox_NetworkFail();
        }

        handling = false;
    }

    /// <summary>A result the table received before the link died plays to its end first, but never holds the box back longer than the limit.</summary>
    private bool ResultStillPlays()
    {
        if (World.Client().Games.ResultPlayout is not { PlaysResult: true })
        {
            return false;
        }

        double now = World.Time.RealTime;
        deadDuringResultSince ??= now;
        return now - deadDuringResultSince.Value < ResultPlayoutLimitSeconds;
    }

    private static bool IsReachable() => ClientContext.Current.Links.Reachability.InternetReachability != NetworkReachability.NotReachable;

    private static bool IsWatched(string scene) =>
        scene == "Holdem" || WatchedSceneParts.Any(part => scene.Contains(part, StringComparison.Ordinal));

    /// <summary>The hold'em and baccarat tables are left alone until set up, and hold'em while it moves rooms.</summary>
    private static bool IsTableReady(string scene) => scene switch
    {
        "Holdem" => ClientContext.Current.Games.HoldemGame is { ready_for_init: true, Is_Move_room: false },
        "Baccarat_new" => ClientContext.Current.Games.BaccaratTable is { ready_for_init: true },
        _ => true,
    };

    private static bool GameLinkIsDead() =>
        Tcp_Manager.Instance is { } link && (!link.b_ThreadDoWorkRun_Receive || link.state == Tcp_Manager.ClientState.DISCONNECTED);

    private static bool NothingElseShown() =>
        ClientContext.Current.Screens.Game.message_count == 0 && !ClientContext.Current.Screens.Game.HasMessageBox(BoxName);
}
