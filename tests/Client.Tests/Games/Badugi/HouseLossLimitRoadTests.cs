using Client.Framework;
using Client.Games.Badugi;
using Client.Net;
using Client.Net.Game;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Answers;
using Peers.Log;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// The loss limits at the house's chip tables, headless with the house's clocks hurried: the second limit level's
/// caps once he changed to it in the lobby, and a lost game past the daily limit putting him out to the lobby's
/// loss-limit box, whose button signs him out to the title.
/// </summary>
public sealed class HouseLossLimitRoadTests : IDisposable
{
    private const int Hurry = 8;
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(90);
    private readonly BadugiHouseRoad road = new("badugi-loss-limit-road-", Hurry);

    private readonly HouseHost house;
    private readonly StartupRig rig;

    public HouseLossLimitRoadTests() => (house, rig) = (road.House, road.Rig);

    public void Dispose() => road.Dispose();

    [Fact]
    public void After_changing_to_the_second_level_his_max_bet_at_a_chip_table_reaches_its_limit_of_one_game()
    {
        BadugiHouseEntry.OpenBadugiPage(rig, house, "levelone", "두번째한도");
        long me = Tcp_Manager.userData.m_UserSeq;
        // Chips beyond the second level's 5,000,000,000 a game, so the cap and not his money stops the max.
        house.Ledger.Change(me, false, account => (account.Chip = 8_000_000_000) > 0, changed => changed);
        var lobby = LobbyTcpManager.Instance!;

        // What the identity page's success sends; the lobby's answer stores the level and signs in again.
        lobby.ReqTodayChipLimit();

        Assert.True(rig.RunUntil(() => lobby.m_userInitInfo.m_LoseChipType == 1 && lobby.userInfo.m_Chip == 8_000_000_000, TimeSpan.FromSeconds(20)), "the lobby never took the second level");
        // The sign-in again locks the screen with its overlay until the lobby's answers are in.
        Assert.True(rig.RunUntil(() => ClientContext.Current.Screens.Game.message_count == 0 && ClientContext.Current.Screens.Presenter.Loading_Panel_Manual?.ActiveInHierarchy != true,
            TimeSpan.FromSeconds(20)), "the lobby stayed locked after signing in again");
        var table = BadugiHouseEntry.SeatedAtChipChannel(rig);
        Assert.Equal([5_000_000_000L, 5_000_000_000L], table.MAX_MONEY);
        Assert.Equal("1인 배팅 한도는 50억 입니다.", table.limit_string());

        // At each turn he presses max when it is offered, else folds, until a max is played.
        // The table he plays is the one on screen: a reload of the room builds it again.
        var mine = () => badugi_manager.Instance is { Me_Index: >= 0 } shown ? shown.User[shown.Me_Index].Room_User_Data : null;
        Assert.True(Play(() => mine() is { total_Betting_moeny: 5_000_000_000 }, badugi_manager.MaxSlot),
            $"his max never came to the cap; his bets stand at {mine()?.total_Betting_moeny}; the scene {rig.ActiveScene}, the table built again: {badugi_manager.Instance != table}");
        var bets = house.Log.Records<PROTOCOL_C2LB_BETTING_RESP>($"house-{eGameType.LowBadugi}");
        Assert.Equal(eBetting.Max, bets[^1].m_eBetting);
        Assert.DoesNotContain(house.Log.Snapshot(), entry => entry.Kind == EntryKind.Note && entry.Error!.Contains("which the turn does not allow", StringComparison.Ordinal));
    }

    [Fact]
    public void A_lost_game_past_his_daily_limit_puts_him_out_to_the_loss_limit_box_whose_button_signs_him_out_to_the_title()
    {
        BadugiHouseEntry.Seated(rig, house, "daylimit", "한도초과");
        long me = Tcp_Manager.userData.m_UserSeq;
        // 500 chips short of the first level's daily limit of 10,000,000,000: the ante he loses passes it.
        house.Ledger.CountTodayChip(me, -(10_000_000_000 - 500));

        Assert.True(Play(() => rig.World.Scenes.Active.Name.StartsWith("2.Lobby", StringComparison.Ordinal) && LossBox() is not null, badugi_manager.DieSlot),
            $"no loss-limit box in the lobby; the scene is {rig.World.Scenes.Active.Name}");
        Assert.True(NetworkManager.Instance!.m_isForceLeaveLoseChipExceedMaxValue);
        var box = LossBox()!;
        Assert.Equal("일일 손실한도를 초과하여 \r\n 게임을 이용할수 없습니다.\r\n일일한도 초과 시 24시간동안 게임 이용이 제한됩니다.", Text(box, PopupNames.Body));
        Assert.Equal(10_000_000_500, -house.Ledger.TodayChip(me));

        // The box pops in before it takes a press.
        rig.StepSeconds(1f);
        rig.Host.ClickNode(LossBox()!.FindDescendant(PopupNames.ButtonGroup(1))!.GetChild(0));

        Assert.True(rig.RunUntil(() => rig.World.Scenes.Active.Name == "1.Title", TimeSpan.FromSeconds(30)), "the box never signed him out to the title");
        Assert.False(NetworkManager.Instance!.m_isForceLeaveLoseChipExceedMaxValue);
        // The table put him out for the day's losses, and then the lobby heard him sign out.
        var log = house.Log.Snapshot();
        int putOut = log.ToList().FindIndex(entry => entry.Kind == EntryKind.Note && entry.Error!.Contains($"user {me} lost", StringComparison.Ordinal));
        int signedOut = log.ToList().FindIndex(entry => entry.Peer == HouseLobby.PeerName && entry.Record is PROTOCOL_C2L_LOGOUT_REQ);
        Assert.True(putOut >= 0 && signedOut > putOut, $"put out at {putOut}, signed out at {signedOut}");
        // Back on the lobby the chip channels are refused for the rest of the day.
        Assert.Equal(eResult_Lobby.ERR_OVER_LIMIT_TODAY_CHIP, house.Ledger.Read(me, account => global::Peers.House.Games.Rules.Badugi.BadugiLobby.Refusal(
            new PROTOCOL_C2L_CHANNEL_INFO_REQ { m_GameType = eGameType.LowBadugi, m_GameSubType = eGameSubType.Normal, m_iChannelId = 3 }, account)));
    }

    /// <summary>
    /// Steps the world until <paramref name="done"/>, pressing at each of his betting turns on the table shown the slot's
    /// button when it is on, else die, at the house's pace.
    /// </summary>
    private bool Play(Func<bool> done, int slot) =>
        road.RunUntil(() =>
        {
            if (done())
            {
                return true;
            }

            if (badugi_manager.Instance is { } table && table.m_Betting_Button_Active && table.m_Betting_Turn == table.Me_Index && table.Me_Index >= 0
                && (On(table, slot) ?? On(table, badugi_manager.DieSlot)) is { } button)
            {
                rig.Host.ClickNode(button);
            }

            return false;
        }, Bound);

    // A bet button that takes a press now, or null.
    private static Node? On(badugi_manager table, int slot) =>
        slot < table.Betting_UI.Length && table.Betting_UI[slot] is { ActiveInHierarchy: true } button && button.FindChild("on") is { ActiveSelf: true } ? button : null;

    // The lobby's box titled "손실 한도 초과".
    private Node? LossBox() => rig.World.FindAll<Label>().FirstOrDefault(label => label.Node.ActiveInHierarchy && label.Node.Name == PopupNames.Title && label.Text == "손실 한도 초과")
        ?.Node.Parent is { } box && box.FindDescendant(PopupNames.ButtonGroup(1)) is not null ? box : null;

    private static string Text(Node box, string child) => box.FindDescendant(child)?.GetBehaviour<Label>()?.Text ?? "";
}
