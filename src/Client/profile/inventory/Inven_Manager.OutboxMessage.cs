/*
 * Turns a present's item id, amount, expiry and sender into the texts and icon name its mail row
 * shows. SetInfo handles event and tournament tickets first and returns with a finished body;
 * other items collect their wording in sb, which is then framed by the sender's title and a
 * closing word. Items without a case of their own are worded by their table group. BuildRow
 * creates one instance per present, copies the results into the row, and hands sb's text to
 * GetMessage for the later toast.
 */
using System.Globalization;
using System.Text;
using Client.Framework;
using Client.Tables;

namespace Client.Profile;

public sealed partial class Inven_Manager
{
    /// <summary>How one present row reads: its text, icon, expiry text and the detail text the receive toast repeats.</summary>
    public sealed class OutboxMessage(Func<uint, CGameItemInfoTableTemplate?> itemRows)
    {
        public const uint Chips = 2016, Gems = 2017, Gold = 2018, GoldTickets = 2019, EventGems = 2025;

        public string bodyText = "";
        public long amount;
        public string limitText = "";
        public string? spriteName;
        public StringBuilder sb = new();
        /// <summary>
        /// BuildRow compares this with its day limit to decide whether the far-expiry text replaces
        /// limitText.
        /// </summary>
        public int checkremainCount;

        public static bool IsEventTicket(uint itemId) => itemId is >= 40000 and <= 49999;

        /// <summary>
        /// Call it once per instance: sb is appended to and not cleared here, so a second call
        /// would run two wordings together.
        /// </summary>
        public void SetInfo(uint itemId, long itemAmount, uint expiry, int sender, bool unlimited)
        {
            amount = itemAmount;
            limitText = unlimited ? Localize_manager.Localize(2042, "무제한") : Utility.RemainTime_stampText(expiry);
            checkremainCount = Utility.RemainTime_stampint(expiry);
            var money = Util.GetLimitNumber(itemAmount.ToString(CultureInfo.InvariantCulture), "");
            var row = itemRows(itemId);
            // Without a table row an event ticket has no name or image to show, so it falls
            // through to the switch and is worded by its amount.
            if (IsEventTicket(itemId) && row is not null)
            {
                spriteName = row.m_imageName;
                bodyText = "[" + Localize_manager.Localize(808, "이벤트 티켓") + " " + row.nation_m_ItemName + "] " + money + " " + Given();
                return;
            }

            // The type is tested as well as the id range; an id in the range that fails this test
            // reaches the empty case in the switch.
            if (itemId is >= 3200 and <= 3299 && row is { m_ItemType: ItemType.TournamentTicket })
            {
                spriteName = row.m_imageName;
                bodyText = "[" + row.nation_m_ItemName + "] " + itemAmount.ToString(CultureInfo.InvariantCulture) + Localize_manager.Localize(2043, "장을 받았습니다.");
                return;
            }

            var tournament = SenderTitles.IsTournament(sender);
            switch (itemId)
            {
                // Appends directly rather than through Detail, so the text ends without a space
                // and the object particle in the receive toast joins straight on to it.
                case Chips:
                    sb.Append(money).Append(Localize_manager.Localize(54, "칩"));
                    spriteName = tournament ? "icon_tm" : "common_quest_icon_chip";
                    break;
                case Gems:
                    Detail(Localize_manager.Localize(89, "보석 {0}개", money), "common_quest_icon_zem");
                    break;
                // Must stand before the plain Gold case, which would otherwise take these senders
                // too. Sender -3002, for example, gets the point wording here.
                case Gold when sender is >= -3003 and <= -3001:
                    Detail(money + Localize_manager.Localize(2044, "포인트(골드)"), "common_quest_icon_gold");
                    break;
                case Gold:
                    // Received searches the detail text for this Korean wording to choose its
                    // toast, so the two places must change together.
                    Detail(money + Localize_manager.Localize(2045, "골드를 "), tournament ? "icon_tm" : "common_quest_icon_gold");
                    break;
                case GoldTickets:
                    Detail(Localize_manager.Localize(224, "골드 티켓 {0}장", money), "common_icon_lottery");
                    break;
                case EventGems:
                    Detail(Localize_manager.Localize(2046, "이벤트 보석 {0}개", money), "common_quest_icon_zem");
                    break;
                // Leaves sb empty and spriteName null, so the body holds just the sender's title
                // and the closing word, and BuildRow hides the icon.
                case >= 3200 and <= 3299:
                    break;
                // Placed after the money cases, which need no row, and before the default, which
                // reads row.m_Group.
                case var _ when row is null:
                    // Nothing words a present whose item the table lacks; it reads as an amount from its sender.
                    sb.Append(money);
                    Platform.Core.World.Current?.Log.Write(Platform.Core.LogLevel.Detail, $"storage box: present item {itemId} has no item-table row; shown by its amount");
                    break;
                default:
                    ByGroup(row.m_Group, money);
                    break;
            }

            bodyText = GetTitleName(sender) + sb + " " + Given();
        }

        public static string GetTitleName(int sender) => SenderTitles.Of(sender);

        /// <summary>
        /// A group without a case adds no text and no icon; the row then appears without naming its
        /// item.
        /// </summary>
        private void ByGroup(int group, string money)
        {
            switch (group)
            {
                case 102:
                    Detail(Localize_manager.Localize(131, "아바타카드 {0}장", money), "common_quest_icon_card");
                    break;
                case 103:
                    Detail(Localize_manager.Localize(1800, "금고 강화권"), "common_chip_icon");
                    break;
                case 105:
                    Detail(Localize_manager.Localize(109, "닉네임 변경권"), "common_quest_icon_post1");
                    break;
                case 107:
                    Detail(Localize_manager.Localize(2048, "티켓 {0}장", money), "common_quest_icon_post2");
                    break;
                case 109:
                    Detail(Localize_manager.Localize(2049, "초보 스타트 팩"), "common_cardshoe_front_b");
                    break;
                case 115:
                    Detail(Localize_manager.Localize(2050, "프렌즈 복권 1장"), "common_icon_lottery");
                    break;
            }
        }

        /// <summary>
        /// Sets wording and icon together; the trailing space separates the wording from what the
        /// toast or body puts after it.
        /// </summary>
        private void Detail(string text, string icon)
        {
            sb.Append(text).Append(' ');
            spriteName = icon;
        }

        private static string Given() => Localize_manager.Localize(2051, "지급");
    }
}
