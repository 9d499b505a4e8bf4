using System.Numerics;
using Platform.Core;
using Platform.Tests.Window;
using Raylib_cs;

namespace Platform.Tests.ThreeD;

/// <summary>
/// The GPU's picture of the table sample agrees with the camera's own projection: each piece shows where the
/// headless math puts it, so the z mirror at the Raylib boundary and the left-handed poses fit together.
/// </summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public class TableDemoWindowTests(TableDemoScreenshot shot) : IClassFixture<TableDemoScreenshot>
{
    [WindowFact]
    public void The_felt_the_cards_and_the_chips_show_where_the_camera_projects_them()
    {
        Assert.DoesNotContain(shot.Log.Entries, e => e.Level >= LogLevel.Warning);

        var felt = shot.At(new Vector3(-1.2f, 0f, -0.4f));
        Assert.True(felt.G > felt.R + 30 && felt.G > felt.B + 20, $"felt should be green, got {Describe(felt)}");

        // Paper near the card's far end, past the spade's tip or its stem, whichever way the card lies.
        var ace = shot.At(new Vector3(-0.25f, 0f, 0.68f));
        Assert.True(ace.R > 190 && ace.G > 190 && ace.B > 180, $"the ace's paper should be white, got {Describe(ace)}");

        var back = shot.At(new Vector3(0.36f, 0f, 0.42f));
        Assert.True(back.R > back.G + 60, $"the card back should be red, got {Describe(back)}");

        var blueTop = shot.At(new Vector3(1.32f, 4 * 0.045f, 0.3f));
        Assert.True(blueTop.B > blueTop.R + 60, $"the top of the blue stack should be blue, got {Describe(blueTop)}");
    }

    [WindowFact]
    public void Surfaces_are_lit_rather_than_flat()
    {
        // The same felt seen under the lamp and towards the rail: a lit surface varies, an unlit one would not.
        var middle = shot.At(new Vector3(0f, 0f, -0.3f));
        var end = shot.At(new Vector3(-1.9f, 0f, -0.1f));
        Assert.True(middle.G > end.G + 8, $"the felt under the lamp ({Describe(middle)}) should be brighter than at its end ({Describe(end)})");
    }

    [WindowFact]
    public void Debug_lines_show_where_the_camera_projects_them_and_the_felt_hides_only_depth_tested_ones()
    {
        Assert.True(shot.ShowsLineNear(TableDemoScreenshot.LineOverFelt), "the line over the felt should show");
        Assert.True(shot.ShowsLineNear(TableDemoScreenshot.LineThroughFelt), "the line drawn without depth test should show through the felt");
        Assert.False(shot.ShowsLineNear(TableDemoScreenshot.LineUnderFelt), "the depth-tested line under the felt should be hidden");
    }

    private static string Describe(Color color) => $"({color.R}, {color.G}, {color.B})";
}
