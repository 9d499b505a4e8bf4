/*
 * Keeps what the table knows of each seat: the player, his money in the running game and the
 * widgets showing him, besides records for a card and an invitation row. User and User_UI run in
 * parallel on the same seat index. When a seat is cleared its CB_UserManager is replaced by a new
 * one, but its CB_UserUIManager stays, and BuildPanel resets several of its fields for the next
 * player.
 */
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Badugi;

public sealed partial class badugi_manager
{
    /// <summary>A seat's player; an empty seat has <see cref="turn_ID"/> 0.</summary>
    public sealed class CB_UserManager
    {
        public long User_Money;
        public string User_Name = string.Empty;
        public long User_Seq;
        public int turn_ID;
        public bool InGame;
        public bool Me;
        /// <summary>
        /// Null in a fresh seat, so patterns that ask for User_Live_State inside it fail there and
        /// an empty seat is not counted as active.
        /// </summary>
        public CB_GameRoomManager? Room_User_Data;
        /// <summary>
        /// A reserved leave: PlayerOut then clears the seat even during the deal, and for the
        /// player's own seat also leaves the table unless all seats are being cleared.
        /// </summary>
        public bool User_Exit;
        public bool Boss;
        public long Avatar;
        public bool RoomMaster;
        /// <summary>
        /// Set by PlayerOut in place of clearing the seat while RoundState is Start or Spread.
        /// </summary>
        public bool StartKick;
        public string nation = string.Empty;

        /// <summary>
        /// Overwrites the whole record. A chair above 0 marks the seat as taken, and roomData is
        /// held by reference, so later changes to it show here.
        /// </summary>
        public void SetPlayUser(string nation, long money, string name, int chair, bool inGame, CB_GameRoomManager roomData, bool me, long seq,
            bool exit, bool boss, long avatar, bool roomMaster, bool startKick)
        {
            this.nation = nation;
            User_Money = money;
            User_Name = name;
            turn_ID = chair;
            InGame = inGame;
            Room_User_Data = roomData;
            Me = me;
            User_Seq = seq;
            User_Exit = exit;
            Boss = boss;
            Avatar = avatar;
            RoomMaster = roomMaster;
            StartKick = startKick;
        }
    }

    /// <summary>A seat's money in the running game.</summary>
    public sealed class CB_GameRoomManager
    {
        public long total_Betting_moeny;
        public long Result_money;
        public long Side_money;

        /// <summary>What each bet button would bet for the seat; on the PC's hover 1 call, 2 ddadang, 3 quarter, 4 half, 5 max, 6 all-in.</summary>
        public long[] Button_money = new long[7];
        public long Betting_money;
        public bool User_Live_State;
        public bool Allin;
        public int Win;
        public string Genealogy_txt = string.Empty;
        public bool Wait_Popup;
        public long Now_Turn_Bet_Money;
    }

    /// <summary>A seat's widgets and what they show.</summary>
    public sealed class CB_UserUIManager
    {
        public Sprite? flag;
        /// <summary>
        /// Null means no panel: ui_init_User builds one only then, and ClearSeat sets it back after
        /// destroying the panel.
        /// </summary>
        public Node? Player_UI_Area;
        public Node? player_info;
        /// <summary>
        /// Entry 0 is the "last" mark and entry 1 the "now" mark, each null when its template or
        /// parent is missing.
        /// </summary>
        public Node?[] player_beticon = new Node?[2];
        public Node? player_Hand_Card;
        public bool Select_Betting;
        public bool Fold_Animation;
        public float Card1_position_X;
        public float Card_Parent;
        public List<int>? Made_num;
        public long Bonus_Made;
        public List<CB_CardManager>? Change_Card;
        public List<int>? ChangeCard_Count;
        public System_Game_Genealogy Genealogy;
        public System_Game_Card CardBetting;
        public eBetting GameBetting;
        public Node? Info_Popup;
        public int Send_Emoticon;
        public Node? card_stat;
        public bool isJackpot;
        public Node? VokeButton;
        /// <summary>
        /// The screen slot, not the seat index; ClearSeat uses it to tell whether the seat was
        /// shown in player3.
        /// </summary>
        public int obj_player_index;
        public List<CB_CardManager>? Card;
        /// <summary>
        /// Clear_User_Coroutine stops this and the routines and sequence below before the panel is
        /// destroyed, so a new one has to be added there too.
        /// </summary>
        public Routine? Card_Change_Coroutine;
        public Routine? BettingChip_Coroutine;
        public Routine? PlayTurn_Coroutine;
        public Routine? BetIcon_Coroutine;
        public TweenSequence? Fold_array_Sequence;
        public Node? Turn_progress;
        public Sprite? Turn_sprite;

        /// <summary>Seconds the turn gauge runs; 0 while it is stopped.</summary>
        public float Turn_time;
    }

    /// <summary>A card of a hand; −1 for one the client does not see.</summary>
    public sealed class CB_CardManager
    {
        public Node? Card_obj;
        public int Card_num;
        public int CardSuits;
        public int CardRank;
    }

    /// <summary>A row of the invitation list.</summary>
    public sealed class CB_InviteFriendManager
    {
        public Node? friend_obj;
        public Node? connect_on;
        public Node? connect_off;
        public Node? btn_add;
        public Node? btn_notConect;
        public Routine? delay_invite;
        public long friend_seq;
        public int friend_time;
    }
}
