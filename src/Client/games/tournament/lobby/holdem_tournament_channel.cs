using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Routines;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Tournament.Lobby;

/// <summary>
/// One row of the tournament lists: the title, prize, start or countdown, buy-in and members of a tournament, and an
/// entry label whose text and colour follow the player's registration and the tournament's status. Pressing a
/// scheduled row opens its detail; pressing a sit-and-go row offers to register and connect (the presses partial).
/// </summary>
public sealed partial class holdem_tournament_channel : Behaviour
{
    public enum sign_state
    {
        signed = 1,
        no_signed = 2,
    }

    private static readonly Color4 SignedGreen = Color4.FromBytes(82, 226, 82);
    private static readonly Color4 OverGrey = Color4.FromBytes(210, 210, 210);
    private static readonly Color4 OpenCyan = Color4.FromBytes(0, 245, 255);
    private static readonly Color4 ClosingYellow = Color4.FromBytes(255, 249, 120);

    public long id;
    public int idx;
    public Label? title;
    public string body_title = "";
    public Label? middle_total_price;
    public Label? period;
    public Label? buy_in;
    public Label? current_members;
    public long buy_in_amount;
    public Sprite? main_image;
    public eMoneyType money_t;

    /// <summary>When the tournament starts; the rows are listed soonest first.</summary>
    public DateTime time_info;

    /// <summary>The lobby's closing-time banner has announced this row.</summary>
    public bool line_acted;
    public Routine? updatePeriodContentRoutine;
    public Node? entry;
    public Node? dim;
    public Node? round;
    public string ori_title = "";
    public CTournamentSimple? info;

    /// <summary>Set from creation until the entry label is first drawn; the period routine waits for it.</summary>
    public bool wait = true;
    public sign_state sign_stat = sign_state.no_signed;
    public eTournamentStatus channel_stat = eTournamentStatus.Open;

    private static Lobby_holdem_tournament? Screen => Renewal_Head.instance?.HT_manager;

    /// <summary>The entry label: the third child of the entry button's first child.</summary>
    public Label? EntryLabel => entry is { Children.Count: > 0 } button && button.Children[0] is { Children.Count: > 2 } face
        ? face.Children[2].GetBehaviour<Label>()
        : null;

    /// <summary>A scheduled row: its texts, id and start; a press opens its detail.</summary>
    public void setting_info(CTournamentSimple tournament)
    {
        text_set(tournament);
        id = tournament.tid;
        time_info = tournament.start_date;
        BindEntry(OpenDetail);
    }

    /// <summary>A sit-and-go row: its texts, id, start and title; a press offers to register and connect.</summary>
    public void setting_info_sit_and_go(CTournamentSimple tournament)
    {
        text_set(tournament);
        id = tournament.tid;
        time_info = tournament.start_date;
        ori_title = tournament.title ?? "";
        BindEntry(OfferSitAndGo);
    }

    public void text_set(CTournamentSimple? tournament)
    {
        if (tournament is null)
        {
            return;
        }

        money_t = tournament.money;
        info = tournament;
        title_settup(tournament);
        SetText(middle_total_price, tournament.reward_type == eTournamentType.SeedTicket
            ? Localize_manager.Localize(1976, "거액의 상금을\r\n쟁취하세요")
            : Util.GetLimitNumber(tournament.reward.ToString(CultureInfo.InvariantCulture), string.Format(CultureInfo.InvariantCulture, "[F8DC8E]{0}[-]", MoneyName(tournament.money))));
        SetText(current_members, MembersText(tournament.status, tournament.m_nMemberCount));
        buy_in_amount = tournament.buyin_cash;
        var buyIn = Util.GetLimitNumber(tournament.buyin_cash.ToString(CultureInfo.InvariantCulture));
        if (tournament.money == eMoneyType.Gold)
        {
            SetText(buy_in, buyIn + " [F8DC8E]" + Localize_manager.Localize(55, "골드") + "[-]");
        }
        else if (tournament.money == eMoneyType.Chip)
        {
            SetText(buy_in, buyIn + "[F8DC8E]" + Localize_manager.Localize(54, "칩") + "[-]");
        }

        channel_stat = tournament.status;
        Sign_status_changer((int)sign_stat);
    }

    /// <summary>The member count as a row shows it: "-" once the tournament is over.</summary>
    public static string MembersText(eTournamentStatus status, int members) =>
        IsFinished(status) ? "-" : members.ToString(CultureInfo.InvariantCulture);

    public void title_settup(CTournamentSimple tournament)
    {
        body_title = tournament.title ?? "";
        var head = !string.IsNullOrEmpty(tournament.headline) && !string.IsNullOrEmpty(tournament.color_headline)
            ? tournament.color_headline + tournament.headline + "[-]"
            : "";
        var winner = "";
        if (IsFinished(tournament.status))
        {
            winner = Localize_manager.Localize(2212, "우승자") + " : ";
            channel_stat = eTournamentStatus.End;
            Sign_status_changer((int)sign_stat);
        }

        if (string.IsNullOrEmpty(tournament.title))
        {
            SetText(title, head);
        }
        else if (!string.IsNullOrEmpty(tournament.color_title))
        {
            SetText(title, head + " " + tournament.color_title + " " + winner + tournament.title + "[-]");
        }
        else
        {
            SetText(title, " " + winner + tournament.title);
        }
    }

    public void Sign_status_changer(int sign)
    {
        sign_stat = (sign_state)sign;
        if (EntryText(sign_stat, channel_stat) is { } look && EntryLabel is { } label)
        {
            label.Text = look.Text;
            label.Color = look.Colour;
        }

        if (Screen?.my_signed is { } signed && signed.Contains(id))
        {
            dim?.SetActive(false);
            if (entry?.GetBehaviour<Platform.UI.Controls.Button>() is { } button)
            {
                button.Enabled = true;
            }
        }

        wait = false;
    }

    /// <summary>The entry label's text and colour for a sign state and status; null leaves the label as it is.</summary>
    public static (string Text, Color4 Colour)? EntryText(sign_state sign, eTournamentStatus status) => (sign, status) switch
    {
        (sign_state.signed, eTournamentStatus.Regist) => (Localize_manager.Localize(1977, "등록완료"), SignedGreen),
        (sign_state.signed, eTournamentStatus.RegistEnd or eTournamentStatus.PreOpen or eTournamentStatus.Open) => (Localize_manager.Localize(383, "입장하기"), SignedGreen),
        (sign_state.signed, eTournamentStatus.End or eTournamentStatus.Rewarded) => Over(),
        (sign_state.signed, _) => null,
        (_, eTournamentStatus.Regist) => (Localize_manager.Localize(962, "등록하기"), OpenCyan),
        (_, eTournamentStatus.RegistEnd) => (Localize_manager.Localize(827, "등록마감"), ClosingYellow),
        (_, eTournamentStatus.PreOpen or eTournamentStatus.Open) => (Localize_manager.Localize(1650, "진행중"), ClosingYellow),
        (_, eTournamentStatus.Closed or eTournamentStatus.End or eTournamentStatus.Rewarded or eTournamentStatus.Canceled) => Over(),
        _ => (Localize_manager.Localize(962, "등록하기"), OpenCyan),
    };

    /// <summary>The tournament is over: the grey "종료" on the entry label.</summary>
    public void over()
    {
        if (EntryLabel is { } label)
        {
            var (text, colour) = Over();
            label.Text = text;
            label.Color = colour;
        }
    }

    public void act_dummy(int value)
    {
    }

    protected override void OnEnabled()
    {
        if (info is not null && !wait)
        {
            updatePeriodContentRoutine?.Stop();
            updatePeriodContentRoutine = StartRoutine(UpdatePeriodContentRoutine(sign_stat, info), nameof(UpdatePeriodContentRoutine));
        }
    }

    /// <summary>Starts the period routine for the row as it now stands; the lists call it once a row is filled.</summary>
    public void StartPeriod()
    {
        if (info is not null && Node.ActiveInHierarchy)
        {
            updatePeriodContentRoutine?.Stop();
            updatePeriodContentRoutine = StartRoutine(UpdatePeriodContentRoutine(sign_stat, info), nameof(UpdatePeriodContentRoutine));
        }
    }

    private IEnumerator<Wait> UpdatePeriodContentRoutine(sign_state sign, CTournamentSimple tournament)
    {
        while (true)
        {
            var seconds = (float)(tournament.start_date - World.WallClock.LocalNow).TotalSeconds;
            if (channel_stat is eTournamentStatus.Closed or eTournamentStatus.End or eTournamentStatus.Rewarded or eTournamentStatus.Canceled)
            {
                SetText(period, StartDate(tournament.start_date));
                yield break;
            }

            SetText(period, PeriodText(seconds, tournament.start_date));
            yield return Wait.ForSeconds(1f);
        }
    }

    /// <summary>
    /// The period label of a tournament not yet over: the green countdown in its last hour, the red time since its
    /// start once it began, and the start date in white otherwise (at the start itself too).
    /// </summary>
    public static string PeriodText(float secondsToStart, DateTime start)
    {
        if (secondsToStart > 0f && secondsToStart < 3600f)
        {
            return UpdatePeriodColor(MinutesSeconds(secondsToStart), "5AE54F");
        }

        if (secondsToStart < 0f)
        {
            return UpdatePeriodColor(MinutesSeconds(-secondsToStart), "ff0000");
        }

        return UpdatePeriodColor(StartDate(start), "FFFFFF");
    }

    public static string UpdatePeriodColor(string body, string colour) => "[" + colour + "]" + body + "[-]";

    private static string MinutesSeconds(float seconds)
    {
        var minutes = Math.Abs((int)(seconds / 60f));
        var rest = Math.Abs((int)(seconds % 60f));
        return Localize_manager.Localize(1992, "{0}분 {1}초", minutes, rest);
    }

    private static string StartDate(DateTime start) => Localize_manager.Localize(493, "{0}일 {1}시 {2}분", start.Day, start.Hour, start.Minute);

    private static (string Text, Color4 Colour) Over() => (Localize_manager.Localize(978, "종료"), OverGrey);

    private static bool IsFinished(eTournamentStatus status) => status is eTournamentStatus.End or eTournamentStatus.Rewarded;

    private static string MoneyName(eMoneyType money) =>
        money == eMoneyType.Gold ? Localize_manager.Localize(55, "골드") : Localize_manager.Localize(54, "칩");

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private void BindEntry(Action press)
    {
        if (entry is not null)
        {
            var button = entry.GetBehaviour<Platform.UI.Controls.Button>() ?? entry.AddBehaviour(new Platform.UI.Controls.Button());
            button.OnClick.Set(press);
        }
    }
}
