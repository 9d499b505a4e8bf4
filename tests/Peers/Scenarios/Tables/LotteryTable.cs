using Peers.House.Content;

namespace Peers.Scenarios.Tables;

/// <summary>
/// The lottery prizes: the storage box's tickets (items 1001, 1002, 5001) and the shop's lottery ticket, item 7001,
/// whose rows hold a prize of each money type (2016 chips, 2017 gems, 2025 event gems, 2018 gold, and one the
/// client does not name) on both sides of the rare-prize chance of 100.
/// </summary>
public static class LotteryTable
{
    public const string FileName = "Reward_LotterytTableTemplate.bin";

    public const string Source = """
        m_ID | m_itemID | m_percentage | m_plusPercentage | m_ItemValue | m_RewardAmount
        1 | 1001 | 50 | 0 | 1 | 1,000,000,000
        2 | 1001 | 30 | 0 | 3 | 3,000,000,000
        3 | 1002 | 15 | 5 | 1 | 10,000
        4 | 5001 | 5 | 0 | 1 | 1
        5 | 7001 | 100 | 0 | 2016 | 1,000,000
        6 | 7001 | 101 | 0 | 2017 | 50
        7 | 7001 | 300 | 0 | 2025 | 30
        8 | 7001 | 20 | 0 | 2018 | 5,000,000
        9 | 7001 | 400 | 0 | 9 | 7
        """;

    public static byte[] File() => TableText.Compile(TableLayout.Of("CReward_LotterytTableTemplate"), Source);
}
