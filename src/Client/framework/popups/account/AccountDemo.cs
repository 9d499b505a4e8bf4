/*
 * Builds a standalone screen from which the account and shop popups can be opened with made-up
 * data. Both public builders go through Build, which swaps in demo tables on the client context,
 * lays out the root, backdrop, buttons and box container, and adds this behaviour with the popup
 * to open first. OnStarted opens that popup, and each button opens its own; both go through Open,
 * which needs a live MessageManager and otherwise does nothing. The demo tables agree with the
 * sample products by number, so ids must be changed on both sides.
 */
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.UI;
using static Client.Framework.PopupKit;

namespace Client.Framework;

/// <summary>
/// Two lobby-like screens for looking at the account and shop popups: "account-demo" opens the login box when it
/// starts, "shop-demo" a membership's shop confirmation; the buttons along the bottom open every other form.
/// </summary>
internal sealed class AccountDemo : Behaviour
{
    public const string AccountScene = "account-demo";
    public const string ShopScene = "shop-demo";

    /// <summary>
    /// The sequence number 7 is what DemoPopupTables matches to find a benefits row; a product with
    /// another number, such as the chip pack's 14, gets none.
    /// </summary>
    private static readonly ShopPackage Membership = new()
    {
        shopPackageSeq = 7,
        payType = 1,
        cost = 33000,
        packageName = "골드 멤버십",
        title = "30일 동안 골드 멤버십 혜택을 받습니다.",
        spriteName = "members_gold",
    };

    private static readonly ShopPackage ChipPack = new()
    {
        shopPackageSeq = 14,
        payType = 1,
        cost = 11000,
        packageName = "칩 1조 패키지",
        title = "칩 1조와 보너스 칩 2천억을 드립니다.",
        spriteName = "chip_pack",
    };

    /// <summary>
    /// Set in Build's object initializer, so it is already there when OnStarted runs. Null means
    /// that nothing opens at the start.
    /// </summary>
    private Action<MessageManager>? opening;

    public static void BuildAccount(World world) => Build(world, m => m.CreateLoginBox());

    public static void BuildShop(World world) => Build(world, ShowMembership);

    protected override void OnStarted()
    {
        if (opening is not null)
        {
            Open(opening);
        }
    }

    private static void Build(World world, Action<MessageManager> atStart)
    {
        // Tables that are already loaded are kept; only the empty placeholder is replaced. The
        // popup tables below are replaced unconditionally, so with real tables the membership's
        // row id 3 is looked up in those instead.
        if (ClientContext.Current.Data.DataTables is NoDataTables)
        {
            ClientContext.Current.Data.DataTables = new DemoTables();
        }

        ClientContext.Current.Data.PopupTables = new DemoPopupTables();
        var root = world.CreateRoot("AccountDemo");
        root.Tag = PopupNames.UiRootTag;
        root.AddBehaviour(new Panel());
        PopupDemoBackdrop.Build(root);
        // Along the bottom edge, below where toasts show.
        var buttons = Place(root, "buttons", y: -330f);
        (string Caption, Action<MessageManager> Open)[] actions =
        [
            ("로그인", m => m.CreateLoginBox()),
            ("닉네임", m => m.CreateNickNameSetPopup("닉네임 변경", "새로 사용할 닉네임을 입력해 주세요.\r\n(2~8자, 한글·영문·숫자)", 2, true)),
            ("쿠폰", m => m.CreateCouponSetPopup("쿠폰 입력", "받으신 쿠폰 번호를 입력해 주세요.")),
            ("상품", m => m.CreateMessageBox_Shop(ChipPack, false, 2, "상품 구매", ["구매하기", "취소"])),
            ("멤버십", ShowMembership),
            ("편지", m => m.CreateLetterBox_Popup("운영팀의 편지", "항상 저희 게임을 사랑해 주셔서 감사합니다.\r\n\r\n이번 주말에는 모든 게임의 보너스 칩이 두 배로 지급됩니다.\r\n많은 참여 부탁드립니다.")),
        ];
        for (int i = 0; i < actions.Length; i++)
        {
            // The click handler needs its own copy: the loop variable is shared by all the lambdas
            // and equals actions.Length by the time a button is clicked, so indexing with it there
            // would run past the array.
            var open = actions[i].Open;
            // Centres the row on x = 0 with a 180 step: six buttons run from (0 - 2.5) * 180 =
            // -450 to 450, and their width of 160 leaves gaps of 20.
            PushButton(buttons, "demo_" + i, actions[i].Caption, primary: false, 160f, (i - (actions.Length - 1) / 2f) * 180f)
                .OnClick.Add(() => Open(open));
        }

        MessageBoxContainer.Build(root);
        root.AddBehaviour(new AccountDemo { opening = atStart });
    }

    private static void ShowMembership(MessageManager manager) =>
        manager.CreateMessageBox_Shop(Membership, true, 2, "멤버십 구매", ["구매하기", "취소"]);

    /// <summary>
    /// Looks the factory up on each call instead of holding it, so a click uses the instance of
    /// that moment.
    /// </summary>
    private static void Open(Action<MessageManager> open)
    {
        if (MessageManager.Instance is { } manager)
        {
            open(manager);
        }
    }

    /// <summary>The demo's one product with a membership row.</summary>
    private sealed class DemoPopupTables : IPopupTables
    {
        public IEnumerable<string> BannedNicknameWords => ["운영자"];

        public IReadOnlyList<Client.Tables.CEventListTableTemplate> Event_list => [];

        /// <summary>
        /// First half of the benefits look-up: product 7 gives row 3, which DemoTables.GetMembers
        /// answers. Any other product gives null, meaning no membership row.
        /// </summary>
        public uint? MembersTableIdOf(int productId) => productId == Membership.shopPackageSeq ? 3u : null;

        public string? LoadingTip(int id) => null;
    }

    /// <summary>The demo membership's benefits.</summary>
    private sealed class DemoTables : IDataTables, IMembersBenefitRow
    {
        public ulong m_GameChip => 100_000_000_000;
        public ulong m_GameChipLimit => 5_000_000_000_000;
        public ulong m_GameChipsafeLimit => 2_000_000_000_000;
        public ulong m_GoldLimit => 1_000_000;
        public ulong m_GameChipRefill => 10_000_000_000;
        public ulong m_MaxRakeBack => 30_000_000_000;
        public int m_safeLimit => 500_000;
        public int m_DayUseCount => 3;
        public int m_AvatarcardCount => 2;
        public float m_GameDiscounts => 10f;
        public float m_RakeBack => 0.5f;
        public string m_smallicon => "members_gold";
        public string m_bigicon => "members_gold";

        public IGameItemRow? GetItem(int id) => null;

        public IAvatarRow? GetAvatar(uint id) => null;

        /// <summary>
        /// The one object is both the tables and their only membership row, so id 3 returns itself.
        /// The id must equal the one MembersTableIdOf hands out.
        /// </summary>
        public IMembersBenefitRow? GetMembers(int id) => id == 3 ? this : null;

        public IBettingChipRow? GetBlackjackBettingChips(int id) => null;

        public IBettingChipRow? GetBaccaratBettingChips(int id) => null;

        public int FindRoomIdByBaseBet(long bet, eGameType type, eGameSubType subType) => 0;
    }
}
