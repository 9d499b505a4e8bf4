namespace Client.Framework;

/// <summary>Keeps its object across scene loads from its start; a test scene's anchor.</summary>
#pragma warning disable CS8981 // the scenes name the component so
public sealed class testbehav : DevelopmentTool
#pragma warning restore CS8981
{
    protected override void OnToolStarted() => Node.MarkPersistent();
}
