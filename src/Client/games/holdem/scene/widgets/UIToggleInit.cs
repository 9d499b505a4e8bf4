/*
 * Shows activeObject, then switches on the toggle at a zero-based index; an index out of range or
 * an empty slot changes no toggle.
 */
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Games.Holdem;

/// <summary>Opens a tab row on a chosen tab.</summary>
public sealed class UIToggleInit : Behaviour
{
    public Toggle?[] Toggles = [];
    public Node? activeObject;

    public void Init(int index)
    {
        activeObject?.SetActive(true);
        if (index >= 0 && index < Toggles.Length)
        {
            Toggles[index]?.Value = true;
        }
    }
}
