using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// The table's popups and effects in the demo, as the game drives them in a gold room: the jackpot ticker counting
/// up when I join and when the lobby reports new amounts, the win popup after the showdown (my three kings framed
/// on the board, the undealt cards turned over, the rake-back line), a four of a kind's big-win sequence with the
/// jackpot banner, the in-room menu with the room's figures and its switches, a player card and a force-out.
/// </summary>
public sealed class DemoPopups(DemoTable table)
{
    public const long RakeBack = 12;
    public const long MyTickets = 2;
    public const ulong JoinJackpot = 99_999_000;
    public const ulong LaterJackpot = 100_250_000;
    public const int PlayerSeat = 0;

    private static readonly CCard[] MyKings = [new(eCardRank.King, eCardSuits.Diamon), new(eCardRank.King, eCardSuits.Club), new(eCardRank.King, eCardSuits.Heart), new(eCardRank.King, eCardSuits.Spade)];

    private static readonly List<CCard> Undealt = [new(eCardRank.Queen, eCardSuits.Heart), new(eCardRank.Two, eCardSuits.Club)];

    private CCFUIGameHoldem Hud => table.Behaviour!.widget!;

    private DemoGameBehaviour Game => table.Behaviour!;

    private UIPlayerInfoPopup? PlayerPopup => Hud.userInfos.Count > PlayerSeat ? Hud.userInfos[PlayerSeat].PlayerInfoPopup : null;

    public void Run(DemoOperation operation)
    {
        switch (operation)
        {
            case DemoOperation.JoinGoldRoom:
                JoinGoldRoom();
                break;
            case DemoOperation.JackpotUpdate:
                Jackpot(LaterJackpot);
                break;
            case DemoOperation.ShowWinPopup:
                Hud.rabbit_hunt_setup(Undealt);
                Hud.ShowWinInfoPopup(true, new CTexasHoldemMadeInfo { m_eMade = eTexasHoldemMadeList.Triple, m_MadeCardList = [MyKings[0], MyKings[2], MyKings[3], new(eCardRank.Ace, eCardSuits.Spade), new(eCardRank.Ten, eCardSuits.Diamon)] }, 196_000, false, 0, RakeBack + 0.5);
                break;
            case DemoOperation.OpenRabbits:
                Hud.winPopup?.rabbits.ForEach(rabbit => rabbit.rabbit_button?.Click());
                break;
            case DemoOperation.CloseWinPopup:
                Hud.ShowWinInfoPopup(false, null, 0, false, 0, 0);
                break;
            case DemoOperation.BigWinFourCard:
                Hud.ShowWinInfoPopup(true, new CTexasHoldemMadeInfo { m_eMade = eTexasHoldemMadeList.FourCard, m_MadeCardList = [.. MyKings, new(eCardRank.Ace, eCardSuits.Spade)] }, 1_250_000, true, 0, 0);
                Hud.goldJackpotEffect?.Show(eTexasHoldemMadeList.FourCard, true, 38_400_000);
                break;
            case DemoOperation.OpenRoomInfo:
                OpenRoomInfo();
                break;
            case DemoOperation.SwitchSettings:
                Hud.optionInfo?.ClosePage();
                Hud.optionInfo?.OnClickSetting();
                Toggle(UIRoomInfoPopup.ESettingOptions.HoldemBettingOption);
                Toggle(UIRoomInfoPopup.ESettingOptions.Emoticon);
                break;
            case DemoOperation.CloseRoomInfo:
                Toggle(UIRoomInfoPopup.ESettingOptions.Emoticon);
                Hud.optionInfo?.ClosePage();
                Hud.optionInfo?.ClosePage();
                break;
            case DemoOperation.OpenPlayerPopup:
                OpenPlayerPopup();
                break;
            case DemoOperation.ForceOut:
                PlayerPopup?.OnClickPlayerOut();
                break;
            case DemoOperation.ConfirmForceOut:
                // The box's "확인", as the player presses it.
                MessageManager.obj_MessageBoxPanel?.FindChild(UIPlayerInfoPopup.ForceOutBoxName)?.Destroy();
                PlayerPopup?.UseForceOut();
                PlayerPopup?.UpdateUI_PlayerKick();
                break;
        }
    }

    /// <summary>
    /// The join answer of a gold room: I sit (so the emoticon button shows as the stored switch says), hold force-out
    /// tickets, rake-back is shown, and the ticker starts on the lobby's amount with its panel opened.
    /// </summary>
    private void JoinGoldRoom()
    {
        Game.isObserveMode = false;
        Hud.roomInfoPopup?.LoadDefaultOptionValues();
        var world = Hud.World;
        var lobby = LobbyTcpManager.Instance ?? world.CreateRoot(nameof(LobbyTcpManager)).AddBehaviour<LobbyTcpManager>();
        lobby.current_sub_t = eGameSubType.GoldGame;
        (lobby.m_UserItemCnt ??= new LobbyTcpManager.ItemCnt()).m_iForceoutItemCnt = (int)MyTickets;
        lobby.userInfo.m_RakeBackGold = 100;
        Tcp_Manager.Instance?.rakeBack_view = true;
        Tcp_Manager.userData.m_UserSeq = DemoRooms.MySeq;
        Tcp_Manager.userData.m_iForceoutItemCnt = (int)MyTickets;
        LobbyTcpManager.m_goldJackPotMoney = JoinJackpot;
        Hud.goldJackpot?.InIt(false);
        Hud.goldJackpot?.UpdateGoldJackpot(false);
        Hud.goldJackpot?.OnClickGoldJackPot();
    }

    /// <summary>The lobby's jackpot broadcast as its handler passes it to the ticker of a gold room.</summary>
    private void Jackpot(ulong gold)
    {
        LobbyTcpManager.m_goldJackPotMoney = gold;
        if (Hud.goldJackpot is { } ticker)
        {
            ticker.jackpotMoney = gold;
            ticker.UpdateGoldJackpot(false);
        }
    }

    private void OpenRoomInfo()
    {
        if (Hud.roomInfoPopup is not { } info || Hud.optionInfo is not { } menu)
        {
            return;
        }

        info.SetLabelGameRoule(1_000);
        info.SetLabelAveragePotMoney(86_500);
        info.SetLabelTotalPlayCnt(128);
        info.SetLabelTotalPlayerCnt(7);
        info.ClearLatelyWinInfo();
        (eTexasHoldemMadeList Made, CCard[] Cards, eOutcome Outcome)[] wins =
        [
            (eTexasHoldemMadeList.OnePair, [new(eCardRank.Seven, eCardSuits.Club), new(eCardRank.Seven, eCardSuits.Heart)], eOutcome.Win),
            (eTexasHoldemMadeList.NONE, [], eOutcome.Walkover),
            (eTexasHoldemMadeList.TwoPair, [new(eCardRank.Jack, eCardSuits.Club), new(eCardRank.Jack, eCardSuits.Heart), new(eCardRank.Four, eCardSuits.Spade), new(eCardRank.Four, eCardSuits.Diamon)], eOutcome.Win),
            (eTexasHoldemMadeList.Flush, [new(eCardRank.Ace, eCardSuits.Heart), new(eCardRank.Ten, eCardSuits.Heart), new(eCardRank.Eight, eCardSuits.Heart), new(eCardRank.Six, eCardSuits.Heart), new(eCardRank.Two, eCardSuits.Heart)], eOutcome.Win),
            (eTexasHoldemMadeList.NONE, [], eOutcome.Walkover),
            (eTexasHoldemMadeList.Triple, MyKings[..3], eOutcome.Win),
        ];
        for (int i = 0; i < wins.Length; i++)
        {
            info.AddLatelyWinInfo(new UIRoomInfoPopup.LatelyWinInfo
            {
                roundNumber = 122 + i,
                outcome = wins[i].Outcome,
                madeInfo = wins[i].Made != eTexasHoldemMadeList.NONE,
                m_eMade = (int)wins[i].Made,
                m_MadeCardList = [.. wins[i].Cards],
            });
        }

        info.RefreshLabelLatelyFiveWinMade();
        menu.OnClickOption();
        menu.OnClickRoomInfo();
    }

    /// <summary>A switch clicked as the player clicks it.</summary>
    private void Toggle(UIRoomInfoPopup.ESettingOptions option)
    {
        if (Hud.roomInfoPopup is not { } info)
        {
            return;
        }

        for (int i = 0; i < info.optionToggles.Count; i++)
        {
            if (info.OptionOf(i) == option)
            {
                info.optionToggles[i].Value = !info.optionToggles[i].Value;
            }
        }
    }

    /// <summary>A seated player's card as the game fills it when he sits; I am the room master with tickets, so force-out is offered.</summary>
    private void OpenPlayerPopup()
    {
        if (PlayerPopup is not { } popup || Game.widget?.userInfos[PlayerSeat].objectPlayer?.PlayerSeq is not { } seq)
        {
            return;
        }

        popup.SetPosition(PlayerSeat, seq);
        popup.winCount = 14;
        popup.loseCount = 9;
        popup.allinCount = 3;
        popup.todayWinMoney = 2_450_000;
        popup.SetLabelPlayerScore();
        popup.SetLabelTodatyWinMoney();
        popup.SetLabelAllinCount();
        popup.SetSizeUserInfoBg(true);
        Hud.userInfos[PlayerSeat].OnClickPlayerAvatar();
    }
}
