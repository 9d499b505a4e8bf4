/*
 * Runs a room-creation form whose choices end up in ruleIndex, maxPlayer, chanelId and seedAmt.
 * OnCreated sets the seed list's clip area and remembers the panel position that RestoreClip later
 * returns to, so it has to run before the form opens. OnClickAddRoom resets the form and calls
 * BuildSeeds, which turns the lobby's seed lists into buttons the player's chips allow. Pressing a
 * toggle or a seed button goes through one of the two Choose overloads: one lights toggles and
 * returns an index, the other stores the channel and amount and updates the label.
 */
using System.Numerics;
using Client.Framework;
using Client.Net;
using Common.Util;
using Platform.Core;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Layout;
using static Client.Rooms.PanelControls;

namespace Client.Rooms;

/// <summary>
/// An add-room panel for chip rooms: rule and size toggles and a seed list read from the lobby's per-seed lists,
/// which nothing fills, so it offers no seeds; its create handler does nothing.
/// </summary>
public sealed class AddChipRoom : Behaviour
{
    /// <summary>Seed indexes the panel never offers.</summary>
    private static readonly int[] NeverOffered = [3, 6];

    /// <summary>
    /// Looked up by a seed's position in the lobby lists, not by its amount. Entry 0 also serves
    /// positions outside 1 to 11, so position 12 shows the same name as position 0.
    /// </summary>
    private static readonly string[] FixedSeedNames = ["5천 칩", "2만 칩", "5십만 칩", "2백만 칩", "5백만 칩", "2천만 칩", "5억 칩", "2십 칩", "5백억 칩", "2천억 칩", "6천억 칩", "1조 칩"];

    public eRoomBetType ruleIndex;
    public int maxPlayer = 5;
    public ulong seedAmt;
    public uint chanelId = 10000;
    public int typeIndex;
    public string roomtitle = string.Empty;
    public Node? addRoomPanel, choiceObj, seedGridObj, notiObj;
    public Template? SeedObj;
    public Node? itemMainParent, itemSubParent;
    public Label? choiceLabel, roomTitle;
    public Vector2 panelOffset;
    public Vector3 panelLoPos;
    public string[] RandomTitle = ["같이 게임 한판 어때요?", "다같이 즐겨봐요!", "크게 한판 고고?"];
    public List<bool> enterYN = [];
    public List<Node> ruleToggles = [], sizeToggles = [], RoomItems = [];

    private Panel? ClipPanel => seedGridObj?.Parent?.GetBehaviour<Panel>();

    private Grid? SeedGrid => seedGridObj?.GetBehaviour<Grid>();

    /// <summary>The room bet type of a rule toggle's index.</summary>
    public static eRoomBetType GetRoomBetType(int index) => index switch
    {
        0 => eRoomBetType.ChoiceFour,
        1 => eRoomBetType.ChoiceFive,
        2 => eRoomBetType.BadugiBase,
        3 => eRoomBetType.BadugiMorning,
        _ => default,
    };

    /// <summary>The name a seed shows when the lobby gives it no base bet.</summary>
    public static string FixedSeedName(int index) => index is >= 1 and <= 11 ? FixedSeedNames[index] : FixedSeedNames[0];

    protected override void OnCreated()
    {
        if (ClipPanel is { } panel)
        {
            panel.Clips = true;
            panel.ClipOffset = new Vector2(0f, -50f);
            panel.ClipSize = new Vector2(150f, 208f);
            panelLoPos = panel.Node.Transform.LocalPosition;
        }

        panelOffset = new Vector2(0f, -445f);
    }

    public void OnClickAddRoom()
    {
        // The grid stays off while buttons are replaced; Arrange turns it on again and lays out
        // the finished set.
        SeedGrid?.Enabled = false;
        roomtitle = RandomTitle[World.Client().Random.Next(RandomTitle.Length)];
        roomTitle?.Text = roomtitle;
        addRoomPanel?.SetActive(true);
        choiceObj?.SetActive(false);
        foreach (var toggle in ruleToggles.Concat(sizeToggles))
        {
            Look(toggle, on: false);
        }

        ruleIndex = GetRoomBetType(typeIndex);
        // Toggle 3 stands for five players, because setGameSize adds 2 to the index, so the lit
        // toggle agrees with the maxPlayer value set below.
        if (sizeToggles.Count > 3)
        {
            Look(sizeToggles[3], on: true);
        }

        maxPlayer = 5;
        BuildSeeds();
    }

    public void setGameType(Node pressed)
    {
        // A node that is not in the list gives -1, which GetRoomBetType maps to the default bet
        // type.
        typeIndex = Choose(ruleToggles, pressed);
        ruleIndex = GetRoomBetType(typeIndex);
    }

    public void setGameSize(Node pressed) => maxPlayer = Choose(sizeToggles, pressed) + 2;

    public void OnClickChoice()
    {
        if (choiceObj is null)
        {
            return;
        }

        choiceObj.SetActive(!choiceObj.ActiveSelf);
        // The grid is laid out only when the list has just been opened; closing it needs no
        // layout.
        if (choiceObj.ActiveSelf)
        {
            Arrange();
        }
    }

    public void OnClcikNoti()
    {
        choiceObj?.SetActive(false);
        notiObj?.SetActive(!notiObj.ActiveSelf);
    }

    public void OnCloseAddRoom() => addRoomPanel?.SetActive(false);

    public void OnclickCreateRoom()
    {
    }

    /// <summary>
    /// Walks the lobby lists in parallel by index, with the entry minimums setting the count. A
    /// shorter companion list reads as 0, which means no upper limit for the maximum and a fixed
    /// name for the base bet.
    /// </summary>
    private void BuildSeeds()
    {
        var lobby = LobbyTcpManager.Instance;
        var minima = lobby?.m_entrySeedMony ?? [];
        if (enterYN.Count == 0)
        {
            enterYN.AddRange(minima.Select(_ => false));
        }

        foreach (var old in RoomItems)
        {
            old.Destroy();
        }

        RoomItems.Clear();
        var chips = lobby?.userInfo.m_Chip ?? 0;
        for (var i = 0; i < minima.Count; i++)
        {
            var max = At(lobby!.m_entryMaxdMony, i);
            // With 1000 chips, a seed with minimum 500 and maximum 800 is skipped, while the same
            // minimum with maximum 0 is offered.
            if (chips < Signed(minima[i]) || (max != 0 && chips > Signed(max)) || NeverOffered.Contains(i) || seedGridObj is null || SeedObj is null)
            {
                continue;
            }

            var bet = At(lobby.m_baseBetMoney, i);
            var name = bet == 0 ? FixedSeedName(i) : Money(bet) + Localize_manager.Localize(54, "칩");
            // These are declared inside the loop, so each button's click handler keeps its own
            // channel and amount. The amount is the entry minimum, not the base bet.
            var (channel, amount) = (i < lobby.m_tmpChannelID.Count ? lobby.m_tmpChannelID[i] : 0u, minima[i]);
            var button = SeedObj.Instantiate(seedGridObj, name);
            if (button.Children.Count > 0)
            {
                Write(button.GetChild(0), name);
            }

            Click(button, () =>
            {
                RestoreClip();
                choiceObj?.SetActive(false);
                Choose(channel, amount, name);
            });
            RoomItems.Add(button);
            // Each offered seed is chosen as it is built, so the last one stays selected; if none
            // is offered, the earlier channel and amount remain.
            Choose(channel, amount, name);
        }

        RestoreClip();
        Arrange();
    }

    private void Choose(uint channel, ulong amount, string name)
    {
        (chanelId, seedAmt) = (channel, amount);
        choiceLabel?.Text = name;
    }

    private void RestoreClip()
    {
        // Puts the clip window and the panel back together, so a list that was scrolled starts
        // from its top again.
        if (ClipPanel is { } panel)
        {
            panel.ClipOffset = new Vector2(0f, -50f);
            panel.ClipSize = new Vector2(150f, 208f);
            panel.Node.Transform.LocalPosition = panelLoPos;
        }
    }

    private void Arrange()
    {
        if (SeedGrid is { } grid)
        {
            grid.Enabled = true;
            grid.Reposition();
        }
    }

    /// <summary>Lights the toggles named as the pressed one, darkens the rest, and gives the pressed one's index.</summary>
    private static int Choose(List<Node> toggles, Node pressed)
    {
        // Lighting compares names while the returned index compares nodes, so toggles in one list
        // need distinct names for a single one to light.
        foreach (var toggle in toggles)
        {
            Look(toggle, toggle.Name == pressed.Name);
        }

        return toggles.IndexOf(pressed);
    }

    /// <summary>A toggle's on look is its first child shown and its second hidden; the off look the reverse.</summary>
    private static void Look(Node toggle, bool on)
    {
        // A toggle with fewer than two children has no pair of looks to swap and is left as it is.
        if (toggle.Children.Count > 1)
        {
            toggle.GetChild(0).SetActive(on);
            toggle.GetChild(1).SetActive(!on);
        }
    }

    private static ulong At(List<ulong> list, int index) => index < list.Count ? list[index] : 0;

    /// <summary>
    /// Caps the value before the cast, since anything above long.MaxValue would turn negative and
    /// make the chip comparisons come out reversed.
    /// </summary>
    private static long Signed(ulong value) => (long)Math.Min(value, long.MaxValue);
}
