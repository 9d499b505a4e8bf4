using Client.Framework;
using Client.Lobby;
using Client.Social;
using Client.Tests.Lobby.Support;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Social.Rewards;

/// <summary>
/// The lobby over the loopback lobby peer with the lobby's own event manager and free-charge page, the app's game id
/// set, and the video service the test gives (the scripted one unless it gives the desktop's).
/// </summary>
internal sealed class VideoRig : LobbyPeerRig
{
    public const string GameId = "1234567";

    public VideoRig(Client.Services.IRewardedVideoService? service = null)
        : base(rig =>
        {
            rig.World.Client().Screens.Events = null;
            rig.World.Client().Settings = new ClientSettings { AndroidVideoGameId = GameId, IosVideoGameId = "7654321" };
            rig.World.Client().Device.RewardedVideos = service ?? new ScriptedVideos();
        })
    {
    }

    public Renewal_Head Head => Shell.Head;

    public AviFreeCharge Page => Head.FreeCharge_Parent.GetBehaviour<AviFreeCharge>()!;

    public Button Watch => Page.obj_bt_watch!;

    public Node LoadingPanel => Shell.Lobby.Presenter.Loading_Panel_Manual!;

    public RewardedVideoAds Videos => World.FindFirst<RewardedVideoAds>(includeInactive: true)!;

    public void OpenFreeCharge()
    {
        Head.Category_Change(Renewal_Head.Category.C_Free);
        Step();
    }

    /// <summary>
    /// The reward requests the peer has received: "53:16", or "53:10 VIDEO" with the tag the ticket answer will be
    /// read with. A presents request written after them marks that every earlier request has arrived.
    /// </summary>
    public IReadOnlyList<string> RewardRequests()
    {
        var marks = Sent<PROTOCOL_C2L_PRESENT_LIST_REQ>().Count;
        Lobby.ReqGetPresentList();
        Sent<PROTOCOL_C2L_PRESENT_LIST_REQ>(marks + 1);
        var tags = PacketEnum.instance?.ticket_que.Select(t => " " + t) ?? [];
        return
        [
            .. Sent<PROTOCOL_C2L_FREE_CHARGE_VIDEO_CNT_REQ>().Select(_ => "53:16"),
            .. Sent<PROTOCOL_C2L_TIMEBONUS_TICKET_REQ>().Zip(tags, (_, tag) => "53:10" + tag),
        ];
    }
}
