using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Games.Common;
using Client.Social;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Badugi;

// What the players see of a result: the rakeback and save bonus, the pot split into equal piles flying to the
// winners, the made-hand effects with their lights and the jackpot, the centre amount, every seat's result marks,
// the result panel's rows and the money texts refreshed.
public sealed partial class badugi_manager
{
    public const string ResultPileRoot = "Result_Chip_Root";
    public const string ResultPileChip = "betchip_result";
    public const float ResultPileFlySeconds = 1f;
    public const float OwnEffectSeconds = 1f;
    public const float CentreRiseSeconds = 0.4f;

    /// <summary>A result pile's root starts this far under the chip area, where the pot's pile lies.</summary>
    public const float ResultPileDrop = 146f;

    /// <summary>The seat a watcher's piles set off from.</summary>
    public const int WatcherPileSeat = 3;

    /// <summary>The made-hand effects of a third, a second and a golf.</summary>
    public static readonly string[] ResultEffectNames = ["other_third", "other_second", "other_golf"];

    private const int GoldPileUnits = 8;
    private const int MostPileColumns = 8;

    // Each winner's pile from its making until it sets off.
    private readonly Dictionary<int, Node> resultPiles = [];

    /// <summary>
    /// How one winner's share is piled: from the largest unit down, each unit the share holds n times makes a column
    /// of n chips (the first column 0, at most the eighth); what is below the smallest unit is not drawn.
    /// </summary>
    public static List<(int Unit, long Count, int Column)> ResultPile(long share, IReadOnlyList<long> unitsLargestFirst)
    {
        ArgumentNullException.ThrowIfNull(unitsLargestFirst);
        var pile = new List<(int, long, int)>();
        int column = 0;
        for (int unit = 0; unit < unitsLargestFirst.Count && share > 0; unit++)
        {
            long value = unitsLargestFirst[unit] <= 0 ? 10 : unitsLargestFirst[unit];
            long count = share / value;
            if (count <= 0)
            {
                continue;
            }

            pile.Add((unit, count, column));
            share -= count * value;
            column = Math.Min(column + 1, MostPileColumns - 1);
        }

        return pile;
    }

    /// <summary>The pile units from the largest: gold rooms 100,000,000 down to 10; chip rooms each template's face value times 100.</summary>
    public List<(Node Template, long Value)> ResultPileUnits()
    {
        var templates = ChipTemplates();
        if (isGoldGame)
        {
            return [.. templates.Take(GoldPileUnits).Select((template, k) => (template, (long)Math.Pow(10, k + 1))).Reverse()];
        }

        return [.. templates.Zip(ChipValues(100)).Reverse()];
    }

    /// <summary>The seats that won (a win, a draw or a walkover) and those that lost (a loss or a side win), in the game.</summary>
    private bool IsWinningSeat(int seat) => seat < User.Length && User[seat] is { InGame: true, Room_User_Data.Win: (int)eOutcome.Win or (int)eOutcome.Draw or (int)eOutcome.Walkover };

    private bool IsLosingSeat(int seat) => seat < User.Length && User[seat] is { InGame: true, Room_User_Data.Win: (int)eOutcome.Lose or (int)eOutcome.SideWin };

    /// <summary>The result display, started by the reveal once the hands are open; it runs to its end even when the table is cleared meanwhile.</summary>
    public IEnumerator<Wait> ui_Game_Result()
    {
        obj_Hand_genealogy?.SetActive(false);
        obj_Betting_Ui?.FindDescendant("auto_betting")?.SetActive(false);
        obj_hidden_card_open?.SetActive(false);
        Obj_watch_mode?.SetActive(false);
        m_SendGameReady = false;
        m_Betting_Button_Active = false;
        var winners = Enumerable.Range(0, SeatCount).Where(IsWinningSeat).ToList();
        int start = Me_Index >= 0 ? Me_Index : WatcherPileSeat;
        if (Me_Index >= 0)
        {
            ui_Bottom_Change(false, false, true);
        }

        RakeBackLine.Show(obj_User_result_Ui?.FindChild(RakeBackLine.Name), m_rakeBack, !isGoldGame);
        if (!m_Result_JoinCheck)
        {
            SaveBonus?.SetActive(m_GetSaveGold);
            if (winners.Count > 0)
            {
                BuildResultPiles(winners, Center_money[0] / winners.Count);
            }

            SendPilesToWinners(start);
            foreach (var pot in Chip_Area_UI?.FindDescendants(PotPile) ?? [])
            {
                pot.Destroy();
            }
        }

        int row = 1;
        Node? lastEffect = null;
        System_Game_Genealogy lastHand = System_Game_Genealogy.None;
        foreach (int seat in winners)
        {
            var ui = User_UI[seat];
            var money = User[seat].Room_User_Data!;
            var panel = ui.Player_UI_Area;
            if (ui.Bonus_Made > 0 && !ui.isJackpot)
            {
                ui_UserMadeBonus(seat, ui.Bonus_Made);
            }

            foreach (var mark in (ReadOnlySpan<string>)["allin_n", "sidebetting", "result_allin", "lose_text"])
            {
                panel?.FindDescendant(mark)?.SetActive(false);
            }

            ui_Game_Result_UI(true, row, seat, false);
            ui.player_info?.FindChild("bet_money")?.SetActive(false);
            var effect = m_Result_JoinCheck ? null : PickEffect(seat);
            if (effect is not null)
            {
                (lastEffect, lastHand) = (effect, ui.Genealogy);
                effect.SetActive(true);
                if (winners.Count == 1 && seat != Me_Index)
                {
                    ShowEffectCards(effect, ui.Card?.Select(card => card.Card_num) ?? []);
                }

                if (ui.Genealogy == System_Game_Genealogy.Golf && ui.isJackpot)
                {
                    ShowJackpot(seat);
                }

                if (seat == Me_Index)
                {
                    obj_Result_effect?.FindChild("me_light")?.SetActive(true);
                    yield return Wait.ForSeconds(OwnEffectSeconds);
                }
                else
                {
                    obj_Result_effect?.FindChild(panel?.Parent?.Name + "_light")?.SetActive(true);
                    yield return Wait.NextFrame;
                }

                panel?.FindChild("top_effect")?.SetActive(true);
            }

            panel?.FindDescendant("win")?.SetActive(true);
            panel?.FindDescendant("result_stat")?.SetActive(true);
            SetLabel(panel?.FindDescendant("winner_txt"), MySeat is { InGame: true, Room_User_Data.User_Live_State: true } ? money.Genealogy_txt : string.Empty);
            SetLabel(panel?.FindDescendant("winner_money"), Amount(money.Result_money, MoneyUnit));
            money.total_Betting_moeny = 0;
            if (money.Result_money != 0)
            {
                ShowCentreAmount(money.Result_money);
            }

            if (seat == Me_Index)
            {
                SoundManager.Instance?.PlaySound(SoundManager.Instance.inGameType == eGameSubType.GoldGame ? "se13_win_Gold" : "se13_win");
            }

            row++;
            ui.card_stat?.SetActive(false);
        }

        if (!m_Result_JoinCheck && lastEffect is not null && winners.Count > 1)
        {
            ShowSplitPotHand(lastEffect, lastHand);
        }

        for (int seat = 0; seat < SeatCount; seat++)
        {
            if (User.Length > seat && User[seat].turn_ID > 0 && IsLosingSeat(seat))
            {
                ShowLoser(seat, row++);
            }
        }

        foreach (var departed in m_OutComeUserDate)
        {
            string r = row.ToString(CultureInfo.InvariantCulture);
            obj_User_result_Ui?.FindChild(r)?.SetActive(true);
            obj_User_result_Ui?.FindChild(r + "_off")?.SetActive(true);
            SetLabel(obj_User_result_Ui?.FindDescendant(r + "_username_off"), departed.m_PlayerInfo?.m_sNickname ?? string.Empty);
            SetLabel(obj_User_result_Ui?.FindDescendant(r + "_resultmoney_off"), Amount(departed.m_ChangeMoney, MoneyUnit));
            obj_User_result_Ui?.FindDescendant(r + "_cardstat_off")?.SetActive(false);
            row++;
        }

        ui_PlayerMoney();
        foreach (var entry in m_PlayerInfoList)
        {
            Set_PlayerInfo(entry);
        }

        obj_User_result_Ui?.SetActive(true);
        Obj_watch_mode?.SetActive(false);
    }

    private void ShowLoser(int seat, int row)
    {
        var ui = User_UI[seat];
        var money = User[seat].Room_User_Data!;
        var panel = ui.Player_UI_Area;
        ui.player_info?.FindChild("bet_money")?.SetActive(false);
        if (ui.Bonus_Made > 0)
        {
            ui_UserMadeBonus(seat, ui.Bonus_Made);
        }

        panel?.FindDescendant("allin_n")?.SetActive(false);
        panel?.FindDescendant("sidebetting")?.SetActive(false);
        ui_Game_Result_UI(false, row, seat, money.Win == (int)eOutcome.SideWin);
        SetLabel(panel?.FindDescendant("result_money"), string.Empty);
        if (panel?.FindDescendant("result_stat") is { } stat)
        {
            if (money.User_Live_State)
            {
                SetLabel(stat.FindDescendant("result_card_txt"), money.Genealogy_txt);
                stat.FindDescendant("lose_text")?.SetActive(true);
                SetLabel(ui.card_stat?.FindDescendant("card_hand_normal"), string.Empty);
            }
            else
            {
                stat.FindDescendant("lose_text")?.SetActive(false);
            }

            stat.FindDescendant("dim")?.SetActive(false);
            stat.FindDescendant("result_allin")?.SetActive(money.Allin);
            stat.SetActive(true);
        }

        money.total_Betting_moeny = 0;
        ui.card_stat?.SetActive(false);
        if (seat == Me_Index && !m_Result_JoinCheck)
        {
            SoundManager.Instance?.PlaySound("se14_lose");
        }
    }

    // Every winner gets the same pile: his share split greedily into units, one column per unit used.
    private void BuildResultPiles(List<int> winners, long share)
    {
        if (Chip_Area_UI is not { } area)
        {
            return;
        }

        var units = ResultPileUnits();
        var columns = Chip_high?.Children.ToList() ?? [];
        var tweens = World.Tweens();
        foreach (int seat in winners)
        {
            var root = PileRoot(area);
            foreach (var (unit, count, column) in ResultPile(share, [.. units.Select(u => u.Value)]))
            {
                var place = column < columns.Count ? columns[column].Transform.LocalPosition : Vector3.Zero;
                for (int k = 0; k < Math.Min(count, MostChipsDrawn); k++)
                {
                    var chip = Copy(units[unit].Template, root, ResultPileChip);
                    chip.Transform.LocalPosition = new Vector3(place.X, place.Y + 4f * k, 0f);
                    chip.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
                    chip.SetActive(true);
                    tweens.Sequence().Wait(0.5).Then(() => Fade(tweens, chip, 1f, 0f, 0.5f)).Targeting(chip);
                }
            }

            resultPiles[seat] = root;
        }
    }

    private Node PileRoot(Node area)
    {
        var template = area.FindChild("Result_Chip");
        var root = new Node(ResultPileRoot, area);
        root.Transform.LocalPosition = new Vector3(0f, -ResultPileDrop, 0f);
        root.Transform.LocalScale = Vector3.One;
        root.SetActive(template?.ActiveSelf ?? false);
        return root;
    }

    // Round the table from the own seat (a watcher's from seat 3), each winner's pile flies to his chip position.
    private void SendPilesToWinners(int start)
    {
        for (int step = 0; step < SeatCount; step++)
        {
            int seat = Modulo(start + step);
            if (!resultPiles.Remove(seat, out var root) || ChipStart(seat) is not { } target)
            {
                continue;
            }

            root.SetActive(true);
            var to = target.Transform.LocalPosition;
            ui_Chip_Ani(root, to.X, to.Y - ResultPileDrop, to.Z, ResultPileFlySeconds);
        }

        resultPiles.Clear();
    }

    // None for another player's win in a walkover; a third, a second or a golf has its own.
    private Node? PickEffect(int seat)
    {
        if (m_Walkover && seat != Me_Index)
        {
            return null;
        }

        obj_Result_effect?.SetActive(true);
        string? name = User_UI[seat].Genealogy switch
        {
            System_Game_Genealogy.Third => "other_third",
            System_Game_Genealogy.Second => "other_second",
            System_Game_Genealogy.Golf => "other_golf",
            _ => null,
        };
        return name is null ? null : obj_Result_effect?.FindChild(name);
    }

    /// <summary>The best hand of each great rank, lowest first, which a split pot's effect shows in place of one winner's.</summary>
    public static string[] StandardHand(System_Game_Genealogy hand) => hand switch
    {
        System_Game_Genealogy.Third => ["card_0_1", "card_1_2", "card_2_4", "card_3_5"],
        System_Game_Genealogy.Second => ["card_0_1", "card_1_2", "card_2_3", "card_3_5"],
        _ => ["card_0_1", "card_1_2", "card_2_3", "card_3_4"],
    };

    private static void ShowSplitPotHand(Node effect, System_Game_Genealogy hand)
    {
        var faces = StandardHand(hand);
        for (int i = 0; i < faces.Length; i++)
        {
            ShowFace(effect.FindChild("card" + (i + 1)), faces[i]);
        }

        effect.SetActive(true);
    }

    private static void ShowEffectCards(Node effect, IEnumerable<int> codes)
    {
        int i = 1;
        foreach (int code in codes.Take(CardCount))
        {
            // An unseen card has no face.
            if (code >= 0)
            {
                ShowFace(effect.FindChild("card" + i), "card_" + (code / 13).ToString(CultureInfo.InvariantCulture) + "_" + (code % 13 + 1).ToString(CultureInfo.InvariantCulture));
            }

            i++;
        }
    }

    private static void ShowFace(Node? card, string face)
    {
        if (card?.GetBehaviour<Sprite>() is { } sprite)
        {
            sprite.SpriteName = face;
        }

        card?.SetActive(true);
    }

    // The jackpot object's child of the seat's slot lights; the amount shows on the own panel or in the centre.
    private void ShowJackpot(int seat)
    {
        var ui = User_UI[seat];
        if (JackpotManager.Instance?.obj_jackpot?.FindChild(ui.Player_UI_Area?.Parent?.Name ?? string.Empty) is { } slot)
        {
            slot.SetActive(true);
            slot.FindChild("particle_poker")?.SetActive(true);
        }

        string amount = Util.GetLimitNumber(ui.Bonus_Made.ToString(CultureInfo.InvariantCulture));
        if (seat == Me_Index)
        {
            var mark = ui.Player_UI_Area?.FindChild("jackpot");
            mark?.SetActive(true);
            SetLabel(mark?.FindDescendant("jackpot_money"), amount);
        }
        else
        {
            var centre = obj_Result_effect?.FindChild("other_jackpot");
            centre?.SetActive(true);
            SetLabel(centre?.FindDescendant("other_jackpot_money"), amount);
        }
    }

    /// <summary>Fills row <paramref name="preindex"/> of the result panel for the seat, as a winner's or a loser's row; an empty seat gets none.</summary>
    public void ui_Game_Result_UI(bool win, int preindex, int index, bool sidewin)
    {
        if (index < 0 || index >= User.Length || User[index].turn_ID < 1 || obj_User_result_Ui is not { } panel)
        {
            return;
        }

        var money = User[index].Room_User_Data;
        string r = preindex.ToString(CultureInfo.InvariantCulture);
        string suffix = win ? "_on" : "_off";
        panel.FindChild(r)?.SetActive(true);
        panel.FindChild(r + suffix)?.SetActive(true);
        SetLabel(panel.FindDescendant(r + "_username" + suffix), User[index].User_Name);
        var made = panel.FindDescendant(r + "_cardstat" + suffix);
        if (win)
        {
            SetLabel(made, m_Walkover ? Localize_manager.Localize(403, "기권승") : money?.Genealogy_txt ?? string.Empty);
        }
        else
        {
            bool live = money?.User_Live_State == true;
            made?.SetActive(live);
            if (live)
            {
                SetLabel(made, money!.Genealogy_txt);
            }
        }

        SetLabel(panel.FindDescendant(r + "_resultmoney" + suffix), Amount(money?.Result_money ?? 0, MoneyUnit));
    }

    /// <summary>A made-hand bonus on the seat's panel, in chips whatever the room plays for.</summary>
    public void ui_UserMadeBonus(int index, long bonus)
    {
        if (index < 0 || index >= User_UI.Length || User_UI[index].Player_UI_Area?.FindChild("made_bonus") is not { } mark)
        {
            return;
        }

        mark.SetActive(true);
        SetLabel(mark.FindDescendant("reward_text"), Amount(bonus, Localize_manager.Localize(57, "칩")));
    }

    // The won amount in the centre, in groups of four digits with their unit sprites, rising as it shows.
    private void ShowCentreAmount(long amount)
    {
        if (CentreAmountLayout.Of(amount) is not { } shape || shape.Object >= obj_center_result_money.Length || obj_center_result_money[shape.Object] is not { } target)
        {
            return;
        }

        if (shape.X is { } x)
        {
            target.Transform.LocalPosition = target.Transform.LocalPosition with { X = x };
        }

        var gold = target.FindChild("gold_text");
        var chip = target.FindChild("chip_text");
        if (shape.Object == 0)
        {
            SetLabel(target.GetChild(0), shape.Groups[0]);
            gold?.SetActive(isGoldGame);
            chip?.SetActive(!isGoldGame);
        }
        else
        {
            bool words = true;
            for (int g = 0; g < shape.Groups.Count && g < target.ChildCount; g++)
            {
                var group = target.GetChild(g);
                if (m_Result_JoinCheck && group.GetBehaviour<Label>() is { } label)
                {
                    StartRoutine(MoneyRolling.Roll(label, shape.Groups[g], World.Client().Random), "ui_MoneyRolling_Ani");
                }
                else
                {
                    SetLabel(group, shape.Groups[g]);
                }

                string? unit = shape.Units[g];
                if (unit is null)
                {
                    // The last group of an amount under a hundred million carries the room's money word itself.
                    unit = isGoldGame ? "common_hangul_gold" : "common_hangul_chip";
                    words = false;
                }

                if (group.ChildCount > 0 && group.GetChild(0).GetBehaviour<Sprite>() is { } sprite)
                {
                    sprite.SpriteName = unit;
                    sprite.Size = sprite.Size with { X = unit == "common_hangul_gold" ? 66f : 40f };
                }
            }

            gold?.SetActive(words && isGoldGame);
            chip?.SetActive(words && !isGoldGame);
        }

        target.SetActive(true);
        target.Transform.LocalPosition = target.Transform.LocalPosition with { Y = 100f };
        World.Tweens().Move(target, target.Transform.LocalPosition with { Y = 130f }, CentreRiseSeconds).Eased(EaseKind.OutBack).Targeting(target);
    }
}
