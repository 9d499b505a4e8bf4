using Platform.Core;
using Platform.UI;

namespace Client.Framework;

/// <summary>Gives its panel a sorting order of its own (0, on the "NOTHING" layer) unless the panel already has one.</summary>
public sealed class UIpanel_reactor : Behaviour
{
    public const string SortingLayerName = "NOTHING";

    protected override void OnCreated()
    {
        var panel = Node.GetBehaviour<Panel>()!;
        if (!panel.UsesSortingOrder)
        {
            panel.UsesSortingOrder = true;
            panel.SortingOrder = 0;
            panel.SortingLayer = SortingLayerName;
        }
    }
}
