/*
 * Fills the lobby's top bar from the account data held by LobbyTcpManager and wires its buttons to
 * the categories they open. Init_Top binds the clicks during the start sequence; the texts come
 * later from Refreshing_Top_Info, which Check_Nick_set calls once no nickname is needed. The
 * amounts are read from userInfo at each call, so a changed value shows only after another
 * refresh. The gold and chip checks compare the same data with fixed limits and send a free-charge
 * request when it falls short.
 */
using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Lobby;

// The top bar: who the player is and what the player owns, and the buttons behind those fields.
public sealed partial class Renewal_Head
{
    private const string DefaultNation = "kr";
    /// <summary>
    /// An exclusive bound on carried plus safe gold: 10 + 19 = 29 asks for a refill, 10 + 20 = 30
    /// does not.
    /// </summary>
    private const int GoldRefillBelow = 30;
    /// <summary>
    /// Also exclusive: a count of 9 still lets the request go out, 10 stops it.
    /// </summary>
    private const int ChipRefillCountLimit = 10;

    /// <summary>
    /// Reads 0 when there is no lobby manager, so a zero here doesn't prove that the player has no
    /// gold.
    /// </summary>
    public long my_gold => LobbyTcpManager.Instance?.userInfo.m_Gold ?? 0;

    public long my_chip => LobbyTcpManager.Instance?.userInfo.m_Chip ?? 0;

    /// <summary>Stores the gold a page reports; a text that is not a whole signed 64-bit number changes nothing.</summary>
    public void set_user_gold(string gold)
    {
        // Only a leading sign and digits pass: "-5" is accepted, while "1,000", "1.0", " 5" and
        // null are refused whatever the device's culture.
        if (!long.TryParse(gold, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount))
        {
            Debug.LogWarning($"gold reported as \"{gold}\" is not a whole number; the gold is kept");
            return;
        }

        set_user_gold(amount);
    }

    /// <summary>
    /// Changes the stored amount only. The labels keep the old figure until a refresh, and without
    /// a lobby manager the value is dropped.
    /// </summary>
    public void set_user_gold(long gold)
    {
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.userInfo.m_Gold = gold;
        }
    }

    /// <summary>
    /// Shared by the settings button and by the exit button on the bare lobby, so both open the
    /// options with the user code filled in.
    /// </summary>
    private void OpenOptions()
    {
        Category_Change(Category.C_Option);
        Features.SetUserCode(LobbyTcpManager.Instance?.m_recommend_code ?? string.Empty);
    }

    public void Refreshing_Top_Info()
    {
        if (LobbyTcpManager.Instance is not { } lobby)
        {
            return;
        }

        var user = lobby.userInfo;
        SetText(Nick_Btn, user.m_sNickname ?? string.Empty);
        SetText(Level_btn, "LV." + user.m_iLevel.ToString(CultureInfo.InvariantCulture));
        // Zero takes its own branch, which skips the number formatter and uses a different text
        // key for the unit.
        SetText(Chip_Field_Btn, my_chip != 0
            ? " " + Util.GetLimitNumber(my_chip.ToString(CultureInfo.InvariantCulture)) + Localize_manager.Localize(227, "칩")
            : "0 " + Localize_manager.Localize(54, "칩"));
        SetText(Gold_Field_Btn, GoldText(my_gold));
        // The nation comes from the login data, not from userInfo; if any link is null or the text
        // is empty, the default flag is used.
        var nation = Login_info?.m_UserInfo?.m_sNation;
        if (Top_nation.GetBehaviour<Sprite>() is { } flag)
        {
            flag.SpriteName = string.IsNullOrEmpty(nation) ? DefaultNation : nation;
        }

        SetText(Gem_Field_Btn, user.m_Gem.ToString(CultureInfo.InvariantCulture));
        Profile?.SetGoldLabel(ProfileGoldText(my_gold));
        setting_Top_members_image();
        // An open slot page gets the raw amounts, safe gold included, rather than the formatted
        // texts.
        if (WebPages.SlotPageOpen)
        {
            WebPages.RefreshSlotTop(user.m_Gold, user.m_Gem, user.m_SafeGold);
        }
    }

    /// <summary>The top gold text: the grouped digits and the unit word with nothing between them.</summary>
    public static string GoldText(long gold) => gold != 0
        ? " " + Util.GetLimitNumberComma(gold.ToString(CultureInfo.InvariantCulture)) + Localize_manager.Localize(55, "골드")
        : "0 " + Localize_manager.Localize(55, "골드");

    /// <summary>The profile's gold text: the grouped digits, a space, then the unit word.</summary>
    private static string ProfileGoldText(long gold) => Util.GetLimitNumberComma(gold.ToString(CultureInfo.InvariantCulture)) + " " + Localize_manager.Localize(55, "골드");

    /// <summary>
    /// Without a lobby manager the refresh returns early, but the profile labels below are still
    /// written, with amounts of 0.
    /// </summary>
    public void Update_info_via_userinfo()
    {
        Refreshing_Top_Info();
        Profile?.SetChipLabel(Util.GetLimitNumber(my_chip.ToString(CultureInfo.InvariantCulture)) + " " + Localize_manager.Localize(54, "칩"));
        Profile?.SetGoldLabel(ProfileGoldText(my_gold));
    }

    /// <summary>Sets the clip offset of the full-size page's help bar to the screen size; no lobby screen calls it.</summary>
    public void Calculate_top_ui() => WebPages.SetHelpTopClip(World.Viewport.ScreenWidth, World.Viewport.ScreenHeight);

    public void setting_Top_members_image()
    {
        if (Members_btn.GetBehaviourInDescendants<Sprite>(includeInactive: true) is not { } badge)
        {
            return;
        }

        // Missing membership data counts as grade 0, which clears and disables the badge; a later
        // nonzero grade enables it again.
        var grade = LobbyTcpManager.Instance?.m_membersInfo?.m_iMembersType ?? 0;
        badge.SpriteName = grade != 0 ? Utility.Get_Members_small_SpriteName(grade) ?? string.Empty : string.Empty;
        badge.Enabled = grade != 0;
    }

    /// <summary>Shows the identity part of the bar, or the section title in its place.</summary>
    public void Profile_Option_Active(bool act)
    {
        foreach (var part in new[] { Profile_Field_Btn, Nick_Btn, Level_btn, Options_Btn, Members_btn })
        {
            part.SetActive(act);
        }

        // The title always takes the opposite state, so the identity fields and the section title
        // are never switched on together here.
        Current_Sector_Master.SetActive(!act);
    }

    public void Check_Gold()
    {
        if (LobbyTcpManager.Instance is { } lobby && lobby.userInfo.m_Gold + lobby.userInfo.m_SafeGold < GoldRefillBelow)
        {
            lobby.ReqFreeCharge(gold: true, chip: false);
        }
    }

    public void Chip_check()
    {
        // Chips are refilled only at exactly zero, carried and safe together, unlike gold, which
        // has a threshold; a single chip in the safe blocks the request.
        if (LobbyTcpManager.Instance is { } lobby && my_chip + lobby.userInfo.m_SafeChip == 0 && lobby.m_userInitInfo.m_iFreeChargeCount < ChipRefillCountLimit)
        {
            lobby.ReqFreeCharge(gold: false, chip: true);
        }
    }

    public void ReqUpdateUserInfo() => LobbyTcpManager.Instance?.ReqUserInfo(PacketEnum.USERINFO.UPDATEUI);

    /// <summary>
    /// The text goes to the child named "amount" if there is one, otherwise to the first label
    /// found from the head node itself.
    /// </summary>
    public void SetGoldJackpotMoney(ulong money) => SetText(Gold_jackpot_head.FindChild("amount") ?? Gold_jackpot_head, Util.GetLimitNumberComma(money.ToString(CultureInfo.InvariantCulture)));

    public void Init_Top()
    {
        Bind(Profile_Field_Btn, () => Category_Change(Category.C_profile), BasicClick);
        Bind(Chip_Field_Btn, () =>
        {
            // The category is changed before the tab is chosen, and ShopTab does nothing while no
            // shop screen exists.
            Category_Change(Category.C_shop);
            ShopTab(shop_in_category.card);
        }, BasicClick);
        Bind(Gold_Bank_Btn, () => Category_Change(Category.C_Gold_bank), "se55_safe_click");
        Bind(Piggy_Bank_Btn, () => Category_Change(Category.C_piggy), BasicClick);
        Bind(Gem_Field_Btn, () =>
        {
            Features.ShowShopMaster();
            Category_Change(Category.C_shop);
            ShopTab(shop_in_category.gem);
        }, BasicClick);
        Bind(Options_Btn, OpenOptions, BasicClick);
        Bind(Members_btn, () =>
        {
            Category_Change(Category.C_inven);
            Features.Switch_Inven_Cat(inven_category.members);
        }, BasicClick);
        // A lobby built anew, back from a table, shows the gold jackpot it last heard of from its first frame.
        SetGoldJackpotMoney(LobbyTcpManager.m_goldJackPotMoney);
    }

    private static void ShopTab(shop_in_category tab) => ClientContext.Current.Screens.ShopScreen?.Switch_Cat(tab);

    /// <summary>Replaces the button's click with <paramref name="action"/>, then the effect when one is named.</summary>
    private void Bind(Node node, Action action, string? sound = null)
    {
        // A node without a Button gets one, so any assigned node can be bound.
        var button = node.GetBehaviour<Button>() ?? node.AddBehaviour(new Button());
        button.OnClick.Set(() =>
        {
            // The sound follows the action, so an action that throws plays none. CloseOptions
            // plays its own click and is therefore bound without a sound; naming one there would
            // play two.
            action();
            if (sound is not null)
            {
                PlayEffect(sound);
            }
        });
    }

    private static void PlayEffect(string sound) => SoundManager.Instance?.PlaySound(sound, 1f, VoiceSeconds);

    private static void SetText(Node holder, string text)
    {
        // Inactive children are searched too, so a hidden field is already up to date when shown;
        // a node with no label is left alone.
        if (holder.GetBehaviourInDescendants<Label>(includeInactive: true) is { } label)
        {
            label.Text = text;
        }
    }
}
