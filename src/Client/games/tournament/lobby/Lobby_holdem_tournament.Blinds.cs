using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Tables;
using Common.Protocol;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Lobby;

/// <summary>One line of the blind tab: a level, or the break that follows a level.</summary>
public sealed record BlindListRow(bool IsBreak, bool Shaded, string Level, string Blind, string Ante, string LevelUp, string Length, string Title);

// The detail popup's blind tab and paid places: the levels of the tournament's blind type with a break after each
// last-entry interval, and the current level's blinds and the start stack in big blinds beside the main tab's lines.
public sealed partial class Lobby_holdem_tournament
{
    public Label? blind_current_blind_level, info_Price_amount;

    /// <summary>Its start stack.</summary>
    public long offer_chip;

    /// <summary>Its current blind level.</summary>
    public int current_blind_lv;

    /// <summary>The blind tab's lines as last drawn, levels and breaks in list order.</summary>
    public IReadOnlyList<BlindListRow> blind_rows { get; private set; } = [];

    /// <summary>The paid places for <paramref name="members"/>: the range of the first member key (in file order) at least that many; 0 past the last key.</summary>
    public static int compare_HT_schedule(int members, IEnumerable<Cconstance_HTTemplate> constants) =>
        constants.FirstOrDefault(row => row.m_ID >= members)?.m_range ?? 0;

    private void Draw_paid_places(int members) =>
        SetLabel(info_Price_amount, compare_HT_schedule(members, CTableManager.constance_HT_Loader?.Loader_dic.Values ?? []).ToString(CultureInfo.InvariantCulture));

    private void Draw_blind(short blindType, int minutesPerLevel, int lastEntryLevel, int breakMinutes)
    {
        SetLabel(blind_current_blind_level, info_current_blind?.Text ?? "");
        if (LobbyTcpManager.Instance?.blind_table is not { } tables || !tables.TryGetValue(blindType, out var levels))
        {
            // A type the lobby holds no table for leaves the list empty and the stack without its big blinds.
            blind_rows = [];
            Show_blind_rows();
            return;
        }

        if (Tcp_Manager.Instance is { } game)
        {
            game.blindInfoList = levels;
            game.info_start_chip_amount = info_start_amount?.Text;
        }

        // Before the first level, past the last, or with no big blind, there is nothing to put in brackets.
        if (current_blind_lv >= 1 && current_blind_lv <= levels.Count && levels[current_blind_lv - 1] is { bb: > 0 } current)
        {
            SetLabel(info_current_blind, (info_current_blind?.Text ?? "") + $"({current.sb.ToString(CultureInfo.InvariantCulture)}/{current.bb.ToString(CultureInfo.InvariantCulture)})");
            SetLabel(info_start_amount, (info_start_amount?.Text ?? "") + $"({(offer_chip / current.bb).ToString(CultureInfo.InvariantCulture)}BB)");
        }

        blind_rows = BlindList(levels, minutesPerLevel, lastEntryLevel, breakMinutes);
        Show_blind_rows();
    }

    /// <summary>The levels in order, each shaded on even places, with a break row after every <paramref name="lastEntryLevel"/>-th level (none when it is 0 or less).</summary>
    public static List<BlindListRow> BlindList(IReadOnlyList<CInfoBlind> levels, int minutesPerLevel, int lastEntryLevel, int breakMinutes)
    {
        var rows = new List<BlindListRow>();
        var breaks = 0;
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            rows.Add(new BlindListRow(false, i % 2 == 0, level.level.ToString(CultureInfo.InvariantCulture),
                Money(level.sb) + "/" + Money(level.bb), Money(level.ante), minutesPerLevel.ToString(CultureInfo.InvariantCulture) + " : 00", "", ""));
            if (lastEntryLevel > 0 && (i + 1) % lastEntryLevel == 0)
            {
                var title = breaks++ == 0 ? Localize_manager.Localize(804, "브레이크 타임 / 애드온") : Localize_manager.Localize(510, "브레이크 타임");
                rows.Add(new BlindListRow(true, false, "", "", "", "", breakMinutes.ToString(CultureInfo.InvariantCulture) + " : 00", title));
            }
        }

        return rows;
    }
}
