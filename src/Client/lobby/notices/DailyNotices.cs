using System.Globalization;
using Client.Framework;
using Client.Services;
using Client.Tables;

namespace Client.Lobby;

/// <summary>
/// The notice table's running notices, each shown at most once per calendar day: the day of the month it was last
/// confirmed is kept under "notice" and the row's position. A row whose dates do not read is skipped and logged.
/// </summary>
internal static class DailyNotices
{
    public const string KeyPrefix = "notice";

    public static void Show(IEnumerable<CNoticeTableTemplate>? rows)
    {
        if (rows is null)
        {
            return;
        }

        var now = WallClock.LocalNow;
        var position = 0;
        foreach (var row in rows)
        {
            var key = KeyPrefix + position.ToString(CultureInfo.InvariantCulture);
            position++;
            if (!TryRead(row.m_StartDate, out var start) || !TryRead(row.m_EndDate, out var end))
            {
                Debug.LogWarning($"notice {row.m_ID}: dates '{row.m_StartDate}' to '{row.m_EndDate}' do not read; skipped");
                continue;
            }

            if (start <= now && now <= end && ClientPrefs.Store.GetInt(key) != now.Day)
            {
                ShowBox(row, key);
            }
        }
    }

    private static void ShowBox(CNoticeTableTemplate row, string key) =>
        ClientContext.Current.Screens.Presenter.CreateMessageBox(MessageBoxRequest.Medium(row.m_title, row.m_notice, PacketHandler_Lobby.OkText(), () =>
        {
            ClientPrefs.Store.SetInt(key, WallClock.LocalNow.Day);
            ClientPrefs.Store.Save();
        }, isFullDim: false));

    private static bool TryRead(string text, out DateTime moment) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);
}
