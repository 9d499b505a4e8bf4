using Client.Games.Holba;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Cards;
using static Client.Tests.Games.Holba.Support.HolbaWindowTurns;

namespace Client.Tests.Games.Holba.Support;

/// <summary>
/// A newcomer's hand of Holba to its end in the real window against the house: in the evening exchange he changes
/// a card and peels its back off by dragging, then the hand's result shows (the hands opened, or a walkover) with
/// the money changes and, when he wins, his win popup. His bets are calls.
/// </summary>
internal sealed class HolbaResultWindowRun(string pictureFolder)
    : HouseWindowRoad(pictureFolder, "holba-", (ledger, log) => new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(HandsFaster)), id: "reswin")
{
    private const int HandsFaster = 2;

    private const string RoomId = "1-2";

    private static readonly TimeSpan Held = TimeSpan.FromMilliseconds(120);

    protected override IEnumerable<bool> TableRoad()
    {
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is { Holdem_Badugi_Button.ActiveInHierarchy: true }, "the Holba card")) yield return frame;
        foreach (var frame in PressUntil(() => head!.Holdem_Badugi_Button, () => Listed() is not null, "the Holba page's rooms")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        foreach (var frame in PressUntil(() => Listed()?.Enter_Button ?? head!.HB_channels[0], () => GameManagerHolba.Instance is { m_Join_Room_Draw_Check: true }, "the drawn Holba table")) yield return frame;
        var table = GameManagerHolba.Instance!;
        table.bSqueezAble = true;
        var mine = table.GetPlayerArea(table.myPlayerSeq)!;
        var buttons = table.uiManager!.cardChange!.buttons!;

        var view = mine.SqueezeView!;
        bool Squeezing() => mine.bSqueeze && view.Node.ActiveInHierarchy && view.backCardList.Exists(b => b.Node.ActiveSelf);
        // On a loaded machine my time can run out while the pointer is still on its way: the house passes for me
        // (the evening's no-exchange mark, then its "0") and my change is tried again in a later hand. A change the
        // house took shows no such mark, so a squeeze that never comes after it still fails here.
        int evening = UIPlayerAreaInfo.RoundIndex(eBadugiHoldemRoundState.Evening_Exchange);
        bool PassedForMe() => mine.changeObj[evening] is { ActiveSelf: true } || mine.changeTurnLabel[evening] is { Node.ActiveSelf: true, Text: "0" };

        // The evening exchange: my first card changed by the pointer.
        for (int round = 0; ; round++)
        {
            if (round == 6) throw new TimeoutException("six evening exchanges went by without my change");
            foreach (var frame in Playing(table, () => table.m_CurrentRoundState == eBadugiHoldemRoundState.Evening_Exchange && buttons.ActiveSelf, "the evening exchange")) yield return frame;
            for (int card = 0; card < UIPlayerAreaInfo.MAX_CARD; card++)
            {
                if (mine.playerCard.cards[card].cardFrame!.Node.ActiveSelf != (card == 0))
                {
                    foreach (var frame in PersonPress(mine.playerCard.cards[card].RootObject!, Held)) yield return frame;
                }
            }

            if (!buttons.ActiveSelf || mine.playerCard.change_activated_card_idx() is not [0]) continue;
            foreach (var frame in PersonPress(buttons.FindChild("change")!, Held)) yield return frame;
            if (buttons.ActiveSelf) continue;
            foreach (var frame in Playing(table, () => Squeezing() || PassedForMe(), "the squeeze")) yield return frame;
            if (Squeezing()) break;
        }

        // The new card lies under a back: dragged halfway off, photographed, and let go.
        foreach (var frame in Enumerable.Repeat(true, 70)) yield return frame;
        var back = view.backCardList.Last(b => b.Node.ActiveSelf);
        int step = 0;
        foreach (var frame in Drag(back.Node, 90, 30))
        {
            if (++step == 24) Save("squeeze");
            yield return frame;
        }

        foreach (var frame in Playing(table, () => !mine.bSqueeze, "the squeeze's end")) yield return frame;

        // The hand's end: the hands opened (or a walkover), every seat's change, my popup when I win.
        foreach (var frame in Playing(table, () => table.isShowGameResult && table.GameResult_Handle is null && table.m_CurrentRoundState == eBadugiHoldemRoundState.Result, "the result")) yield return frame;
        foreach (var frame in Enumerable.Repeat(true, 40)) yield return frame;
        Save("result");

        // The hand's win is listed at once in the menu's room information, newest first.
        var screen = table.uiManager!;
        var menuButton = screen.objRootMenu!.Parent!.FindChild("btn_menu")!;
        foreach (var frame in PressUntil(() => menuButton, () => screen.objRootMenu!.ActiveSelf && !screen.IsMenuSliding, "the menu")) yield return frame;
        foreach (var frame in PressUntil(() => screen.objRootMenu!.FindChild("room_info")!, () => screen.IsRoomInfoOpen, "the room information")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        RecentWins = screen.roomInfoPopup!.labelLatelyFiveWinMade!.Text;
        PlayedGames = table.totalPlayCount;
        Save("room-info-after-result");
    }

    /// <summary>The room information's recent wins as the popup listed them after the hand.</summary>
    public string RecentWins { get; private set; } = "";

    /// <summary>The room's game count when the popup was opened.</summary>
    public int PlayedGames { get; private set; }

    private Room_Info? Listed() => World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == RoomId && r.Node.ActiveInHierarchy);
}
