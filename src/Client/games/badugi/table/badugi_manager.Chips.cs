using System.Globalization;
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Badugi;

// The chips of a bet flying from the seat into the pot, and the pot's pile built again from the pot.
public sealed partial class badugi_manager
{
    public const float ChipFlySeconds = 0.7f;
    public const float PileDelaySeconds = 0.6f;
    public const int MostFlyingKinds = 8;
    public const int GoldChipKinds = 8;
    public const string ChipSound = "se10_chip";
    public const string ChipsSound = "se11_chips";
    public const string MovingChips = "move_Chips";
    public const string PotPile = "new_chip";

    /// <summary>A chip room's template of face value n is worth n × 10 in flight and n × 1,000 in the pot's pile.</summary>
    public const long FlyingScale = 10;
    public const long PileScale = 1_000;

    /// <summary>A drawn stack stops at this many chips, so a huge amount of one kind does not make a node per chip.</summary>
    public const int MostChipsDrawn = 30;

    private static readonly int[] PileDepths = [33, 33, 33, 32, 32, 32];

    /// <summary>
    /// The chips of <paramref name="amount"/> from the largest kind down: each kind's count with what is left, until
    /// nothing is left or <paramref name="most"/> kinds are taken; what is below the smallest kind is not drawn.
    /// </summary>
    public static List<(int Kind, long Count)> ChipKinds(long amount, IReadOnlyList<long> values, int most)
    {
        ArgumentNullException.ThrowIfNull(values);
        var kinds = new List<(int, long)>();
        for (int kind = values.Count - 1; kind >= 0 && amount > 0 && kinds.Count < most; kind--)
        {
            if (values[kind] <= 0)
            {
                continue;
            }

            long count = amount / values[kind];
            if (count > 0)
            {
                kinds.Add((kind, count));
                amount -= count * values[kind];
            }
        }

        return kinds;
    }

    /// <summary>Each chip template's worth: in gold rooms 10 to 100,000,000; elsewhere its name's face value times <paramref name="scale"/>.</summary>
    public long[] ChipValues(long scale)
    {
        var templates = ChipTemplates();
        if (isGoldGame)
        {
            return [.. templates.Take(GoldChipKinds).Select((_, k) => (long)Math.Pow(10, k + 1))];
        }

        return [.. templates.Select(template => long.TryParse(template.Name, NumberStyles.None, CultureInfo.InvariantCulture, out long face) ? face * scale : 0)];
    }

    // A new flight replaces the handle of one still flying without stopping it.
    private void StartChipMove(int seat) => ui_ChipMove_Coroutine = StartRoutine(ui_ChipMove(seat), nameof(ui_ChipMove));

    /// <summary>The chips of the seat's last bet fly into the pot, and the pot's pile is built again.</summary>
    public IEnumerator<Wait> ui_ChipMove(int seat)
    {
        long stake = seat >= 0 && seat < User.Length ? User[seat].Room_User_Data?.Betting_money ?? 0 : 0;
        if (stake <= 0 || Chip_Area_UI is not { } area)
        {
            yield return Wait.NextFrame;
            yield break;
        }

        var templates = ChipTemplates();
        var kinds = ChipKinds(stake, ChipValues(FlyingScale), MostFlyingKinds);
        var group = new Node(MovingChips, area);
        group.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0f);
        if (ChipStart(seat) is { } start)
        {
            group.Transform.LocalPosition = start.Transform.LocalPosition;
        }

        var random = World.Client().Random;
        var tweens = World.Tweens();
        foreach (var (kind, count) in kinds)
        {
            for (long n = 0; n < Math.Min(count, MostChipsDrawn); n++)
            {
                var chip = Copy(templates[kind], group, "chips");
                chip.Transform.LocalPosition = new Vector3(random.Next(-40, 40), random.Next(-40, 40), 0f);
                Fade(tweens, chip, 1f, 0f, ChipFlySeconds);
            }
        }

        ui_Chip_Ani(group, random.Next(-30, 30), area.Transform.LocalPosition.Y - 73f + random.Next(-30, 30), 0f, ChipFlySeconds);
        SoundManager.Instance?.PlaySound(kinds.Count == 1 ? ChipSound : ChipsSound);
        if (seat == Me_Index && RoundState > global::Common.Util.eRoundState.Start)
        {
            // His own bet is answered once its chips are laid out; the antes answer nothing.
            Packet_Send_BettingSYN();
        }

        yield return Wait.ForSeconds(PileDelaySeconds);
        Chip_Change_Coroutine = StartRoutine(ui_Chip_Change(), nameof(ui_Chip_Change));
    }

    /// <summary>Moves a piece to a local place while it fades out, then destroys it.</summary>
    public void ui_Chip_Ani(Node obj, float x, float y, float z, float time)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var tweens = World.Tweens();
        tweens.Sequence()
            .Then(() => Fade(tweens, obj, null, 0f, time))
            .Then(tweens.Move(obj, new Vector3(x, y, z), time).Eased(EaseKind.OutExpo))
            .Then(obj.Destroy)
            .Targeting(obj);
    }

    /// <summary>The pot's pile built again from the pot: the old one fades, the new one's stacks rise 4 units a chip.</summary>
    public IEnumerator<Wait> ui_Chip_Change()
    {
        if (obj_Chip_area_High is not { } high)
        {
            yield break;
        }

        var tweens = World.Tweens();
        foreach (var old in high.Children.Where(child => child.Name == PotPile))
        {
            Fade(tweens, old, null, 0f, 0.3f);
        }

        var places = Chip_high?.Children.ToList() ?? [];
        var templates = ChipTemplates();
        var stacks = ChipKinds(Center_money[0], ChipValues(PileScale), places.Count);
        var holder = new Node(PotPile, high);
        for (int s = 0; s < stacks.Count; s++)
        {
            var (kind, count) = stacks[s];
            var place = places[s].Transform.LocalPosition;
            for (int j = 0; j < Math.Min(count, MostChipsDrawn); j++)
            {
                var chip = Copy(templates[kind], holder, templates[kind].Name);
                chip.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
                chip.Transform.LocalPosition = new Vector3(place.X, place.Y + 4f * j, 0f);
                if (chip.GetBehaviour<Sprite>() is { } face)
                {
                    face.Depth = (s < PileDepths.Length ? PileDepths[s] : 34);
                }

                Fade(tweens, chip, 0f, 1f, ChipFlySeconds);
            }
        }

        holder.SetActive(true);
        yield return Wait.ForSeconds(0.2f);
    }

    /// <summary>Gives the chip templates their gold pictures in gold rooms.</summary>
    public void ui_ChipSprite_Change()
    {
        if (!isGoldGame)
        {
            return;
        }

        string[] gold = ["common_chip_20", "common_chip_22", "common_chip_25", "common_chip_27", "common_chip_30", "common_chip_31", "common_chip_32", "common_chip_34"];
        var templates = ChipTemplates();
        for (int k = 0; k < gold.Length && k < templates.Count; k++)
        {
            templates[k].GetBehaviour<Sprite>()?.SpriteName = gold[k];
        }
    }

    private List<Node> ChipTemplates() => Chip_unit?.Children.ToList() ?? [];

    private Node? ChipStart(int seat)
    {
        int slot = User_UI[seat].obj_player_index;
        return obj_Chip_position is { } starts && slot >= 0 && slot < starts.ChildCount ? starts.GetChild(slot) : null;
    }

    // A chip template is a picture: its copy is the same picture under another parent.
    private static Node Copy(Node template, Node parent, string name)
    {
        var copy = new Node(name, parent);
        if (template.GetBehaviour<Sprite>() is { } face)
        {
            copy.AddBehaviour(new Sprite { SpriteName = face.SpriteName, Size = face.Size, Depth = face.Depth, DrawMode = face.DrawMode });
        }

        return copy;
    }

    // Every sprite under the node, from the alpha given (or its own) to the alpha asked.
    private static void Fade(TweenRunner tweens, Node node, float? from, float to, float seconds)
    {
        foreach (var sprite in node.GetBehavioursInDescendants<Sprite>(includeInactive: true))
        {
            if (from is { } start)
            {
                sprite.Color = sprite.Color with { A = start };
            }

            tweens.Alpha(() => sprite.Color, c => sprite.Color = c, to, seconds).Targeting(sprite.Node);
        }
    }
}
