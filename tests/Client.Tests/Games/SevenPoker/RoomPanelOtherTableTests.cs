using System.Numerics;
using Client.Games.Stud;
using Client.Services;
using Client.Tests.Framework.Support;
using Common.Protocol;
using Platform.Core;
using Platform.UI;
using Platform.UI.Controls;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The room panel on a screen of its own, reaching the Hi-Lo table through the stud table seam, or no table at all.</summary>
public sealed class RoomPanelOtherTableTests : IDisposable
{
    private readonly FrameworkState state = new();
    private readonly HiLoStandIn hiLo;
    private readonly Node emoticon;
    private readonly Node handTitle;

    public RoomPanelOtherTableTests()
    {
        hiLo = new HiLoStandIn(state.World.CreateRoot("HL_manager").AddBehaviour<Idle>());
        var screen = new Node("screen");
        screen.AddBehaviour(new Panel());
        var info = new Node("info_ui", screen);
        emoticon = new Node("emoticon", info);
        handTitle = new Node("hand_title", new Node("play_ui", screen));
        StudSettingsTab.Build(info, Vector2.Zero);
        state.World.Add(screen);
    }

    public void Dispose() => state.Dispose();

    private PokerGameSetting Panel => state.World.FindFirst<PokerGameSetting>()!;

    [Fact]
    public void Without_a_seven_poker_table_the_panel_applies_the_stored_switches_to_the_hi_lo_table()
    {
        state.Prefs.SetInt("game_hidden", 1);
        state.Prefs.SetInt("game_emoticon", 0);
        state.Context.Games.HighLowTable = hiLo;

        state.Host.Step();

        // A stored 1 for game_hidden turns the table's flag off, the reverse of the other
        // switches, where 1 means shown.
        Assert.False(hiLo.m_IsShowHiddenCard);
        // No game_hand value was stored, so the single true is the switch's default, passed to the
        // table at start.
        Assert.Equal([true], hiLo.HandTitles);
        Assert.False(emoticon.ActiveSelf);
        Assert.True(handTitle.ActiveSelf);
    }

    [Fact]
    public void The_hi_lo_tables_switches_act_on_it_through_the_seam()
    {
        state.Context.Games.HighLowTable = hiLo;
        state.Host.Step();

        Flip(Panel.obj_gameset_btn[0]);
        Flip(Panel.obj_gameset_btn[1]);
        Flip(Panel.obj_gameset_btn[2]);

        // Holds one entry, so the start did not go through ShowEmoticonButton; the flip did.
        Assert.Equal([false], hiLo.EmoticonButtons);
        Assert.False(hiLo.m_IsShowHiddenCard);
        // The first entry comes from the panel's start and the second from the flip.
        Assert.Equal([true, false], hiLo.HandTitles);
        // The fallback of -1 tells a key that was never written from a stored 0.
        Assert.Equal((0, 1, 0), (state.Prefs.GetInt("game_emoticon", -1), state.Prefs.GetInt("game_hidden", -1), state.Prefs.GetInt("game_hand", -1)));
    }

    [Fact]
    public void With_neither_table_the_game_switches_only_store_their_values()
    {
        state.Host.Step();

        Flip(Panel.obj_gameset_btn[0]);
        Flip(Panel.obj_gameset_btn[1]);
        Flip(Panel.obj_gameset_btn[2]);

        Assert.Equal((0, 1, 0), (state.Prefs.GetInt("game_emoticon", -1), state.Prefs.GetInt("game_hidden", -1), state.Prefs.GetInt("game_hand", -1)));
        // Both switches are now off, yet the nodes stay visible, since there is no table to carry
        // the change out.
        Assert.True(emoticon.ActiveSelf);
        Assert.True(handTitle.ActiveSelf);
    }

    private static void Flip(Button? button)
    {
        // Setting the toggle's value directly skips the pointer path, so these tests do not depend
        // on layout or hit testing.
        var toggle = button!.Node.GetBehaviour<Toggle>()!;
        toggle.Value = !toggle.Value;
    }

    private sealed class Idle : Behaviour;

    /// <summary>Records what the panel asks of the Hi-Lo table.</summary>
    private sealed class HiLoStandIn(Behaviour host) : IStudTable
    {
        public List<bool> EmoticonButtons { get; } = [];

        public List<bool> HandTitles { get; } = [];

        public Dictionary<int, CBaseUserData> m_CBaseUserData_dict { get; } = [];

        public long m_Votekick_Seq { get; set; }

        public Behaviour Host { get; } = host;

        public bool m_IsShowHiddenCard { get; set; } = true;

        public void ShowEmoticonButton(bool shown) => EmoticonButtons.Add(shown);

        public void ShowHandTitle(bool shown) => HandTitles.Add(shown);
    }
}
