/*
 * Fills a TemplateLibrary with builders for the hold'em table's nodes. Register pairs a resource
 * type and name with a delegate, and Add turns the pair into the path under which the library
 * keeps it. The three lambdas create a new object per call, so two nodes built from them never
 * share one.
 */
using Client.Framework;
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>Registers the table room, the HUD, the dealer, players, cards and chips of the hold'em table under their resource paths, unless a template is already there.</summary>
public static class HoldemTableTemplates
{
    public const string Environment = "CCFObj_E_TexasHoldem";

    public static void Register(TemplateLibrary templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        Add(templates, EResourceType.Object, Environment, static () => HoldemRoomTemplate.Build(new CCFObj_E_TexasHoldem()));
        Add(templates, EResourceType.CCFUIGroup, UIName.CCFUIGameHoldem, static () => HoldemHudTemplate.Build(new CCFUIGameHoldem()));
        Add(templates, EResourceType.Object, CCFObj_Deal_TexasHoldem.TemplateName, static () => DealerTemplate.Build(new CCFObj_Deal_TexasHoldem()));
        Add(templates, EResourceType.Object, CCFObj_PlayerHoldem.TemplateName, TableObjectTemplates.Player);
        Add(templates, EResourceType.Object, CCFObjectCardHoldem.TemplateName, TableObjectTemplates.Card);
        Add(templates, EResourceType.UICtr, CCFUIChipHoldem.TemplateName, TableObjectTemplates.Chip);
    }

    private static void Add(TemplateLibrary templates, EResourceType type, string name, Func<Node> build)
    {
        string path = CCFUtil.CreateAssetPath(type, name);
        // The first registration of a path wins, so a replacement template must go in before
        // Register runs; running Register twice leaves the entries as they were.
        if (!templates.Contains(path))
        {
            templates.Register(path, build);
        }
    }
}
