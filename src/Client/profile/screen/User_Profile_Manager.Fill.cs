/*
 * Writes the player's data into the labels, sprites and gauge that the layout made.
 * Set_User_info_set is the full fill, while Reset_User_info, Chip_limit_refresh and About_Members
 * each renew a part of it. They share the helpers below, which treat class type 0 as no class and
 * take a class's benefits from its table row. Missing records read as empty ones, so the screen
 * shows zeros instead of failing before the lobby has its data.
 */
using System.Globalization;
using Client.Framework;
using Client.Services;
using Common.Protocol;

namespace Client.Profile;

// What the info and class tabs show, each value from the record it belongs to: the login answer's records for the
// fill's money and limits, the current records for everything else.
public sealed partial class User_Profile_Manager
{
    /// <summary>The class row that stands for a player without a class.</summary>
    public const int NoMembersRow = 3100;

    /// <summary>The avatar a record without one wears.</summary>
    public const int DefaultCostume = 1001;

    /// <summary>
    /// Level rows are numbered from here: level 5 looks up row 1005.
    /// </summary>
    private const int LevelRowBase = 1000;
    private const int FreeChipRefillsADay = 10;

    private static IDataTables Tables => ClientContext.Current.Data.DataTables;

    public void Set_User_info_set()
    {
        var user = Lobby?.userInfo ?? new CUserInfo();
        User_Name.Text = user.m_sNickname ?? "";
        User_Level.Text = "LV." + Digits(user.m_iLevel);
        var login = Lobby?.Login_info;
        var loginUser = login?.m_UserInfo ?? new CUserInfo();
        var loginMoney = login?.m_MoneyInfo ?? new CMoneyInfo();
        Chip_Label.Text = ChipText(loginUser.m_Chip);
        Gold_Label.Text = GoldText(loginUser.m_Gold);
        Chip_Limit.Text = ChipText(loginMoney.m_MaxChip);
        Gold_Limit.Text = GoldText(loginMoney.m_MaxGold);
        // Shows what is left over what is allowed: 3 refills used gives 7/10, and without a login
        // answer the count is taken as 0, giving 10/10.
        Free_Chip_left.Text = Digits(FreeChipRefillsADay - (login?.m_UserInitInfo?.m_iFreeChargeCount ?? 0)) + "/" + Digits(FreeChipRefillsADay);
        Free_Chip_Limit.Text = "100" + Localize_manager.Localize(54, "칩");
        Free_Gold_Limit.Text = "30" + Localize_manager.Localize(55, "골드");
        // The limits written above are the login answer's and stand only for a player without a
        // class. A class overwrites both from its row, so this block has to come after them. A
        // class without a row shows limits of 0.
        if (MembersType() is not 0 and var type)
        {
            var row = Tables.GetMembers(type);
            ShowClass(type, row);
            Chip_Limit.Text = Money(row?.m_GameChipLimit ?? 0);
            Gold_Limit.Text = Grouped(row?.m_GoldLimit ?? 0);
        }
        else
        {
            ShowNoClass();
        }

        ShowExperience(user);
        ShowAvatar(user);
        ShowRelation(user);
    }

    /// <summary>
    /// Renews the balances from the current records, where the full fill uses the login answer's,
    /// and leaves the limits alone. The badge here depends only on the type, but the refill count
    /// needs the class row and keeps its old text without one.
    /// </summary>
    public void Reset_User_info()
    {
        var user = Lobby?.userInfo ?? new CUserInfo();
        Chip_Label.Text = ChipText(user.m_Chip);
        Gold_Label.Text = GoldText(user.m_Gold);
        var type = MembersType();
        User_members_image.Node.SetActive(type != 0);
        User_members_image.SpriteName = type != 0 ? Utility.Get_members_big_sprite(type) ?? "" : "";
        if (type != 0 && Tables.GetMembers(type) is { } row)
        {
            Free_chip_left_count.Text = Digits(row.m_DayUseCount - (Lobby?.m_membersInfo?.m_iMembersChipRefillCount ?? 0)) + "/" + Digits(row.m_DayUseCount);
        }

        World.Client().Screens.LobbyShellRefresh?.Refreshing_Top_Info();
    }

    /// <summary>
    /// Renews the chip limit only for a player with a class; without one the label keeps its last
    /// text. Either way the badge and the free gold count are renewed too.
    /// </summary>
    public void Chip_limit_refresh()
    {
        if (MembersType() is not 0 and var type)
        {
            var row = Tables.GetMembers(type);
            ShowClass(type, row);
            Chip_Limit.Text = Money(row?.m_GameChipLimit ?? 0);
        }
        else
        {
            ShowNoClass();
        }
    }

    public void About_Members()
    {
        var type = MembersType();
        No_Members_LOCK.SetActive(type == 0);
        if (type == 0)
        {
            Member_Free_Amount.Text = "-------------";
            return;
        }

        // Kept in the field as well as shown. A class without a row gives 0, and a player without
        // a class returns earlier, which leaves the field as it was.
        Free_Amount = unchecked((long)(Tables.GetMembers(type)?.m_GameChipRefill ?? 0));
        Member_Free_Amount.Text = Money(Free_Amount) + " " + Localize_manager.Localize(54, "칩");
    }

    /// <summary>The class badge and the free gold count of a class; a class without a row hides the badge and keeps the count.</summary>
    private void ShowClass(int type, IMembersBenefitRow? row)
    {
        User_members_image.Node.SetActive(row is not null);
        if (row is null)
        {
            return;
        }

        User_members_image.SpriteName = Utility.Get_members_big_sprite(type) ?? "";
        SetFreeGold(row.m_GoldFreeCharge);
    }

    private void ShowNoClass()
    {
        User_members_image.Node.SetActive(false);
        // Without a class the allowance comes from the row reserved for that case, or is 1 if the
        // table lacks it.
        SetFreeGold(Tables.GetMembers(NoMembersRow)?.m_GoldFreeCharge ?? 1);
    }

    private void SetFreeGold(int allowed)
    {
        // The allowance is stored as well as shown, so the field and the label always come from
        // the same class row. Allowed 3 with 1 used shows 2/3.
        My_members_gold_limit_count = allowed;
        Free_Gold_left.Text = Digits(allowed - (Lobby?.m_userInitInfo.m_iFreeChargeGoldCount ?? 0)) + "/" + Digits(allowed);
    }

    private void ShowExperience(CUserInfo user)
    {
        var fraction = 0f;
        // No experience, an unknown level and a maximum of 0 all leave the gauge at 0, which also
        // keeps the division below from dividing by zero.
        if (user.m_iExp != 0 && Tables.GetLevelMaxExp(user.m_iLevel + LevelRowBase) is { } max and not 0)
        {
            if (user.m_iExp > max)
            {
                // Capped at the level's maximum, so the fraction cannot pass 1 and the text cannot
                // pass 100 %.
                user.m_iExp = max;
            }

            fraction = (float)user.m_iExp / max;
        }

        User_EXP.Value = fraction;
        // The cast cuts off decimals: 125 of 1000 is 0.125 and shows 12 %.
        User_EXP_text.Text = Digits((int)(fraction * 100f)) + " %";
    }

    private void ShowAvatar(CUserInfo user)
    {
        if (user.m_iCostume == 0)
        {
            user.m_iCostume = DefaultCostume;
        }

        // An avatar missing from the table gives an empty sprite name, which clears both pictures
        // instead of leaving the former avatar there.
        var picture = Tables.GetAvatar(unchecked((uint)user.m_iCostume))?.m_simageName ?? "";
        User_Image.SpriteName = picture;
        Top_User_Image.SpriteName = picture;
        User_image_manager.instance?.pick(picture);
        SoundManager.Instance?.voice_set();
    }

    /// <summary>
    /// 0 stands for no class and is also the answer while the lobby or its class record is missing.
    /// </summary>
    private static int MembersType() => Lobby?.m_membersInfo?.m_iMembersType ?? 0;

    /// <summary>
    /// The invariant culture keeps the player's regional settings out of the digits, which the Util
    /// formatters take as their input.
    /// </summary>
    internal static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);

    internal static string Money(long value) => Util.GetLimitNumber(Digits(value));

    /// <summary>
    /// Table limits are unsigned, and values above the range of long would not fit the other
    /// overload. The argument's type picks between the two.
    /// </summary>
    private static string Money(ulong value) => Util.GetLimitNumber(value.ToString(CultureInfo.InvariantCulture));

    private static string Grouped(ulong value) => Util.GetLimitNumberComma(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Reads text 57, while the refill amounts read 54 with the same fallback word, so a change to
    /// one translation leaves the other as it is.
    /// </summary>
    internal static string ChipText(long value) => Money(value) + " " + Localize_manager.Localize(57, "칩");

    private static string GoldText(long value) => Util.GetLimitNumberComma(Digits(value)) + " " + Localize_manager.Localize(55, "골드");
}
