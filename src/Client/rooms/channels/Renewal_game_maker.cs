using Client.Framework;
using Client.Tables;
using Platform.Core;
using Platform.UI.Layout;

namespace Client.Rooms;

/// <summary>Builds the battle hoola channel buttons from the hoola room table.</summary>
public sealed class Renewal_game_maker : Behaviour
{
    /// <summary>The first maker that woke; later ones do not replace it.</summary>
    public static Renewal_game_maker? instance
    {
        get => ClientContext.Current.Instances.Get<Renewal_game_maker>() is { IsAlive: true } live ? live : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    protected override void OnCreated() => instance ??= this;

    /// <summary>One button per hoola row in file order under <paramref name="channel_parent"/>, whose scroll view the buttons drag.</summary>
    public void Battle_hoola_channer_init(Template channel_prf, Node channel_parent)
    {
        var scroll = channel_parent.GetBehaviour<ScrollView>();
        foreach (var row in RoomSeedRow.Read(CTableManager.Hoola_Loader))
        {
            var button = channel_prf.Instantiate(channel_parent);
            button.Transform.LocalScale = System.Numerics.Vector3.One;
            (button.GetBehaviour<ScrollDragForwarder>() ?? button.AddBehaviour<ScrollDragForwarder>()).ScrollView = scroll;
            (button.GetBehaviour<Channel_Info>() ?? button.AddBehaviour<Channel_Info>())
                .Channel_info_Reciver_for_nodeJS(Signed(row.m_BaseBetMoney2), Signed(row.m_EnterMoneyMin), Signed(row.m_EnterMoneyMax), row.m_ID);
        }

        if (scroll is not null)
        {
            scroll.Enabled = true;
            scroll.ResetPosition();
        }
    }

    private static long Signed(ulong value) => (long)Math.Min(value, long.MaxValue);
}
