using Client.Games.HiLo;
using Client.Games.SevenPoker;
using Platform.Core;
using Platform.Hosting;
using Platform.UI;

namespace Client.Tests.Games.Stud;

/// <summary>Where the result's pieces of both stud tables draw: above the pot's chips, below the table's popups, clear of the cards.</summary>
public sealed class StudResultLayoutTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly WorldScope scope;

    public StudResultLayoutTests() => scope = host.World.Enter();

    public void Dispose() => scope.Dispose();

    public static TheoryData<string> Tables => ["hilo", "sevenpoker"];

    private Node Build(string table)
    {
        var root = table == "hilo" ? HiLoTableTemplate.Build(HiLoTableTemplate.Pc) : SevenPokerTableTemplate.Build(SevenPokerTableTemplate.Pc);
        root.SetParent(host.World.CreateRoot("screen"));
        return root;
    }

    private static int DrawOrder(Node node) => node.GetBehaviourInParent<Panel>()!.RenderOrder;

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_popup_and_the_centre_amount_draw_above_every_chip_of_the_table_and_below_its_popups(string table)
    {
        var root = Build(table);
        // Piles and flying chips are widgets of the table's own panel, whatever depth they stack to.
        int chips = DrawOrder(root);
        var popup = root.FindByPath("play_ui/result/result_popup")!;
        var amount = root.FindByPath("play_ui/Chip_area/result_effect/resultcenter_money2")!;
        int popups = DrawOrder(root.FindChild("ui_popup")!);

        Assert.True(DrawOrder(popup) > chips, "the popup draws in the table's panel, under the chips");
        Assert.True(DrawOrder(amount) > chips, "the centre amount draws in the table's panel, under the chips");
        Assert.True(DrawOrder(popup) < popups && DrawOrder(amount) < popups, "the result draws over the table's popups");
    }
}
