using System.Collections.Concurrent;
using Common.Protocol;
using Common.Util;
using Peers.House.State;

namespace Peers.House.Answers;

/// <summary>
/// The house's mailbox: every account starts with the same presents, one of every kind the storage box words and
/// one from every sender it names, and six letters, two of each kind. Each present answers a receive by a rule of
/// its own, so every toast, box and page of receiving can be reached; a present received is gone and its money is
/// paid to the account. One present is numbered past 2^31, so a client that narrows the number asks for another.
/// </summary>
public sealed class HouseStorage(HouseLedger ledger)
{
    public const long HighSeq = 2_147_483_653;
    public const long RouletteChips = 1_000_000_000;
    public const long RouletteMultiply = 3;
    public const long LotteryReward = 50_000;

    public const uint ChipItem = 2016, GoldItem = 2018;

    /// <summary>The sender the storage box words "보유 한도 초과 금액" for: winnings a table could not pay past the holding limit.</summary>
    public const long HoldingLimitSender = -25;

    /// <summary>How long a present the house gives during a run is kept.</summary>
    public const int GivenPresentDays = 30;

    public const uint SafeEnhancer = 2004;
    public const int SafeEnhancerDays = 30;

    private static readonly uint[] CardDecks = [2001, 2002, 2026];

    private static readonly Dictionary<uint, eResult_Lobby> RefusedUses = new()
    {
        [5155] = eResult_Lobby.ERR_NOT_ENOUGH_ITEM,
        [2022] = eResult_Lobby.ERR_NOT_USABLE_ITEM,
    };

    private readonly ConcurrentDictionary<long, List<Present>> mailboxes = new();

    // Presents given during a run are numbered after the stock's, each once.
    private long lastGiven = 1_000_000;

    public PROTOCOL_L2C_PRESENT_LIST_RESP PresentList(long user) => new() { m_PresentList = Listed(user) };

    public List<CPresentInfo> Listed(long user)
    {
        var mailbox = MailboxOf(user);
        lock (mailbox) return [.. mailbox.Select(p => p.Info())];
    }

    public static PROTOCOL_L2C_POST_LIST_RESP Letters() => new() { m_PostList = [.. Posts.Select(p => p.Info())] };

    public static PROTOCOL_L2C_READ_POST_RESP Read(long postSeq) =>
        Posts.FirstOrDefault(p => p.Seq == postSeq) is { } post ? new() { m_sPostMessage = post.Message } : new() { m_eResult = eResult_Lobby.ERR_DB_NOT_FOUND };

    /// <summary>
    /// Puts money into the account's mailbox as a present from the sender, first in the list; nothing for no amount.
    /// The account keeps it, so a new run of the house still lists it until it is received.
    /// </summary>
    public void Give(long user, uint itemId, long amount, long sender)
    {
        if (amount <= 0) return;
        var mailbox = MailboxOf(user);
        var present = ledger.Change(user, (Present?)null, account =>
        {
            long seq = Math.Max(Interlocked.Increment(ref lastGiven), account.Gifts.Select(g => g.Seq + 1).DefaultIfEmpty(0).Max());
            var given = new Present(seq, itemId, amount, sender, GivenPresentDays, Unlimited: false, eResult_Lobby.SUCCESS);
            account.Gifts.Insert(0, new HouseGift { Seq = seq, ItemId = itemId, Amount = amount, Sender = sender, Expires = given.Expires });
            return given;
        }, kept => kept is not null);
        if (present is not null)
        {
            lock (mailbox) mailbox.Insert(0, present);
        }
    }

    /// <summary>A receive answers by the present's rule; a successful one takes the present out and pays its money.</summary>
    public PROTOCOL_L2C_RECV_PRESENT_RESP Receive(long user, long presentSeq)
    {
        var mailbox = MailboxOf(user);
        Present? present;
        lock (mailbox) present = mailbox.Find(p => p.Seq == presentSeq);
        if (present is null) return new() { m_eResult = eResult_Lobby.ERR_DB_NOT_FOUND, m_PresentSeq = presentSeq };
        if (present.Rule != eResult_Lobby.SUCCESS) return new() { m_eResult = present.Rule, m_PresentSeq = presentSeq, m_iReceiveItemId = present.ItemId };
        lock (mailbox) mailbox.Remove(present);
        Pay(user, [present]);
        return new()
        {
            m_PresentSeq = presentSeq,
            m_iReceiveItemId = present.ItemId,
            m_ReceiveMoneyInfo = new CMoneyReward { m_eMoneyType = present.MoneyType, m_MoneyAmount = present.MoneyType == eMoneyType.NONE ? LotteryReward : present.Amount },
        };
    }

    /// <summary>Receiving all takes every money present whose rule pays; with none left the answer says there is nothing.</summary>
    public PROTOCOL_L2C_RECV_ALL_PRESENT_RESP ReceiveAll(long user)
    {
        var mailbox = MailboxOf(user);
        List<Present> paid;
        lock (mailbox)
        {
            paid = mailbox.Where(p => p.MoneyType != eMoneyType.NONE && p.Rule == eResult_Lobby.SUCCESS).ToList();
            mailbox.RemoveAll(paid.Contains);
        }
        if (paid.Count == 0) return new() { m_eResult = eResult_Lobby.ERR_MONEY_TYPE_PRESENT };
        Pay(user, paid);
        return new()
        {
            m_ReceivedPresentSeq = [.. paid.Select(p => p.Seq)],
            m_ReceiveMoneyInfoList = [.. paid.Select(p => new CMoneyReward { m_eMoneyType = p.MoneyType, m_MoneyAmount = p.Amount })],
        };
    }

    /// <summary>
    /// Using an item, by a rule per item: a card deck is put on or taken off, the safe enhancer runs 30 days from now,
    /// the safe extension and the kick ticket are refused (1201, 1202), anything else is spent one at a time.
    /// </summary>
    public PROTOCOL_L2C_USE_ITEM_RESP UseItem(long user, long itemSeq) =>
        ledger.Change(user, new PROTOCOL_L2C_USE_ITEM_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_USER }, account =>
        {
            if (account.Items.Find(i => i.ItemSeq == itemSeq) is not { } item) return new PROTOCOL_L2C_USE_ITEM_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_ITEM };
            if (RefusedUses.TryGetValue(item.ItemId, out var refused)) return new PROTOCOL_L2C_USE_ITEM_RESP { m_eResult = refused };
            var used = new CItemInfo { m_ItemSeq = item.ItemSeq, m_iItemId = item.ItemId, m_iItemType = item.ItemType, m_iItemAmount = item.Amount };
            if (CardDecks.Contains(item.ItemId))
            {
                account.CardDeck = account.CardDeck == item.ItemId ? 0 : item.ItemId;
                used.m_bIsUse = account.CardDeck == item.ItemId;
                return new PROTOCOL_L2C_USE_ITEM_RESP { m_ItemInfo = used, m_MoneyInfo = AccountViews.MoneyInfo() };
            }

            if (item.ItemId == SafeEnhancer) used.m_iExpireTime = (uint)DateTimeOffset.UtcNow.AddDays(SafeEnhancerDays).ToUnixTimeSeconds();
            if (--item.Amount <= 0) account.Items.Remove(item);
            used.m_iItemAmount = Math.Max(item.Amount, 0);
            return new PROTOCOL_L2C_USE_ITEM_RESP { m_ItemInfo = used, m_MoneyInfo = AccountViews.MoneyInfo() };
        }, answer => answer.m_eResult == eResult_Lobby.SUCCESS);

    public static PROTOCOL_L2C_USE_ROULETTE_RESP Roulette() => new() { m_ChipAmount = RouletteChips, m_Multiply = RouletteMultiply };

    private void Pay(long user, List<Present> presents) => ledger.Change(user, false, account =>
    {
        account.Gifts.RemoveAll(gift => presents.Exists(p => p.Seq == gift.Seq));
        foreach (var present in presents)
        {
            if (present.MoneyType == eMoneyType.Chip) account.Chip += present.Amount;
            if (present.MoneyType == eMoneyType.Gold) account.Gold += present.Amount;
        }
        return true;
    }, changed => changed);

    /// <summary>The presents the account was given in earlier runs, then the stock every account starts with.</summary>
    private List<Present> MailboxOf(long user) => mailboxes.GetOrAdd(user, _ =>
        [.. ledger.Read(user, account => account.Gifts.Select(Kept).ToList()) ?? [], .. Stock()]);

    private static Present Kept(HouseGift gift) =>
        new(gift.Seq, gift.ItemId, gift.Amount, gift.Sender, (gift.Expires - DateTimeOffset.UtcNow.ToUnixTimeSeconds()) / 86_400.0, Unlimited: false, eResult_Lobby.SUCCESS);

    /// <summary>The presents every account starts with, their expiries counted from now.</summary>
    private static IEnumerable<Present> Stock()
    {
        var month = DateTime.Now.Month;
        var twoMonthsAgo = (month + 9) % 12 + 1;
        long seq = 1000;
        Present Make(uint item, long amount, long sender, double days, eResult_Lobby rule = eResult_Lobby.SUCCESS, bool unlimited = false) =>
            new(++seq, item, amount, sender, days, unlimited, rule);
        // Every kind of present the storage box words, each with a receive rule that shows one of its outcomes.
        yield return Make(2016, 50_000_000, -1, 45);
        yield return Make(2018, 1_000_000, -3002, 20);
        yield return Make(2018, 500_000, -1500, 6);
        yield return Make(2016, 80_000_000, -1001, 3);
        yield return Make(2017, 30, 0, 12);
        yield return Make(2025, 10, -90, 0.5);
        yield return Make(2019, 3, -4, 9, eResult_Lobby.SUCCESS);
        yield return Make(EventTicket(month), 1, -5, 15);
        yield return Make(EventTicket(month == 1 ? 12 : month - 1), 2, 3301, 14);
        yield return Make(EventTicket(twoMonthsAgo), 1, 3302, 13);
        yield return Make(3201, 2, -1999, 25);
        yield return Make(3250, 1, -1000, 25);
        yield return Make(5107, 1, -7, 5);
        yield return Make(5109, 1, 0, 40);
        yield return Make(5115, 1, -6, 8);
        yield return Make(5120, 1, -101, 8);
        yield return Make(5130, 2, -2, 7);
        yield return Make(5102, 3, -13, 7, eResult_Lobby.ERR_DUPLICATED_AVATAR);
        yield return Make(5103, 1, -100, 7, eResult_Lobby.ERR_ITEM_LIMIT_COUNT);
        yield return Make(3201, 1, -1002, 7, eResult_Lobby.ERR_ITEM_LIMIT_COUNT);
        yield return Make(5105, 1, -27, 7, eResult_Lobby.ERR_PRESENT_TYPE);
        yield return Make(9999, 5, -101, 7, eResult_Lobby.ERR_PRESENT_TYPE);
        // Holding limits: two the box refuses before asking (and the house too, should it be asked), and the server's own refusals.
        yield return Make(2016, 2_000_000_000_000, -24, 30, eResult_Lobby.ERR_OVER_LIMIT_CHIP);
        yield return Make(2018, 20_000_000_000, -23, 30, eResult_Lobby.ERR_OVER_LIMIT_GOLD);
        yield return Make(2018, 1_000_000, -99, 4, eResult_Lobby.ERR_MEMBERS_EXPIRED);
        yield return Make(2016, 5_000_000, -99, 4, eResult_Lobby.ERR_MEMBERS_EXPIRED);
        yield return Make(2018, 2_000_000, -98, 4, eResult_Lobby.ERR_OVER_LIMIT_GOLD);
        yield return Make(2016, 7_000_000, -25, 4, eResult_Lobby.ERR_OVER_LIMIT_CHIP);
        yield return Make(2016, 7_000_000, -22, 4, eResult_Lobby.ERR_NOT_ENOUGH_CHIP);
        yield return Make(2018, 300_000, -21, 4, eResult_Lobby.ERR_NOT_ENOUGH_GOLD);
        yield return Make(2016, 100, -9, 2, eResult_Lobby.ERR_DB_NOT_FOUND);
        // The other senders the box names, each with chips or gold that it pays.
        long[] senders = [-3, -8, -10, -11, -12, -14, -15, -16, -17, -18, -19, -20, -204, -205, -206, -207, -300, -3001, -3003];
        for (var i = 0; i < senders.Length; i++)
        {
            yield return Make(i % 2 == 0 ? 2016u : 2018u, (i + 1) * 1_000_000L, senders[i], 10 + i);
        }
        yield return new Present(HighSeq, 2016, 12_000_000, -8, 60, Unlimited: true, eResult_Lobby.SUCCESS);
    }

    /// <summary>An event ticket of a month: its id carries the month as its second and third digits.</summary>
    private static uint EventTicket(int month) => (uint)(40001 + month * 100);

    private static readonly Post[] Posts =
    [
        new(1, 1, "서버 점검 안내", "12월 31일 새벽 4시부터 6시까지 서버 점검이 있습니다."),
        new(2, 1, "쿠폰번호 : HOUSE-2026-GIFT", "쿠폰번호 : HOUSE-2026-GIFT\r\n설정의 쿠폰 입력에서 사용하세요."),
        new(3, 2, "연말 이벤트 당첨을 축하합니다", "연말 이벤트 보상이 선물함으로 지급되었습니다."),
        new(4, 2, "출석 이벤트 안내", "매일 접속하고 출석 보상을 받으세요."),
        new(5, 3, "친구모드 초대가 도착했습니다", "바둑왕 님이 친구모드에 초대했습니다."),
        new(6, 3, "친구 선물이 도착했습니다", "포커페이스 님이 골드를 선물했습니다."),
    ];

    private sealed record Present(long Seq, uint ItemId, long Amount, long Sender, double Days, bool Unlimited, eResult_Lobby Rule)
    {
        public uint Expires { get; } = (uint)DateTimeOffset.UtcNow.AddDays(Days).ToUnixTimeSeconds();

        public eMoneyType MoneyType => ItemId switch
        {
            2016 => eMoneyType.Chip,
            2017 => eMoneyType.Gem,
            2018 => eMoneyType.Gold,
            2025 => eMoneyType.GemEvent,
            _ => eMoneyType.NONE,
        };

        public CPresentInfo Info() => new()
        {
            m_PresentSeq = Seq,
            m_iItemId = ItemId,
            m_ItemAmount = Amount,
            m_SenderSeq = Sender,
            m_iExpireTime = Expires,
            m_Unlimited = Unlimited,
        };
    }

    private sealed record Post(int Seq, int Type, string Title, string Message)
    {
        public CPostInfo Info() => new()
        {
            m_iPostSeq = Seq,
            m_iPostType = Type,
            m_sTitle = Title,
            m_iExpTime = (uint)DateTimeOffset.UtcNow.AddDays(7 + Seq).ToUnixTimeSeconds(),
        };
    }
}
