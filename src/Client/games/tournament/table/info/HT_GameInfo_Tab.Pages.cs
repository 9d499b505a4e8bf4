/*
 * Writes the tournament's figures into the panel's labels, with one SetTab method for each page.
 * The figures come from the arguments, from the controller in table and from the connection in
 * Tcp_Manager, whose absence yields empty text or zero. Recycle keeps ranking and prize lines
 * between calls, whereas SetTab_Blind builds its rows in one pass and then sets blindInit, which
 * Init clears. try_high_light_blind colours those rows, so it changes nothing until they exist.
 * Labels may be null, and a null label is skipped by the conditional assignments.
 */
using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

// The four pages: information, ranking, prizes and the blind table with its highlight.
public sealed partial class HT_GameInfo_Tab
{
    /// <summary>
    /// The distance between neighbouring lines. The line templates draw a background 38 units high,
    /// so 40 leaves a gap of 2; a value under 38 would make lines overlap.
    /// </summary>
    private const float LineStep = 40f;
    private static readonly Color4 MyNameColor = Color4.FromBytes(53, 255, 0, 255);
    /// <summary>
    /// Used for the first blind row at level 0 or below. Rows of levels already passed return to
    /// defaultLabelColors instead.
    /// </summary>
    private static readonly Color4 PastColor = Color4.FromBytes(150, 150, 150, 255);

    public Label? info_sb1;
    public Label? info_bb1;
    public Label? info_ante1;
    public Label? info_sb2;
    public Label? info_bb2;
    public Label? info_ante2;
    public Label? info_minChip;
    public Label? info_everageChip;
    public Label? info_maxChip;
    public Label? info_rebuyCount;
    public Label? info_reentryCount;
    public Label? info_addon_count;
    public Label? info_start_chip_amount;
    public Label? info_break_time;
    public Label? info_blind_lv_up;

    public Template? rankTemplate;
    public HT_GameInfo_Tab_rank? myRank;
    /// <summary>
    /// Indexed by place less 1. Recycle only adds to it, so it grows to the longest ranking
    /// received and its surplus lines stay hidden.
    /// </summary>
    public readonly List<HT_GameInfo_Tab_rank> rankList = [];
    public Node? ranklistTrans;
    public Label? rank_level;
    public Label? rank_totalPlayer;
    public Label? rank_winning;

    public Template? rewardTemplate;
    public readonly List<HT_GameInfo_Tab_reward> rewardList = [];
    public Node? rewardlistTrans;
    public Label? reward_allMoney;
    public Label? reward_seed;
    public Label? reward_ticket;

    public Template? blindTemplate;
    public Template? breakTemplate;
    public Node? blindlistTrans;
    public Label? blind_title;
    public Label? blind_level;
    /// <summary>
    /// True once the blind rows are built, which makes later SetTab_Blind calls stop after
    /// refreshing the heading.
    /// </summary>
    public bool blindInit;
    public int curBlindLevel;
    /// <summary>
    /// Holds level rows only. Break rows are left out, so the row of a level is at index level - 1
    /// however many breaks precede it.
    /// </summary>
    public readonly List<HT_GameInfo_Tab_blind> blind_go = [];
    public HT_GameInfo_Tab_blind? current_blind;
    /// <summary>
    /// One colour for each label in the order Paint lists them: number, blinds, ante, length. Paint
    /// indexes this array by that position, so it needs four entries.
    /// </summary>
    public Color4[] defaultLabelColors = [Color4.White, Color4.White, Color4.White, Color4.White];
    public Color4 high_light_color = Color4.FromBytes(0xFF, 0xD8, 0x6B, 255);

    /// <summary>The HUD's re-buy counter, which this page writes too.</summary>
    public Label? hudRebuyCount;

    /// <summary>
    /// Can be null, so its readers supply an empty string or zero in its place.
    /// </summary>
    private static Tcp_Manager? HandOver => Tcp_Manager.Instance;

    private static string Money(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture), string.Empty);

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Needs a current blind level: without a controller or a level it returns before touching any
    /// label, and the previous texts stay.
    /// </summary>
    public void SetTab_Info(long minChip, long maxChip, long avgChip, int reBuy, int reEntry, int addon)
    {
        if (table?.curBlindInfo is not { } current)
        {
            return;
        }

        var link = HandOver;
        // The chip text comes ready-made from the connection, while the big-blind figure is worked
        // out here from offer_chip.
        info_start_chip_amount?.Text = (link?.info_start_chip_amount ?? "") + StartStackInBigBlinds(link?.offer_chip ?? 0, current.level, table.blindInfoList);
        info_break_time?.Text = link?.info_break_time ?? "";
        info_blind_lv_up?.Text = link?.info_blind_lv_up ?? "";
        WriteLevel(current, info_sb1, info_bb1, info_ante1);
        WriteNextLevel(current);
        info_minChip?.Text = Money(minChip);
        info_everageChip?.Text = Money(avgChip);
        info_maxChip?.Text = Money(maxChip);
        // A missing connection makes the switched value null, which falls to the last case and
        // leaves the amounts without a unit.
        var unit = link?.money_sort switch
        {
            (int)eMoneyType.Gold => Localize_manager.Localize(55, "골드"),
            (int)eMoneyType.Chip => Localize_manager.Localize(54, "칩"),
            _ => "",
        };
        // Reads as used/allowed(price and unit/chips given). With 1 of 3 re-buys used it begins
        // "1/3(", and only the price carries the unit.
        info_rebuyCount?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", reBuy, table.tournamentRebuyCount)
            + "(" + Money(table.tournamentBuyinMoney) + unit + "/" + Money(link?.rebuy_offer_money ?? 0) + ")";
        hudRebuyCount?.Text = Localize_manager.Localize(791, "리바이({0}/{1})", reBuy, table.tournamentRebuyCount);
        // A tournament that allows no re-entry hides the whole line. The parent is switched as
        // well because it also holds the caption.
        var reEntries = table.tournamentReEntryCount >= 1;
        info_reentryCount?.Node.Parent?.SetActive(reEntries);
        info_reentryCount?.Node.SetActive(reEntries);
        info_reentryCount?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", reEntry, table.tournamentReEntryCount);
        info_addon_count?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", addon, link?.tournamentAddonCount ?? 0)
            + "(" + Money(table.tournamnet_addon_cash) + unit + "/" + Money(link?.addon_offer_money ?? 0) + ")";
    }

    /// <summary>
    /// "(n BB)" of the starting chips at the current level's big blind. A level outside the blind list (the level
    /// starts at 0 before the first start notice) or a big blind of 0 or less has no such figure, so none is shown.
    /// </summary>
    public static string StartStackInBigBlinds(long startChips, int level, IReadOnlyList<CInfoBlind> levels)
    {
        ArgumentNullException.ThrowIfNull(levels);
        // The range is tested before the lookup, since level counts from 1 and the list from 0.
        // The last test also keeps zero out of the division below.
        if (level < 1 || level > levels.Count || levels[level - 1].bb <= 0)
        {
            return "";
        }

        // Whole-number division drops the remainder: 10000 chips at a big blind of 300 give
        // "(33BB)".
        return "(" + Number(startChips / levels[level - 1].bb) + "BB)";
    }

    private static void WriteLevel(CInfoBlind level, Label? sb, Label? bb, Label? ante)
    {
        sb?.Text = Money(level.sb);
        bb?.Text = Money(level.bb);
        ante?.Text = Number(level.ante);
    }

    /// <summary>The next level's blinds; at the last level there is none to come, so it repeats; with none known, "-".</summary>
    private void WriteNextLevel(CInfoBlind current)
    {
        if (table is null)
        {
            return;
        }

        // A next level numbered 0 or less counts as unknown and falls through to the other two
        // cases.
        if (table.nextBlindInfo is { level: > 0 } next)
        {
            WriteLevel(next, info_sb2, info_bb2, info_ante2);
        }
        else if (table.blindInfoList.Count > 0 && current.level == table.blindInfoList[^1].level)
        {
            WriteLevel(current, info_sb2, info_bb2, info_ante2);
        }
        else
        {
            foreach (var label in new[] { info_sb2, info_bb2, info_ante2 })
            {
                label?.Text = "-";
            }
        }
    }

    /// <summary>
    /// Takes ranks in finishing order, because a player's place is simply the index plus 1. A null
    /// or empty list leaves the lines as they are and updates only the summary labels.
    /// </summary>
    public void SetTab_Ranking(int memberCnt, int myRankNumber, int rewardCount, List<CTournamentRank>? ranks)
    {
        myRank?.Node.SetActive(false);
        if (ranks is { Count: > 0 } && rankTemplate is not null && ranklistTrans is not null)
        {
            var myName = ClientContext.Current.Links.Lobby?.userInfo?.m_sNickname;
            Recycle(rankList, ranks.Count, rankTemplate, ranklistTrans);
            for (var k = 0; k < ranks.Count; k++)
            {
                var (line, entry) = (rankList[k], ranks[k]);
                var place = Number(k + 1);
                line.SetMyInfo(place, entry.nickname ?? "", Money(entry.chip), Number(entry.roomidx));
                // Both colours are written each time because lines are reused: a line that was
                // green for this player may now show somebody else.
                line.nickname?.Color = entry.nickname == myName ? MyNameColor : Color4.White;
                line.Stripe(k + 1);
                if (k + 1 == myRankNumber)
                {
                    myRank?.SetMyInfo(place, entry.nickname ?? "", Money(entry.chip), Number(entry.roomidx));
                }
            }
        }

        rank_level?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", myRankNumber, memberCnt);
        rank_totalPlayer?.Text = Number(memberCnt);
        rank_winning?.Text = Number(rewardCount);
    }

    /// <summary>Hides every built line, shows the first ones needed and copies the template only for the missing ones, 40 units apart.</summary>
    private void Recycle<T>(List<T> built, int needed, Template template, Node parent) where T : Behaviour
    {
        // Everything is hidden first so that a shorter list leaves no old lines showing: with 8
        // built and 5 needed, the last 3 stay hidden.
        foreach (var line in built)
        {
            line.Node.SetActive(false);
        }

        GetRecycleCount(built, needed, out var reuse, out var create);
        for (var k = 0; k < reuse; k++)
        {
            built[k].Node.SetActive(true);
        }

        for (var k = 0; k < create; k++)
        {
            var node = template.Instantiate(parent);
            // built.Count grows with each added line, so it is the next free place. With 5 built
            // and 7 needed, the two new lines land at -200 and -240.
            node.Transform.LocalPosition = new Vector3(0f, -LineStep * built.Count, 0f);
            // The template's root node must carry T, as the behaviour is read from the new node
            // and stored without a null check.
            built.Add(node.GetBehaviour<T>()!);
        }
    }

    /// <summary>
    /// Reads both lists by place: index 0 is first place. Null lists count as empty, in which case
    /// Recycle hides all the prize lines and the total becomes 0.
    /// </summary>
    public void SetTab_reward(List<long>? prizes, List<CRewardTournamentTicket>? tickets)
    {
        prizes ??= [];
        tickets ??= [];
        if (table is null || rewardTemplate is null || rewardlistTrans is null)
        {
            return;
        }

        // The first prize is also stored on the controller; an empty list keeps the value already
        // there.
        if (prizes.Count > 0)
        {
            table.only_chip = prizes[0];
        }

        Recycle(rewardList, prizes.Count, rewardTemplate, rewardlistTrans);
        var seedTicketTournament = table.tournamentType == (byte)eTournamentType.SeedTicket;
        // Each count is widened to long before adding, so the sum is not limited to the range of
        // int.
        var ticketTotal = tickets.Sum(t => (long)t.ticket_count);
        var showTickets = !seedTicketTournament && ticketTotal >= 1;
        // Switches the holder rather than the label, so that the caption disappears together with
        // the value.
        reward_ticket?.Node.Parent?.SetActive(showTickets);
        reward_ticket?.Text = Number(ticketTotal) + "장";
        for (var k = 0; k < prizes.Count; k++)
        {
            var line = rewardList[k];
            line.Stripe(k + 1);
            line.rankLabel?.Text = Number(k + 1);
            line.moneyLabel?.Text = PrizeLine(k, prizes[k], tickets, seedTicketTournament);
        }

        reward_seed?.Node.Parent?.SetActive(seedTicketTournament);
        // In a seed-ticket tournament the number of tickets is the number of paid places, not the
        // sum of the ticket list.
        reward_seed?.Text = Localize_manager.Localize(2146, "{0}장", prizes.Count);
        reward_allMoney?.Text = Money(prizes.Sum());
    }

    /// <summary>
    /// The ticket list may be shorter than the prize list. With 3 prizes and 2 ticket entries,
    /// first place joins prize and tickets with "//", second with "/", and third shows the prize
    /// alone.
    /// </summary>
    private static string PrizeLine(int place, long prize, List<CRewardTournamentTicket> tickets, bool seedTicketTournament)
    {
        if (place == 0)
        {
            if (seedTicketTournament)
            {
                return Money(prize) + Localize_manager.Localize(1979, "혹은 이벤트 티켓 1장");
            }

            return tickets.Count > 0 ? Money(prize) + "//" + Localize_manager.Localize(2048, "티켓 {0}장", tickets[0].ticket_count) : Money(prize);
        }

        return place < tickets.Count ? Money(prize) + "/" + Localize_manager.Localize(2048, "티켓 {0}장", tickets[place].ticket_count) : Money(prize);
    }

    public void SetTab_Blind()
    {
        // Runs before the early return so that the heading is refreshed even when the rows already
        // stand.
        SetBlindLevel();
        if (blindInit || table is null || blindTemplate is null || breakTemplate is null || blindlistTrans is null)
        {
            return;
        }

        blind_go.Clear();
        var slot = 0;
        var breaks = 0;
        for (var i = 0; i < table.blindInfoList.Count; i++)
        {
            var level = table.blindInfoList[i];
            var node = blindTemplate.Instantiate(blindlistTrans);
            // slot counts level rows and breaks together, while i counts levels only. With a break
            // every 3 levels, levels 1 to 3 sit at 0, -40 and -80, the break at -120 and level 4
            // at -160.
            node.Transform.LocalPosition = new Vector3(0f, -LineStep * slot, 0f);
            var row = node.GetBehaviour<HT_GameInfo_Tab_blind>()!;
            row.rankLabel?.Text = Number(i + 1);
            row.blindLabel?.Text = Money(level.sb) + "/" + Money(level.bb);
            row.anteLabel?.Text = Money(level.ante);
            row.levelLabel?.Text = Number(table.blindUpTime) + " : 00";
            // Kept as a number so that try_high_light_blind can write the full length back into
            // the label.
            row.old_min = table.blindUpTime;
            row.my_level = i;
            row.Stripe(i + 1);
            blind_go.Add(row);
            // The first test keeps a cycle of 0 out of the remainder, where it would throw, and so
            // means no breaks at all.
            if (table.break_cycle > 0 && (i + 1) % table.break_cycle == 0)
            {
                var pause = breakTemplate.Instantiate(blindlistTrans);
                pause.Transform.LocalPosition = new Vector3(0f, -LineStep * (slot + 1), 0f);
                pause.FindChild("length")?.GetBehaviour<Label>()?.Text = Number(table.resttime) + " : 00";
                // Only the first break is titled as the one with the add-on.
                pause.FindChild("title")?.GetBehaviour<Label>()?.Text = breaks == 0
                    ? Localize_manager.Localize(804, "브레이크 타임 / 애드온")
                    : Localize_manager.Localize(510, "브레이크 타임");
                breaks++;
                slot++;
            }

            slot++;
        }

        blindInit = true;
    }

    public void SetBlindLevel()
    {
        if (table?.curBlindInfo is not { } current)
        {
            blind_title?.Text = Localize_manager.Localize(803, "현재 블라인드 레벨");
            blind_level?.Text = "-";
            return;
        }

        if (current.level == curBlindLevel)
        {
            return;
        }

        blind_title?.Text = Number(current.level);
        // For blinds of 100 and 200 with an ante of 25 this gives "100/200(25)", in plain digits
        // without the Money formatting.
        blind_level?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}({2})", current.sb, current.bb, current.ante);
    }

    /// <summary>The level's row lit; the rows before it back to their own colours, the rows after left alone.</summary>
    public void try_high_light_blind(int level)
    {
        // Covers a level past the table and rows not built yet, and guarantees that the indexes
        // used below exist.
        if (blind_go.Count < level)
        {
            return;
        }

        if (level <= 0)
        {
            if (blind_go.Count > 0)
            {
                var first = blind_go[0];
                foreach (var label in first.Labels)
                {
                    label.Color = PastColor;
                }

                first.levelLabel?.Text = Number(first.old_min) + " : 00";
            }

            return;
        }

        // At level 3 this resets rows 0 and 1, and row 2 is lit afterwards.
        for (var i = 0; i < level - 1; i++)
        {
            Paint(blind_go[i], null);
        }

        current_blind = blind_go[level - 1];
        Paint(current_blind, high_light_color);
    }

    private void Paint(HT_GameInfo_Tab_blind row, Color4? colour)
    {
        // Built with its nulls kept, unlike the row's Labels, which drops them: a missing label
        // must not shift the others onto the wrong default colour.
        var labels = new[] { row.rankLabel, row.blindLabel, row.anteLabel, row.levelLabel };
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i]?.Color = colour ?? defaultLabelColors[i];
        }
    }
}
