using Client.Framework;
using Client.Games.Stud;
using Client.Services;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Controls;

namespace Client.Tests.Games.Stud.Support;

/// <summary>
/// One betting turn of a stud table's tests: the room, the seat and the amounts both games' bars are bounded by,
/// and the buttons the bar must offer. Each game's cases add the raise amounts and bars of its own.
/// </summary>
public abstract record StudTurnCase(string Name)
{
    public eGameSubType Sub { get; init; } = eGameSubType.Normal;
    public bool Chip { get; init; } = true;
    public bool OneToOne { get; init; }
    public int Boss { get; init; } = 3;
    public bool CheckAllowed { get; init; }
    public bool OnlyCall { get; init; }
    public long Money { get; init; } = 1_000_000;
    public long Bet { get; init; } = 100;
    public long Pot { get; init; } = 1_000;
    public long Call { get; init; } = 200;
    public long Raise { get; init; } = 400;
    public long OneGame { get; init; } = long.MaxValue;
    public long Daily { get; init; } = long.MaxValue;
    public long Today { get; init; }
    public long Friend { get; init; } = long.MaxValue;
    public ulong MaxBet { get; init; } = 50_000_000;
    public required eBetting[] Enabled { get; init; }
    public long Harf { get; init; }
    public long Max { get; init; }

    public override string ToString() => Name;

    /// <summary>Puts the case's loss limits, room kind, lobby values and seat onto the link and the table.</summary>
    public void Arrange<TPlayer, TOpen, TMade>(GameLinkRig link, StudTable<TPlayer, TOpen, TMade> table)
        where TPlayer : CPlayerInfo
        where TOpen : class
        where TMade : class
    {
        ArgumentNullException.ThrowIfNull(link);
        ArgumentNullException.ThrowIfNull(table);
        ClientContext.Current.Data.LossLimits = new TurnLimits(OneGame, Daily, Friend);
        link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = Sub };
        link.LobbyLink.m_b1vs1 = OneToOne;
        link.LobbyLink.m_MaxBetAmount = MaxBet;
        link.LobbyLink.m_userInitInfo = new CUserInitInfo { m_TodayChip = Today };
        table.m_is_Chip_Game = Chip;
        table.m_BossIndex = Boss;
        table.m_Betting_Check_Available = CheckAllowed;
        table.m_PlayerInfo_dict[StudSeatNodes.OwnSlot].m_GameMoney = Money;
        table.betMoney = Bet;
        table.m_PotMoney = Pot;
    }

    /// <summary>A betting button that is pressable and shows its enabled face only.</summary>
    public static bool IsEnabled(Button? button) =>
        button is not null && button.Enabled && button.Node.GetChildAt(0)!.ActiveSelf && !button.Node.GetChildAt(1)!.ActiveSelf;

    /// <summary>An amount as the bar writes it.</summary>
    public static string MoneyText(long amount) => Util.GetLimitNumber(amount.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The loss limits of one case.</summary>
    private sealed class TurnLimits(long oneGame, long daily, long friend) : Constans_numbers
    {
        public override long long_Get_Loose_limit_at_one_game() => oneGame;

        public override long long_Get_Daily_loose_chip_limit() => daily;

        public override long long_Get_Badugi_friend_Max_bet() => friend;
    }
}
