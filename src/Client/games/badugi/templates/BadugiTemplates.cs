using Platform.Core;

namespace Client.Games.Badugi;

/// <summary>The resource folder of the Badugi table's screens: the two markets' tables and the screen lock's two pieces.</summary>
public static class BadugiTemplates
{
    public const string Folder = "Baduki";
    public const string PhoneTable = "Baduki_table";
    public const string PcTable = "Baduki_table_pc";

    /// <summary>Registers the templates once per world.</summary>
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var templates = world.Templates;
        if (templates.Contains(Folder + "/" + PhoneTable))
        {
            return;
        }

        templates.Register(Folder + "/" + PhoneTable, () => BadugiTableTemplate.Build(pc: false));
        templates.Register(Folder + "/" + PcTable, () => BadugiTableTemplate.Build(pc: true));
        templates.Register(Folder + "/" + badugi_manager.LoadingPanelTemplate, BadugiTableTemplate.LoadingPanel);
        templates.Register(Folder + "/" + badugi_manager.LockScreenTemplate, BadugiTableTemplate.LockScreen);
        templates.Register(Folder + "/" + badugi_manager.FriendRowTemplate, BadugiFriendTemplate.Row);
    }
}
