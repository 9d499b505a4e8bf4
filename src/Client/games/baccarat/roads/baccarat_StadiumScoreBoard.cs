using System.Numerics;
using Client.Lobby;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>
/// The full score board a baccarat room row opens over the lobby: all five roads of the room, the next-hand
/// indicators, the counters with their percentages, the room number and a join button for a room that is not full.
/// </summary>
public sealed class baccarat_StadiumScoreBoard : Behaviour
{
    public const float Cell = 29f;
    public const float DerivedCell = 12.5f;

    public Node? tfOneMaePos, tfSixMaePos, tfOneGunMaePos, tfTwoGunMaePos, tfThreeGunMaePos, tfFourGunMaePos;
    public Sprite?[] spriteFourGun = new Sprite?[6];
    public Node? objBtnJoinOn;
    public Label? playerCountLabel, bankerCountLabel, tieCountLabel, pPairCountLabel, bPairCountLabel, super6CountLabel;
    public Node? super6Obj;
    public Label? roomIDLabel;
    public bool isOpened;

    /// <summary>The join button's press list, which the row replaces while the board shows a room that is not full.</summary>
    public Button? JoinButton => objBtnJoinOn?.GetBehaviour<Button>();

    private static Renewal_Head? Head => Renewal_Head.instance;

    /// <summary>
    /// Opens the board on a row's room: the join button runs the row's join while the room is not full (a full
    /// room's keeps its press, disabled), then the five roads, the next-hand indicators and the counters.
    /// </summary>
    public void OpenFor(bool isFull, baccarat_StadiumRoomStatus status, Action join)
    {
        ArgumentNullException.ThrowIfNull(status);
        SetEnterBtn(!isFull);
        if (!isFull)
        {
            JoinButton?.OnClick.Set(join);
        }

        ClearAllBoard();
        UpdateUI_OneSixMae(status.m_OneMae, beadPlate: false);
        UpdateUI_OneSixMae(status.m_SixMae, beadPlate: true);
        UpdateUI_ChinaJum(status.m_ChinaJumOne, 1);
        UpdateUI_ChinaJum(status.m_ChinaJumTwo, 2);
        UpdateUI_ChinaJum(status.m_ChinaJumThree, 3);
        UpdateUI_FourGun(status.m_ChinaJumFour);
        string banker = "", player = "", tie = "", bankerPair = "", playerPair = "", super6 = "";
        status.GetCurRoomHistoryScore(ref banker, ref player, ref tie, ref bankerPair, ref playerPair, ref super6);
        SetHistoryScore(status.strRoomNumber, banker, player, tie, bankerPair, playerPair, super6, status.isSuper6);
        On();
    }

    /// <summary>The join button usable (normal, touchable) or disabled (greyed, untouchable).</summary>
    public void SetEnterBtn(bool enabled)
    {
        JoinButton?.SetState(enabled ? ButtonState.Normal : ButtonState.Disabled);
        if (objBtnJoinOn?.GetBehaviour<TouchArea>() is { } area)
        {
            area.Enabled = enabled;
        }
    }

    public void ClearAllBoard()
    {
        foreach (var parent in new[] { tfOneMaePos, tfSixMaePos, tfOneGunMaePos, tfTwoGunMaePos, tfThreeGunMaePos })
        {
            if (parent is null)
            {
                continue;
            }

            for (int i = parent.Children.Count - 1; i >= 0; i--)
            {
                parent.Children[i].DestroyNow();
            }

            // The next room's roads start from their first column, whatever the last one was dragged to.
            RoadBoardKit.Rewind(RoadBoardKit.ScrollOf(parent));
        }

        tfFourGunMaePos?.SetActive(false);
        foreach (var sprite in spriteFourGun)
        {
            sprite?.Alpha = 0f;
        }
    }

    /// <summary>Every dot of the big road or the bead plate, 29 apart from the first cell; nothing is dropped.</summary>
    public void UpdateUI_OneSixMae(List<CBaccaratDot>? dots, bool beadPlate)
    {
        var parent = beadPlate ? tfSixMaePos : tfOneMaePos;
        var template = beadPlate ? Head?.Prf_For_Bacarrat_Six_Dot ?? LobbyRoadDots.BeadPlate : Head?.Prf_For_Bacarrat_One_Dot ?? LobbyRoadDots.BigRoad;
        if (parent is null || dots is null)
        {
            return;
        }

        foreach (var dot in dots)
        {
            var node = template.Instantiate(parent);
            node.Transform.LocalPosition = new Vector3((Cell * dot.m_iX) - Cell, Cell - (Cell * dot.m_iY), 0f);
            var f = DotFlags.Of(dot);
            var parts = node.GetBehaviour<baccarat_dotOneSixMae>();
            RoadLook.Paint(parts?.SpriteDot, parts?.LabelScore, parts?.ObjPPair, parts?.ObjBPair, f, RoadLook.BeadOrBigRoad(f, dot.m_DotInfo?.m_iPoint ?? 0, beadPlate));
            node.SetActive(true);
        }
    }

    /// <summary>Derived road 1, 2 or 3, 12.5 apart; any other road number draws nothing.</summary>
    public void UpdateUI_ChinaJum(List<CBaccaratDot>? dots, int road)
    {
        var (parent, template) = road switch
        {
            1 => (tfOneGunMaePos, Head?.Prf_For_Bacarrat_OneGUN_Dot ?? LobbyRoadDots.Derived1),
            2 => (tfTwoGunMaePos, Head?.Prf_For_Bacarrat_TwoGUN_Dot ?? LobbyRoadDots.Derived2),
            3 => (tfThreeGunMaePos, Head?.Prf_For_Bacarrat_ThreeGUN_Dot ?? LobbyRoadDots.Derived3),
            _ => (null, null),
        };
        if (parent is null || template is null || dots is null)
        {
            return;
        }

        foreach (var dot in dots)
        {
            var node = template.Instantiate(parent);
            node.Transform.LocalPosition = new Vector3((dot.m_iX - 1) * DerivedCell, (dot.m_iY - 1) * -DerivedCell, 0f);
            if (RoadLook.LobbyDerivedSprite(DotFlags.Of(dot), road) is { } name && node.GetBehaviour<baccarat_dot>()?.SpriteDot is { } sprite)
            {
                sprite.SpriteName = name;
            }

            node.SetActive(true);
        }
    }

    public void UpdateUI_FourGun(List<eBaccaratBet>? next) => RoadLook.ShowFourGun(spriteFourGun, tfFourGunMaePos, next);

    public void SetHistoryScore(string roomNumber, string banker, string player, string tie, string bankerPair, string playerPair, string super6, bool isSuper6)
    {
        roomIDLabel?.Text = "No." + roomNumber;
        playerCountLabel?.Text = player;
        bankerCountLabel?.Text = banker;
        tieCountLabel?.Text = tie;
        pPairCountLabel?.Text = playerPair;
        bPairCountLabel?.Text = bankerPair;
        super6Obj?.SetActive(isSuper6);
        if (isSuper6)
        {
            super6CountLabel?.Text = super6;
        }
    }

    public void On()
    {
        if (!isOpened)
        {
            isOpened = true;
            Node.SetActive(true);
        }
    }

    public void Off()
    {
        if (isOpened)
        {
            isOpened = false;
            Node.SetActive(false);
        }
    }

    public void OnClickCloseScoreBoard() => Off();
}
