/*
 * Resolves the reward wheel's nodes and controls by name into one record, so that code holding it
 * needs no lookups of its own. Find works down from the root through Child, which throws at the
 * first missing name, while Result and SegmentLabels gather the parts that repeat on each side.
 * Names and child order must match what RouletteTemplate builds, so a rename or reorder there has
 * to be carried over here.
 */
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Social;

/// <summary>A result group of one side ("roulette_result" or "roulette_result2") and its label.</summary>
internal sealed record RouletteResult(Node Holder, Label Label);

/// <summary>
/// The wheel's screen objects, found by name under its own object: the popup group with the video offer at child 0
/// and the reward notice at child 1, and the wheels' group with both sides.
/// </summary>
internal sealed record RouletteParts(
    Node Popup,
    Button PercentageClose,
    Button OfferNo,
    Button OfferOk,
    Button DoneClose,
    Label DoneTitle,
    Label DoneBody,
    Node Wheels,
    Node SubTitle,
    Node Coins,
    Node TotalHolder,
    Label Total,
    Sprite TotalUnit,
    Button Spin,
    Sprite SpinBackground,
    Sprite Background,
    Node LeftWheel,
    Node RightWheel,
    Sprite LeftFace,
    Sprite RightFace,
    Sprite LeftCenter,
    Sprite RightCenter,
    Node LeftUpText,
    Node RightUpText,
    IReadOnlyList<RouletteResult> Results,
    IReadOnlyList<RouletteResult> Results2,
    IReadOnlyList<Label> LeftSegments,
    IReadOnlyList<Label> RightSegments)
{
    /// <summary>
    /// RouletteTemplate builds its segments from this number too: 360 / 6 sets them 60 degrees
    /// apart. A change therefore moves the layout and the label lookup together.
    /// </summary>
    public const int Segments = 6;

    public static RouletteParts Find(Node root)
    {
        // Lookups start at the nearest parent because names recur: "bt_close" sits in two popups,
        // "center" and "bg0" on both sides.
        var popup = Child(root, "roulette_popup");
        var offer = Child(popup, "movie_chance_popup");
        var done = Child(popup, "movie_done_popup");
        var wheels = Child(root, "timebonus_roulette");
        var total = Child(wheels, "result_total");
        // Kept as a node because it serves twice: it carries the total's label and is the parent
        // of the "img_money" sprite.
        var totalLabel = Child(total, "total_reward");
        var spin = Child(wheels, "bt_spin");
        var left = Child(wheels, "left");
        var right = Child(wheels, "right");
        var leftWheel = Child(left, "roulette_left");
        var rightWheel = Child(right, "roulette_right");
        // Arguments go by position, and many neighbours share a type, so two swapped ones would
        // still compile. Both result lists hold left at index 0 and right at index 1.
        return new RouletteParts(
            popup,
            Child(Child(popup, "percentage_popup"), "bt_close").GetBehaviour<Button>()!,
            Child(offer, "bt_no").GetBehaviour<Button>()!,
            Child(offer, "bt_ok").GetBehaviour<Button>()!,
            Child(done, "bt_close").GetBehaviour<Button>()!,
            Child(done, "title").GetBehaviour<Label>()!,
            Child(done, "body").GetBehaviour<Label>()!,
            wheels,
            Child(wheels, "sub_title"),
            Child(wheels, "particle_coin"),
            total,
            totalLabel.GetBehaviour<Label>()!,
            Child(totalLabel, "img_money").GetBehaviour<Sprite>()!,
            spin.GetBehaviour<Button>()!,
            Child(spin, "Background").GetBehaviour<Sprite>()!,
            Child(wheels, "bg").GetBehaviour<Sprite>()!,
            leftWheel,
            rightWheel,
            Child(leftWheel, "bg0").GetBehaviour<Sprite>()!,
            Child(rightWheel, "bg0").GetBehaviour<Sprite>()!,
            Child(left, "center").GetBehaviour<Sprite>()!,
            Child(right, "center").GetBehaviour<Sprite>()!,
            Child(root, "Left_Up_text"),
            Child(root, "Right_Up_text"),
            [Result(left, "roulette_result", "left_result"), Result(right, "roulette_result", "right_result")],
            [Result(left, "roulette_result2", "left_result"), Result(right, "roulette_result2", "right_result")],
            SegmentLabels(leftWheel),
            SegmentLabels(rightWheel));
    }

    /// <summary>
    /// The label is sought inside its own group, since both groups of a side use the same label
    /// name.
    /// </summary>
    private static RouletteResult Result(Node side, string group, string label)
    {
        var holder = Child(side, group);
        return new RouletteResult(holder, Child(holder, label).GetBehaviour<Label>()!);
    }

    /// <summary>
    /// Goes by position, not by name: the template adds the six segments before the wheel's effect
    /// and face, so children 0 to 5 are the labels. A child placed ahead of them would shift the
    /// list.
    /// </summary>
    private static Label[] SegmentLabels(Node wheel) =>
        [.. Enumerable.Range(0, Segments).Select(i => wheel.Children[i].GetBehaviour<Label>()!)];

    /// <summary>
    /// Fails here with both names in the message, rather than passing on a null that would surface
    /// far from its cause.
    /// </summary>
    private static Node Child(Node parent, string name) =>
        parent.FindChild(name) ?? throw new InvalidOperationException($"the reward wheel has no \"{name}\" under \"{parent.Name}\"");
}
