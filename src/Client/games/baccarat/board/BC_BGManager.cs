using System.Globalization;
using Common.Util;
using Platform.Core;

namespace Client.Games.Baccarat;

/// <summary>
/// The betting board: its areas by mode (a Super-6 room has Banker, Player and bonus areas of its own and the Super 6
/// area), their looks, totals, my stakes and shares, Banker and Player shutting each other for me, the bonus areas
/// opening beside a main stake, my highlights, the previous round's marks and the win display.
/// </summary>
public sealed class BC_BGManager : Behaviour
{
    public enum eBGBetting
    {
        NONE = -1,
        PP = 0,
        PLAYER = 1,
        BP = 2,
        BANKER = 3,
        TIE = 4,
        SUPER = 5,
        PLAYER_BONUS = 6,
        BANKER_BONUS = 7,
    }

    /// <summary>The bet kind of each area, by area number.</summary>
    private static readonly eBaccaratBet[] BetOfArea =
    [
        eBaccaratBet.PlayerPair, eBaccaratBet.Player, eBaccaratBet.BankerPair, eBaccaratBet.Banker,
        eBaccaratBet.Tie, eBaccaratBet.Banker6, eBaccaratBet.PlayerBonus, eBaccaratBet.BankerBonus,
    ];

    public BaccaratMgr? table;

    /// <summary>
    /// The areas of a normal room's board by area number (no Super 6 area) and those of a Super-6 room's, whose
    /// Banker, Player and bonus areas are copies of their own (Banker pays otherwise there); the pairs and Tie are one
    /// object in both.
    /// </summary>
    public BC_BGBettingObj?[] normalAreas = new BC_BGBettingObj?[8], super6Areas = new BC_BGBettingObj?[8];
    public int beforeBetList;
    public eBaccaratMode gameType;

    public static eBaccaratBet GetBaccaratBetType(int area) => area is >= 0 and < 8 ? BetOfArea[area] : eBaccaratBet.Cancel;

    public static int GetBGBettingType(eBaccaratBet bet) => Array.IndexOf(BetOfArea, bet);

    /// <summary>The room's own object for an area; none for the Super 6 area in a normal room.</summary>
    public BC_BGBettingObj? Area(eBGBetting area) => (int)area is >= 0 and < 8 ? (IsSuper6 ? super6Areas : normalAreas)[(int)area] : null;

    /// <summary>Every area object of the board, both kinds of room's, each once.</summary>
    public IEnumerable<BC_BGBettingObj> AllAreas => normalAreas.Concat(super6Areas).OfType<BC_BGBettingObj>().Distinct();

    /// <summary>Where seat <paramref name="slotIndex"/>'s chips land on an area; a Super 6 bet in a normal room lands on the Tie.</summary>
    public Node? GetBGBettingSlotPos(int area, int slotIndex) => (Area((eBGBetting)area) ?? (area == (int)eBGBetting.SUPER ? Area(eBGBetting.TIE) : null))?.Anchor(slotIndex);

    /// <summary>The step between one seat's chips on an area; none for an area the room has not.</summary>
    public System.Numerics.Vector2 GetBGChipAddPos(int area) => Area((eBGBetting)area)?.chipAddPos ?? System.Numerics.Vector2.Zero;

    private bool IsSuper6 => BaccaratModes.IsSuper6(gameType);

    private IEnumerable<BC_BGBettingObj> ModeAreas => (IsSuper6 ? super6Areas : normalAreas).OfType<BC_BGBettingObj>();

    /// <summary>A room entered: the board of its mode (the other kind's copies hidden), every area empty and off, no previous marks, no win shown.</summary>
    public void Init(eBaccaratMode mode, bool is_quick)
    {
        gameType = mode;
        if (!is_quick)
        {
            beforeBetList = 0;
        }

        var shown = ModeAreas.ToHashSet();
        foreach (var area in AllAreas)
        {
            area.Node.SetActive(shown.Contains(area));
            var at = area.Node.Transform.LocalPosition;
            area.Node.Transform.LocalPosition = at with { X = IsSuper6 ? area.super6X : area.normalX };
        }

        ResetInit();
    }

    /// <summary>A round waits: every area off and empty, no highlights, the previous round's bets marked.</summary>
    public void ResetInit()
    {
        foreach (var area in ModeAreas)
        {
            area.SetBGBetting(BC_BGBettingObj.eState.OFF);
            area.Init();
            area.stakeEff?.SetActive(false);
        }

        for (int i = 0; i < BetOfArea.Length; i++)
        {
            Area((eBGBetting)i)?.beforeMark?.SetActive((beforeBetList & (1 << (int)BetOfArea[i])) != 0);
        }
    }

    /// <summary>Play begins: the highlights go.</summary>
    public void StartGame()
    {
        foreach (var area in AllAreas)
        {
            area.stakeEff?.SetActive(false);
        }
    }

    /// <summary>The main areas on or off; the bonus areas wait for a main stake either way.</summary>
    public void SetBettingEnable(bool flag)
    {
        foreach (var area in new[] { eBGBetting.PP, eBGBetting.BP, eBGBetting.TIE, eBGBetting.PLAYER, eBGBetting.BANKER, eBGBetting.SUPER })
        {
            Area(area)?.SetBGBetting(flag ? BC_BGBettingObj.eState.ON : BC_BGBettingObj.eState.OFF);
        }

        Area(eBGBetting.PLAYER_BONUS)?.SetBGBetting(BC_BGBettingObj.eState.OFF);
        Area(eBGBetting.BANKER_BONUS)?.SetBGBetting(BC_BGBettingObj.eState.OFF);
    }

    /// <summary>A confirmed bet on the board: the area's money, my first-chip light, and for my bets the exclusion, bonus opening and highlight.</summary>
    public void SetBetting(eBaccaratBet betType, long userSeq, int slotIndex, int area, long betMoney)
    {
        if (table?.bettingMgr is not { IsChipSelected: true } betting)
        {
            return;
        }

        if (SetBGBettingMoney(slotIndex, area, betMoney, out bool myFirst) && myFirst)
        {
            betting.SetChipEff(betType, userSeq, slotIndex, betMoney);
        }

        if (area == -1)
        {
            SetBettingEnable(true);
        }

        if (table.IsMyUserSeq(userSeq))
        {
            SetBGBettingEnable(area);
            SetBGBettingEff(area);
        }
    }

    /// <summary>A seat's stake added to an area; false for an area outside the board or the Super 6 area in a normal room.</summary>
    public bool SetBGBettingMoney(int slotIndex, int area, long betMoney, out bool myFirstBetGold)
    {
        myFirstBetGold = false;
        if (Area((eBGBetting)area) is not { } obj)
        {
            return false;
        }

        myFirstBetGold = obj.SetBetGold(table?.myslot == slotIndex && slotIndex >= 0, slotIndex, betMoney);
        return true;
    }

    /// <summary>A seat cancelled: every area takes its total from the server's list; the board opens again for all.</summary>
    public void SetBettingCancel(int slotIndex, long[] totals)
    {
        ArgumentNullException.ThrowIfNull(totals);
        if (table?.bettingMgr is not { IsChipSelected: true })
        {
            return;
        }

        CancelBettingChip(slotIndex, totals);
        if (table.myslot == slotIndex)
        {
            SetBGBettingEff(-1);
        }

        SetBettingEnable(true);
    }

    public void CancelBettingChip(int slotIndex, long[] totals)
    {
        ArgumentNullException.ThrowIfNull(totals);
        for (int i = 0; i < BetOfArea.Length; i++)
        {
            int bet = (int)BetOfArea[i];
            Area((eBGBetting)i)?.ResetBettingBG(table?.myslot == slotIndex && slotIndex >= 0, slotIndex, bet < totals.Length ? totals[bet] : 0);
        }
    }

    /// <summary>My bet shuts the other main side; a main side with twice the smallest chip on it opens both bonus areas.</summary>
    public void SetBGBettingEnable(int area)
    {
        long min = table?.bettingMgr?.MinChip ?? 0;
        void OpenBonusesWhen(eBGBetting side)
        {
            if (Area(side) is { } main && main.totalGold >= 2 * min)
            {
                Area(eBGBetting.PLAYER_BONUS)?.SetBGBetting(BC_BGBettingObj.eState.ON);
                Area(eBGBetting.BANKER_BONUS)?.SetBGBetting(BC_BGBettingObj.eState.ON);
            }
        }

        switch ((eBGBetting)area)
        {
            case eBGBetting.BANKER:
                Area(eBGBetting.PLAYER)?.SetBGBetting(BC_BGBettingObj.eState.OFF);
                OpenBonusesWhen(eBGBetting.BANKER);
                break;
            case eBGBetting.PLAYER:
                Area(eBGBetting.BANKER)?.SetBGBetting(BC_BGBettingObj.eState.OFF);
                if (IsSuper6)
                {
                    Area(eBGBetting.SUPER)?.SetBGBetting(BC_BGBettingObj.eState.OFF);
                }

                OpenBonusesWhen(eBGBetting.PLAYER);
                break;
            case eBGBetting.SUPER when IsSuper6:
                Area(eBGBetting.PLAYER)?.SetBGBetting(BC_BGBettingObj.eState.OFF);
                break;
        }
    }

    /// <summary>My highlight on an area; -1 takes every highlight but the bonuses' down.</summary>
    public void SetBGBettingEff(int area)
    {
        if (area is >= 0 and < 8)
        {
            Area((eBGBetting)area)?.stakeEff?.SetActive(true);
        }
        else if (area == -1)
        {
            // Both kinds of room's Player and Banker highlights go; the bonuses' stay.
            foreach (var areas in new[] { normalAreas, super6Areas })
            {
                foreach (var obj in areas.Take((int)eBGBetting.PLAYER_BONUS))
                {
                    obj?.stakeEff?.SetActive(false);
                }
            }
        }
    }

    /// <summary>The winning areas lit: the main one, its bonus when the round paid bonuses, and the pairs that came.</summary>
    public void SetBettingWin(eBGBetting area, bool bonus)
    {
        switch (area)
        {
            case eBGBetting.PLAYER:
                if (bonus) Win(eBGBetting.PLAYER_BONUS);
                Win(eBGBetting.PLAYER);
                break;
            case eBGBetting.BANKER:
                if (bonus) Win(eBGBetting.BANKER_BONUS);
                Win(eBGBetting.BANKER);
                break;
            case eBGBetting.SUPER when IsSuper6:
                Win(eBGBetting.SUPER);
                Win(eBGBetting.BANKER);
                break;
            case eBGBetting.TIE or eBGBetting.PLAYER_BONUS or eBGBetting.BANKER_BONUS:
                Win(area);
                break;
        }

        var pairs = table?.gamePairValue ?? BaccaratMgr.eGamePairValue.NONE;
        if (pairs.HasFlag(BaccaratMgr.eGamePairValue.PPair)) Win(eBGBetting.PP);
        if (pairs.HasFlag(BaccaratMgr.eGamePairValue.BPair)) Win(eBGBetting.BP);
    }

    /// <summary>Each area's share of the shoe's rounds.</summary>
    public void ResultUpdateBGPercent(double banker, double player, double tie, double bPair, double pPair, double super6)
    {
        void Show(eBGBetting area, double value) => Area(area)?.percent?.Text = string.Create(CultureInfo.InvariantCulture, $"{value}%");
        Show(eBGBetting.BANKER, banker);
        Show(eBGBetting.PLAYER, player);
        Show(eBGBetting.TIE, tie);
        Show(eBGBetting.BP, bPair);
        Show(eBGBetting.PP, pPair);
        Show(eBGBetting.SUPER, super6);
        Show(eBGBetting.PLAYER_BONUS, 0);
        Show(eBGBetting.BANKER_BONUS, 0);
    }

    private void Win(eBGBetting area) => Area(area)?.SetBGBetting(BC_BGBettingObj.eState.WIN);
}
