using Client.Games.Tournament.Lobby;
using Client.Rooms;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Input;

namespace Client.Lobby;

// Moves within a game page: showing its channel strip, regrouping channel buttons, and opening a page's first channel.
public sealed partial class Renewal_Head
{
    /// <summary>
    /// Shows the page with its channel strip and hides its room list; the strip becomes the room list's channel part,
    /// except battle hoola's. A tournament page shows its list of the tournament lobby instead. Other pages are left
    /// as they are.
    /// </summary>
    public void Card_Game_Middle_Lobby(Node page)
    {
        var list = Room_Info_Ctrl.instance;
        list?.Holdem_all_room_btn.SetActive(false);
        var (middle, rooms) = ChannelPageOf(page, HT_manager);
        if (middle is null)
        {
            return;
        }

        page.SetActive(true);
        middle.SetActive(true);
        if (rooms is { ActiveSelf: true })
        {
            rooms.SetActive(false);
        }

        if (list is not null && page != Battle_hoola_Lobby_Parent)
        {
            list.Current_Middle_Menu = middle;
        }

        if (page == Holdem_chip_Lobby_Parent)
        {
            SetSavedSubType(eGameSubType.Normal);
        }
    }

    /// <summary>The lobby-state form: only the battle hoola and low-badugi pages have a channel strip to show by state.</summary>
    public void Card_Game_Middle_Lobby(Lobby_state ls)
    {
        var list = Room_Info_Ctrl.instance;
        list?.Holdem_all_room_btn.SetActive(false);
        if (ls == Lobby_state.hoola)
        {
            Battle_hoola_Lobby_Parent.SetActive(true);
            Battle_hoola_Middle?.SetActive(true);
            Battle_hoola_RoomParent?.SetActive(false);
        }
        else if (ls == Lobby_state.Badugi)
        {
            Badugi_Lobby_Parent.SetActive(true);
            B_Middle.SetActive(true);
            B_RoomParent.SetActive(false);
            if (list is not null)
            {
                list.Current_Middle_Menu = B_Middle;
            }
        }
    }

    /// <summary>The channel part and room part of a game page; a tournament page's channel part is its list in the tournament lobby.</summary>
    private (Node? Middle, Node? Rooms) ChannelPageOf(Node page, Lobby_holdem_tournament? tournaments)
    {
        if (page == Badugi_Lobby_Parent)
        {
            return (B_Middle, B_RoomParent);
        }

        if (page == Holdem_Badugi_Lobby_Parent)
        {
            return (HB_Middle, HB_RoomParent);
        }

        if (page == Holdem_Lobby_Parent)
        {
            return (H_Middle, H_RoomParent);
        }

        if (page == Holdem_chip_Lobby_Parent)
        {
            return (HC_middle, HC_room_parent);
        }

        if (page == Battle_hoola_Lobby_Parent)
        {
            return (Battle_hoola_Middle, Battle_hoola_RoomParent);
        }

        var tournamentList = page == HT_Lobby_Parent ? tournaments?.chip_middle
            : page == HT_Lobby_Parent_gold ? tournaments?.gold_middle
            : page == SAG_chip_lobby_parent ? tournaments?.sit_chip_middle
            : page == SAG_gold_lobby_parent ? tournaments?.sit_gold_middle
            : null;
        return (tournamentList, null);
    }

    /// <summary>Remembers the front card of the game whose page opens; a game without a card keeps the one remembered.</summary>
    public void SAVE_Current_CARD(eGameType type, bool is_Slot, bool is_hoola, bool is_HT_chip) => Current_Card = type switch
    {
        eGameType.BlackJack => Black_Jack_Button,
        eGameType.Baccarat => Bacarrat_Button,
        eGameType.LowBadugi => Badugi_Button,
        eGameType.TexasHoldem => Holdem_Button,
        eGameType.BadugiHoldem => Holdem_Badugi_Button,
        eGameType.Tournament_TexasHoldem => is_HT_chip ? HT_button : HT_gold_button,
        eGameType.NONE when is_Slot => Slot_Button,
        eGameType.NONE when is_hoola => Battle_hoola_button,
        _ => Current_Card,
    };

    public void SAVE_Current_CARD(Lobby_state ls) => Current_Card = ls switch
    {
        Lobby_state.Badugi => Badugi_Button,
        Lobby_state.Holdem => Holdem_Button,
        Lobby_state.baccarat => Bacarrat_Button,
        Lobby_state.black_jack => Black_Jack_Button,
        Lobby_state.slot => Slot_Button,
        Lobby_state.hoola => Battle_hoola_button,
        _ => Current_Card,
    };

    /// <summary>Hands the remembered front card back to the front page's card chooser.</summary>
    public void ReGrouping()
    {
        if (Current_Card is { } card)
        {
            Front_GameChooserCtrl.FG_instance?.OnClose_Front_Card(card);
        }
    }

    /// <summary>Moves each object under <paramref name="parent"/> at unit scale, in the order given.</summary>
    public static void Replace_Middle_Can_Join(Node parent, IEnumerable<Node> objects)
    {
        foreach (var node in objects)
        {
            node.SetParent(parent);
            node.Transform.LocalScale = System.Numerics.Vector3.One;
        }
    }

    /// <summary>Takes the shown channel buttons off the page and puts back, under the page's parent, those that can be pressed.</summary>
    public static void Regroup_Can_Enter(Node page)
    {
        var buttons = page.GetBehavioursInDescendants<Channel_Info>().Select(info => info.Node).ToList();
        foreach (var button in buttons)
        {
            button.SetParent(null);
        }

        Replace_Middle_Can_Join(page.Parent ?? page, buttons.Where(b => b.GetBehaviour<TouchArea>() is { Enabled: true }));
    }

    /// <summary>
    /// Presses the first channel of the page of <paramref name="gameType"/> and <paramref name="subType"/>, hidden
    /// channels included: Holba's whatever the sub type, the gold or chip hold'em strip, the gold or chip tournament
    /// rows' first entry. A page this lobby lacks, or one without channels, does nothing.
    /// </summary>
    public void open_first_ch(eGameType gameType, eGameSubType subType)
    {
        SetSavedSubType(subType);
        var button = gameType == eGameType.Tournament_TexasHoldem ? FirstTournamentEntry(subType) : FirstChannelButton(gameType, subType);

        // A channel button carries a single click action: its channel's.
        button?.Click();
    }

    private Button? FirstChannelButton(eGameType gameType, eGameSubType subType)
    {
        var page = (gameType, subType) switch
        {
            (eGameType.BadugiHoldem, _) => HB_Middle,
            (eGameType.TexasHoldem, eGameSubType.GoldGame) => H_Middle,
            (eGameType.TexasHoldem, eGameSubType.Normal) => HC_middle,
            _ => null,
        };
        return page?.Children.Count > 0 ? page.Children[0].GetBehaviour<Button>() : null;
    }

    private Button? FirstTournamentEntry(eGameSubType subType)
    {
        var tournaments = HT_manager;
        var rows = subType switch
        {
            eGameSubType.GoldGame => tournaments?.gold_channels,
            eGameSubType.Normal => tournaments?.chip_channels,
            _ => null,
        };
        return rows is [var first, ..] ? first.entry?.GetBehaviour<Button>() : null;
    }
}
