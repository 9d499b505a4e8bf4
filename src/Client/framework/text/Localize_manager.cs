using System.Globalization;
using Platform.Core;

namespace Client.Framework;

/// <summary>
/// The text manager: every shown text is looked up by id in the shipped table "local", one column per language,
/// and every caller names the Korean text to show when the table has nothing for the id in the current language.
/// Each run starts in Korean. It also brings the endpoint settings object into being, which the title needs.
/// </summary>
public sealed class Localize_manager : Behaviour
{
    public const string TableName = "local";
    public const string EndpointObjectName = "MesSageManager";

    private const string NoText = "-";

    /// <summary>The languages, each value named after its column.</summary>
#pragma warning disable CS8981 // the name is the one every caller of the text manager uses
    public enum nation
#pragma warning restore CS8981
    {
        ko = 5,
        en = 6,
        cht = 7,
        chs = 8,
        vn = 9,
        ja = 10,
        th = 11,
        my = 12,
        id = 13,
    }

    public static Localize_manager? ins => ClientContext.Current.Instances.Get<Localize_manager>();

    /// <summary>The text table, one row per text id in file order.</summary>
    public List<Dictionary<string, object>> local { get; private set; } = [];

    public nation cur_nation { get; set; } = nation.en;

    /// <summary>The column name of the current language.</summary>
    public string nation_code => cur_nation.ToString();

    /// <summary>
    /// The text of an id through the running manager, or the fallback (with its line markers) while there is
    /// none; for the many helpers that may run before the first scene.
    /// </summary>
    public static string Localize(int idx, string ori) =>
        ins is { IsAlive: true } manager ? manager.get_localize(idx, ori) : WithLineBreaks(ori);

    public static string Localize(int idx, string ori, params object?[] arg) =>
        ins is { IsAlive: true } manager ? manager.get_localize(idx, ori, arg) : FormatOrKeep(WithLineBreaks(ori), arg);

    /// <summary>The text of <paramref name="idx"/> in the current language, else <paramref name="ori"/>.</summary>
    public string get_localize(int idx, string ori) => WithLineBreaks(TableText(idx) ?? ori);

    /// <summary>As the two-argument lookup, formatted with <paramref name="arg"/>; a text that does not fit the arguments gives the formatted fallback.</summary>
    public string get_localize(int idx, string ori, params object?[] arg)
    {
        var fallback = WithLineBreaks(ori);
        if (TableText(idx) is not { } text)
        {
            return FormatOrKeep(fallback, arg);
        }

        try
        {
            return string.Format(CultureInfo.CurrentCulture, WithLineBreaks(text), arg);
        }
        catch (FormatException)
        {
            return FormatOrKeep(fallback, arg);
        }
    }

    /// <summary>Asks every localised component on this object and below to re-read its texts.</summary>
    public void call_change_localize()
    {
        foreach (var component in Node.GetBehavioursInDescendants<ILocalizable>(includeInactive: true))
        {
            component.change_local();
        }
    }

    protected override void OnCreated()
    {
        if (World.Client().Instances.Get<Localize_manager>() is { IsAlive: true } kept && !ReferenceEquals(kept, this))
        {
            Node.Destroy();
            return;
        }

        World.Client().Instances.Set(this);
        World.CreateRoot(EndpointObjectName).AddBehaviour<StaticStrings>();
        Node.MarkPersistent();
    }

    protected override void OnStarted()
    {
        // Every run starts in Korean, whatever was chosen last time.
        ClientPrefs.Store.SetInt(FrameworkPrefs.Nation, FrameworkPrefs.KoreanNation);
        cur_nation = (nation)ClientPrefs.Store.GetInt(FrameworkPrefs.Nation, FrameworkPrefs.KoreanNation);
        local = CSVReader.Read(TableName);
        foreach (var row in local)
        {
            row.TryAdd(nameof(nation.ko), NoText);
            row.TryAdd(nameof(nation.en), NoText);
        }
    }

    private static string WithLineBreaks(string text) =>
        text.Replace("/r", "\r", StringComparison.Ordinal).Replace("/n", "\n", StringComparison.Ordinal);

    // The fallbacks are written at the calls; one that does not fit its own arguments is shown as written.
    private static string FormatOrKeep(string text, object?[] arg)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, text, arg);
        }
        catch (FormatException)
        {
            return text;
        }
    }

    private string? TableText(int idx)
    {
        if (idx < 0 || idx >= local.Count || !local[idx].TryGetValue(nation_code, out var value))
        {
            return null;
        }

        var text = value switch
        {
            int whole => whole.ToString(CultureInfo.InvariantCulture),
            float real => real.ToString(CultureInfo.InvariantCulture),
            _ => value.ToString() ?? string.Empty,
        };
        return text.Length == 0 || text == NoText ? null : text;
    }
}
