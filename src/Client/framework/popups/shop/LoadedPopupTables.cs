/*
 * Answers the popups' lookups straight from the data-table manager and keeps no copy, so each call
 * sees the tables as they are then. A missing manager, list or row turns into an empty sequence or
 * null.
 */
using Client.Tables;

namespace Client.Framework;

/// <summary>The popups' lookups served by the data-table manager.</summary>
internal sealed class LoadedPopupTables : IPopupTables
{
    public IEnumerable<string> BannedNicknameWords
    {
        // Runs lazily: the id list is looked up when enumeration starts, and ids without a row are
        // skipped.
        get
        {
            if (CTableManager.Instance?.table_IDList.GetValueOrDefault(typeof(CBanNicknameListTemplate)) is not { } ids)
            {
                yield break;
            }

            foreach (int id in ids)
            {
                if (CTableManager.GetNickWord(id) is { } row)
                {
                    yield return row.m_WordList;
                }
            }
        }
    }

    public IReadOnlyList<CEventListTableTemplate> Event_list => CTableManager.Instance?.Event_list ?? [];

    public uint? MembersTableIdOf(int productId) => CTableManager.GetProduct(productId)?.m_MembersTableID;

    public string? LoadingTip(int id) => CTableManager.GetLoading(id)?.nation_m_LoadingTest;
}
