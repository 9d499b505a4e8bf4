using Client.Framework;
using Client.Lobby;
using Client.Social;
using Client.Tables;
using Client.Tests.Lobby.Support;
using Peers.House.Content;
using Platform.Audio;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Social.Rewards;

/// <summary>
/// The lobby over the loopback lobby peer with the house's time-bonus and video tables loaded, the lobby's own event
/// manager (it holds the wheel's template) and the wheel's sounds audible.
/// </summary>
internal sealed class WheelRig : LobbyPeerRig
{
    public static readonly string[] Sounds = ["se01_basic", "04_basic", "se16_jackpot_chips", "se33_roulette", "se34_roulette2"];

    private static readonly string[] TableStems = ["Reward_TimebonusTableTemplate", "Reward_VideowatchTableTemplate"];

    public WheelRig()
        : base(Prepare)
    {
    }

    public Renewal_Head Head => Shell.Head;

    public Roulette Wheel => Head.CurrentRoulette?.GetBehaviour<Roulette>() ?? throw new InvalidOperationException("no wheel open");

    public IEnumerable<AudioSource> Playing => World.Audio().Playing;

    /// <summary>Opens the time-bonus wheel as the bonus button does, the bonus being due.</summary>
    public Roulette OpenTimeBonus()
    {
        Lobby.m_userInitInfo.m_dtTimeBonusDate = World.WallClock.LocalNow.AddMinutes(-1);
        Head.OnClick_LuckyChance(false);
        Step();
        return Wheel;
    }

    public static Button ButtonOf(Node holder, string name) => holder.FindDescendant(name)!.GetBehaviour<Button>()!;

    private static void Prepare(LobbyPeerRig rig)
    {
        rig.World.Client().Screens.Events = null;
        Directory.CreateDirectory(TableCache.BinFolderPath);
        foreach (var stem in TableStems)
        {
            File.WriteAllBytes(TableCache.BinFolderPath + stem + ".bin", TableText.Compile(TableLayout.Of("C" + stem), HouseContent.Source(stem)));
        }

        var tables = rig.World.FindFirst<CTableManager>() ?? rig.World.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        tables.LoadLobyTable();
        tables.Temple_Loader_Init();
        var library = rig.World.Audio().Library;
        foreach (var sound in Sounds)
        {
            library.Register(SoundManager.EffectFolder, AudioClip.Silent(sound, 5f));
        }

        if (SoundManager.Instance is null)
        {
            rig.World.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        }
    }
}
