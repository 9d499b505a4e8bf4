using Client.Tables;

namespace Client.Framework;

/// <summary>What the account and shop popups read from the downloaded data tables; every lookup finds nothing before the tables are loaded.</summary>
public interface IPopupTables
{
    /// <summary>The banned nickname words, in table order.</summary>
    IEnumerable<string> BannedNicknameWords { get; }

    /// <summary>The event rows of the current period, addressed by index.</summary>
    IReadOnlyList<CEventListTableTemplate> Event_list { get; }

    /// <summary>The id of a product's membership-benefit row; null for an unknown product.</summary>
    uint? MembersTableIdOf(int productId);

    /// <summary>The loading tip of an id in the player's language; null when there is none.</summary>
    string? LoadingTip(int id);
}
