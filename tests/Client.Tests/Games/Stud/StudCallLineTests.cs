/*
 * Joins a stud table in a channel of a given sub-type and reads the call line a few steps later,
 * with no bet made. The two games differ only in their rig; one generic helper does the rest.
 */
using Platform.UI.Labels;
using Client.Tests.Games.HiLo.Support;
using Client.Tests.Games.SevenPoker.Support;
using Client.Tests.Games.Stud.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Stud;

/// <summary>
/// The pot panel's call line as the join routine leaves it, before any bet: it names the room's money from the
/// first frame at both stud tables.
/// </summary>
public sealed class StudCallLineTests
{
    [Theory]
    [InlineData("seven poker", eGameSubType.GoldGame, "0 골드")]
    [InlineData("seven poker", eGameSubType.FriendGold, "0 골드")]
    [InlineData("seven poker", eGameSubType.Normal, "0 칩")]
    [InlineData("hi-lo", eGameSubType.GoldGame, "0 골드")]
    [InlineData("hi-lo", eGameSubType.FriendGold, "0 골드")]
    [InlineData("hi-lo", eGameSubType.Normal, "0 칩")]
    public void The_call_line_names_the_rooms_money_before_the_first_bet(string table, eGameSubType sub, string expected)
    {
        // The rigs have different table types, so each branch creates its own and lets the helper
        // infer the type.
        if (table == "seven poker")
        {
            using var rig = new SevenPokerTableRig();
            Assert.Equal(expected, JoinedCallLine(rig, sub, () => rig.Table.obj_Call_money_label));
        }
        else
        {
            using var rig = new HiLoTableRig();
            Assert.Equal(expected, JoinedCallLine(rig, sub, () => rig.Table.obj_Call_money_label));
        }
    }

    /// <summary>
    /// The label comes through a delegate because it must be read after the load, not when the call
    /// is made.
    /// </summary>
    private static string? JoinedCallLine<TTable>(StudTableRig<TTable> rig, eGameSubType sub, Func<Label?> callLine)
        where TTable : class
    {
        // Set before the load and join, which run with this sub-type in place.
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = sub, m_iChannelID = 1 };
        rig.LoadTable();
        rig.Connect();
        rig.Host.Step(3);
        return callLine()?.Text;
    }
}
