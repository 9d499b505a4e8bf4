using Client.Services;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;

namespace Client.Framework;

/// <summary>The popup factory's builder of message boxes of every kind with their buttons.</summary>
internal sealed class MessageBoxBuilder(MessageManager factory) : PopupBuilder(factory)
{
    private const int BoxDepthOffset = 2001;
    private const int OneButtonDepthOffset = 31;
    private const string SlotLayer = "slot";

    /// <summary>
    /// A message box of any kind with <paramref name="btnCount"/> buttons. Each button runs its caller's action first
    /// and then, when <paramref name="isDestory"/> is set, closes the box; without it the caller closes the box.
    /// Buttons are labelled from <paramref name="btn_title"/>, else "확인". Null without a container or template.
    /// </summary>
    public Node? CreateMessageBox(
        MESSAGE_TYPE type,
        int btnCount,
        string? title,
        string? body,
        IReadOnlyList<string?>? btn_title = null,
        IReadOnlyList<Action?>? calls = null,
        bool isDestory = true,
        bool isCloseButton = false,
        bool isFullDim = false,
        string name = "")
    {
        if (Spawn(TemplateOf(type), titleSorting: true) is not { } box)
        {
            return null;
        }

        if (!string.IsNullOrEmpty(name))
        {
            box.Name = name;
        }

        SetDepth(box, message_count + BoxDepthOffset);
        if (SlotLobbyShowing())
        {
            MoveToSlotLayer(box);
        }

        SetLabel(box, PopupNames.Title, title);
        SetLabel(box, PopupNames.Body, body);
        CountOpened();
        if (type == MESSAGE_TYPE.M && isFullDim && box.ChildCount > 1)
        {
            ShowFullDim(box.GetChild(1));
        }

        if (box.FindDescendant(PopupNames.ButtonGroup(btnCount)) is not { } group)
        {
            Debug.Write(LogSeverity.Warning, $"box {box.Name} has no button group of {btnCount}; it shows without buttons");
            return box;
        }

        for (int i = 0; i < btnCount && i < group.ChildCount; i++)
        {
            var buttonNode = group.GetChild(i);
            if (buttonNode.GetBehaviour<Button>() is { } button)
            {
                if (calls is not null && i < calls.Count && calls[i] is { } call)
                {
                    button.OnClick.Add(call);
                }

                if (isDestory)
                {
                    button.OnClick.Add(() => Close(box));
                }
            }

            SetButtonLabel(buttonNode, btn_title is not null && i < btn_title.Count ? btn_title[i] : null);
        }

        if (isCloseButton && box.FindDescendant(PopupNames.CloseButton) is { } closeNode)
        {
            closeNode.GetBehaviour<Button>()?.OnClick.Set(() => Close(box));
            closeNode.SetActive(true);
        }

        group.SetActive(true);
        return box;
    }

    /// <summary>A small box with one button that runs <paramref name="calls"/> and then closes it; the button keeps the template's label.</summary>
    public Node? CreateMessageBox(string? title, string? body, Action? calls = null)
    {
        if (Spawn(TemplateOf(MESSAGE_TYPE.S), titleSorting: true) is not { } box)
        {
            return null;
        }

        SetDepth(box, message_count + OneButtonDepthOffset);
        SetLabel(box, PopupNames.Title, title);
        SetLabel(box, PopupNames.Body, body);
        CountOpened();
        if (box.FindDescendant(PopupNames.ButtonGroup(1)) is { ChildCount: > 0 } group)
        {
            if (group.GetChild(0).GetBehaviour<Button>() is { } button)
            {
                if (calls is not null)
                {
                    button.OnClick.Add(calls);
                }

                button.OnClick.Add(() => Close(box));
            }

            group.SetActive(true);
        }

        return box;
    }

    /// <summary>Whether the lobby's slot lobby is showing, so boxes must sort with it.</summary>
    private static bool SlotLobbyShowing() => ClientContext.Current.Screens.LobbyHead?.slot_lobby is { IsAlive: true, ActiveInHierarchy: true };

    private static void MoveToSlotLayer(Node box)
    {
        if (box.GetBehaviour<Panel>() is { } panel)
        {
            // A panel's layer applies only with a sorting order of its own; it keeps the order it inherited.
            panel.SortingOrder = panel.EffectiveSortingOrder;
            panel.SortingLayer = SlotLayer;
            panel.UsesSortingOrder = true;
        }
    }

    private static void ShowFullDim(Node dim)
    {
        if (dim.GetBehaviour<Widget>() is { } widget)
        {
            widget.Color = Color4.White;
        }

        dim.SetActive(true);
    }
}
