using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Util;

namespace Client.Games.Common;

/// <summary>
/// What the card tables do alike when a room answer arrives: the box of a refused entry, whose button marks the
/// leave safe and returns to the lobby at once, the box of a room the player cannot afford, and the dealer's greeting.
/// </summary>
public static class TableEntryBoxes
{
    private const string IntroVoice = "V_DMP1_holdem_intro";

    private static ClientContext Client => ClientContext.Current;

    /// <summary>The table's own error box: one button, the whole screen dimmed, no close button.</summary>
    public static void ErrorBox(string body) =>
        Client.Screens.Game.CreateMessageBox(MessageBoxRequest.Medium(Localize_manager.Localize(170, "알림"), body, Localize_manager.Localize(326, "확인"), BackToLobby, isFullDim: true));

    /// <summary>The box of a room the player may not enter for want of money: gold on a gold channel, chips elsewhere.</summary>
    public static void NotEnoughMoneyBox()
    {
        bool gold = Tcp_Manager.Instance?.channelInfo?.m_eGameSubType is eGameSubType.GoldGame or eGameSubType.FriendGold;
        ErrorBox(gold
            ? Localize_manager.Localize(1282, "보유 골드금액이 부족합니다.\r\n보유하신 골드를 확인해 주세요.")
            : Localize_manager.Localize(1832, "보유 칩금액이 부족합니다.\r\n보유하신 칩을 확인해 주세요."));
    }

    /// <summary>The dealer's greeting, one of two at random.</summary>
    public static void PlayIntroVoice() =>
        SoundManager.Instance?.PlaySound(IntroVoice + (Client.Random.Next(2) + 1), 1f, SoundManager.DefaultSeconds);

    private static void BackToLobby()
    {
        if (Tcp_Manager.Instance is { } connection)
        {
            connection.m_Complete_Leave_Safe = true;
        }

        Client.Screens.Game.LoadAsyncScene(SceneNameRules.Lobby);
    }
}
