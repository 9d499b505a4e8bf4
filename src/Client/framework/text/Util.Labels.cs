using Platform.Core;
using Platform.UI.Labels;

namespace Client.Framework;

public static partial class Util
{
    /// <summary>Shows <paramref name="_val"/> on the label of <paramref name="obj"/>; an object without a label is logged.</summary>
    public static void UILabel_st_To_str(Node obj, string _val)
    {
        if (obj.GetBehaviour<Label>() is { } label)
        {
            label.Text = _val;
            return;
        }

        Debug.Write(LogSeverity.Warning, $"no label on '{obj.Path}' to show a text");
    }
}
