using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using static Client.Startup.TitleKit;

namespace Client.Social;

/// <summary>
/// The lobby's chip jackpot: the plate tagged for the counter under the top bar, the ticker panel's template the
/// counter makes its winner lines from, and the counter itself when none lives yet.
/// </summary>
internal static class JackpotDisplay
{
    private const float Width = 440f;
    private static readonly Color4 PlateFill = Color4.FromBytes(0x2A, 0x0C, 0x14, 0xF0);

    public static void Build(Node ui)
    {
        var world = ui.World!;
        if (!world.Templates.Contains(JackpotManager.NoticeTemplate))
        {
            world.Templates.Register(JackpotManager.NoticeTemplate, Ticker);
        }

        var plate = Shape(ui, "jackpot", new Vector2(Width, 40f), PlateFill, TitleLook.Gold, radius: 20f, depth: 4, y: 252f).Node;
        plate.Tag = JackpotManager.DisplayTag;
        Words(plate, "caption", "JACKPOT", 18, TitleLook.Gold, x: -Width / 2f + 20f, pivot: LeftPivot, depth: 5);
        Words(plate, JackpotManager.MoneyLabelName, "", 24, TitleLook.LogoInk, x: Width / 2f - 20f, pivot: RightPivot, depth: 5);
        JackpotManager.Ensure(world);
    }

    private static Node Ticker()
    {
        var panel = new Node("notice");
        Shape(panel, "frame", new Vector2(Width, 40f), PlateFill, TitleLook.LogoInk, radius: 20f, depth: 6);
        Words(panel, JackpotManager.NoticeLabelName, "", 18, TitleLook.Ink, depth: 7);
        Words(panel, JackpotManager.NoticeLabelName, "", 18, TitleLook.Ink, depth: 7).Node.SetActive(false);
        return panel;
    }
}
