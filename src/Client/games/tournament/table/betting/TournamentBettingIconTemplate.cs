/*
 * Builds a seat's action icon as ten hidden entries, each a coloured plate with a word over it,
 * under one bet_now node scaled to zero, and returns the HT_UIBettingIcon that holds them. An
 * icon's number is its position in Words and in objBetNowList alike, so reordering the words also
 * means changing the numbers that pick the plates.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using static Client.Games.Common.TableKit;

namespace Client.Games.Tournament.Table;

/// <summary>The seat's action icons over the lower half of its portrait: a plate and a word per action, in the icon order, popped in from nothing.</summary>
public static class TournamentBettingIconTemplate
{
    private static readonly string[] Words = ["다이", "체크", "콜", "쿼터", "하프", "풀", "맥스", "올인", "레이즈", "벳"];
    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);

    public static HT_UIBettingIcon Build(Node seat, int depth)
    {
        var root = Place(seat, "betting_icon", 0f, -6f);
        var now = Place(root, "bet_now");
        now.Transform.LocalScale = Vector3.Zero;
        var icon = root.AddBehaviour(new HT_UIBettingIcon { objBetNow = now, objBetNowList = new Node?[Words.Length] });
        for (var i = 0; i < Words.Length; i++)
        {
            var entry = Hidden(now, "icon" + i);
            // Call is matched by its place in Words, 2; quarter, at 3, falls through to the blue
            // plate.
            var plate = i switch
            {
                HT_UIBettingIcon.FoldIcon => "ui_button_grey",
                HT_UIBettingIcon.AllinIcon => "ui_button_red",
                HT_UIBettingIcon.CheckIcon or 2 => "ui_button_green",
                _ => "ui_button_blue",
            };
            Art(entry, "plate", plate, new Vector2(120f, 42f), depth);
            Text(entry, "text", Words[i], 26, Ink, new Vector2(112f, 34f), depth + 1);
            icon.objBetNowList[i] = entry;
        }

        return icon;
    }
}
