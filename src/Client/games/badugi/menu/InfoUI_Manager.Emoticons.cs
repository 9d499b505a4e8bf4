/*
 * Runs the emoticon picker from two button handlers that start the same routine, Emoticon_spin.
 * That routine is a toggle: it reads whether the picker node is active, then either opens it with
 * moving buttons or shuts it at once. A chosen emoticon goes to the table, which gets the id on
 * the player's own seat and runs its toast routine.
 */
using System.Numerics;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Tweening;

namespace Client.Games.Badugi;

// The emoticon picker: its buttons fan out from the centre onto their slots and gather back.
public sealed partial class InfoUI_Manager
{
    /// <summary>
    /// Travel time for buttons whose parent is In_line; those under Out_line take twice as long.
    /// </summary>
    public const float InnerRingSeconds = 0.2f;
    public const float OuterRingSeconds = 0.4f;

    /// <summary>The id each picker button sends, by its name.</summary>
    public static readonly IReadOnlyDictionary<string, int> EmoticonIds = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["flex"] = 1001, ["peace"] = 1002, ["happy"] = 1003, ["hope"] = 1004, ["devil"] = 1005, ["sweat"] = 1006,
        ["love"] = 1007, ["dizzy"] = 1008, ["dollar"] = 1009, ["think"] = 1010, ["exting"] = 1011, ["angry"] = 1012,
    };

    /// <summary>Opens or closes the picker, only while the player holds a seat.</summary>
    public void Button_Emoticon()
    {
        if (badugi_manager.Instance is { Me_Index: not -1 })
        {
            StartRoutine(Emoticon_spin(), nameof(Emoticon_spin));
        }
    }

    /// <summary>Sends and shows the pressed emoticon while emoticons are on, then closes the picker.</summary>
    public void Button_Emoticon_Select(Node pressed)
    {
        ArgumentNullException.ThrowIfNull(pressed);
        // "close" and unknown names skip this block and only reach the toggle below. The range
        // test on Me_Index guards the User_UI lookup, for instance against -1, which means no
        // seat.
        if (InGame_Set[(int)GAMESET.EMOTICON] && pressed.Name != "close" && EmoticonIds.TryGetValue(pressed.Name, out int id)
            && badugi_manager.Instance is { Me_Index: >= 0 } table && table.Me_Index < table.User_UI.Length)
        {
            table.User_UI[table.Me_Index].Send_Emoticon = id;
            table.StartRoutine(table.Emoticon_Toast(table.Me_Index), nameof(badugi_manager.Emoticon_Toast));
        }

        StartRoutine(Emoticon_spin(), nameof(Emoticon_spin));
    }

    public IEnumerator<Wait> Emoticon_spin()
    {
        if (obj_INFO_EmoticonPopup is not { } picker)
        {
            yield break;
        }

        var fade = Line_bg?.GetBehaviour<AlphaTweener>();
        if (picker.ActiveSelf)
        {
            foreach (var button in obj_Emoticon)
            {
                if (button is not null)
                {
                    // The buttons jump to the centre without a tween, so the next opening fans out
                    // from there again.
                    button.Transform.LocalPosition = Vector3.Zero;
                }
            }

            fade?.ResetToBeginning();
            foreach (var node in (Node?[])[Out_line, In_line, Line_bg, picker])
            {
                node?.SetActive(false);
            }

            yield break;
        }

        foreach (var node in (Node?[])[picker, Out_line, In_line, Line_bg])
        {
            node?.SetActive(true);
        }

        fade?.PlayForward();
        var tweens = World.Tweens();
        var moves = new List<Tween>();
        foreach (var slot in emoticon_pos)
        {
            foreach (var button in obj_Emoticon)
            {
                // Buttons and slots pair by node name, so the order of the two arrays does not
                // matter.
                if (slot is null || button is null || button.Name != slot.Name)
                {
                    continue;
                }

                // A button under neither ring gets null and stays where it is.
                float? seconds = button.Parent == In_line ? InnerRingSeconds : button.Parent == Out_line ? OuterRingSeconds : null;
                if (seconds is { } duration)
                {
                    moves.Add(tweens.Move(button, slot.Transform.LocalPosition, duration));
                }
            }
        }

        // The moves are all under way by now, so waiting on them in turn lasts about as long as
        // the longest, 0.4 seconds, not their sum.
        foreach (var move in moves)
        {
            yield return Wait.For(move);
        }
    }
}
