using Client.Framework;
using Client.Games.Holba;
using Client.Lobby;
using Client.Net;
using Client.Rooms;
using Client.Tests.House.Support;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Platform.Core;

namespace Client.Tests.Games.Holba.Betting.Support;

/// <summary>
/// A newcomer bets at a Holba room of the house in the real window, by the display's pointer: his turn with the bar
/// and its amounts, a raise whose chips fly, a call chosen in advance while a regular acts, a call-or-fold turn once
/// the pot has passed what he holds, and his seat folded under the lock. His gold is cut to a short stack first, so
/// that a call-or-fold turn comes within a hand or two; should the hands' results leave him below the ante before
/// it comes, he leaves, is given the short stack again and comes back.
/// </summary>
internal sealed class HolbaBettingWindowRun(string pictureFolder)
    : HouseWindowRoad(pictureFolder, "holba-", (ledger, log) => new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(HandsFaster)), "holbabet")
{
    // The house's hands run this much faster than a person's; a turn still lasts a few seconds.
    private const int HandsFaster = 4;

    private const string RoomId = "1-1";

    // What the newcomer keeps of his gold: four base bets of the first channel.
    private const long ShortStack = 40_000;

    // The first channel's ante: a seat holding less is dealt no more hands.
    private const long Ante = 10_000;

    // Frames for the drawn table or a fresh turn to settle before a picture.
    private const int TableFrames = 40;
    private const int TurnFrames = 12;

    // Frames after a raise's notice while its chips are still on their way to the pot (the flight takes 0.2 s).
    private const int ChipFrames = 4;

    private static GameManagerHolba Table => GameManagerHolba.Instance ?? throw new InvalidOperationException("the Holba table went");

    private static UIBettingManager Panel => Table.uiManager!.bettingMgr!;

    private static bool MyTurn() => GameManagerHolba.Instance is { isMyBettingTurn: true } && Panel.objBtnFold!.IsOnActive();

    private static bool OthersTurn() => GameManagerHolba.Instance is { isMyBettingTurn: false, MyPlayer.statusInfo.isDie: false } && Panel.autoBettingToggles[2].Node.ActiveInHierarchy;

    protected override IEnumerable<bool> TableRoad()
    {
        CutToTheShortStack();
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is { Holdem_Badugi_Button.ActiveInHierarchy: true }, "the Holba card")) yield return frame;
        foreach (var frame in PressUntil(() => head!.Holdem_Badugi_Button, () => Listed() is not null, "the Holba page's rooms")) yield return frame;
        foreach (var frame in EnterTheRoom(head!)) yield return frame;

        // A regular's portrait opens his card of today's record, and closes it again.
        var regular = Table.SitPlayerIndexList.First(seat => seat.userSeq != LobbyTcpManager.m_userSeq);
        var card = Table.GetPlayerArea(regular.userSeq)!;
        foreach (var frame in PressUntil(() => card.portraitSpr!.Node, () => card.playerInfoPopup!.IsShown, "a regular's card")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("player-card");
        foreach (var frame in PressUntil(() => card.portraitSpr!.Node, () => !card.playerInfoPopup!.IsShown, "the card closed")) yield return frame;

        // My first turn that offers the raises: the bar with their amounts.
        foreach (var frame in CallUntil(() => Panel.objBtnQuater!.IsOnActive() && Panel.objBtnCall!.IsOnActive(), "a turn with a call and the raises")) yield return frame;
        Save("bet-my-turn");

        // A quarter's chips on their way to the pot.
        int chips = Table.dealer!.PotChipList.Count;
        foreach (var frame in PressUntil(() => Panel.objBtnQuater!.OnObject.Parent!, () => Table.dealer!.PotChipList.Count > chips, "my quarter's chips")) yield return frame;
        foreach (var frame in Enumerable.Repeat(true, ChipFrames)) yield return frame;
        Save("bet-chips");

        // While a regular acts, the call chosen in advance lights.
        foreach (var frame in Until(() => OthersTurn() || MyTurn(), "a regular's turn")) yield return frame;
        if (OthersTurn())
        {
            foreach (var frame in PressUntil(() => Panel.autoBettingToggles[2].Node, () => Panel.autoBettingToggles[2].Value || !OthersTurn(), "the call's toggle")) yield return frame;
            if (Panel.autoBettingToggles[2].Value)
            {
                Save("bet-auto-call");
            }
        }

        // Calling on until the pot has passed what I hold: only the call is left, and fold.
        foreach (var frame in CallUntil(() => Table.bettingHoldemCtrl.isCallOrFold, "a call-or-fold turn")) yield return frame;
        foreach (var frame in Enumerable.Repeat(true, TurnFrames)) yield return frame;
        Save("bet-call-or-fold");

        foreach (var frame in PressUntil(() => Panel.objBtnFold!.OnObject.Parent!, () => Table.MyPlayer is { statusInfo.isDie: true }, "my fold")) yield return frame;
        foreach (var frame in Until(() => Table.uiManager!.IsBettingLocked, "my buttons locked")) yield return frame;
        foreach (var frame in Enumerable.Repeat(true, TableFrames)) yield return frame;
        Save("bet-folded");
    }

    private void CutToTheShortStack() => House.Ledger.Change(LobbyTcpManager.m_userSeq, false, account =>
    {
        account.Gold = ShortStack;
        return true;
    }, kept => kept);

    private IEnumerable<bool> EnterTheRoom(Renewal_Head head)
    {
        foreach (var frame in Settle()) yield return frame;
        foreach (var frame in PressUntil(() => Listed()?.Enter_Button ?? head.HB_channels[0], () => GameManagerHolba.Instance is { m_Join_Room_Draw_Check: true }, "the drawn Holba table")) yield return frame;
        foreach (var frame in Enumerable.Repeat(true, TableFrames)) yield return frame;
    }

    // The house pays each hand's result, so the short stack can run below the ante before a call-or-fold turn comes.
    private static bool DealtNoMore() => GameManagerHolba.Instance is { isMyBettingTurn: false, MyPlayerData.userInfo.Money: < Ante };

    /// <summary>Out of the room by the menu's exit, the short stack given back, and in again.</summary>
    private IEnumerable<bool> ComeBackWithTheShortStack()
    {
        var screen = Table.uiManager!;
        var menuButton = screen.objRootMenu!.Parent!.FindChild("btn_menu")!;
        foreach (var frame in PressUntil(() => menuButton, () => screen.objRootMenu!.ActiveSelf && !screen.IsMenuSliding, "the menu")) yield return frame;
        foreach (var frame in PressUntil(() => screen.objRootMenu!.FindChild("exit")!, () => World.Scenes.Active.Name == ClientScenes.Lobby, "the lobby")) yield return frame;
        CutToTheShortStack();
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is not null && Listed() is not null, "the Holba page's rooms again")) yield return frame;
        foreach (var frame in EnterTheRoom(head!)) yield return frame;
    }

    private Room_Info? Listed() => World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == RoomId && r.Node.ActiveInHierarchy);

    /// <summary>Checks or calls each turn of mine, pressed as a person does, until a turn of mine shows <paramref name="shown"/>.</summary>
    private IEnumerable<bool> CallUntil(Func<bool> shown, string what)
    {
        while (true)
        {
            foreach (var frame in Until(() => MyTurn() || DealtNoMore(), what)) yield return frame;
            if (DealtNoMore())
            {
                foreach (var frame in ComeBackWithTheShortStack()) yield return frame;
                continue;
            }

            foreach (var frame in Enumerable.Repeat(true, TurnFrames)) yield return frame;
            if (!MyTurn())
            {
                continue;
            }

            if (shown())
            {
                yield break;
            }

            var button = Panel.objBtnCheck!.IsOnActive() ? Panel.objBtnCheck : Panel.objBtnCall!;
            foreach (var frame in PressUntil(() => button.OnObject.Parent!, () => !MyTurn(), what)) yield return frame;
        }
    }
}
