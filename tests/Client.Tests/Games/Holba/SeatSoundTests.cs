/*
 * Checks which sounds a joined Holba table has playing and which membership frame a seat panel
 * shows. The constructor registers a silent clip per effect, adds the sound behaviour and only
 * then joins the table, so the sounds exist before play can ask for them. Each test then acts on
 * the table or its panels and counts the matching audio sources through Playing.
 */
using Client.Framework;
using Client.Games.Holba;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Peers.Scenarios.Holba;
using Platform.Audio;

namespace Client.Tests.Games.Holba;

/// <summary>What the seats sound like and wear: the arrivals' sound once at the queue's end, a bet's chips, my turn, and the membership frame.</summary>
public sealed class SeatSoundTests : IDisposable
{
    private static readonly string[] Effects = [GameManagerHolba.ArrivalsSound, "se10_chip", "se11_chips", GameManagerHolba.MyTurnSound];

    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;

    public SeatSoundTests()
    {
        foreach (string effect in Effects)
        {
            rig.World.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent(effect, 2f));
        }

        rig.World.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        ProjectManager.Instance.GameType = "Holba";
        table = rig.JoinedTable();
        // Steps past the clips' length of 2, so a sound begun at the join itself has ended before
        // a test counts.
        rig.Net.StepSeconds(2.5f);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Matches on the clip name's ending, so a folder in front of the name does not matter;
    /// "se10_chip" and "se11_chips" cannot match each other.
    /// </summary>
    private int Playing(string clip) => rig.World.Audio().Playing.Count(source => source.ClipName.EndsWith(clip, StringComparison.Ordinal));

    [Fact]
    public void Arrivals_sound_once_when_the_last_of_them_is_seated()
    {
        static PROTOCOL_G2C_ROOM_NTF Arrival(long seq, string name, int chair) => new() { m_RoomData = HolbaRoom.Room(), m_ChangePlayer = [HolbaRoom.Seat(seq, name, chair)] };
        rig.Deliver(Arrival(9_000_000_301, "첫손님", 5));
        rig.Deliver(Arrival(9_000_000_302, "둘째손님", 7));

        // After one frame a notice is still queued, so nothing may sound yet; four more frames
        // drain the queue and bring the seated from 3 to 5.
        rig.Net.Host.Step(1);
        Assert.Equal(0, Playing(GameManagerHolba.ArrivalsSound));
        rig.Net.Host.Step(4);

        Assert.Equal(5, table.userDatas.Count);
        Assert.Equal(1, Playing(GameManagerHolba.ArrivalsSound));
    }

    [Theory]
    // Colours of an amount, the room's minimum bet being 10,000: 57 of them fly four chips, 3 one, none nothing.
    [InlineData(570_000, 0, 1)]
    [InlineData(30_000, 1, 0)]
    [InlineData(5_000, 0, 0)]
    public void A_bets_chips_sound_by_how_many_colours_fly(long bet, int oneChip, int severalChips)
    {
        var chips = table.GetPlayerArea(HolbaRoom.Bots[0].Seq)!.playerChips!;
        int flying = table.dealer!.PotChipList.Count;

        chips.TweenBettingChip(bet, isSoundPlay: true);

        Assert.Equal((oneChip, severalChips), (Playing("se10_chip"), Playing("se11_chips")));
        // The expected sound counts double as chip counts: 570,000 adds 0 + 1 * 4 = 4 chips to the
        // pot, 30,000 adds 1, and 5,000 adds none.
        Assert.Equal(flying + (oneChip + (severalChips * 4)), table.dealer.PotChipList.Count);
    }

    [Fact]
    public void My_turn_sounds_once()
    {
        table.StartBettingTurn();
        // No time passes between the calls, so a second start would show as two playing sources.
        table.StartBettingTurn();

        Assert.Equal(1, Playing(GameManagerHolba.MyTurnSound));
    }

    [Theory]
    [InlineData(3113, "userframe_dia", true)]
    [InlineData(3112, "userframe_gold", true)]
    [InlineData(3114, "userframe_vip", true)]
    [InlineData(0, "kept", false)]
    public void A_membership_shows_its_frame_and_none_leaves_the_frame_as_it_was(int membership, string frame, bool shown)
    {
        var panel = table.GetPlayerArea(HolbaRoom.Bots[0].Seq)!;
        // A marker name and a hidden node let the membership 0 row show that neither was touched.
        panel.members_round!.SpriteName = "kept";
        panel.members_round.Node.SetActive(false);

        panel.SetUserMembersSprite(membership);

        Assert.Equal((frame, shown), (panel.members_round.SpriteName, panel.members_round.Node.ActiveSelf));
        Assert.False(panel.membersIcon!.Node.ActiveSelf);
    }
}
