using Client.Framework;
using Client.Net;
using Common.Util;
using Platform.Core;

namespace Client.Lobby;

// The baccarat mode popup, which picks normal or super-6 rooms before the baccarat list opens, and the opening of a
// game page by its page object for lobby controls.
public sealed partial class Renewal_Head
{
    public Node? B_choise_normal, B_choise_super6, B_mode_EXIT;

    /// <summary>Binds the mode popup's buttons: each mode opens the baccarat page on its rooms, the exit only closes.</summary>
    public void Baccarat_mode_setter()
    {
        if (B_choise_normal is not null)
        {
            Bind(B_choise_normal, () => OpenBaccaratMode(super6: false));
        }

        if (B_choise_super6 is not null)
        {
            Bind(B_choise_super6, () => OpenBaccaratMode(super6: true));
        }

        if (B_mode_EXIT is not null)
        {
            Bind(B_mode_EXIT, () => Baccarat_mode_selector.SetActive(false));
        }
    }

    /// <summary>
    /// Opens the page under the game pages named as <paramref name="page"/> is, with its channel strip unless it is
    /// a room-only page; the game becomes the lobby's current one even when no such page is there.
    /// </summary>
    public void Quick_Select(Node page, eGameType gameType, bool Is_slot)
    {
        if (GameLobby_Master.Children.Any(child => child.Name == page.Name))
        {
            SAVE_Current_CARD(gameType, Is_slot, is_hoola: false, is_HT_chip: true);
            Current_Opend_Game_Lobby?.SetActive(false);
            Button_Master.SetActive(false);
            Current_Opend_Game_Lobby = page;
            HOME_btn.SetActive(true);
            page.SetActive(true);
            if (page != BlackJack_Lobby_Parent && page != Bacarrat_Lobby_Parent && page != Slot_Lobby_Parent)
            {
                Card_Game_Middle_Lobby(page);
            }
        }

        Current_Type = gameType;
    }

    private void OpenBaccaratMode(bool super6)
    {
        Baccarat_mode_selector.SetActive(false);
        is_baccrat_super6 = super6;
        if (LoadSceneManager.instance is { } scenes)
        {
            scenes.Baccarat_is_normal = !super6;
        }

        LobbyTcpManager.Instance?.ReqGameRoomList(eGameType.Baccarat, eGameSubType.GoldGame, 0, false, true);
        Open_Game_Lobby(Bacarrat_Lobby_Parent, eGameType.Baccarat);
        PlayEffect(BannerSound);
    }
}
