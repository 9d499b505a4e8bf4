/*
 * Binds one seat's nodes to fields once, in the constructor, then redraws them as the seat's
 * occupant changes. Set fills the panel for a user or hands over to Empty when there is none, and
 * both finish the switch through Visible, which trades the panel for the join button. SetInfoData
 * keeps the popup's totals in a second set of fields, from which Set and ShowInfo refill the
 * displayed ones. Lookups that fail leave null fields, which the methods skip. SeatExtras carries
 * the spots that lie outside the seat's own tree.
 */
using System.Globalization;
using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Blackjack;

/// <summary>
/// One seat's panel, found in its seat object by child order: the occupant's avatar, name, money, flag and badge,
/// the four bet spots with their amounts, the hand panels, the info popup and the leave mark; empty, it shows only
/// its join button. It shows what the server reports of the seat and decides nothing.
/// </summary>
public sealed class UserInfoUI
{
    public const int HandPanels = 4;
    public static readonly Color4 CloneTint = new(0.5f, 0.5f, 0.5f, 1f);

    public readonly int index;
    public Panel? p;
    /// <summary>
    /// The occupant's user number; -1 marks an empty seat, both before the first fill and after
    /// Empty.
    /// </summary>
    public long seq = -1;
    public bool IsMe;
    public bool IsClone;
    /// <summary>
    /// Set zeroes these counts and the amounts below on each fill, even for the same user, so bets
    /// restored to a seat must be written after that call.
    /// </summary>
    public int BetCount, PairBetCount, plust21_3_count, bust_it_count;
    public long lBetMoney, lPairBetMoney, lplust21_3money, lbust_it_money;
    public Button? JoinBtn;
    public Button? InfoPanel;
    public Label? InfoLabel_Gold, InfoLabel_Play, InfoLabel_Shift;
    public long Info_Gold;
    public int Info_PlayCount;
    public int WinRate;
    /// <summary>
    /// The last totals given to SetInfoData, held apart from Info_Gold, Info_PlayCount and WinRate
    /// so that Set and ShowInfo can copy them back before the popup is written.
    /// </summary>
    public long this_gold;
    public int this_game_total;
    public int this_win_rate;
    public Sprite? Avatar, members_round, flag_img;
    public Label? Name, Money;
    public Label? InsureMoney;
    public Button? BetPos;
    public Label? BetMoney;
    public Button? PairBetPos;
    public Label? PairBetMoney;
    public Button? Plus21_3_bet;
    public Label? Plus21_3_money;
    public Button? bust_it_bet;
    public Label? bust_it_money;
    public Node? bust_it_chip_parent, plus_chip_parent;
    public Node? ResultMoneyP;
    public Sprite? Emoticon;
    public List<Gameinfo> Gameinfos = [];
    public Node? Ment, HandImg;
    public Sprite? ExitReserve;
    public Button? ShowInfoBtn;

    private readonly Node? avatarHolder;

    /// <summary>Builds the panel of <paramref name="seat"/>, the seat object whose name ends in its number 1 to 5, with the spots and anchors the controller keeps per seat.</summary>
    public UserInfoUI(Node seat, int index, SeatExtras extras, Node?[] insurePos)
    {
        ArgumentNullException.ThrowIfNull(seat);
        ArgumentNullException.ThrowIfNull(extras);
        this.index = index;
        // The arguments form a path: child 0 of the seat, then child 1 of that node. Reordering
        // children in the seat object silently binds the wrong nodes or leaves null here and
        // below.
        var root = seat.GetChildAt(0, 1);
        p = root?.GetBehaviour<Panel>();
        // The join button is a sibling of the panel, not a child, so fading the panel to alpha 0
        // does not hide it.
        JoinBtn = root?.Parent?.GetChildAt(0)?.GetBehaviour<Button>();
        if (JoinBtn is not null)
        {
            Collider(JoinBtn, true);
            JoinBtn.SetState(ButtonState.Normal);
        }

        InfoPanel = root?.GetChildAt(0)?.GetBehaviour<Button>();
        InfoLabel_Gold = root?.GetChildAt(0, 0, 0)?.GetBehaviour<Label>();
        InfoLabel_Play = root?.GetChildAt(0, 0, 1)?.GetBehaviour<Label>();
        InfoLabel_Shift = root?.GetChildAt(0, 0, 2)?.GetBehaviour<Label>();
        avatarHolder = root?.GetChildAt(1);
        Avatar = avatarHolder?.GetChildAt(2)?.GetBehaviour<Sprite>();
        flag_img = avatarHolder?.GetChildAt(3)?.GetBehaviour<Sprite>();
        members_round = avatarHolder?.GetChildAt(4)?.GetBehaviour<Sprite>();
        var bets = root?.GetChildAt(2);
        BetPos = bets?.GetChildAt(1)?.GetBehaviour<Button>();
        BetMoney = bets?.GetChildAt(1, 1)?.GetBehaviour<Label>();
        // The pair spot is nested in the main bet spot: child 1 of the bets node is the main spot,
        // and that spot's child 0 is the pair spot. Hiding the main spot's node therefore hides
        // the pair spot too.
        PairBetPos = bets?.GetChildAt(1, 0)?.GetBehaviour<Button>();
        PairBetMoney = bets?.GetChildAt(1, 0, 0)?.GetBehaviour<Label>();
        ResultMoneyP = bets?.GetChildAt(2);
        Emoticon = bets?.GetChildAt(3)?.GetBehaviour<Sprite>();
        if (bets?.GetChildAt(4) is { } hands)
        {
            // Takes at most four panels; a seat with fewer children simply gets a shorter list, so
            // callers must not count on four entries.
            Gameinfos = [.. hands.Children.Take(HandPanels).Select(panel => new Gameinfo(panel))];
        }

        Ment = bets?.GetChildAt(5);
        HandImg = bets?.GetChildAt(6);
        Name = root?.GetChildAt(3, 0)?.GetBehaviour<Label>();
        Money = root?.GetChildAt(3, 1)?.GetBehaviour<Label>();
        ShowInfoBtn = root?.GetChildAt(5)?.GetBehaviour<Button>();
        ExitReserve = root?.GetChildAt(6)?.GetBehaviour<Sprite>();
        // These references are copied once, so the controller must fill the extras before building
        // the panel. An index outside the arrays gives null instead of throwing.
        Plus21_3_bet = extras.plus_bet.ElementAtOrDefault(index);
        Plus21_3_money = extras.plus_label.ElementAtOrDefault(index);
        bust_it_bet = extras.bust_it_bet.ElementAtOrDefault(index);
        bust_it_money = extras.bust_it_label.ElementAtOrDefault(index);
        bust_it_chip_parent = extras.bust_it_chip_parent.ElementAtOrDefault(index);
        plus_chip_parent = extras.plus_21_chip_parent.ElementAtOrDefault(index);
        // Insurance anchors are picked by the digit ending the seat's name, not by index: a name
        // ending in 3 gives 3 and reads insurePos[2]. A name without a final digit gives 0, which
        // fails the range check and leaves the label null.
        int number = seat.Name.Length > 0 && char.IsAsciiDigit(seat.Name[^1]) ? seat.Name[^1] - '0' : 0;
        InsureMoney = number >= 1 && number <= insurePos.Length ? insurePos[number - 1]?.GetChildAt(0)?.GetBehaviour<Label>() : null;

        // The popup is itself a button, so pressing it anywhere on its touch area closes it.
        InfoPanel?.OnClick.Add(() => InfoPanel.Node.SetActive(false));
        ShowInfoBtn?.OnClick.Add(ShowInfo);
        // Hides all hand panels first, then shows only the front one, whatever state the seat
        // object was built in.
        foreach (var hand in Gameinfos)
        {
            hand.panel.SetActive(false);
        }

        Gameinfos.FirstOrDefault()?.panel.SetActive(true);
    }

    /// <summary>The Perfect Pairs highlight over the pair spot.</summary>
    public Node? pairbet_eff => PairBetPos?.Node.GetChildAt(0, 0);

    public Node? loose_result_money_text => ResultMoneyP?.GetChildAt(0);

    public Node? win_result_money_text => ResultMoneyP?.GetChildAt(1);

    /// <summary>
    /// Holds the amount of a lost pair bet; ConsumePairChips writes the label inside it and then
    /// activates it. The won amount has its own holder at child 3.
    /// </summary>
    public Node? lose_result_money_p_parent => ResultMoneyP?.GetChildAt(2);

    public Node? win_result_money_p_parent => ResultMoneyP?.GetChildAt(3);

    public Label? lose_result_money_p_text => lose_result_money_p_parent?.GetChildAt(1)?.GetBehaviour<Label>();

    public Label? win_result_money_p_text => win_result_money_p_parent?.GetChildAt(1)?.GetBehaviour<Label>();

    private static string MoneyText(long amount) => RoomInfo.Money(amount);

    /// <summary>Fills the panel with <paramref name="user"/>, or empties it when none is given.</summary>
    public void Set(CBaseUserData? user, int pos, bool isme, bool isclone)
    {
        if (user is null)
        {
            Empty();
            return;
        }

        seq = user.m_UserSeq;
        // The flag has to be hidden here because set_flag returns early on an empty nation and
        // would leave the previous occupant's flag showing.
        if (isclone || string.IsNullOrEmpty(user.m_sNation))
        {
            flag_img?.Node.SetActive(false);
        }
        else
        {
            set_flag(user.m_sNation);
        }

        (Info_Gold, Info_PlayCount, WinRate) = (this_gold, this_game_total, this_win_rate);
        (BetCount, PairBetCount, plust21_3_count, bust_it_count) = (0, 0, 0, 0);
        (lBetMoney, lPairBetMoney, lplust21_3money, lbust_it_money) = (0, 0, 0, 0);
        WriteInfo();
        // Compares with the logged-in user's number and is separate from isme, which the caller
        // decides. It picks which of the avatar holder's first two children is active.
        bool local = user.m_UserSeq == Tcp_Manager.userData.m_UserSeq;
        avatarHolder?.GetChildAt(0)?.SetActive(local);
        avatarHolder?.GetChildAt(1)?.SetActive(!local);
        if (members_round is not null)
        {
            string badge = Utility.Get_Members_round_name(unchecked((int)user.m_iMembers));
            members_round.SpriteName = badge;
            // An empty badge name means there is nothing to draw, so the sprite is hidden rather
            // than left with a blank name.
            members_round.Node.SetActive(badge.Length > 0);
        }

        if (Avatar is not null)
        {
            Avatar.SpriteName = ClientContext.Current.Data.DataTables.GetAvatar(unchecked((uint)user.m_iCostume))?.m_simageName ?? string.Empty;
            Avatar.Color = isclone ? CloneTint : Color4.White;
        }

        if (Name is not null)
        {
            Name.Text = user.m_sNickname ?? string.Empty;
        }

        if (local)
        {
            // Filling the local user's seat also updates the shared user record, so this call has
            // an effect beyond the panel.
            Tcp_Manager.userData.m_GameMoney = user.m_GameMoney;
        }

        if (Money is not null)
        {
            Money.Text = MoneyText(user.m_GameMoney);
            Money.Node.SetActive(!isclone);
        }

        Gameinfos.FirstOrDefault()?.Made?.Node.SetActive(false);
        SetColliders(false);
        if (ShowInfoBtn is not null)
        {
            ShowInfoBtn.IsEnabled = !isclone;
        }

        IsClone = isclone;
        IsMe = isme;
        // Must follow SetColliders(false): it turns the main and pair spots' touch areas back on
        // when isme is true.
        Visible(true, isme);
    }

    /// <summary>One emoticon at a time: while one shows, the next is dropped; the shown one hides itself.</summary>
    public void ShowEmoticon(string EmoticonName)
    {
        // The active flag of the node doubles as the busy mark, so whatever ends the emoticon must
        // deactivate the node or later ones are dropped.
        if (Emoticon is null || Emoticon.Node.ActiveSelf)
        {
            return;
        }

        Emoticon.Node.SetActive(false);
        Emoticon.Node.Transform.LocalScale = new System.Numerics.Vector3(0.65f, 0.65f, 1f);
        Emoticon.SpriteName = EmoticonName;
        Emoticon.Node.SetActive(true);
    }

    /// <summary>The popup's values from the player's record, remembered for the next fill.</summary>
    public void SetInfoData(CBlackjackPlayerInfo player)
    {
        ArgumentNullException.ThrowIfNull(player);
        Info_Gold = this_gold = player.m_TotalChangeMoney;
        Info_PlayCount = this_game_total = player.m_TotalPlayCount;
        WinRate = this_win_rate = player.m_TotalWinRate;
        WriteInfo();
    }

    public void set_flag(string nation)
    {
        if (flag_img is null || string.IsNullOrEmpty(nation))
        {
            return;
        }

        // Sprite names are lower case, and the invariant rule keeps the result the same on every
        // device: "ID" becomes "id" even under Turkish settings, where the ordinary rule gives a
        // dotless i.
        flag_img.SpriteName = nation.ToLowerInvariant();
        flag_img.Node.SetActive(true);
    }

    /// <summary>Shows the occupied panel, or only the join button; only the player's own spots take presses.</summary>
    public void Visible(bool visible, bool isme)
    {
        if (p is not null)
        {
            // Only the alpha changes; the panel's node stays active, so touch areas have to be
            // switched separately below.
            p.Alpha = visible ? 1f : 0f;
        }

        JoinBtn?.Node.SetActive(!visible);
        if (BetPos is not null)
        {
            Collider(BetPos, isme);
            // The main spot also changes its button state, while the pair spot further down loses
            // or gains only its touch area.
            BetPos.SetState(isme ? ButtonState.Normal : ButtonState.Disabled);
        }

        if (PairBetPos is not null)
        {
            Collider(PairBetPos, isme);
        }
    }

    /// <summary>Turns the touch area of <paramref name="button"/> on or off, leaving its look alone.</summary>
    public static void Collider(Button button, bool enabled)
    {
        ArgumentNullException.ThrowIfNull(button);
        // A button without a touch area is left as it is.
        if (button.Node.GetBehaviour<TouchArea>() is { } touch)
        {
            touch.Enabled = enabled;
        }
    }

    private void SetColliders(bool enabled)
    {
        // Covers the main and pair spots only; the 21+3 and Bust It buttons are not switched here
        // or in Visible.
        foreach (var spot in (ReadOnlySpan<Button?>)[BetPos, PairBetPos])
        {
            if (spot is not null)
            {
                Collider(spot, enabled);
            }
        }
    }

    /// <summary>
    /// Name, avatar and money keep the last occupant's values and are merely hidden by the panel's
    /// zero alpha; the next Set overwrites them.
    /// </summary>
    private void Empty()
    {
        seq = -1;
        Visible(false, false);
        IsMe = false;
        IsClone = false;
        (lBetMoney, lPairBetMoney, lplust21_3money, lbust_it_money) = (0, 0, 0, 0);
        ExitReserve?.Node.SetActive(false);
        (Info_Gold, Info_PlayCount, WinRate) = (0, 0, 0);
        SetLabel(InfoLabel_Play, Localize_manager.Localize(1192, "0 플레이"));
        SetLabel(InfoLabel_Shift, Localize_manager.Localize(1193, "승률 0%"));
        SetLabel(InfoLabel_Gold, "0");
    }

    private void ShowInfo()
    {
        // On the player's own seat the remembered totals are copied in again before opening; on
        // another seat the popup opens with the texts last written by Set or SetInfoData.
        if (IsMe)
        {
            (Info_Gold, Info_PlayCount, WinRate) = (this_gold, this_game_total, this_win_rate);
            WriteInfo();
        }

        InfoPanel?.Node.SetActive(true);
    }

    private void WriteInfo()
    {
        // The number precedes the word for plays, while the win rate follows its word and takes a
        // percent sign: a WinRate of 45 ends in "45%".
        SetLabel(InfoLabel_Play, Info_PlayCount.ToString(CultureInfo.InvariantCulture) + Localize_manager.Localize(1208, "플레이"));
        SetLabel(InfoLabel_Shift, Localize_manager.Localize(1209, "승률") + WinRate.ToString(CultureInfo.InvariantCulture) + "%");
        SetLabel(InfoLabel_Gold, MoneyText(Info_Gold));
    }

    private static void SetLabel(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}

/// <summary>The 21+3 and Bust It spots, their amounts and chip anchors, kept by the controller per seat index.</summary>
public sealed class SeatExtras
{
    /// <summary>
    /// One slot per seat index, 0 to 4; a slot stays null until the controller fills it.
    /// </summary>
    public Button?[] plus_bet = new Button?[5];
    public Label?[] plus_label = new Label?[5];
    public Button?[] bust_it_bet = new Button?[5];
    public Label?[] bust_it_label = new Label?[5];
    public Node?[] bust_it_chip_parent = new Node?[5];
    public Node?[] plus_21_chip_parent = new Node?[5];
}
