using System.Globalization;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Baccarat;

/// <summary>The table's labels and notices: the room line, the round label, the small toast and the emoticon button.</summary>
public sealed class BC_UIManager : Behaviour
{
    /// <summary>How long the small toast stays.</summary>
    public const float SmallToastSeconds = 1.5f;

    public Label? roomLabel;
    public Label? roundLabel;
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

    /// <summary>The room line: the channel's name, the mode, the room number and the minimum bet.</summary>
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
    }

    public void SetRoundLabel(eBaccaratRoundState state)
    {
        if (roundLabel is not null)
        {
            roundLabel.Text = state switch
            {
                eBaccaratRoundState.Openning => "오프닝",
                eBaccaratRoundState.Ready => "준비",
                eBaccaratRoundState.Betting => "베팅",
                eBaccaratRoundState.Play => "게임 중",
                eBaccaratRoundState.Result => "결과",
                eBaccaratRoundState.Shuffle => "셔플",
                _ => "대기 중",
            };
        }
    }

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
