/*
 * OnUpdate drives this code in a fixed order each frame: the bet guard and the turn gauge advance
 * first, then a back press ends the frame's work, so a hot key pressed in that same frame is
 * dropped. HotKeys gathers the table's state into a BadugiKeyFacts, BadugiHotKeys.Choose turns
 * that and the pressed keys into one BadugiHotKey, and Act runs the matching button handler. The
 * gauge and the hot keys both depend on m_Betting_Turn, and each checks its range before indexing
 * with it.
 */
using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.Input;

namespace Client.Games.Badugi;

// Per frame: the bet-press guard, the turn gauge, the back key and the PC's hot keys.
public sealed partial class badugi_manager
{
    /// <summary>Where the max button stands when "-" may bet with it.</summary>
    public const float MaxButtonHotKeyX = 210f;

    /// <summary>
    /// Names the four states one by one, so a state lying between two betting rounds does not
    /// count, unlike the range test in RunTurnGauge.
    /// </summary>
    public static bool IsBettingRound(eRoundState state) => state is eRoundState.FirstBetting or eRoundState.SecondBetting or eRoundState.ThirdBetting or eRoundState.FourthBetting;

    public static bool IsExchangeRound(eRoundState state) => state is eRoundState.FirstExchangeCard or eRoundState.SecondExchangeCard or eRoundState.ThirdExchangeCard;

    protected override void OnUpdate()
    {
        // Time accumulates only while bet_procced is set; zeroing current_time on expiry gives the
        // next guard its full bet_limit_time.
        if (bet_procced)
        {
            current_time += World.Time.DeltaTime;
            if (current_time >= bet_limit_time)
            {
                bet_procced = false;
                current_time = 0f;
            }
        }

        RunTurnGauge();
        var input = World.Input;

        // Acting on the press alone: a long press must not act again on its release, reserving and cancelling.
        if (input.BackWentDown)
        {
            OnClick_BackKey();
            return;
        }

        if (ProjectManager.Instance.Market_Platform == eMarketType.PC)
        {
            HotKeys(input);
        }
    }

    private void RunTurnGauge()
    {
        // The range goes by enum order, so any state declared between the first and fourth betting
        // also runs the gauge. A Turn_time of 0 is refused because it is the divisor below.
        if (RoundState is < eRoundState.FirstBetting or > eRoundState.FourthBetting
            || m_Betting_Turn < 0 || m_Betting_Turn >= User_UI.Length || User_UI[m_Betting_Turn] is not { Turn_time: not 0f } seat)
        {
            return;
        }

        if (seat.Turn_sprite is { } gauge)
        {
            // With a Turn_time of 20, a frame of 0.02 s takes off 0.001, so a gauge filled to 1
            // empties in 20 s.
            gauge.FillAmount -= World.Time.SmoothDeltaTime / seat.Turn_time;
        }
    }

    /// <summary>The back key: only once the room is read and the key unlocked; it locks again for half a second.</summary>
    public void OnClick_BackKey()
    {
        if (!ReadRoomInfo || BackLock)
        {
            return;
        }

        BackLock = true;
        Button_Exit();
        CallLater(nameof(BackKey_Lock), BackKeyRearmSeconds, BackKey_Lock);
    }

    private void HotKeys(InputState input)
    {
        bool myTurn = m_Betting_Turn >= 0 && m_Betting_Turn < User.Length && User[m_Betting_Turn].Me;
        // The position test is an exact float comparison: at 209.9 the max button does not count,
        // so whatever moves it must set precisely this constant.
        var facts = new BadugiKeyFacts(RoundState, myTurn, MySeatUi is { Select_Betting: true }, ButtonOn,
            Betting_UI.Length > 7 && Betting_UI[7]?.Transform.LocalPosition.X == MaxButtonHotKeyX, m_FriendGold || Friend_chip, m_ui_Hidden_Open);
        Act(BadugiHotKeys.Choose(input.WentDown, facts));
    }

    private void Act(BadugiHotKey key)
    {
        Action? action = key switch
        {
            BadugiHotKey.Die => Button_Betting_Die,
            BadugiHotKey.Bbing => Button_Betting_Bbing,
            BadugiHotKey.Ddadang => Button_Betting_Ddadang,
            BadugiHotKey.Check => Button_Betting_Check,
            BadugiHotKey.Call => Button_Betting_Call,
            BadugiHotKey.Half => Button_Betting_Half,
            BadugiHotKey.Quarter => Button_Betting_Quarter,
            BadugiHotKey.Max => Button_Betting_Max,
            BadugiHotKey.Allin => Button_Betting_Allin,
            BadugiHotKey.Card1 => () => PickCard("card1"),
            BadugiHotKey.Card2 => () => PickCard("card2"),
            BadugiHotKey.Card3 => () => PickCard("card3"),
            BadugiHotKey.Card4 => () => PickCard("card4"),
            BadugiHotKey.Pass => Button_Pass,
            BadugiHotKey.Change => Button_Change,
            BadugiHotKey.HiddenOpen => () => ui_Hidden_Open(false),
            _ => null,
        };
        action?.Invoke();
    }

    /// <summary>
    /// A missing or childless button counts as off; otherwise its first child's own active flag
    /// decides. Only the upper bound is checked, so index must not be negative.
    /// </summary>
    private bool ButtonOn(int index) => index < Betting_UI.Length && Betting_UI[index]?.ChildCount > 0 && Betting_UI[index]!.GetChild(0).ActiveSelf;

    private void PickCard(string card)
    {
        if (MySeatUi?.player_Hand_Card?.FindChild(card) is { } node)
        {
            Button_Card(node);
        }
    }
}
