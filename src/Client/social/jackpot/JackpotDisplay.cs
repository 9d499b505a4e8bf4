using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using static Client.Startup.TitleKit;

namespace Client.Social;

/// <summary>
/// The lobby's chip jackpot: the plate tagged for the counter under the time bonus, the ticker panel's template the
/// counter makes its winner lines from, and the counter itself when none lives yet.
/// </summary>
internal static class JackpotDisplay
{
    private const float Width = 196f;
    private static readonly Color4 PlateFill = Color4.FromBytes(0x2A, 0x0C, 0x14, 0xF0);

    public static Node Build(Node ui)
    {
        var world = ui.World!;
        if (!world.Templates.Contains(JackpotManager.NoticeTemplate))
        {
            world.Templates.Register(JackpotManager.NoticeTemplate, Ticker);
        }

        var plate = Shape(ui, "jackpot", new Vector2(Width, 74f), PlateFill, TitleLook.Gold, radius: 18f, depth: 4, x: 540f, y: -112f).Node;
        plate.Tag = JackpotManager.DisplayTag;
        Words(plate, "caption", "잭팟", 17, TitleLook.Gold, y: 18f, depth: 5);
        Words(plate, JackpotManager.MoneyLabelName, "", 22, TitleLook.LogoInk, y: -12f, depth: 5);
        JackpotManager.Ensure(world);
        return plate;
    }

    private static Node Ticker()
    {
        var panel = new Node("notice");
        Shape(panel, "frame", new Vector2(Width, 74f), PlateFill, TitleLook.LogoInk, radius: 18f, depth: 6);
        Box(panel, JackpotManager.NoticeLabelName, "", 15, TitleLook.Ink, new Vector2(Width - 16f, 64f), depth: 7);
        Box(panel, JackpotManager.NoticeLabelName, "", 15, TitleLook.Ink, new Vector2(Width - 16f, 64f), depth: 7).Node.SetActive(false);
        return panel;
    }
}
