using System.Numerics;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Framework;

/// <summary>
/// A marquee of two copies of one label: the first scrolls left carrying the second one label width plus
/// <see cref="WGap"/> to its right, and once the first has left the view the two swap roles, so the text runs on
/// without a break. The scene supplies both label nodes, the second a child of the first.
/// </summary>
public sealed class LabelFlow : Behaviour
{
    /// <summary>Seconds of frames before the first movement.</summary>
    private const float StartDelay = 0.01f;

    private const string CloneMarker = "Clone";

    /// <summary>Units per second.</summary>
    public float ScrollSpeed { get; set; } = 30f;

    public float WGap { get; set; } = 5f;

    /// <summary>The width of the first label the copies were last placed for.</summary>
    public float fWidth { get; set; }

    public List<Node> Text { get; private set; } = [];

    public Vector3 OriPos { get; set; } = Vector3.Zero;

    public bool IsActive { get; set; } = true;

    public float fTime { get; set; }

    /// <summary>Gives the copy labels (names containing "Clone") the text, and lets every label fit its text.</summary>
    public void ChangeText(string _text)
    {
        foreach (var node in Text)
        {
            if (node.Name.Contains(CloneMarker, StringComparison.Ordinal))
            {
                LabelOf(node).Text = _text;
            }
        }

        foreach (var node in Text)
        {
            LabelOf(node).MakePixelPerfect();
        }
    }

    protected override void OnDisabled() => IsActive = false;

    protected override void OnUpdate()
    {
        if (!IsActive)
        {
            ResetPositions();
        }

        float width = LabelOf(Text[0]).Width;
        if (fWidth != width)
        {
            fWidth = width;
            ResetPositions();
        }

        float dt = World.Time.DeltaTime;
        fTime += dt;
        if (fTime < StartDelay)
        {
            return;
        }

        var lead = Text[0].Transform.LocalPosition;
        if (lead.X <= -OriPos.X - width - WGap)
        {
            HandOver(lead, width);
        }

        var first = Text[0].Transform;
        first.LocalPosition -= new Vector3(ScrollSpeed * dt, 0f, 0f);
    }

    protected override Behaviour CreateCopy()
    {
        var copy = (LabelFlow)base.CreateCopy();
        copy.Text = [.. Text];
        return copy;
    }

    protected override void OnCopied(CopyMap map)
    {
        for (int i = 0; i < Text.Count; i++)
        {
            Text[i] = map.Resolve(Text[i]);
        }
    }

    /// <summary>The second copy takes the lead in the place it held; the old lead follows it as its child.</summary>
    private void HandOver(Vector3 lead, float width)
    {
        var next = Text[1];
        CommonUtils.SetParent(Text[0].Parent!, next);
        next.Transform.LocalPosition = new Vector3(lead.X + WGap + width, lead.Y, lead.Z);
        var old = Text[0];
        Text.RemoveAt(0);
        Text.Add(old);
        CommonUtils.SetParent(Text[0], Text[1]);
        Text[1].Transform.LocalPosition = Text[0].Transform.LocalPosition + new Vector3(WGap + LabelOf(Text[0]).Width, 0f, 0f);
    }

    private void ResetPositions()
    {
        Text[0].Transform.LocalPosition = OriPos;
        Text[1].Transform.LocalPosition = new Vector3(OriPos.X + LabelOf(Text[0]).Width + WGap, OriPos.Y, OriPos.Z);
        IsActive = true;
    }

    private static Label LabelOf(Node node) => node.GetBehaviour<Label>()!;
}
