using Client.Framework;
using Client.Net;
using Common.Util;
using Platform.Core;

namespace Client.Lobby;

// The front page's outer quick joins, which seat the player without showing a channel page, and the web slot's
// sign-in address.
public sealed partial class Renewal_Head
{
    private const float SlotErrorSeconds = 1.5f;
    private const int SlotErrorDepth = 550;
    private const string NoSlotAddress = "error";

    public Node? OQ_Bacarrat, OQ_Badugi, OQ_BlackJack, OQ_Holdem, OQ_Slot, OQ_Holdem_badugi, OQ_Battle_hoola;

    /// <summary>
    /// Binds the outer quick-join buttons, replacing what they did: each room game asks for its rooms of every channel,
    /// and the answer seats the player (low badugi over the lobby link, the others through the directory); the slot
    /// button opens the web slot signed in; the battle hoola button does nothing.
    /// </summary>
    public void Outer_Quick_Join()
    {
        BindOuter(OQ_Bacarrat, eGameType.Baccarat, eGameSubType.GoldGame);
        BindOuter(OQ_Badugi, eGameType.LowBadugi, eGameSubType.Normal);
        BindOuter(OQ_BlackJack, eGameType.BlackJack, eGameSubType.GoldGame);

        // The directory must see the hold'em answer as the lobby's own, so the flag goes up before the request.
        BindOuter(OQ_Holdem, eGameType.TexasHoldem, eGameSubType.GoldGame, () => Is_req_out_holdem = true);
        BindOuter(OQ_Holdem_badugi, eGameType.BadugiHoldem, eGameSubType.GoldGame);
        if (OQ_Slot is not null)
        {
            Bind(OQ_Slot, OpenOuterSlot);
        }

        if (OQ_Battle_hoola is not null)
        {
            Bind(OQ_Battle_hoola, static () => { });
        }
    }

    /// <summary>
    /// The web slot's sign-in address of the service stage the server info names, tried in the order preview, live,
    /// development; "error" for any other stage.
    /// </summary>
    public string DESC_parser()
    {
        var strings = StaticStrings.ins;
        var stage = strings?.Desc ?? string.Empty;
        var host = stage.Contains("PREVIEW", StringComparison.Ordinal) ? strings?.preview_api_host
            : stage.Contains("LIVE", StringComparison.Ordinal) ? strings?.live_api_host
            : stage.Contains("DEV", StringComparison.Ordinal) ? strings?.dev_api_host
            : null;
        return host is null ? NoSlotAddress : $"https://{host}.{strings!.primary_url_body}/auth/";
    }

    private void BindOuter(Node? button, eGameType gameType, eGameSubType subType, Action? first = null)
    {
        if (button is null)
        {
            return;
        }

        Bind(button, () =>
        {
            first?.Invoke();
            Outer_Join = true;
            LobbyTcpManager.Instance?.ReqGameRoomList(gameType, subType, 0, false, false);
        }, BasicClick);
    }

    private void OpenOuterSlot()
    {
        var address = DESC_parser();
        if (address.Contains(NoSlotAddress, StringComparison.Ordinal))
        {
            Presenter.CreatePopupBox(Localize_manager.Localize(1447, "접속에 오류가 발생했습니다.\r\n잠시후 다시 시도 해주세요"), SlotErrorSeconds, 0f, SlotErrorDepth);
            return;
        }

        // The token signs the player in: the log must never show it.
        var token = LobbyTcpManager.Instance?.GetToken_web_slot() ?? string.Empty;
        Debug.Secrets.Register(token);
        pc_web_view(address + token);
        PlayEffect(BannerSound);
    }
}
