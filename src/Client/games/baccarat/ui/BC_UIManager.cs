using System.Globalization;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Baccarat;

/// <summary>The table's labels and notices: the room line, the round label, the shoe's count, the result banners, the short notices, the small toast and the emoticon button.</summary>
public sealed class BC_UIManager : Behaviour
{
    /// <summary>How long the small toast stays.</summary>
    public const float SmallToastSeconds = 1.5f;
    public const int ShoeSize = 416;

    public Label? roomLabel;
    public Label? roundLabel;
    public Label? shoeMinMax;
    public Node? resultWinPopup, resultLosePopup, resultTiePopup, resultSuper6Popup;
    public BC_UIPopup? uiPopup;
    public Node? smallToast;
    public Label? smallToastLabel;
    public Node? emoticonBtn;

    /// <summary>The room the next rebuild joins and its mode: the room shown, or the one chosen on the score board.</summary>
    public string strCurRoomindex = string.Empty;
    public eBaccaratMode curBaccaratMode;

    public void Init()
    {
        smallToast?.SetActive(false);
        emoticonBtn?.SetActive(false);
    }

    /// <summary>The room line (the channel's name, the mode, the room number and the minimum bet), the round and the shoe's count.</summary>
    public void SetRoomInfo(CBaccaratRoomData room)
    {
        ArgumentNullException.ThrowIfNull(room);
        strCurRoomindex = room.m_RoomId ?? string.Empty;
        curBaccaratMode = room.m_eMode;
        if (roomLabel is not null)
        {
            roomLabel.Text = string.Create(CultureInfo.InvariantCulture,
                $"{room.m_sTitle} · {BaccaratModes.Name(room.m_eMode)} · {room.m_RoomId}번 방 · 최소 {Util.GetLimitNumber(room.m_MinBetMoney.ToString(CultureInfo.InvariantCulture))}");
        }

        SetRoundLabel(room.m_nRound);
        SetShoeCount(room.m_nDeckCount);
    }

    public void SetRoundLabel(int round)
    {
        if (roundLabel is not null)
        {
            roundLabel.Text = string.Create(CultureInfo.InvariantCulture, $"Round {round}");
        }
    }

    /// <summary>The cards left in the shoe out of its eight decks.</summary>
    public void SetShoeCount(int cardsLeft)
    {
        if (shoeMinMax is not null)
        {
            shoeMinMax.Text = string.Create(CultureInfo.InvariantCulture, $"{cardsLeft} / {ShoeSize}");
        }
    }

    /// <summary>The banner of a result; the banners stay until the next round waits.</summary>
    public void SetResult(BaccaratMgr.eResultType type)
    {
        var banner = type switch
        {
            BaccaratMgr.eResultType.TIE => resultTiePopup,
            BaccaratMgr.eResultType.WIN => resultWinPopup,
            BaccaratMgr.eResultType.LOSE => resultLosePopup,
            BaccaratMgr.eResultType.SUPER6 => resultSuper6Popup,
            _ => null,
        };
        banner?.SetActive(true);
    }

    /// <summary>All four result banners hidden.</summary>
    public void ResetInit()
    {
        foreach (var banner in new[] { resultWinPopup, resultLosePopup, resultTiePopup, resultSuper6Popup })
        {
            banner?.SetActive(false);
        }
    }

    public void SetShotNotice(BC_UIPopup.eShotNoticeType type) => uiPopup?.SetShotNotice(type);

    public void CloseShotNotice() => uiPopup?.CloseShotNotice();

    public void ShowSmallToast(string text)
    {
        if (smallToast is null || smallToastLabel is null)
        {
            return;
        }

        smallToastLabel.Text = text;
        smallToast.SetActive(true);
        CallLater(nameof(ShowSmallToast), SmallToastSeconds, () => smallToast.SetActive(false));
    }

    public void SetEmoticonBtn(bool shown) => emoticonBtn?.SetActive(shown);

    public void ShowScorePopup()
    {
    }

    public void Recv_RoomlistInfo(PROTOCOL_G2C_ROOM_LIST_RESP list)
    {
    }

    /// <summary>A bet over the limit or the money: the shared notice of its code.</summary>
    public void SetUIPopup(eResult_Game code) => Utility.Exception_InGameError(code);
}
