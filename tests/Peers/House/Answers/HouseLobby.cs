/*
 * Answers lobby requests by adding rules to a TcpScript, each turning one kind of decoded record
 * into the records sent back. Apply registers them; most go through On or OnAll, which find the
 * connection's user in signedIn and hand it to a private method or to a helper such as the shop or
 * profile. Login fills signedIn, which is emptied by Logout and by the log's entry for a closed
 * connection. Accounts live in the ledger, read through its Read and altered through its Change,
 * and Fallback takes whatever no other rule matched.
 */
using System.Collections.Concurrent;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.State;
using Peers.Log;
using Peers.Tcp;

namespace Peers.House.Answers;

/// <summary>
/// The lobby server of the house: each connection signs in with the pair the world login handed out, and from
/// then on every request is answered from that account, whatever user sequence it names. A request before the
/// sign-in is refused with the session error; a request the house has no rule for gets the catalogue's empty
/// answer; a frame that does not decode is dropped. Each of those is noted in the request log.
/// </summary>
public sealed class HouseLobby(HouseLedger ledger, NicknameRules nicknames, IHouseGameServers games, HelpPages help, RequestLog log)
{
    /// <summary>
    /// Used both to tag the notes written here and to pick this server's entries out of the log. It
    /// has to equal the name its connections are logged under, or closed connections would keep
    /// their sign-in.
    /// </summary>
    public const string PeerName = "lobby";

    /// <summary>The lobby login's identity state of a verified player.</summary>
    public const int VerifiedIdentity = 2;

    /// <summary>
    /// Connection number to user sequence. Several connections may hold the same user, which is why
    /// Logout searches by value.
    /// </summary>
    private readonly ConcurrentDictionary<int, long> signedIn = new();
    private readonly HouseRewards rewards = new(ledger);
    private readonly HouseFriends friends = new();
    private readonly HouseShop shop = new(ledger);
    /// <summary>
    /// Taken from the ledger instead of being created here, so whatever else uses the ledger's box
    /// works on the same presents.
    /// </summary>
    private readonly HouseStorage storage = ledger.StorageBox;
    private readonly HouseProfile profile = new(ledger);
    private readonly HouseSafe safe = new(ledger);
    private readonly HouseWheel wheel = new(ledger);
    private readonly HouseRelations relations = new(ledger);
    private readonly HouseSeedTickets seeds = new(ledger, TimeProvider.System);

    public HouseSettings Settings { get; } = new();

    /// <summary>
    /// Each call subscribes another handler to the log and adds the whole rule set to the given
    /// script. The order of registration matters, because a later rule is tried before an earlier
    /// one.
    /// </summary>
    public void Apply(TcpScript script)
    {
        log.Added += entry =>
        {
            // Forgets the sign-in with the connection, so the number cannot carry an account over
            // to a later connection. The peer test keeps an entry of another server with the same
            // connection number from signing a lobby player out.
            if (entry.Peer == PeerName && entry.Kind == EntryKind.Closed) signedIn.TryRemove(entry.Connection, out _);
        };
        // Rules added later answer first, so the fallback goes in first.
        script.Replies.When(_ => true, Fallback);
        // The keep-alive is a notice: logged as it arrives, never answered.
        script.Replies.When(e => e.Record is PROTOCOL_C2L_KEEP_ALIVE_NTF, _ => []);
        // Registered directly, not through On, because On refuses a connection that is not signed
        // in yet, and because SignIn needs the connection number to record the user under.
        script.Replies.When(e => e.Record is PROTOCOL_C2L_LOGIN_REQ, e => SignIn((PROTOCOL_C2L_LOGIN_REQ)e.Record!, e.Connection));
        On<PROTOCOL_C2L_CHECK_CONNECT_REQ>(script, (_, _) => new PROTOCOL_L2C_CHECK_CONNECT_RESP());
        On<PROTOCOL_C2L_SPOTLIGHT_REQ>(script, (_, _) => HouseSpotlight.List());
        On<PROTOCOL_C2L_LOGOUT_REQ>(script, Logout);
        // Passes the sign-in check like the other rules here, so it works only on a connection
        // that has already logged in; a fresh connection has to send the login request first.
        On<PROTOCOL_C2L_RELOGIN_REQ>(script, (_, user) => Answer(user, account => new PROTOCOL_L2C_RELOGIN_RESP
        {
            m_UserInfo = AccountViews.UserInfo(account),
            m_UserInitInfo = InitInfo(user),
            m_PlayerInfo = AccountViews.PlayerInfo(account),
            m_ServerTime = ServerTime(),
            m_JackpotMoney = HouseRewards.OpeningJackpot,
            m_JackpotGold = HouseRewards.OpeningGoldJackpot,
        }));
        On<PROTOCOL_C2L_USER_INFO_REQ>(script, (_, user) => Answer(user, account => new PROTOCOL_L2C_USER_INFO_RESP { m_UserInfo = AccountViews.UserInfo(account) }));
        On<PROTOCOL_C2L_PLAYER_INFO_REQ>(script, (_, user) => Answer(user, account => new PROTOCOL_L2C_PLAYER_INFO_RESP
        {
            m_PlayerInfo = AccountViews.PlayerInfo(account),
            m_MembersInfo = profile.MembersInfo(account),
        }));
        On<PROTOCOL_C2L_TIMEBONUS_REWARD_REQ>(script, (_, user) => wheel.Claim(user, storage));
        On<PROTOCOL_C2L_FREE_CHARGE_VIDEO_CNT_REQ>(script, (_, user) => wheel.FreeChargeVideo(user));
        On<PROTOCOL_C2L_TIMEBONUS_TICKET_REQ>(script, (_, _) => HouseWheel.Ticket());
        On<ROTOCOL_C2L_MONEY_INFO_REQ>(script, (_, _) => new ROTOCOL_L2C_MONEY_INFO_RESP { m_MoneyInfo = AccountViews.MoneyInfo() });
        On<PROTOCOL_C2L_RESERVE_BUY_REQ>(script, (request, _) => shop.Reserve(request));
        On<PROTOCOL_C2L_BUY_ITEM_REQ>(script, (request, user) => shop.Buy(user, request));
        On<PROTOCOL_C2L_BUY_LOTTERY_REQ>(script, (_, _) => HouseShop.BuyLottery());
        On<PROTOCOL_C2L_USE_SAFE_REQ>(script, (request, user) => safe.Gold(user, request));
        On<PROTOCOL_C2L_USE_SAFE_CHIP_REQ>(script, (request, user) => safe.Chips(user, request));
        On<PROTOCOL_C2L_TAKE_RAKEBACK_GOLD_REQ>(script, (request, user) => safe.Savings(user, request));
        On<PROTOCOL_C2L_OPTION_INFO_REQ>(script, (_, _) => HouseSettings.OptionInfo(help));
        On<PROTOCOL_C2L_WITHRAW_REQ>(script, (_, user) => Settings.Withdraw(user));
        On<PROTOCOL_C2L_UPDATE_OPTION_REQ>(script, UpdateOptions);
        On<PROTOCOL_C2L_UPDATE_NICKNAME_REQ>(script, Rename);
        On<PROTOCOL_C2L_CHANNEL_INFO_REQ>(script, Channel);
        // Only LowBadugi has room lists built from the running games. Other game types get the
        // catalogue's answer straight from here, without the note Fallback would write.
        On<PROTOCOL_C2L_ROOMLIST_REQ>(script, (request, _) => request.m_eGameType == eGameType.LowBadugi ? Games.Rules.Badugi.BadugiLobby.RoomLists(request, games) : CatalogueAnswers.AnswerTo(request));
        On<PROTOCOL_C2L_ITEM_LIST_REQ>(script, (_, user) => Answer(user, account => new PROTOCOL_L2C_ITEM_LIST_RESP { m_ItemList = AccountViews.Items(account) }));
        On<PROTOCOL_C2L_AVATAR_LIST_REQ>(script, (_, user) => Answer(user, account => new PROTOCOL_L2C_AVATAR_LIST_RESP { m_AvatarList = AccountViews.Avatars(account) }));
        On<PROTOCOL_C2L_READ_ALL_REQ>(script, (_, user) => Answer(user, account => new PROTOCOL_L2C_READ_ALL_RESP
        {
            m_ItemList = AccountViews.Items(account),
            m_PresentList = storage.Listed(user),
            m_AvatarList = AccountViews.Avatars(account),
        }));
        On<PROTOCOL_C2L_USE_AVATAR_REQ>(script, WearAvatar);
        On<PROTOCOL_C2L_PRESENT_LIST_REQ>(script, (_, user) => storage.PresentList(user));
        On<PROTOCOL_C2L_POST_LIST_REQ>(script, (_, _) => HouseStorage.Letters());
        On<PROTOCOL_C2L_READ_POST_REQ>(script, (request, _) => HouseStorage.Read(request.m_PostSeq));
        On<PROTOCOL_C2L_RECV_PRESENT_REQ>(script, (request, user) => storage.Receive(user, request.m_PresentSeq));
        On<PROTOCOL_C2L_RECV_ALL_PRESENT_REQ>(script, (_, user) => storage.ReceiveAll(user));
        On<PROTOCOL_C2L_USE_ROULETTE_REQ>(script, (_, _) => HouseStorage.Roulette());
        On<PROTOCOL_C2L_USE_ITEM_REQ>(script, (request, user) => storage.UseItem(user, request.m_ItemSeq));
        On<PROTOCOL_C2L_USE_SEED_TICKET_REQ>(script, (request, user) => seeds.Use(user, request));
        // Runs as a ledger read, not a change: the claim only sets a flag in the profile's own
        // counts and leaves the account untouched.
        On<PROTOCOL_C2L_MEMBERS_ATTENDANCE_REWARD_REQ>(script, (_, user) => Answer(user, profile.ClassAttendance));
        On<PROTOCOL_C2L_ATTENDANCE_INFO_REQ>(script, (_, user) => rewards.Attendance(user));
        On<PROTOCOL_C2L_MISSION_LIST_REQ>(script, (_, user) => rewards.Missions(user));
        // Both mission claims get a blank response and store nothing, so the next mission list is
        // the same as before the claim.
        On<PROTOCOL_C2L_MISSION_REWARD_REQ>(script, (_, _) => new PROTOCOL_L2C_MISSION_REWARD_RESP());
        On<PROTOCOL_C2L_MISSION_REWARD_ALL_REQ>(script, (_, _) => new PROTOCOL_L2C_MISSION_REWARD_ALL_RESP());
        On<PROTOCOL_C2L_FRIEND_LIST_REQ>(script, (_, user) => friends.List(user));
        On<PROTOCOL_C2L_FRIEND_RECOMMEND_REQ>(script, (_, _) => HouseFriends.Recommend());
        // Uses OnAll because the invite word brings several records: the search result first, then
        // the invitations. The word must match exactly, since the nickname is not trimmed.
        OnAll<PROTOCOL_C2L_FRIEND_SEARCH_REQ>(script, (request, _) => request.m_FriendNickname == HouseFriends.InviteWord
            ? [HouseFriends.Search(request.m_FriendNickname), .. HouseFriends.Invitations()]
            : [HouseFriends.Search(request.m_FriendNickname)]);
        On<PROTOCOL_C2L_FRIEND_PROFILE_REQ>(script, (request, _) => HouseFriends.Profile(request.m_FriendSeq));
        On<PROTOCOL_C2L_FRIEND_DELETE_REQ>(script, (request, user) => friends.Delete(user, request.m_FriendSeq));
        On<PROTOCOL_C2L_FRIEND_REQUEST_REQ>(script, (request, user) => friends.Request(user, request.m_FriendSeq));
        On<PROTOCOL_C2L_FRIEND_PRESENT_REQ>(script, (request, user) => friends.Gift(user, request.m_FriendSeq));
        On<PROTOCOL_C2L_FRIEND_PRESENT_ALL_REQ>(script, (_, user) => friends.GiftAll(user));
        On<PROTOCOL_C2L_FRIEND_PARENT_REQ>(script, (request, user) => relations.Register(user, request));
        On<PROTOCOL_C2L_CHANGE_NATION_REQ>(script, (request, user) => profile.ChangeNation(user, request));
        On<PROTOCOL_C2L_FREE_CHARGE_REQ>(script, (request, user) => profile.FreeCharge(user, request));
        On<PROTOCOL_C2L_MEMBERS_CHIP_REFIL_REQ>(script, (_, user) => profile.ClassRefill(user));
        On<PROTOCOL_C2L_CHANGE_LOSECHIP_TYPE_REQ>(script, (request, user) => profile.ChangeLossLimit(user, request));
        // The coupon is redeemed inside the ledger change, and only a SUCCESS outcome counts as a
        // change to the account. An unknown user gets ERR_NOT_FIND_USER.
        On<PROTOCOL_C2L_USE_COUPON_REQ>(script, (request, user) => new PROTOCOL_L2C_USE_COUPON_RESP
        {
            m_eResult = ledger.Change(user, eResult_Lobby.ERR_NOT_FIND_USER, account => HouseCoupons.Redeem(account, request.m_sCoupon), result => result == eResult_Lobby.SUCCESS),
        });
    }

    /// <summary>
    /// Wraps a handler with at most one answer for OnAll. A null answer becomes an empty list, so
    /// nothing is sent.
    /// </summary>
    private void On<T>(TcpScript script, Func<T, long, PROTOCOL_BASE?> answer) where T : PROTOCOL_BASE =>
        OnAll<T>(script, (request, user) => answer(request, user) is { } record ? [record] : []);

    /// <summary>
    /// The gate in front of the typed handlers: it matches on the record's type, resolves the user
    /// from the connection and only then calls the handler. A rule added with When directly skips
    /// this check and must make its own.
    /// </summary>
    private void OnAll<T>(TcpScript script, Func<T, long, IEnumerable<PROTOCOL_BASE>> answer) where T : PROTOCOL_BASE =>
        script.Replies.When(e => e.Record is T, entry =>
        {
            var request = (T)entry.Record!;
            if (!signedIn.TryGetValue(entry.Connection, out var user))
            {
                Note(entry, $"{typeof(T).Name} before the lobby login: refused with {eResult_Lobby.ERR_SESSION}");
                return Send(CatalogueAnswers.Refusal(request, eResult_Lobby.ERR_SESSION));
            }
            // ToList runs a lazily built answer to its end here, so its effects happen once, while
            // the rule is being handled.
            return answer(request, user).SelectMany(Send).ToList();
        });

    /// <summary>
    /// Matches every entry, so it must stay the first rule registered; added later, it would answer
    /// ahead of the specific ones.
    /// </summary>
    private IEnumerable<TcpStep> Fallback(LogEntry entry)
    {
        if (entry.Record is not { } request)
        {
            // Entries without a record also include plain events such as a closed connection. Only
            // a frame is worth a note; the others pass silently.
            if (entry.Kind == EntryKind.Frame) Note(entry, "a frame that does not decode: dropped");
            return [];
        }
        if (!signedIn.ContainsKey(entry.Connection))
        {
            Note(entry, $"{request.GetType().Name} before the lobby login: refused with {eResult_Lobby.ERR_SESSION}");
            return Send(CatalogueAnswers.Refusal(request, eResult_Lobby.ERR_SESSION));
        }
        // May be null when the catalogue has no response for the request; then only the note is
        // written and Send yields nothing.
        var answer = CatalogueAnswers.AnswerTo(request);
        Note(entry, answer is null
            ? $"{request.GetType().Name}: nothing to answer"
            : $"{request.GetType().Name}: the house has no rule yet; answered with the catalogue's empty {answer.GetType().Name}");
        return Send(answer);
    }

    /// <summary>The login's answer; once signed in, the tournaments' blind tables and the player's tournament records follow it.</summary>
    private IEnumerable<TcpStep> SignIn(PROTOCOL_C2L_LOGIN_REQ request, int connection)
    {
        // Login sets m_eResult only when it fails, so the test below relies on a new response
        // starting as SUCCESS. A failed login sends that one record and no tournament data.
        var answer = Login(request, connection);
        return answer.m_eResult != eResult_Lobby.SUCCESS
            ? Send(answer)
            : [.. Send(answer), .. Send(HouseTournamentLobby.BlindTables()), .. Send(new PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP())];
    }

    private PROTOCOL_L2C_LOGIN_RESP Login(PROTOCOL_C2L_LOGIN_REQ request, int connection)
    {
        // The user sequence and key must match a sign-in the ledger holds. This return comes
        // before signedIn is written, so a failed login leaves the map as it was.
        if (ledger.FindSignedIn(request.m_UserSeq, request.m_sKey) is null) return new PROTOCOL_L2C_LOGIN_RESP { m_eResult = eResult_Lobby.ERR_SESSION };
        // Overwrites any earlier entry, so a second login on the same connection switches it to
        // the new account.
        signedIn[connection] = request.m_UserSeq;
        // The callback calls the ledger again, since InitInfo asks for the loss level and today's
        // chips, so Read has to allow nested calls on one thread. The profile's count locks are
        // taken inside the ledger's; taking them the other way round could deadlock with a refill.
        var answer = ledger.Read(request.m_UserSeq, account => new PROTOCOL_L2C_LOGIN_RESP
        {
            m_UserInfo = AccountViews.UserInfo(account),
            m_UserInitInfo = InitInfo(request.m_UserSeq),
            m_iFreeChargeVideoCount = wheel.VideosToday(request.m_UserSeq),
            m_PlayerInfo = AccountViews.PlayerInfo(account),
            m_MembersInfo = profile.MembersInfo(account),
            m_MoneyInfo = AccountViews.MoneyInfo(),
            m_OptionInfo = AccountViews.Options(account),
            m_ServerTime = ServerTime(),
            m_bNeedNickSet = account.NeedsNickname,
            m_JackpotMoney = HouseRewards.OpeningJackpot,
            m_JackpotGold = HouseRewards.OpeningGoldJackpot,
            // The house has no identity service: every player counts as verified, so the lobby asks for no check.
            m_iDanalAuth = VerifiedIdentity,
        });
        return answer ?? new PROTOCOL_L2C_LOGIN_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_USER };
    }

    /// <summary>
    /// Ends the sign-in in the ledger and on all of the user's connections, not just the asking
    /// one. Their next request is refused with ERR_SESSION until they log in again.
    /// </summary>
    private PROTOCOL_BASE Logout(PROTOCOL_C2L_LOGOUT_REQ request, long user)
    {
        ledger.SignOut(user);
        // Removing the whole pair succeeds only while the value is still this user, so a
        // connection that meanwhile signed in as someone else stays. A ConcurrentDictionary allows
        // removal during enumeration.
        foreach (var pair in signedIn.Where(p => p.Value == user)) signedIn.TryRemove(pair);
        return new PROTOCOL_L2C_LOGOUT_RESP();
    }

    private PROTOCOL_BASE UpdateOptions(PROTOCOL_C2L_UPDATE_OPTION_REQ request, long user)
    {
        // A request without options counts as a new COptionInfo, so both push switches take its
        // default values. Other option fields are not stored.
        var options = request.m_OptionInfo ?? new COptionInfo();
        ledger.Change(user, false, account =>
        {
            (account.Push, account.NightPush) = (options.m_bOptionPush, options.m_bOptionNightPush);
            return true;
        }, changed => changed);
        return new PROTOCOL_L2C_UPDATE_OPTION_RESP();
    }

    private PROTOCOL_BASE Rename(PROTOCOL_C2L_UPDATE_NICKNAME_REQ request, long user)
    {
        // Trimmed before the check, so the rules, the comparison and the stored name all see the
        // same text. A missing nickname is checked as an empty one.
        var nickname = request.m_sNickname?.Trim() ?? "";
        var result = nicknames.Check(nickname);
        if (result == eResult_Lobby.SUCCESS)
        {
            // The test for a taken name sits in the same ledger change as the rename, so no other
            // account can claim the name in between. The player's current nickname is refused as
            // existing too, so sending it again spends no ticket.
            result = ledger.Change(user, eResult_Lobby.ERR_NOT_FIND_USER, account =>
                account.Nickname == nickname || ledger.NicknameTaken(nickname, user) ? eResult_Lobby.ERR_NICKNAM_EXISTED : Renamed(account, nickname),
                outcome => outcome == eResult_Lobby.SUCCESS);
        }
        return new PROTOCOL_L2C_UPDATE_NICKNAME_RESP { m_eResult = result };
    }

    /// <summary>
    /// The first nickname is free; a change spends a nickname-change ticket, so the next item list lacks it. A change
    /// without one still goes through: the client offers the change only with a ticket in hand.
    /// </summary>
    private static eResult_Lobby Renamed(HouseAccount account, string nickname)
    {
        // The conditions run left to right and the decrement comes last, so a ticket is spent only
        // on a real change with one in hand. An amount of 3 drops to 2 and the item stays; 1 drops
        // to 0 and the item is removed. With NeedsNickname set, no ticket is looked for.
        if (!account.NeedsNickname && account.Items.Find(item => item.ItemId == StarterKit.NicknameTicket && item.Amount > 0) is { } ticket && --ticket.Amount == 0)
        {
            account.Items.Remove(ticket);
        }

        account.Nickname = nickname;
        return eResult_Lobby.SUCCESS;
    }

    private PROTOCOL_BASE WearAvatar(PROTOCOL_C2L_USE_AVATAR_REQ request, long user)
    {
        // Ownership is tested inside the change, and false means the account was left alone. An
        // unknown user also yields false, so both cases answer ERR_NOT_HAVE_AVATAR.
        var worn = ledger.Change(user, false, account =>
        {
            if (!account.Avatars.Contains(request.m_iAvatarId)) return false;
            account.Avatar = (int)request.m_iAvatarId;
            return true;
        }, changed => changed);
        return worn
            ? new PROTOCOL_L2C_USE_AVATAR_RESP { m_iEquipedAvatarId = request.m_iAvatarId }
            : new PROTOCOL_L2C_USE_AVATAR_RESP { m_eResult = eResult_Lobby.ERR_NOT_HAVE_AVATAR };
    }

    private PROTOCOL_L2C_CHANNEL_INFO_RESP Channel(PROTOCOL_C2L_CHANNEL_INFO_REQ request, long user)
    {
        // Echoes the channel asked for, and goes back with refusals as well, so the client can
        // tell which request was turned down.
        var channel = new CChannelInfo { m_eServerType = request.m_GameType, m_eGameSubType = request.m_GameSubType, m_iChannelID = request.m_iChannelId };
        if (games.EndPointOf(request.m_GameType) is not { } endPoint) return new PROTOCOL_L2C_CHANNEL_INFO_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_CHANNEL, m_ChannelInfo = channel };
        // Only LowBadugi has an entry rule that looks at the account. A null refusal means the
        // player may enter.
        if (request.m_GameType == eGameType.LowBadugi
            && ledger.Read(user, account => Games.Rules.Badugi.BadugiLobby.Refusal(request, account)) is { } refusal)
        {
            return new PROTOCOL_L2C_CHANNEL_INFO_RESP { m_eResult = refusal, m_ChannelInfo = channel };
        }

        // The address is filled in after every check has passed, so a refused answer carries none.
        channel.m_sIP = endPoint.Address.ToString();
        channel.m_iPort = endPoint.Port;
        return new PROTOCOL_L2C_CHANNEL_INFO_RESP { m_ChannelInfo = channel };
    }

    /// <summary>
    /// Builds a read-only answer from the user's account. The view must not return null, because
    /// that would be reported as an unknown user.
    /// </summary>
    private PROTOCOL_BASE Answer(long user, Func<HouseAccount, PROTOCOL_BASE> view) =>
        ledger.Read(user, view) ?? new PROTOCOL_L2C_ERROR_NTF { m_eErrorCode = eResult_Lobby.ERR_NOT_FIND_USER };

    /// <summary>
    /// Adding to the log raises the event Apply listens to. The handler there reacts only to Closed
    /// entries, so a note changes no sign-in.
    /// </summary>
    private void Note(LogEntry entry, string text) => log.Add(PeerName, entry.Connection, EntryKind.Note, error: text);

    private CUserInitInfo InitInfo(long user)
    {
        var info = profile.InitInfo(user);
        // Replaces the placeholder of one hour from now that the profile puts in; without this
        // line the bonus would always seem an hour away.
        info.m_dtTimeBonusDate = wheel.NextBonus(user);
        return info;
    }

    /// <summary>
    /// Seconds since 1970 in UTC, cut to the int the protocol field takes; the value fits until
    /// 2038.
    /// </summary>
    private static int ServerTime() => (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    /// <summary>
    /// Turns null into no steps, so callers can pass on an answer that may be missing without
    /// testing it.
    /// </summary>
    private static IEnumerable<TcpStep> Send(PROTOCOL_BASE? answer) => answer is null ? [] : [Do.Send(answer)];
}
