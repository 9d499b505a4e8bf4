using Client.Framework;
using Common.Util;

namespace Client.Services;

/// <summary>
/// The create panels, the buy-in popup and the friend-room windows until they exist: each opening is logged. The
/// buy-in popup answers as a player who closed it without playing, so a waiting entry ends.
/// </summary>
internal sealed class StandInRoomMakers : IRoomMakerPanels, IHoldemBuyIn, IGoldFriendMaker
{
    public eGameSubType H_money_cat { get; set; }

    public int H_member { get; set; }

    public bool setting_rdy { get; set; }

    public bool rdy_play { get; set; }

    public bool is_pw_room { get; set; }

    public bool IsShown => false;

    public void Post_Holdem() => Opened("hold'em create panel");

    public void Post_Bacarrat() => Opened("baccarat create panel");

    public void Post_Holdem_Badugi() => Opened("holba create panel");

    public void Post_BlackJack() => Opened("blackjack create panel");

    public void Post_Badugi(bool gold) => Opened(gold ? "gold badugi create panel" : "badugi create panel");

    public void awake_up_with_table(int channelId, eGameSubType subType, bool isPasswordRoom, bool isCreate)
    {
        Opened($"hold'em buy-in for channel {channelId}");
        setting_rdy = true;
        rdy_play = false;
    }

    public void ShowJoin() => Opened("gold friend-room join window");

    public void master_open(bool open) => Opened("gold friend-room make window");

    private static void Opened(string what) => Debug.Log($"{what} asked for; not built yet");
}
