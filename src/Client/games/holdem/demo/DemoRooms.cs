using Client.Net.Game;
using Common.Util;
using Platform.Core;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// Plays the demo's rooms on the built table: a nine-seat Texas room whose players sit (their chairs hide), bet,
/// fold, wait and show emoticons, my turn with its timer and a time-card turn, and a six-seat Omaha room. The
/// users are made up; the demo decides no hand.
/// </summary>
public sealed class DemoRooms(DemoTable table)
{
    public const long MySeq = 500001;

    /// <summary>The emoticon the demo's players show and send.</summary>
    public const int Emoticon = 1004;

    private static readonly string[] Names = ["바다소년", "포커왕", "Lucky7", "하늘빛", "나", "달빛기사", "AllInKim", "초보탈출", "RiverQueen"];
    private static readonly string[] Nations = ["kr", "jp", "us", "kr", "kr", "vn", "us", "kr", "fr"];

    /// <summary>The players' avatars and flags, painted ahead while the table loads.</summary>
    public static IEnumerable<string> Art => [.. Nations.Distinct(), .. Enumerable.Range(1, Names.Length).Select(Avatar)];

    private const int MyName = 4;
    private static readonly int[] OtherNames = [0, 1, 2, 3, 5, 6, 7, 8];

    private DemoGameBehaviour Game => table.Behaviour!;

    private CCFUIGameHoldem Hud => Game.widget!;

    /// <summary>Makes the room's seat panels for <paramref name="seats"/> seats of Texas or Omaha and seats a player in each.</summary>
    public void Seat(int seats, bool omaha)
    {
        foreach (var panel in Hud.userInfos)
        {
            Game.SetUser(panel.objectPlayer?.PlayerSeq ?? 0, 0, null);
        }

        table.Hand.Clear();
        Hud.Remove();
        Hud.SetGameBehaviour(Game);
        Game.IsOmaha = omaha;
        Game.m_iMaxMember = seats;
        Game.myPlayerSeq = MySeq;
        Game.am_i_sit = true;
        Game.m_CurrentRoundState = eTexasHoldemRoundState.Flop;
        if (Tcp_Manager.Instance is { } link)
        {
            link.etc_roommake_info.m_nMaxMember = seats;
            link.etc_roommake_info.Holdem_current_max_member = seats;
        }

        table.Environment!.Init();
        table.Environment.SetChangeTable();
        table.Dealer?.SetChangeMat();
        Hud.SetUserInfoCtr();
        // The game places the seats again whenever it refreshes the room information.
        Hud.RePostionUserInfo();
        Hud.setRoomNum(omaha ? "7124" : "3056");
        table.Hud?.ShowChannel(CCFS.GameManager.CurrentGameChannelID, omaha);
        Hud.playerCountLabel?.Text = $"{seats}/{seats}명";
        Hud.ActiveButtonExitRoom(true);
        Hud.ActiveButtonChangeRoom(true);
        Hud.ActiveHandNumber(omaha ? 1 : 2);
        int mine = MySeat;
        for (int i = 0; i < Hud.userInfos.Count; i++)
        {
            // My seat keeps my name ("나") in every room; the others take the other names in turn.
            int name = i == mine ? MyName : OtherNames[i < mine ? i : i - 1];
            SitDown(Hud.userInfos[i], i == mine ? MySeq : 600000 + i, name, i);
        }
    }

    /// <summary>The hand under way: blinds, a bet, a fold, a waiting seat, an emoticon, my turn and a time-card turn.</summary>
    public void Play()
    {
        var seats = Hud.userInfos;
        int mine = MySeat;
        seats[1].TexasHoldemInfo?.SetMarkSprite(UIUserInfoHoldemOBJ.EMarkth.SmallBlind);
        seats[2].TexasHoldemInfo?.SetMarkSprite(UIUserInfoHoldemOBJ.EMarkth.BigBlind);
        seats[0].TexasHoldemInfo?.SetLabelBetMoney(40_000, CCFBetThControl.BettingState.Call);
        seats[^1].ActiveDimFold(true);
        seats[^2].SetBetStatus(EPlayerStatusTh.Wait);
        seats[3].UpdateEmoticon(Emoticon);
        seats[mine].StartTimeGuage(15f, 15f, true, null, false, null);
        if (Game.m_iMaxMember == 9)
        {
            seats[6].StartTimeGuage(30f, 30f, false, null, true, null);
            seats[6].act_time_card_eff(true);
        }
    }

    /// <summary>The seat whose player leaves: one on the far side, where its chair is seen again behind the rail.</summary>
    public const int LeavingSeat = 5;

    /// <summary>A player leaves: the profile closes and the chair shows again.</summary>
    public void Leave()
    {
        var panel = Hud.userInfos[LeavingSeat];
        Game.SetUser(panel.objectPlayer?.PlayerSeq ?? 0, 0, null);
        panel.TexasHoldemInfo?.SetActive(false);
        panel.TexasHoldemInfo?.Remove();
        panel.SetPlayer(null);
        panel.PlayTweenUserProfile(false, null, false);
        table.Environment!.SetActiveChair(panel.ChairSlot, true);
    }

    private static string Avatar(int number) => $"avatar_{number:000}";

    /// <summary>My seat: the panel made from the template of mine.</summary>
    private int MySeat => Math.Max(0, Hud.userInfos.FindIndex(panel => panel.Node.Name.Contains("me", StringComparison.Ordinal)));

    private void SitDown(UIUserInfoHoldem panel, long seq, int name, int slot)
    {
        var player = new Node("DemoPlayer" + slot).AddBehaviour(new DemoPlayer { PlayerSeq = seq });
        panel.TexasHoldemInfo!.isOther = seq != MySeq;
        panel.Reset();
        panel.set_head_manager(Game);
        panel.SetPlayer(player);
        panel.SetUserName(Names[name]);
        panel.set_members(slot % 3 == 0 ? 3112 : 0);
        panel.set_user_nation(Nations[name].ToUpperInvariant());
        panel.SetUserMoney((ulong)(1_250_000 + slot * 317_000));
        panel.spriteUserPhoto?.SpriteName = Avatar(slot + 1);
        panel.SetUserPhotoBg();
        panel.PlayTweenUserProfile(true, null, isInstant: false);
        panel.Node.SetActive(true);
        panel.TexasHoldemInfo.SetActive(true);
        panel.TexasHoldemInfo.ActiveUserLevelSprite(true, 1);
        panel.TexasHoldemInfo.SetUserMembersSprite(0);
        panel.TexasHoldemInfo.ActiveRoomMasterIcon(slot == 0);
        Game.SetUser(seq, 1_250_000 + slot * 317_000, panel);
        table.Environment!.SetActiveChair(panel.ChairSlot, false);
    }
}
