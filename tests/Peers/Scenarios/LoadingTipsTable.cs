using System.Text;

namespace Peers.Scenarios;

/// <summary>
/// The loading-tips data table, which the client's scene loader waits for before it loads any scene: rows of an id
/// and the tip in nine languages (Korean first), numbers little-endian and texts behind a 7-bit length prefix.
/// </summary>
public static class LoadingTipsTable
{
    public const string FileName = "GameTips_LoadingTableTemplate.bin";

    /// <summary>The highest tip id drawn: a table's tip page draws up to 61, the loading overlay up to 60.</summary>
    public const int Rows = 61;

    private const int OtherLanguages = 7;

    private static readonly (string Korean, string English)[] Tips =
    [
        ("같은 무늬 다섯 장이면 플러시입니다.", "Five cards of one suit make a flush."),
        ("바둑이는 무늬와 숫자가 모두 다른 네 장이 가장 강합니다.", "In Badugi, four cards of four suits and four ranks are best."),
        ("금고에 넣어 둔 골드는 게임에서 잃지 않습니다.", "Gold kept in the safe is never lost at a table."),
        ("매일 출석하면 보상이 쌓입니다.", "Sign in every day to build up your rewards."),
        ("친구를 초대해 함께 테이블에 앉아 보세요.", "Invite friends to sit at one table."),
        ("하이로우에서는 가장 높은 패와 가장 낮은 패가 판돈을 나눕니다.", "In Hi-Lo the highest and the lowest hands share the pot."),
    ];

    public static byte[] File()
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            for (uint id = 1; id <= Rows; id++)
            {
                var (korean, english) = Tips[(id - 1) % Tips.Length];
                writer.Write(id);
                writer.Write(korean);
                writer.Write(english);
                for (int language = 0; language < OtherLanguages; language++)
                {
                    writer.Write("");
                }
            }
        }

        return bytes.ToArray();
    }
}
